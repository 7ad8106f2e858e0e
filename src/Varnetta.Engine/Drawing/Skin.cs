namespace Varnetta.Engine;

/// <summary>
/// A look that fits any box. Skins are values: equal skins of one size are painted once and share the raster, so
/// <see cref="Paint"/> may be slow, must depend on nothing but the record's fields, and may run on any thread.
/// </summary>
public abstract record Skin
{
    /// <summary>How far the paint reaches beyond the box (a shadow, a ring).</summary>
    public virtual float Bleed => 0;

    /// <summary>False for a skin that is quicker to paint than to copy.</summary>
    public virtual bool IsCached => true;

    public abstract void Paint(SKCanvas canvas, SKSize size);
}

/// <summary>One flat colour.</summary>
public sealed record Fill(SKColor Color, float Radius = 0) : Skin
{
    public override bool IsCached => false;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var paint = new SKPaint { Color = Color, IsAntialias = Radius > 0 };
        var radius = Math.Min(Radius, Math.Min(size.Width, size.Height) / 2);
        canvas.DrawRoundRect(SKRect.Create(size), radius, radius, paint);
    }
}
