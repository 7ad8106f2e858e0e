namespace Varnetta.Engine;

/// <summary>The fonts and pictures shipped with the app. Called from several threads.</summary>
public interface IAssets
{
    SKTypeface Font(Typeface face);

    /// <summary>A drawing by its name, or an icon by its emoji; null when there is none.</summary>
    IDrawing? Find(string name);
}

public enum Typeface
{
    Medium,
    Bold,
    Display,
}

/// <summary>A picture that can be drawn at any size, from any thread.</summary>
public interface IDrawing
{
    SKSize Size { get; }

    void Draw(SKCanvas canvas, SKRect box);
}
