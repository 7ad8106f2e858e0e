namespace Varnetta.Client;

/// <summary>The game's own voice in the chat. It cannot be written to, befriended, blocked or removed.</summary>
public static class SupportContact
{
    /// <summary>What its conversation always ends with. They are never stored.</summary>
    public static IEnumerable<UserChatFileItem> Notices =>
    [
        Notice(0, "در حال حاضر پیام به پشتیبانی بازی، مختص به پشتیبانی خرید می‌باشد."),
        Notice(1, "پاسخگویی به پشتیبانی خرید حداکثر ظرف مدت یک روز کاری انجام خواهد شد."),
        Notice(2, "لطفا پیشنهادات، انتقادات و سایر پرسش‌ها را در بخش نظرات بازی مطرح فرمایید."),
    ];

    public static ContactItem Create(DateTime utcNow) =>
        new() { Id = ContactItem.SupportId, Username = "???", Avatar = "", LastMessageUtc = utcNow };

    public static bool IsSupport(this ContactItem contact) => contact.Id.Trim() == ContactItem.SupportId;

    /// <summary>The name to show. Support has no player's name.</summary>
    public static string DisplayName(this ContactItem contact) => contact.IsSupport() ? "پشتیبانی بازی" : contact.Username ?? "";

    private static UserChatFileItem Notice(long id, string body) => new()
    {
        MessageId = id,
        MessageDateTimeInUtc = new DateTime(2024, 2, 1),
        MessageType = ChatMessageType.OtherSystemMessages,
        Body = body,
    };
}
