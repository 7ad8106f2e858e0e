/*
 * Adds four side widths to a size or takes them off, never shrinking below zero.
 */
namespace Varnetta.Engine;

/// <summary>A margin or padding. A single number stands for all four sides.</summary>
public readonly record struct Edges(float Top = 0, float Right = 0, float Bottom = 0, float Left = 0)
{
    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public static implicit operator Edges(float all) => new(all, all, all, all);

    /// <summary>
    /// The constructor goes clockwise from the top, hence vertical first.
    /// </summary>
    public static Edges Of(float horizontal, float vertical) => new(vertical, horizontal, vertical, horizontal);

    public SKSize Shrink(SKSize size) => new(Math.Max(0, size.Width - Horizontal), Math.Max(0, size.Height - Vertical));

    /// <summary>
    /// The corner moves in full even when the size is clamped: 8 a side leaves a 10-wide box 0
    /// wide, 8 further right.
    /// </summary>
    public SKRect Shrink(SKRect box) => SKRect.Create(new SKPoint(box.Left + Left, box.Top + Top), Shrink(box.Size));

    public SKSize Grow(SKSize size) => new(size.Width + Horizontal, size.Height + Vertical);
}
