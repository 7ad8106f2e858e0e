/*
 * Holds lists of names, checked while the object is constructed, and draws random first and family
 * names from them. The test that the content must pass is public, so that other code can apply it
 * to a name too.
 */
using Varnetta.Protocol;

namespace Varnetta.Host.Lives;

public sealed class Names(ContentNode root)
{
    public const int MinLength = 3;
    public const int MaxLength = 20;

    private readonly string[] _male = Read(root["male"]);
    private readonly string[] _female = Read(root["female"]);
    private readonly string[] _elderMale = Read(root["elder_male"]);
    private readonly string[] _elderFemale = Read(root["elder_female"]);
    private readonly string[] _family = Read(root["family"]);

    public static bool IsValid(string? name) => name is { Length: >= MinLength and <= MaxLength } && PlayerText.IsPrintable(name);

    public string First(Random random, bool isMale, bool isElder = false) =>
        random.Pick(isElder ? (isMale ? _elderMale : _elderFemale) : (isMale ? _male : _female));

    public string Family(Random random) => random.Pick(_family);

    /// <summary>
    /// One bad name throws, so no Names object comes into being; 2 or 21 characters already fail.
    /// </summary>
    private static string[] Read(ContentNode list) =>
        [.. list.Items.Select(name => IsValid(name.Text) ? name.Text : throw name.Error($"'{name.Text}' is too short or too long"))];
}
