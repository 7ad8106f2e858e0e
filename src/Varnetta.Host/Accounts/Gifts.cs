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
        call.InventoryOf(gift.Receiver.Id).Grant(gift.Type, gift.Quantity);
        foreach (var feature in features)
        {
            feature.GiftSent(call, gift);
        }
    }

    private static bool CanBeGiven(InventoryItemType type) =>
        type is LifeElixir or HealthPack or HappinessPack or SmartnessPack or LookPack or MoneyPack3 or OnlineMiniGameTicket;
}
