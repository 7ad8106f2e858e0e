/*
 * Lays out one tile per entry of GiftOffer.All under a heading, and starts inactive. A click hands
 * the give callback the entry's index rather than the offer; GiftOffer.Of turns such an index back
 * into one.
 */
namespace Varnetta.Client;

/// <summary>The gifts to choose from, laid over the conversation.</summary>
internal sealed class GiftPane : Component
{
    public GiftPane(GameApp app, Action<int> give)
        : base(app)
    {
        (Name, Active, CatchesPointer, Padding) = ("Gifts", false, true, Edges.Of(40, 20));
        // The index is the offer's place in the list, so it tells apart tiles of the same item:
        // the three MoneyPack3 offers get 6, 7 and 8.
        var tiles = GiftOffer.All.Select((offer, itemNo) => Tile(offer, itemNo, give));
        Children.Add(new Column
        {
            Gap = 24,
            Justify = Align.Center,
            Children = { new Divider("چه هدیه‌ای می‌فرستی؟"), new Grid(5) { Gap = 28, CentersLastRow = true, Children = { tiles } } },
        });
    }

    private static TileButton Tile(GiftOffer offer, int itemNo, Action<int> give)
    {
        var content = new Column
        {
            Gap = 8,
            AlignItems = Align.Center,
            Children =
            {
                new Niche(ShoppingManager.GetSprite(offer.Item), Palette.Pastel(itemNo), 180),
                new Label(ShoppingManager.GetItemTitle(offer.Item)) { Style = Fonts.Sign.In(Palette.Text) },
                new Tag($"{offer.Count.WithSeparators()} عدد", Palette.Header),
            },
        };
        return new TileButton(content) { Name = $"btnGift{itemNo}", OnClick = () => give(itemNo) };
    }
}
