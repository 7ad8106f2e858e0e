using Varnetta.Host.Chat;
using Varnetta.Protocol;

namespace Varnetta.Host.Challenges;

/// <summary>Items that are won, drawn or bought with tickets.</summary>
internal sealed record Reward(InventoryItemType Type, int Quantity, string ItemName)
{
    public string Title => $"{MoneyWords.Grouped(Quantity)} {ItemName}";

    /// <summary>Hands the items over with a word from support, since the player may be away. Residents play for the honour.</summary>
    public void Deliver(PlayerCall call, string news)
    {
        if (!call.Player.IsResident)
        {
            call.Inventory.Grant(Type, Quantity);
            Tell(call, $"{news} {PersianDigits.Of(Quantity)} {ItemName} به دارایی‌هایت اضافه شد.");
        }
    }

    public static void Tell(PlayerCall call, string news) =>
        Inbox.Post(call, Inbox.SupportId, call.Player.Id, ChatMessageType.SimpleMessage, news);
}
