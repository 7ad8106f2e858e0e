/*
 * Ends the player's tie with the active contact by blocking, reporting, unfriending or deleting
 * the chat. Each action first turns support away with a toast. The first three go through Part,
 * which asks the player, calls the server by way of Perform and removes the stored contact only on
 * success. Deleting the chat goes straight to the stored contact.
 */
namespace Varnetta.Client;

// The actions that remove a contact. The device holds the only copy of a conversation, so the server is asked first.
public sealed partial class ChatManager
{
    public async Task BlockUser()
    {
        if (!RefusesSupport("امکان مسدود کردن پشتیبانی بازی وجود ندارد!"))
        {
            await Part("آیا مطمئن به مسدود کردن کاربر", Chat.Block);
        }
    }

    public async Task ReportMessages()
    {
        if (!RefusesSupport("امکان گزارش پیام پشتیبانی وجود ندارد!"))
        {
            await Part("آیا مطمئن به گزارش پیام نامناسب و مسدودسازی کاربر", ReportAndBlock);
        }
    }

    public async Task RemoveFriendship()
    {
        if (RefusesSupport("امکان حذف ارتباط با پشتیبانی وجود ندارد!"))
        {
            return;
        }

        if (_activeContact.Added)
        {
            await Part("آیا مطمئن به حذف دوستی با کاربر", Chat.RemoveFriendship);
        }
        else
        {
            GameManager.ShowToast("شما با این کاربر دوست نیستید!");
        }
    }

    public async Task RemoveCurrentChat()
    {
        if (!RefusesSupport("امکان حذف پیام‌های پشتیبانی وجود ندارد!"))
        {
            GameManager.ShowLoading();
            await Contacts.RemoveContact(_activeContact.Id.Trim());
            await Redraw();
            GameManager.HideLoading();
        }
    }

    /// <summary>
    /// The block is tried only after the report has succeeded; a failed report is returned as the
    /// result and leaves the user unblocked.
    /// </summary>
    private async Task<API_Response> ReportAndBlock(string userId) =>
        await Game.ReportUser(userId) is { Success: false } failure ? failure : await Chat.Block(userId);

    private async Task Part(string question, Func<string, Task<API_Response>> call)
    {
        // Kept in a local because another contact may become active while the question or the call
        // is pending, and the wrong one would then be removed.
        var contact = _activeContact;
        if (await GameManager.ConfirmDialog($"{question} {Bidi.Name(contact.Username)} هستید؟", invertButtonColors: true))
        {
            await Perform(call(contact.Id.Trim()), _ => GameManager.ShowErrorToast(), () =>
            {
                // The record stays on show, and a gift would store it again.
                contact.Added = false;
                return Contacts.RemoveContact(contact.Id.Trim());
            });
        }
    }
}
