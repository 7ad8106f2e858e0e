namespace Varnetta.Engine;

// Pointer events go to the topmost node that catches the pointer, then up through its ancestors until one returns true.
// Points are in the receiving node's own units.
public partial class Node
{
    private bool? _catchesPointer;

    /// <summary>Whether the pointer stops at this node. Unless set, a node with a background catches it.</summary>
    public bool CatchesPointer
    {
        get => _catchesPointer ?? Background is not null;
        set => _catchesPointer = value;
    }

    /// <summary>The pointer passes through this node and everything below it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>While this node is live, no key reaches anything painted before it.</summary>
    public bool IsModal { get; set; }

    public bool IsHovered { get; private set; }

    public bool HasFocus => Stage?.Input.Focused == this;

    /// <summary>Whether a click or the Tab key gives this node the keyboard.</summary>
    public virtual bool IsFocusable => false;

    public virtual CursorShape? Cursor => null;

    public void Focus() => Stage?.Input.Focus(this);

    /// <summary>The topmost node at or below this one that catches a point given in the parent's units.</summary>
    public Node? HitTest(SKPoint point)
    {
        if (!Active || IgnoresPointer || !ToParent.TryInvert(out var inverse))
        {
            return null;
        }

        var local = inverse.MapPoint(point);
        if (Clips && !Box.Contains(local))
        {
            return null;
        }

        for (var index = Children.Count - 1; index >= 0; index--)
        {
            if (Children[index].HitTest(local) is { } hit)
            {
                return hit;
            }
        }

        return CatchesPointer && Contains(local) ? this : null;
    }

    protected virtual bool Contains(SKPoint point) => Box.Contains(point);

    protected virtual void OnHoverChanged()
    {
    }

    /// <summary>True takes the press: <see cref="OnPointerUp"/> follows. A double click has 2 <paramref name="clicks"/>.</summary>
    protected internal virtual bool OnPointerDown(SKPoint point, int clicks, KeyModifiers modifiers) => false;

    /// <summary>The press ended; <paramref name="clicked"/> is false when it ended elsewhere or became a drag.</summary>
    protected internal virtual void OnPointerUp(bool clicked)
    {
    }

    /// <summary>The held pointer has begun to move. True takes the drag.</summary>
    protected internal virtual bool OnDragStart(SKPoint point, SKPoint movement) => false;

    protected internal virtual void OnDrag(SKPoint point, SKPoint movement)
    {
    }

    protected internal virtual void OnDragEnd()
    {
    }

    /// <summary>The wheel turned by notches, positive away from the user.</summary>
    protected internal virtual bool OnWheel(SKPoint point, float notches) => false;

    protected internal virtual bool OnPinch(SKPoint point, float scale) => false;

    protected internal virtual void OnFocusChanged()
    {
    }

    /// <summary>Offered to the focused node first, then to every live node from the top down to the first modal one.</summary>
    protected internal virtual bool OnKey(Key key, KeyModifiers modifiers) => false;

    /// <summary>Typed text, for the focused node.</summary>
    protected internal virtual void OnText(string text)
    {
    }

    internal void SetHovered(bool hovered)
    {
        IsHovered = hovered;
        OnHoverChanged();
    }
}
