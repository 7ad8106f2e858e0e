/*
 * Takes the player's choice and moves the conversation on. Answer settles the back and close codes
 * and the price checks locally, and passes the rest to Send, as NextButton does. Send calls the
 * server, stores the world and inventory it returns, and then shows the next message or closes the
 * dialog.
 */
namespace Varnetta.Client.Scenes.Game;

// What the dialog's buttons do.
public sealed partial class ConversationManager
{
    internal void Answer(ConversationMessage message, ConversationAnswer answer)
    {
        // The two codes are tested before the price, so leaving is not held up by a lack of money.
        if (answer.ActionExtra == ConversationMessage.BackDialogExtraCode)
        {
            BackButtonClicked();
        }
        else if (answer.ActionExtra == ConversationMessage.CloseDialogExtraCode)
        {
            Close();
        }
        else if (answer.Type == ExtraType.Money && GameData.world?.Money is { } money && money < answer.Price)
        {
            // The scene is told the shortfall, not the price: 300 in hand for a price of 500 gives
            // 200.
            scene.NotEnoughMoney(answer.Price - money);
        }
        else if (answer.Type == ExtraType.GoldBar && GameData.Inventory.GetValue(InventoryItemType.MoneyPack3) < answer.Price)
        {
            GameManager.ShowNotEnoughDialog(InventoryItemType.MoneyPack3);
        }
        else
        {
            Run(() => Send(message, answer.Index, answer.ActionExtra, answer.ActionExtra2));
        }
    }

    internal void NextButton() => Run(async () =>
    {
        // Without a current message, a next step or a conversation code of 0 or more there is
        // nothing to ask the server for, so the button closes.
        if (_message is not { NextStep: true, ConversationCode: >= 0 } message)
        {
            Close();
            return;
        }

        try
        {
            await Send(message, 0, 0, 0);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Close();
            throw;
        }
    });

    internal void BackButtonClicked()
    {
        // Nobody marks a talk that the periodic check brought, which cannot be started again by
        // person. Past the first message of any other talk, back starts it afresh.
        if (_startedPersonId == Nobody || _justStarted)
        {
            Close();
        }
        else
        {
            StartConversation(GameData.Current_World_ID, _startedPersonId);
        }
    }

    private async Task Send(ConversationMessage message, int index, long extra, long extra2)
    {
        var call = Conversations.Answer(
            GameData.Current_World_ID, message.ConversationCode, message.PersonIndex, message.Step, index, extra, extra2);
        var result = await WithLoading(call);
        if (result.Response is not { } reply)
        {
            // Without a back button, a talk that the host will not go on with would hold the player for good.
            if (result.Status_Code == API_Response.Refused && !message.AllowBack)
            {
                Close();
            }

            return;
        }

        GameData.world = reply.NewWorld ?? GameData.world;
        if (reply.Inventory is { Length: > 0 })
        {
            GameData.Inventory = reply.Inventory;
        }

        if (reply.NewMessage is { } next)
        {
            // This must come before ShowMessage, which reads it to decide on the AI chat: a talk
            // the player started offers that on its first message only.
            _justStarted = false;
            await ShowMessage(next, withLoading: true);
        }
        else
        {
            Close();
        }
    }
}
