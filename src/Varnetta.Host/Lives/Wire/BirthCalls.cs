/*
 * Serves the calls that lead to a new life: a draw of random characters, the choices for a custom
 * one, and the birth itself. Both kinds of character come back to Begin as the same payload, which
 * Check turns into a Newborn for Birth.Begin. The avatar and race ids sent out by Faces and
 * Describe are the numbers Check casts back, so the two directions must stay in step.
 */
using Varnetta.Host.Accounts;
using Varnetta.Host.Pictures;
using Varnetta.Host.Storage;
using Varnetta.Protocol;

namespace Varnetta.Host.Lives;

/// <summary>On the wire a portrait's hair style is the avatar id and its skin tone the race id.</summary>
internal sealed class BirthCalls(Worlds worlds, LifeContent content)
{
    /// <summary>
    /// Split evenly between the sexes: 4 gives two women and then two men, so the third is the
    /// first man.
    /// </summary>
    private const int Choices = 4;
    private const int MostCards = 2;

    // Babies all look alike, so characters are offered as they will look when grown.
    private const int PreviewAge = 25;

    // The guided tour picks the third character and speaks of him as a man.
    public ApiGetRandomCharactersResponse DrawCharacters(PlayerCall call) => new()
    {
        Characters = [.. Pair(call.Chance, isMale: false), .. Pair(call.Chance, isMale: true)],
    };

    public ApiGetCustomGameDataResponse OfferChoices(PlayerCall call) => new()
    {
        Male = Faces(Gender.Male, call.Chance),
        Female = Faces(Gender.Female, call.Chance),
        Countries = GeographyView.ToWire(content.Geography),
    };

    public ApiGenerateWorldResponse Begin(PlayerCall call, ApiGenerateWorldPayload request)
    {
        // A request without cards counts as one with an empty list.
        var cards = request.Cards ?? [];
        Refusal.Unless(cards.Length <= MostCards && !cards.Any(string.IsNullOrEmpty));
        // The request is checked before anything is spent or the previous life is ended, so a
        // refused one costs the player neither.
        var moment = Birth.Begin(Check(request), content, call.Chance);
        call.Inventory.Spend(InventoryItemType.LifeElixir, request.CustomMode ? Economy.CustomLifeElixirs : Economy.RandomLifeElixirs);
        // Only a latest life that is still alive needs ending; a dead one is left as it is.
        if (Worlds.Latest(call, call.Player.Id) is { Life: { IsAlive: true } abandoned })
        {
            worlds.End(call, abandoned);
        }

        // The id must be set before the save and before the features' Born, which would otherwise
        // see an empty one. Born in turn runs before SaveAndShow, so that the reply shows what the
        // features changed.
        moment.Life.Id = Ids.New();
        worlds.Save(call, moment);
        foreach (var feature in worlds.Features)
        {
            feature.Born(call, moment, cards);
        }

        return new ApiGenerateWorldResponse
        {
            Id = moment.Life.Id,
            World = worlds.SaveAndShow(call, moment),
            WorldName = moment.Life.FullName,
            Inventory = call.Inventory.ToWire(),
        };
    }

    /// <summary>Every hair style once, with skin tones drawn anew each time.</summary>
    private static (string, int, short)[] Faces(Gender gender, Random chance)
    {
        var faces = Enum.GetValues<HairStyle>().Select(hair => Portrait.Random(gender, chance) with { Hair = hair });
        return [.. faces.Select(face => (face.ImageAt(PreviewAge), (int)face.Hair, (short)face.Skin))];
    }

    /// <summary>
    /// Draws lazily until two newborns with different hair have turned up, so it ends only if at
    /// least two hair styles can be drawn for that sex.
    /// </summary>
    private IEnumerable<Random_Character> Pair(Random chance, bool isMale) => Enumerable.InfiniteSequence(0, 1)
        .Select(_ => Birth.Draw(content, chance, isMale))
        .DistinctBy(newborn => newborn.Face.Hair)
        .Take(Choices / 2)
        .Select(Describe);

    private Newborn Check(ApiGenerateWorldPayload request)
    {
        var face = new Portrait(request.Gender, (SkinTone)request.RaceId, (HairStyle)request.AvatarId);
        Refusal.Unless(Names.IsValid(request.FirstName) && Names.IsValid(request.LastName));
        // Casting a number to an enum succeeds for undefined values too, so the ids are tested
        // here, after the cast.
        Refusal.Unless(face.Gender is Gender.Male or Gender.Female && Enum.IsDefined(face.Skin) && Enum.IsDefined(face.Hair));
        Refusal.Unless(content.Geography.Find(request.CityId) is not null);
        return new Newborn(request.FirstName!, request.LastName!, face, request.CityId, request.CustomMode);
    }

    private Random_Character Describe(Newborn newborn) => new()
    {
        Gender = newborn.Face.Gender,
        First_Name = newborn.FirstName,
        Last_Name = newborn.LastName,
        CityName = content.Geography[newborn.CityId].Name,
        City_ID = newborn.CityId,
        Avatar = newborn.Face.ImageAt(PreviewAge),
        Avatar_ID = (int)newborn.Face.Hair,
        Race_ID = (short)newborn.Face.Skin,
    };
}
