using System.Globalization;

namespace Varnetta.Client;

public static partial class Extensions
{
    /// <summary>The colour of the wire form: red, green, blue and alpha from the lowest byte up.</summary>
    public static SKColor ToColor(this int v) => new((byte)v, (byte)(v >> 8), (byte)(v >> 16), (byte)(v >> 24));

    public static int ToInt(this SKColor c) => c.Red | (c.Green << 8) | (c.Blue << 16) | (c.Alpha << 24);

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a number sign. Anything else is black.</summary>
    public static SKColor ToColor(this string? x)
    {
        var digits = x is ['#', .. var rest] ? rest : x ?? "";
        var rgba = digits.Length switch
        {
            < 6 => "",
            < 8 => digits[..6] + "FF",
            _ => digits[..8],
        };
        return uint.TryParse(rgba, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value)
            ? new SKColor(uint.RotateRight(value, 8))
            : SKColors.Black;
    }
}
