namespace Varnetta.Client;

/// <summary>The text and background colours of a dialog's button.</summary>
public sealed record PaletteColor(SKColor Foreground, SKColor Background)
{
    /// <summary>The colour of going on, which is a blue.</summary>
    public static PaletteColor Green { get; } = new(Palette.White, Palette.Confirm);

    public static PaletteColor Red { get; } = new(Palette.White, Palette.Refuse);
}

/// <summary>One button of a <see cref="MessageDialog"/>.</summary>
public sealed record DialogAction(string Title, PaletteColor Color)
{
    public static DialogAction Exit => New("خروج", PaletteColor.Red);

    public static DialogAction New(string title, PaletteColor color) => new(title, color);
}

public enum DialogResult : byte
{
    Primary_Action,
    Seconday_Action,
}
