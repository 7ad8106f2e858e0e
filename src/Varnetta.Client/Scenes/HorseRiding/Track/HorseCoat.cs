/*
 * Holds the three colours that a horse is painted with, and reads them from a colour array in the
 * order hair, body, saddle. From ignores entries past the third, and null or a shorter array
 * yields Chestnut.
 */
namespace Varnetta.Client.Scenes.HorseRiding;

public sealed record HorseCoat(SKColor Hair, SKColor Body, SKColor Saddle)
{
    public static readonly HorseCoat Chestnut = new(new SKColor(0xFFFFF0C8), new SKColor(0xFFE08A36), Palette.Cost);
    public static readonly HorseCoat Black = new(new SKColor(0xFFE4E2F2), new SKColor(0xFF5C5670), Palette.Accent);
    public static readonly HorseCoat White = new(new SKColor(0xFFB4A9D6), new SKColor(0xFFF6F1EC), Palette.Header);

    /// <summary>From the hub's three colours; a horse that lacks some is a chestnut.</summary>
    public static HorseCoat From(int[]? colors) =>
        colors is [var hair, var body, var saddle, ..] ? new(hair.ToColor(), body.ToColor(), saddle.ToColor()) : Chestnut;
}
