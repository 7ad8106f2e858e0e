/*
 * Offers a row of toggles joined in one group and reports the choice as a number. The constructor
 * turns the first tile on, so Value has a tile to stop at. Value counts the tiles before it that
 * are off: with the third on, it is 2, which makes the order of the choices part of their meaning.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>A few illustrated tiles side by side, of which exactly one is on.</summary>
internal sealed class Choices : Row
{
    public Choices(Action onChanged, params (string Name, string Title, Sprite Icon)[] choices)
    {
        Gap = 24;
        var group = new ToggleGroup();
        Children.Add(choices.Select(choice =>
            new Tile(choice.Title, choice.Icon) { Name = choice.Name, Group = group, OnChanged = _ => onChanged() }));
        ((Tile)Children[0]).IsOn = true;
    }

    /// <summary>The place of the tile that is on, from the right.</summary>
    public byte Value => (byte)Children.TakeWhile(tile => tile is Tile { IsOn: false }).Count();

    private sealed class Tile : Toggle
    {
        public Tile(string title, Sprite icon)
        {
            (Grow, Height, Padding) = (1, 140, new Edges(Bottom: Skins.Tile.Lip));
            Children.Add(new Row
            {
                Gap = 20,
                Justify = Align.Center,
                Children = { new Picture(icon) { Square = 92 }, new Label(title) { Style = Fonts.Label } },
            });
            // Gives the tile its first background, before any state has changed.
            OnStateChanged();
        }

        protected override void OnStateChanged() =>
            Background = IsOn || State == ButtonState.Pressed ? Skins.Chosen : Skins.Tile with { Ring = State == ButtonState.Hovered };
    }
}
