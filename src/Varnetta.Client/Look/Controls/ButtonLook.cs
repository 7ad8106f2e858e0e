/*
 * Pairs a face colour with an ink and turns them into the plate behind a button. PushButton calls
 * Skin whenever its state or style changes and takes Ink for its caption and glyph, while Tabs
 * uses Lapis for the chosen tab.
 */
namespace Varnetta.Client.Look;

/// <summary>The colours of a button. A screen has at most one <see cref="Primary"/>.</summary>
public sealed record ButtonLook(SKColor Face, SKColor Ink)
{
    public static readonly ButtonLook Primary = new(Palette.Primary, Palette.OnPrimary) { Lip = Palette.PrimaryLip };
    public static readonly ButtonLook Confirm = new(Palette.Confirm, Palette.White);
    public static readonly ButtonLook Refuse = new(Palette.Refuse, Palette.White);
    public static readonly ButtonLook Accent = new(Palette.TileBand.Mix(Palette.Accent, 0.4f), Palette.White);
    public static readonly ButtonLook Income = new(Palette.Income, Palette.White);
    public static readonly ButtonLook Lapis = new(Palette.Header, Palette.Panel);
    public static readonly ButtonLook Plain = new(Palette.PanelShade.Lighter(0.2f), Palette.Header) { Lip = Palette.Lip.Lighter(0.15f), IsOutlined = true };
    public static readonly ButtonLook Disabled = new(Palette.Disabled, Palette.DisabledText) { Lip = Palette.Disabled.Darker(0.16f) };

    public SKColor Lip { get; init; } = Face.Darker(0.27f);

    public bool IsOutlined { get; init; }

    /// <summary>
    /// The caller gives the lip at rest, and the state decides how much of it shows. A disabled
    /// button takes the colours of Disabled, whatever look it has.
    /// </summary>
    public Plate Skin(ButtonState state, float radius, float lip)
    {
        var plate = new Plate(Face, radius) { Lip = lip, LipColor = Lip, Border = IsOutlined ? Lip : SKColors.Transparent };
        var lit = Face.Lighter(IsOutlined ? 0.8f : 0.13f);
        // Pressing takes from the lip what it adds to Sink, so the two together stay as high as
        // the lip at rest. PushButton moves its face down by the same amount.
        return state switch
        {
            ButtonState.Disabled => new Plate(Disabled.Face, radius) { Lip = lip, LipColor = Disabled.Lip },
            ButtonState.Pressed => plate with { Bottom = Face.Darker(0.07f), Lip = Metrics.PressedLip, Sink = lip - Metrics.PressedLip },
            ButtonState.Hovered => plate with { Top = lit, Bottom = lit, Gloss = true, Shadow = 5, Ring = true },
            _ => plate with { Top = Face.Lighter(0.12f), Gloss = true, Shadow = 5 },
        };
    }
}
