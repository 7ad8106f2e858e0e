/*
 * Turns pointer events into clicks and into one of four states for a subclass to draw. Hovering,
 * pressing, releasing and setting Interactable all go through RefreshState, which calls
 * OnStateChanged only when the state differs.
 */
namespace Varnetta.Engine;

public enum ButtonState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>Something that can be clicked. It has no look of its own; a subclass shows its <see cref="State"/>.</summary>
public class Button : Node
{
    private bool _held;

    public Button() => CatchesPointer = true;

    public Action? OnClick { get; set; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    public ButtonState State { get; private set; }

    public override CursorShape? Cursor => Interactable ? CursorShape.Hand : CursorShape.Arrow;

    /// <summary>Does what a click does, for a key that stands for this button.</summary>
    public void Click()
    {
        if (Interactable && IsLive)
        {
            Stage!.NoteClick(this);
            Clicked();
        }
    }

    protected virtual void Clicked() => OnClick?.Invoke();

    protected virtual void OnStateChanged()
    {
    }

    protected override void OnHoverChanged() => RefreshState();

    protected internal override bool OnPointerDown(SKPoint point, int clicks, KeyModifiers modifiers)
    {
        // A press made while the button is disabled is not held, so enabling it before the release
        // gives no click.
        _held = Interactable;
        RefreshState();
        return true;
    }

    protected internal override void OnPointerUp(bool clicked)
    {
        // Read before it is cleared, because State has to leave Pressed before Click runs a
        // handler.
        var wasHeld = _held;
        _held = false;
        RefreshState();
        if (clicked && wasHeld)
        {
            Click();
        }
    }

    private void RefreshState()
    {
        // The order decides: Disabled beats the rest, and a held button shows Normal while the
        // pointer is off it and Pressed once it returns.
        var state = !Interactable ? ButtonState.Disabled : !IsHovered ? ButtonState.Normal : _held ? ButtonState.Pressed : ButtonState.Hovered;
        if (state != State)
        {
            State = state;
            OnStateChanged();
        }
    }
}
