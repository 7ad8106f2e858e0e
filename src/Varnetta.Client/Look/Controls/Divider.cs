/*
 * Lays a title and stars between two rules that share the leftover width equally; with an empty
 * text the title stays out of the children, and a single star parts the rules.
 */
namespace Varnetta.Client.Look;

/// <summary>A small heading between two starred rules.</summary>
public sealed class Divider : Row
{
    public Divider(string text = "")
    {
        Gap = 16;
        Title = new Label(text) { Style = Fonts.Label, Margin = Edges.Of(16, 0), Active = text.Length > 0 };
        Children.Add(text.Length > 0 ? [Rule(), Star(), Title, Star(), Rule()] : (Node[])[Rule(), Star(), Rule()]);
    }

    public Label Title { get; }

    private static Node Rule() => new() { Grow = 1, Height = 3, Background = new Fill(Palette.Border) };

    private static Node Star() => new() { Square = 28, Background = new StarSkin(Palette.Primary) };
}
