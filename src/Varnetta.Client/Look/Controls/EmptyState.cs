namespace Varnetta.Client.Look;

/// <summary>What stands in place of a list that has nothing in it.</summary>
public sealed class EmptyState : Column
{
    public EmptyState(string text, Sprite icon)
    {
        Name = "Empty";
        Gap = 28;
        Padding = Edges.Of(48, 0);
        Justify = Align.Center;
        IgnoresPointer = true;
        Message = new Label(text) { Style = Fonts.Body.In(Palette.SoftText), Align = Align.Center, Wrap = true };
        Children.Add([new Niche(icon, Palette.Ground, 220), Message]);
    }

    public Label Message { get; }
}
