/*
 * Holds the colours that skins, fonts and controls draw on, and the arithmetic that derives tints
 * from them. Lighter and Darker both go through Mix, which blends channel by channel. Other static
 * fields, such as the plates in Skins, compute their tints once from these values, so the colours
 * act as constants for the whole run.
 */
namespace Varnetta.Client.Look;

/// <summary>Every colour by its role: sand, turquoise tile, lapis and saffron.</summary>
public static class Palette
{
    /// <summary>
    /// Values are written as alpha, red, green, blue; a leading FF is opaque.
    /// </summary>
    public static readonly SKColor Header = new(0xFF22408C);
    public static readonly SKColor HeaderLight = new(0xFF3259B4);
    public static readonly SKColor Night = new(0xFF16265C);
    public static readonly SKColor Zenith = new(0xFF56BFE0);

    /// <summary>The bottom edge of the loading screen's drawing.</summary>
    public static readonly SKColor DuskLawn = new(0xFF1E4A58);
    /// <summary>
    /// Must stay below Night: static fields are set in the order they are written, and Night would
    /// still be empty above it. The alpha of 168 covers about two thirds of what lies behind.
    /// </summary>
    public static readonly SKColor Scrim = Night.WithAlpha(168);
    public static readonly SKColor Accent = new(0xFF1FB8B2);
    public static readonly SKColor AccentLight = new(0xFF5CCFC6);
    public static readonly SKColor TileBand = new(0xFF0E7F88);
    public static readonly SKColor Primary = new(0xFFFFB627);
    public static readonly SKColor PrimaryLight = new(0xFFFFD67A);
    public static readonly SKColor PrimaryLip = new(0xFFC9730C);
    public static readonly SKColor OnPrimary = new(0xFF5A2A08);
    public static readonly SKColor Confirm = new(0xFF2F7CC1);
    public static readonly SKColor Refuse = new(0xFFF15E45);
    public static readonly SKColor Cost = new(0xFFC9304E);
    public static readonly SKColor Income = new(0xFF2E9A4C);

    public static readonly SKColor White = SKColors.White;
    public static readonly SKColor Panel = new(0xFFFFF8E7);
    public static readonly SKColor PanelShade = new(0xFFFDEFD0);
    public static readonly SKColor Ground = new(0xFFF5E1B5);
    public static readonly SKColor Border = new(0xFFDDBC85);
    public static readonly SKColor Lip = new(0xFFC99A58);
    /// <summary>
    /// The alpha of 0x40 makes it about a quarter opaque before any blur.
    /// </summary>
    public static readonly SKColor Shadow = new(0x403A2208);

    public static readonly SKColor Text = new(0xFF3B2A24);
    public static readonly SKColor SoftText = new(0xFF7A5F4B);
    public static readonly SKColor Disabled = new(0xFFD5CCBD);
    public static readonly SKColor DisabledText = new(0xFF857A6A);

    public static readonly SKColor StatHigh = new(0xFF4CB956);

    public static readonly SKColor Gold = new(0xFFF5B81F);
    public static readonly SKColor Silver = new(0xFFB4BFD2);
    public static readonly SKColor Bronze = new(0xFFCF8248);

    /// <summary>
    /// Pastel cycles through these four by the lowest two bits of its index: 5 gives Sky, and -1
    /// gives Rose.
    /// </summary>
    public static readonly SKColor Butter = new(0xFFFFE3A0);
    public static readonly SKColor Sky = new(0xFFCFE0F7);
    public static readonly SKColor Mint = new(0xFFC9EFE2);
    public static readonly SKColor Rose = new(0xFFFFD9CC);

    /// <summary>What a player can put behind their avatar.</summary>
    public static readonly IReadOnlyList<SKColor> AvatarColors =
    [
        0xFF4FCBC4, 0xFF6FA0E8, 0xFF3259B4, 0xFFB89BE8, 0xFFF5A3D0, 0xFFF28C8C,
        0xFFD9485F, 0xFFF79552, 0xFFFFC85C, 0xFF9AD47F, 0xFF3FA66B, 0xFF55607A,
    ];

    /// <summary>The pale colours in turn, for the niches of a grid.</summary>
    public static SKColor Pastel(int index) => (index & 3) switch { 0 => Butter, 1 => Sky, 2 => Mint, _ => Rose };

    /// <summary>
    /// A share of 0 gives the first colour and 1 the second. Keep it within that range, because
    /// Lerp runs on past its ends and the cast to byte does not clamp.
    /// </summary>
    public static SKColor Mix(this SKColor from, SKColor to, float share) => new(
        (byte)MathF.Round(float.Lerp(from.Red, to.Red, share)),
        (byte)MathF.Round(float.Lerp(from.Green, to.Green, share)),
        (byte)MathF.Round(float.Lerp(from.Blue, to.Blue, share)),
        (byte)MathF.Round(float.Lerp(from.Alpha, to.Alpha, share)));

    /// <summary>
    /// White takes on the colour's own alpha, so only the tint changes. Disabled, 0xFFD5CCBD, at
    /// 0.5 becomes 0xFFEAE6DE.
    /// </summary>
    public static SKColor Lighter(this SKColor color, float share) => color.Mix(White.WithAlpha(color.Alpha), share);

    /// <summary>
    /// Mixing with black scales each colour channel by 1 - share and keeps the alpha. Accent,
    /// 0xFF1FB8B2, at 0.12 becomes 0xFF1BA29D.
    /// </summary>
    public static SKColor Darker(this SKColor color, float share) => color.Mix(SKColors.Black.WithAlpha(color.Alpha), share);
}
