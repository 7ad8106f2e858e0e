namespace Varnetta.Client.Look;

/// <summary>A place's number on a star of gold, silver, bronze or sand.</summary>
public sealed class PlaceMark : Node
{
    /// <param name="place">From 1; 0 for none.</param>
    public PlaceMark(int place)
    {
        var color = ColorOf(place);
        Square = 104;
        CatchesPointer = false;
        Background = new StarSkin(color, 0.8f) { Border = color.Darker(0.15f) };
        Children.Add(new Label(place > 0 ? place.WithSeparators() : "-")
        {
            Name = "Rank",
            Style = (place < 100 ? Fonts.Label : Fonts.Sign).In(Palette.OnPrimary),
            Align = Align.Center,
        });
    }

    public static SKColor ColorOf(int place) =>
        place switch { 1 => Palette.Gold, 2 => Palette.Silver, 3 => Palette.Bronze.Lighter(0.2f), _ => Palette.Ground };
}
