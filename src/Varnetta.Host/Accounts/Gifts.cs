using Varnetta.Protocol;
using static Varnetta.Protocol.InventoryItemType;

namespace Varnetta.Host.Accounts;

/// <summary>Items on their way from the caller to another player.</summary>
public sealed record Gift(Player Receiver, InventoryItemType Type, long Quantity);

internal sealed class Gifts(IReadOnlyList<Feature> features)
{
    public void Send(PlayerCall call, ApiSendUserItemsPayload request)
    {
        var gift = new Gift(call.Players.Get(request.ReceiverUserId), request.ItemType, request.Quantity);
        Refusal.Unless(gift.Receiver.Id != call.Player.Id && gift.Quantity > 0);
        Refusal.Unless(CanBeGiven(gift.Type));

        call.Inventory.Spend(gift.Type, gift.Quantity);
        HoldWelcomeItems(call, gift);
        call.InventoryOf(gift.Receiver.Id).Grant(gift.Type, gift.Quantity);
        foreach (var feature in features)
        {
            feature.GiftSent(call, gift);
        }
    }

    /// <summary>
    /// A new account may give only what it holds beyond the items that it was welcomed with: otherwise accounts opened one
    /// after another could each hand their welcome on to one player. The host inside a game has one player, who farms nothing.
    /// </summary>
    private static void HoldWelcomeItems(PlayerCall call, Gift gift)
    {
        if (call.Settings.InsideGame)
        {
            return;
        }

        var heldUntil = call.Player.JoinedAt + call.Settings.WelcomeItemsHeld;
        var welcome = Economy.StartingItems.Where(item => item.Type == gift.Type).Sum(item => item.Quantity);
        if (call.Now < heldUntil && call.Inventory.Count(gift.Type) < welcome)
        {
            throw Refusal.TooMany($"the welcome {gift.Type} is held until {heldUntil:u}", heldUntil - call.Now);
        }
    }

    private static bool CanBeGiven(InventoryItemType type) =>
        type is LifeElixir or HealthPack or HappinessPack or SmartnessPack or LookPack or MoneyPack3 or OnlineMiniGameTicket;
}
