/*
 * Draws an icon's face over a coat, shirt and lapels built from SVG path strings in a square of
 * 300 units. The constructor settles the variant from the emoji alone, and Draw scales the square
 * onto the caller's box, painting from back to front. A baby gets a romper and bib, and a null
 * coat means that the face is drawn alone and larger.
 */
namespace Varnetta.Art;

/// <summary>A face of the icon set on a pair of shoulders, which stand on the lower edge. Its name is "busts/" and the emoji.</summary>
public sealed class Bust : Drawing
{
    public const string Prefix = "busts/";

    private const float Side = 300;
    private const string Shoulders = "M16 300C18 250 62 222 118 212H182C238 222 282 250 284 300Z";
    private const string Shirt = "M104 214H196L150 292Z";
    private const string Bib = "M92 216H208C208 300 92 300 92 216Z";
    private const string Lapels = "M104 214L88 246L112 250L106 266L150 292ZM196 214L212 246L188 250L194 266L150 292Z";

    /// <summary>
    /// The index is the sum of the emoji's UTF-16 units modulo 7, so an emoji keeps its coat
    /// between runs. For 👩 that is (55357 + 56425) % 7 = 6, the last colour. Adding or reordering
    /// colours changes coats.
    /// </summary>
    private static readonly SKColor[] Coats = [0xFF8A5A3C, 0xFF3259B4, 0xFFC9304E, 0xFFE8912D, 0xFF7A56B8, 0xFF55607A, 0xFFD9608C];
    private static readonly SKColor Romper = 0xFFFFC85C;
    private static readonly SKColor Linen = 0xFFFFF8E7;

    private readonly Drawing _face;
    private readonly SKColor? _coat;
    private readonly bool _isBaby;

    internal Bust(string emoji, Drawing face)
    {
        _face = face;
        _isBaby = emoji.StartsWith("👶", StringComparison.Ordinal);

        // The woman in a headscarf comes with shoulders of her own.
        _coat = emoji.StartsWith("🧕", StringComparison.Ordinal) ? null : Coats[emoji.Sum(unit => unit) % Coats.Length];
    }

    public override SKSize Size => new(Side, Side);

    public override void Draw(SKCanvas canvas, SKRect box)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // Clipping comes before the transform because the box is in the caller's units. It also
        // trims the 370-unit face below, which overhangs the square.
        canvas.ClipRect(box);
        canvas.Translate(box.Location);
        canvas.Scale(box.Width / Side, box.Height / Side);
        if (_coat is not { } coat)
        {
            _face.Draw(canvas, SKRect.Create(-35, -18, 370, 370));
            return;
        }

        Fill(canvas, Shoulders, _isBaby ? Romper : coat, shade: 0.8f);
        Fill(canvas, _isBaby ? Bib : Shirt, Linen, shade: 0.92f);
        if (!_isBaby)
        {
            Fill(canvas, Lapels, Darken(coat, 0.8f), shade: 0.85f);
        }

        _face.Draw(canvas, SKRect.Create(22, -8, 256, 256));
    }

    private static SKColor Darken(SKColor color, float shade) =>
        new((byte)(color.Red * shade), (byte)(color.Green * shade), (byte)(color.Blue * shade));

    private static void Fill(SKCanvas canvas, string outline, SKColor color, float shade)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        // The colour stays plain down to y = 220 and darkens from there to the lower edge.
        using var shader = SKShader.CreateLinearGradient(new(0, 220), new(0, Side), [color, Darken(color, shade)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }
}
