using System.Collections.Concurrent;
using Varnetta.Art;
using Varnetta.Protocol;

namespace Varnetta.Host.Pictures;

public enum SkinTone
{
    Light,
    MediumLight,
    Medium,
    MediumDark,
}

/// <summary>How a person looks as an adult.</summary>
public enum HairStyle
{
    Plain,
    Curly,
    Red,

    /// <summary>A beard for a man, a headscarf for a woman.</summary>
    Traditional,
}

/// <summary>A face that ages and keeps its gender and skin tone.</summary>
public readonly record struct Portrait(Gender Gender, SkinTone Skin, HairStyle Hair)
{
    private const string Joiner = "\u200D";
    private const int OldAge = 70;

    private static readonly ConcurrentDictionary<(Portrait Face, int Stage), string> Images = new();

    /// <summary>The name of every picture that a face can have at some age.</summary>
    public static IEnumerable<string> EveryPicture => (
        from gender in Enum.GetValues<Gender>()
        from skin in Enum.GetValues<SkinTone>()
        from hair in Enum.GetValues<HairStyle>()
        from age in Enumerable.Range(0, OldAge + 1)
        select new Portrait(gender, skin, hair).PictureAt(age)).Distinct();

    public bool IsMale => Gender == Gender.Male;

    // The icon set draws its second and third tones the other way round.
    private string Tone => char.ConvertFromUtf32(Skin switch
    {
        SkinTone.Light => 0x1F3FB,
        SkinTone.MediumLight => 0x1F3FD,
        SkinTone.Medium => 0x1F3FC,
        _ => 0x1F3FE,
    });

    private string Adult => (IsMale ? "👨" : "👩") + Tone;

    /// <summary>A face from an Iranian street: mostly dark hair and light to medium skin. The medium-light icons are blond.</summary>
    public static Portrait Random(Gender gender, Random chance) => new(
        gender,
        chance.Next(100) switch
        {
            < 68 => SkinTone.Light,
            < 94 => SkinTone.Medium,
            < 97 => SkinTone.MediumLight,
            _ => SkinTone.MediumDark,
        },
        chance.Next(100) switch { < 48 => HairStyle.Plain, < 86 => HairStyle.Traditional, < 98 => HairStyle.Curly, _ => HairStyle.Red });

    /// <summary>One of the family: the same colouring, and curls or red hair only where this face has them.</summary>
    public Portrait Relative(Gender gender, Random chance)
    {
        var inherits = Hair is HairStyle.Curly or HairStyle.Red && chance.Next(3) > 0;
        return new(gender, Skin, inherits ? Hair : chance.Next(2) == 0 ? HairStyle.Plain : HairStyle.Traditional);
    }

    /// <summary>The id of the picture of this face at an age. There are a few hundred, and every reply names dozens.</summary>
    public string ImageAt(int age)
    {
        var stage = age switch { < 4 => 0, < 18 => 4, < 55 => 18, < OldAge => 55, _ => OldAge };
        return Images.GetOrAdd((this, stage), key => ImageId.Of(key.Face.PictureAt(key.Stage)));
    }

    private string PictureAt(int age) => Bust.Prefix + age switch
    {
        < 4 => "👶" + Tone,
        < 18 => (IsMale ? "👦" : "👧") + Tone,
        < 55 => InPrime(),
        < OldAge => Adult + Joiner + "🦳",
        _ => (IsMale ? "👴" : "👵") + Tone,
    };

    private string InPrime() => Hair switch
    {
        HairStyle.Curly => Adult + Joiner + "🦱",
        HairStyle.Red => Adult + Joiner + "🦰",
        HairStyle.Traditional => IsMale ? "🧔" + Tone + Joiner + "♂" : "🧕" + Tone,
        _ => Adult,
    };
}
