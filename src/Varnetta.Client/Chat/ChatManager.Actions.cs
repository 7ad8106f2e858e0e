namespace Varnetta.Client;

// Each action keeps to the contact that was active when it began, whatever is on show by the time it ends.
public sealed partial class ChatManager
{
    public async Task SendButtonClicked()
    {
        var (contact, body) = (_activeContact, _dialog.Input.Text);
        if (body.Length is < ApiChatWriteMessagePayload.MinLength or > ApiChatWriteMessagePayload.MaxLength)
        {
            GameManager.ShowToast("پیام خود را وارد نمایید.");
            return;
        }

        if (!contact.Added)
        {
            GameManager.ShowToast("شما با این کاربر دوست نیستید. ابتدا درخواست دوستی ارسال نمایید.");
            return;
        }

        if ((await WithLoading(Chat.WriteMessage(contact.Id, body))).Success)
        {
            _dialog.Input.Text = "";
            await WriteMessage(contact, body, ChatMessageType.SimpleMessage);
        }
        else
        {
            GameManager.ShowErrorToast();
        }

        await Redraw();
    }

    public async Task SendFriendRequest()
    {
        var contact = _activeContact;
        if (contact.IsSupport() || !Holds(InventoryItemType.LifeElixir, 1))
        {
            return;
        }

        await Perform(
            Chat.SendFriendRequest(contact.Id.Trim()),
            failed: _ => GameManager.ShowToast("متأسفانه خطایی در ارسال درخواست رخ داد! مجددا تلاش کنید."),
            succeeded: async () =>
            {
                await WriteMessage(
                    contact, "درخواست دوستی ارسال شد. لطفا منتظر پاسخ کاربر بمانید!", ChatMessageType.ClientFriendRequestSent);

                // Between friends, and for a request repeated at once, the host takes no elixir; only it knows which this was.
                await GameManager.ReloadAfterChange();
            });
    }

    /// <summary>A refused answer leaves the request on show, so that it can be answered again.</summary>
    public async Task AnswerRequest(string userId, long messageId, bool accept)
    {
        GameManager.ShowLoading();
        if ((await Chat.AnswerFriendRequest(messageId, accept)).Success)
        {
            await Files.RemoveReceivedMessage(userId, messageId);
            if (accept)
            {
                // A request asked twice would otherwise stay on show, and keep the prompt away once the friendship ends.
                await Files.RemoveReceivedRequests(userId);
                await Contacts.Contact_AddAsFriend(userId);
                await Redraw(refreshContactList: false);
            }
            else
            {
                await Contacts.RemoveContact(userId);
                await OpenDialog();
            }
        }
        else
        {
            GameManager.ShowErrorToast();
        }

        GameManager.HideLoading();
    }

    public async Task SendGiftItem(int itemNo)
    {
        var (contact, (item, count)) = (_activeContact, GiftOffer.Of(itemNo));
        var gift = $"{count.WithSeparators()} عدد {ShoppingManager.GetItemTitle(item)} به {Bidi.Name(contact.Username)}";
        if (RefusesSupport("امکان ارسال هدیه به پشتیبانی وجود ندارد!")
            || !Holds(item, count)
            || !await GameManager.ConfirmDialog($"آیا مطمئن به ارسال {gift} هستید؟"))
        {
            return;
        }

        await Perform(
            Game.SendUserItem(contact.Id, item, count),
            failed: reply => GameManager.ShowToast(reply.Status_Code == API_Response.TooMany
                ? $"هدیه‌های خوش‌آمد یک حساب تازه را نمی‌توان به دیگران داد. لطفا {reply.RetryAfter.AsWait()} دیگر مجددا تلاش کنید."
                : "متأسفانه در ارسال هدیه خطایی رخ داد!"),
            succeeded: () =>
            {
                GameData.Inventory.AddValue(item, -count);
                _dialog.ShowsGifts = false;
                return WriteMessage(contact, $"شما {gift} هدیه دادید.", ChatMessageType.TransferItems);
            });
    }

    private bool Holds(InventoryItemType item, long count)
    {
        var isEnough = GameData.Inventory.GetValue(item) >= count;
        if (!isEnough)
        {
            GameManager.ShowNotEnoughDialog(item);
        }

        return isEnough;
    }

    private bool RefusesSupport(string toast)
    {
        if (_activeContact.IsSupport())
        {
            GameManager.ShowToast(toast);
        }

        return _activeContact.IsSupport();
    }

    /// <summary>Holds the overlay over a call, the change that its success brings, and the redraw.</summary>
    private async Task Perform(Task<API_Response> call, Action<API_Response> failed, Func<Task> succeeded)
    {
        GameManager.ShowLoading();
        var reply = await call;
        if (reply.Success)
        {
            await succeeded();
            await Redraw();
        }
        else
        {
            failed(reply);
        }

        GameManager.HideLoading();
    }
}
