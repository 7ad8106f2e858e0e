/*
 * Shows the ticket balance above a grid of prizes and passes a clicked prize to the buy callback.
 * It changes no data itself: the owner pushes a new balance through SetTickets and a new list
 * through SetPrizes.
 */
namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>The player's prize tickets and what they buy. A prize's tile is named "Prize" and its id.</summary>
internal sealed class PrizeShelf : Component
{
    private const int LowestPrice = 10;

    private readonly Label _tickets = new() { Name = "userTickets" };
    private readonly ListView _list = new("این هفته جایزه‌ای برای دریافت نیست.", "🎁", columns: 4, gap: 24) { Name = "Prizes", Grow = 1 };
    private readonly Action<WeeklyChallengePrizes> _buy;

    public PrizeShelf(GameApp app, Action<WeeklyChallengePrizes> buy)
        : base(app)
    {
        _buy = buy;
        Grow = 1;
        var header = ChallengeParts.Header("items/ticket", new Label("بلیت‌هایی را که در چالش برده‌ای، با جایزه عوض کن."), _tickets);
        Children.Add(new Column { Gap = 24, Children = { header, _list } });
    }

    /// <summary>
    /// Stock is read from the price alone: 10 tickets or more is available, 9 or fewer is sold out.
    /// The dialog relies on this when it sets a bought prize to 0.
    /// </summary>
    public static bool IsInStock(WeeklyChallengePrizes prize) => prize.PrizeTickets >= LowestPrice;

    public void SetTickets(long count) => _tickets.Text = $"بلیت‌های شما: {count.WithSeparators()}";

    /// <summary>
    /// Rebuilds every tile but keeps the scroll position, so the player does not lose their place
    /// after buying.
    /// </summary>
    public void SetPrizes(WeeklyChallengePrizes[] prizes) => _list.Show(prizes.Select(Tile), keepPosition: true);

    private Column Tile(WeeklyChallengePrizes prize, int index)
    {
        var inStock = IsInStock(prize);
        // Adding the row number shifts the colours by one per row, so tiles above each other
        // differ: index 0 takes colour 0 and index 4, just below it, takes 5. The divisor must
        // equal the list's column count.
        var niche = new Niche(null, inStock ? Palette.Pastel(index + (index / 4)) : Palette.Disabled, 200) { AlignX = Align.Center };
        LoadInto(niche.Icon, prize.Icon).Grey = !inStock;
        // Both kinds of button get the same click handler, so a sold-out prize also reaches the
        // callback, which refuses it.
        var get = inStock
            ? new PushButton($"{prize.PrizeTickets.WithSeparators()} بلیت", ButtonLook.Accent) { IsSmall = true, Icon = "items/ticket" }
            : new PushButton("عدم موجودی", ButtonLook.Plain) { IsSmall = true };
        (get.Name, get.OnClick) = ("btnGet", () => _buy(prize));
        return new Column
        {
            Name = $"Prize{prize.Id}",
            Gap = 12,
            Padding = new Edges(16, 36, 32, 36),
            Background = Skins.Tile,
            Children = { niche, new Label(prize.Title ?? "") { Name = "Title", Style = Fonts.Label, Align = Align.Center }, get },
        };
    }
}
