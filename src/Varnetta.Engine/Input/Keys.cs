namespace Varnetta.Engine;

/// <summary>The keys that mean something beyond the text they type. Letters are named by their place on a Latin keyboard.</summary>
public enum Key
{
    Escape,
    Enter,
    Tab,
    Space,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    PageUp,
    PageDown,
    A,
    C,
    V,
    X,
}

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>Control, or Command on a Mac.</summary>
    Control = 2,
}

public enum CursorShape
{
    Arrow,
    Hand,
    Text,
    Move,
}
