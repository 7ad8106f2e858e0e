using Varnetta.Host.Lives;
using Varnetta.Protocol;

namespace Varnetta.Host.Cards;

/// <summary>The cards that the caller holds.</summary>
public sealed class CardWallet(PlayerCall call)
{
    private const string JobGroup = "job";

    public void Grant(string code, int quantity = 1) => call.Db.Execute(
        "INSERT INTO HeldCards VALUES (@Id, @code, @quantity) ON CONFLICT DO UPDATE SET Quantity = Quantity + @quantity",
        new { call.Player.Id, code, quantity });

    /// <summary>
    /// Draws and grants the gift card of a shop offer: a career for "JOB", another gold card for "VIP", another silver
    /// one for "MARKET". Returns its code, or null when the offer names none of these.
    /// </summary>
    public string? GrantGift(string? giftCardType)
    {
        var choice = LifeContent.BuiltIn.Cards.Values.Where(card => IsGift(card, giftCardType)).ToList();
        if (choice.Count == 0)
        {
            return null;
        }

        var code = call.Chance.Pick(choice).Code;
        Grant(code);
        return code;
    }

    /// <summary>Refuses the call when the player has none.</summary>
    public void Spend(string code)
    {
        var changed = call.Db.Execute(
            "UPDATE HeldCards SET Quantity = Quantity - 1 WHERE PlayerId = @Id AND Code = @code AND Quantity > 0",
            new { call.Player.Id, code });
        Refusal.Unless(changed > 0, "card not held");
    }

    public UserCardInventoryItem[] ToWire() =>
    [
        .. call.Db.Query<UserCardInventoryItem>(
            "SELECT Code AS CardCode, Quantity AS Qty FROM HeldCards WHERE PlayerId = @Id AND Quantity > 0 ORDER BY Code", call.Player),
    ];

    private static bool IsGift(LifeCard card, string? giftCardType) => giftCardType?.ToUpperInvariant() switch
    {
        "JOB" => card.Group == JobGroup,
        "VIP" => card is { Rank: CardRank.Gold, Group: not JobGroup },
        "MARKET" => card is { Rank: CardRank.Silver, Group: not JobGroup },
        _ => false,
    };
}
