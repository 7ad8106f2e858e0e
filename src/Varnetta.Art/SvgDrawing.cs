using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using Svg.Skia;

namespace Varnetta.Art;

/// <summary>
/// One of our SVG files. An element with <c>data-icon="1f4da" data-box="x y size"</c> marks the place of an icon,
/// in the units of the view box; icons are drawn over the shapes.
/// </summary>
/// <remarks>Layout needs only the size, so the shapes are not read before they are drawn, which happens off the frame loop.</remarks>
internal sealed class SvgDrawing : Drawing
{
    // The SVG parser shares tables between documents.
    private static readonly Lock Parser = new();

    private readonly SKRect _viewBox;
    private readonly Lazy<(SKPicture Shapes, (Drawing Icon, SKRect Box)[] Marks)> _content;

    public SvgDrawing(string file, IconSet icons)
    {
        using var head = XmlReader.Create(file);
        head.MoveToContent();
        var view = Numbers(head.GetAttribute("viewBox") ?? throw new InvalidDataException($"{file} has no viewBox."));
        _viewBox = SKRect.Create(view[0], view[1], view[2], view[3]);
        _content = new(() => (ReadShapes(file), [.. Marks(file).Select(mark => ReadMark(mark, icons))]));
    }

    public override SKSize Size => _viewBox.Size;

    public override void Preload() => _ = _content.Value;

    public override void Draw(SKCanvas canvas, SKRect box)
    {
        var (shapes, marks) = _content.Value;
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(box);
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / _viewBox.Width, box.Height / _viewBox.Height);
        canvas.DrawPicture(shapes);
        canvas.Translate(-_viewBox.Left, -_viewBox.Top);
        foreach (var (icon, place) in marks)
        {
            icon.Draw(canvas, place);
        }
    }

    private static IEnumerable<XElement> Marks(string file) =>
        XElement.Load(file).Descendants().Where(element => element.Attribute("data-icon") is not null);

    private static (Drawing Icon, SKRect Box) ReadMark(XElement mark, IconSet icons)
    {
        var codePoints = mark.Attribute("data-icon")!.Value;
        var icon = icons.FindByCodePoints(codePoints) ?? throw new InvalidDataException($"There is no icon {codePoints}.");
        var box = Numbers(mark.Attribute("data-box")?.Value ?? throw new InvalidDataException($"The icon {codePoints} has no data-box."));
        return (icon, SKRect.Create(box[0], box[1], box[2], box[2]));
    }

    private static float[] Numbers(string text) =>
        [.. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(n => float.Parse(n, CultureInfo.InvariantCulture))];

    // Recorded anew, so that the parsed document, which is many times larger than its picture, can go.
    private SKPicture ReadShapes(string file)
    {
        lock (Parser)
        {
            using var svg = new SKSvg();
            using var recorder = new SKPictureRecorder();
            var picture = svg.FromSvg(File.ReadAllText(file)) ?? throw new InvalidDataException($"{file} is not a drawing.");
            var scale = SKMatrix.CreateScale(Size.Width / picture.CullRect.Width, Size.Height / picture.CullRect.Height);
            recorder.BeginRecording(SKRect.Create(Size)).DrawPicture(picture, scale);
            return recorder.EndRecording();
        }
    }
}
