/*
 * Buys cards from the bazaar through the menu's buttons and checks the player's holdings against
 * the host's record. Every test case builds its own world with a game already in the menu, and
 * Dispose ends that world. Offers come from the client's catalogue and are pressed by id, while
 * Holdings gives a snapshot to compare before and after. The time-left test needs no dialog and
 * calls the offer's formatter directly.
 */
using Varnetta.Client.Scenes.MainMenu;

namespace Varnetta.Client.Tests;

public sealed class CardBazaarTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly TestGame _game;

    public CardBazaarTests() => _game = _world.GameInMenu();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Bought_cards_and_their_price_agree_with_the_host()
    {
        _game.Press("btnCardBazaar");
        _game.Snap("card-bazaar");
        var offers = new[] { CardRank.Bronze, CardRank.Silver, CardRank.Gold }.Select(FirstOffer).ToList();
        foreach (var offer in offers)
        {
            _game.Press($"CardBazaar{offer.Id}");
            _game.Snap("card-detail");
            _game.Press("btnBuy");
            _game.WaitGone("dlgDetail");
        }

        // Taken before the reload, so it holds what the client worked out itself; the reload then
        // brings the host's version, and the two must match.
        var held = Holdings();
        _game.ReloadPlayer();
        Assert.Equal(held, Holdings());
        // The 2 is the number of cards a new player already owns.
        Assert.Equal(2 + offers.Sum(offer => offer.Quantity), _game.GameData.CardsInventory.Sum(card => card.Qty));

        _game.Press($"CardBazaar{offers[0].Id}");
        _game.Press("btnBuy");
        _game.WaitForToast("تنها یک‌بار");
        _game.Press("dlgDetail/btnClose");
        Reopen();
        Assert.False(_game.Shows($"CardBazaar{offers[0].Id}"));
    }

    [Fact]
    public void An_offer_needs_its_price_and_ends_on_time()
    {
        var offer = FirstOffer(CardRank.Silver);
        _game.Press("btnCardBazaar");
        _game.Press($"CardBazaar{offer.Id}");
        // The detail dialog is already open when the offer runs out, so the purchase is still sent
        // and has to be refused.
        _world.Skip(TimeSpan.FromDays(8));
        var held = Holdings();
        _game.Press("btnBuy");
        _game.WaitForToast("با شکست مواجه شد");
        Assert.Equal(held, Holdings());
        _game.Press("dlgDetail/btnClose");
        Assert.Equal("منقضی شده", _game.TextOf($"CardBazaar{offer.Id}/Timer"));
        _game.Snap("card-bazaar-expired");

        _game.App.Services.TemporaryData.CardBazaars = [offer];
        Reopen();
        _game.WaitFor("dlgCardBazaar/Empty");
        _game.Snap("card-bazaar-empty");

        // This is the same object that sits in the catalogue, so the change revives the offer for
        // the next opening.
        offer.ExpireUtc = DateTime.MaxValue;
        _game.GameData.Inventory.SetFullValue(InventoryItemType.LifeElixir, offer.Price - 1);
        Reopen();
        _game.Press($"CardBazaar{offer.Id}");
        _game.Press("btnBuy");
        _game.WaitForToast("اکسیر زندگی");
        // Only the expired attempt was sent; being one elixir short is caught before any request.
        Assert.Equal(1, _game.Wire.Count(Routes.CardPurchase));
    }

    [Theory]
    [InlineData(0, "منقضی شده")]
    [InlineData(59, "59 ثانیه")]
    [InlineData(3599, "59 دقیقه")]
    [InlineData(5400, "1 ساعت")]
    [InlineData(86_400 * 2, "2 روز")]
    [InlineData(86_400 * 1500, "نامحدود")]
    public void The_time_left_is_told_in_its_largest_unit(int seconds, string text)
    {
        var now = new DateTime(2026, 4, 6, 8, 0, 0, DateTimeKind.Utc);
        // Units are cut, not rounded: 5400 seconds is an hour and a half and reads as 1 hour.
        Assert.Equal(text, new CardOffer(new() { ExpireUtc = now.AddSeconds(seconds) }, new()).TranslateExpire(now));
    }

    private ClientCardBazaar FirstOffer(CardRank rank)
    {
        var catalogue = _game.App.Services.TemporaryData;
        return catalogue.CardBazaars.First(offer => catalogue.Cards[offer.CardCode!].Rank == rank);
    }

    private string[] Holdings() =>
    [
        .. _game.GameData.Inventory.Select(item => $"{item.Type} {item.Quantity}"),
        .. _game.GameData.CardsInventory.Select(card => $"{card.CardCode} {card.Qty}"),
    ];

    /// <summary>
    /// Closing and opening again makes the list reflect offers bought, expired or changed
    /// meanwhile.
    /// </summary>
    private void Reopen()
    {
        _game.Press("dlgCardBazaar/btnClose");
        _game.Press("btnCardBazaar");
    }
}
