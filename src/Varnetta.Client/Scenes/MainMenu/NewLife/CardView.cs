namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>A card of the catalogue in the frame of its rank.</summary>
public sealed class CardView : Component
{
    public CardView(GameApp app, ClientCard card, float width)
        : base(app) => LoadInto(Children.Add(new CardFrame((int)card.Rank + 1, card.Title ?? "", width)).Picture, card.Image);
}
