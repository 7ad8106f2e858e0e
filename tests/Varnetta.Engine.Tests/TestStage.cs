using CsCheck;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;
using Varnetta.Art;

namespace Varnetta.Engine.Tests;

/// <summary>A stage with the game's real fonts and icons, drawn into a bitmap.</summary>
internal sealed class TestStage : IAssets, IClipboard, IDisposable
{
    /// <summary>Texts made of whatever is hard to set: scripts, marks, emoji, tags, direction controls and broken characters.</summary>
    public static readonly Gen<string> Nonsense = Gen.OneOf(
            "سلام", "لا", "ب", "abc", " ", "  ", "\n", "\r\n", "\t", "-5", "12%", "(", ")", "\u064E", "\u200C", "\u200D",
            "\u200F", "\u202E", "\u202C", "\u2066", "\u2067", "\u2069", "\u2028", "\uFE0F", "\uFFFC", "\uD83D", "\0",
            "😀", "漢", "<b>", "<size=300%>", "<sprite=1>")
        .Array[0, 20]
        .Select(pieces => string.Concat(pieces));

    private readonly ArtLibrary _art = ArtLibrary.Load();
    private readonly FakeTimeProvider _time = new();
    private readonly List<Exception> _errors = [];

    public TestStage() => Stage = new Stage(new FrameLoop(_time), this, this, _errors.Add);

    public Stage Stage { get; }

    public InputRouter Input => Stage.Input;

    /// <summary>The clipboard.</summary>
    public string Text { get; set; } = "";

    public SKTypeface Font(Typeface face) => _art.Font(Enum.Parse<FontFace>(face.ToString()));

    public IDrawing? Find(string name) => _art.Find(name) is { } drawing ? new ArtDrawing(drawing) : null;

    /// <summary>Puts a node at the top right, at the size it asks for.</summary>
    public T Show<T>(T node)
        where T : Node
    {
        node.AlignX ??= Align.Start;
        node.AlignY ??= Align.Start;
        Stage.AppLayer.Children.Add(node);
        Frame();
        return node;
    }

    public void Frame()
    {
        _time.Advance(FrameLoop.FrameTime);
        Stage.Frame();
    }

    public SKBitmap Render()
    {
        var bitmap = new SKBitmap(Stage.WindowSize.Width, Stage.WindowSize.Height, Stage.PixelFormat, SKAlphaType.Premul);
        Stage.InvalidateAll();
        Stage.Render(bitmap.GetPixels(), bitmap.RowBytes);
        return bitmap;
    }

    public void Dispose()
    {
        Stage.Dispose();
        Assert.Empty(_errors);
    }

    private sealed class ArtDrawing(Drawing drawing) : IDrawing
    {
        public SKSize Size => drawing.Size;

        public void Draw(SKCanvas canvas, SKRect box) => drawing.Draw(canvas, box);
    }
}
