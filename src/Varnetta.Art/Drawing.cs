namespace Varnetta.Art;

/// <summary>A picture that can be drawn at any size, from any thread.</summary>
public abstract class Drawing
{
    /// <summary>The size it was made at, which gives its proportions.</summary>
    public abstract SKSize Size { get; }

    /// <summary>Does now the reading that the first <see cref="Draw"/> would have to do.</summary>
    public virtual void Preload()
    {
    }

    /// <summary>Stretches the picture over <paramref name="box"/>. Nothing is drawn outside it.</summary>
    public abstract void Draw(SKCanvas canvas, SKRect box);
}
