using System.Globalization;
using System.Xml.Linq;
using Svg.Skia;

namespace Varnetta.Art;

/// <summary>
/// One of our SVG files. An element with <c>data-icon="1f4da" data-box="x y size"</c> marks the place of an icon,
/// in the units of the view box; icons are drawn over the shapes.
/// </summary>
internal sealed class SvgDrawing : Drawing
{
    // The SVG parser shares tables between documents.
    private static readonly Lock Parser = new();

    // Held, not only its picture, because it owns that picture.
    private readonly SKSvg _svg;
    private readonly SKRect _viewBox;
    private readonly (Drawing Icon, SKRect Box)[] _marks;

    private SvgDrawing(SKSvg svg, SKRect viewBox, (Drawing Icon, SKRect Box)[] marks)
    {
        _svg = svg;
        _viewBox = viewBox;
        _marks = marks;
    }

    public override SKSize Size => _viewBox.Size;

    public static SvgDrawing Read(string file, IconSet icons)
    {
        var text = File.ReadAllText(file);
        var root = XElement.Parse(text);
        var view = Numbers(root, "viewBox");
        var marks = root.Descendants().Where(element => element.Attribute("data-icon") is not null).Select(mark => ReadMark(mark, icons));
        var svg = new SKSvg();
        lock (Parser)
        {
            _ = svg.FromSvg(text) ?? throw new InvalidDataException($"{file} is not a drawing.");
        }

        return new SvgDrawing(svg, SKRect.Create(view[0], view[1], view[2], view[3]), [.. marks]);
    }

    public override void Draw(SKCanvas canvas, SKRect box)
    {
        var picture = _svg.Picture!;
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(box);
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / _viewBox.Width, box.Height / _viewBox.Height);
        canvas.DrawPicture(picture, SKMatrix.CreateScale(Size.Width / picture.CullRect.Width, Size.Height / picture.CullRect.Height));
        canvas.Translate(-_viewBox.Left, -_viewBox.Top);
        foreach (var (icon, place) in _marks)
        {
            icon.Draw(canvas, place);
        }
    }

    private static (Drawing Icon, SKRect Box) ReadMark(XElement mark, IconSet icons)
    {
        var codePoints = mark.Attribute("data-icon")!.Value;
        var icon = icons.FindByCodePoints(codePoints) ?? throw new InvalidDataException($"There is no icon {codePoints}.");
        var box = Numbers(mark, "data-box");
        return (icon, SKRect.Create(box[0], box[1], box[2], box[2]));
    }

    private static float[] Numbers(XElement element, string attribute)
    {
        var text = element.Attribute(attribute)?.Value ?? throw new InvalidDataException($"<{element.Name.LocalName}> needs {attribute}.");
        return [.. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(n => float.Parse(n, CultureInfo.InvariantCulture))];
    }
}
