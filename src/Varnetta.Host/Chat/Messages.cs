/*
 * Checks what a player sends and puts it in the receiver's inbox, or has a resident answer at
 * once. Write and AnnounceGift both branch on IsResident: a person gets an inbox message, while
 * for a resident nothing is stored and ResidentTalk picks the reply that PostAsResident returns to
 * the caller.
 */
using Varnetta.Host.Accounts;
using Varnetta.Protocol;

namespace Varnetta.Host.Chat;

/// <summary>What players send each other: lines between friends, and word of a gift.</summary>
internal static class Messages
{
    public static void Write(PlayerCall call, ApiChatWriteMessagePayload request)
    {
        var (friend, body) = (call.Other(request.UserId), request.Body);
        // The pattern fails on null too, so the steps below always have a text.
        Refusal.Unless(body is { Length: >= ApiChatWriteMessagePayload.MinLength and <= ApiChatWriteMessagePayload.MaxLength });
        Refusal.Unless(PlayerText.IsPrintable(body));
        // Blocks need no check of their own, because Blocks.Add ends the friendship. HasRoom
        // counts the caller's lines that the friend has not yet acknowledged.
        Refusal.Unless(Friendships.Exists(call, friend) && Inbox.HasRoom(call, friend.Id));
        if (friend.IsResident)
        {
            PostAsResident(call, friend, ResidentTalk.ReplyTo(body, call.Chance));
        }
        else
        {
            Inbox.Post(call, call.Player.Id, friend.Id, ChatMessageType.SimpleMessage, body);
        }
    }

    public static void AnnounceGift(PlayerCall call, Gift gift)
    {
        // A gift needs no friendship, only a receiver who has not blocked the caller.
        Refusal.Unless(!Blocks.IsBlockedBy(call, gift.Receiver));
        if (gift.Receiver.IsResident)
        {
            PostAsResident(call, gift.Receiver, ResidentTalk.Thanks(call.Chance));
        }
        else
        {
            var body = $"{PersianDigits.Of(gift.Quantity)} عدد {TitleOf(gift.Type)} هدیه گرفتی!";
            Inbox.Post(call, call.Player.Id, gift.Receiver.Id, ChatMessageType.TransferItems, body);
        }
    }

    /// <summary>A resident's answer to the caller, who may have blocked it or stopped reading.</summary>
    public static void PostAsResident(PlayerCall call, Player resident, string body)
    {
        // Both checks look from the sender's side, so the resident must be the caller in them. If
        // one fails, the answer is dropped without a refusal, and the player's own call still
        // succeeds.
        var asResident = call.As(resident);
        if (!Blocks.IsBlockedBy(asResident, call.Player) && Inbox.HasRoom(asResident, call.Player.Id))
        {
            Inbox.Post(call, resident.Id, call.Player.Id, ChatMessageType.SimpleMessage, body);
        }
    }

    /// <summary>
    /// A type without a case gets the general word at the end, so a new kind of gift is still
    /// announced.
    /// </summary>
    private static string TitleOf(InventoryItemType type) => type switch
    {
        InventoryItemType.LifeElixir => "اکسیر زندگی",
        InventoryItemType.HealthPack => "ریواس",
        InventoryItemType.HappinessPack => "زعفران",
        InventoryItemType.SmartnessPack => "کندر",
        InventoryItemType.LookPack => "کهربا",
        InventoryItemType.MoneyPack3 => "شمش طلا",
        InventoryItemType.OnlineMiniGameTicket => "ژتون",
        _ => "کالا",
    };
}
