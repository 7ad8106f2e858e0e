/*
 * Watch is given a world and opens the popup when a notification is pending and the popup is not
 * already up. Show builds the body anew: a portrait on one side, the story and an OptionGrid on
 * the other. A chosen answer goes to DoAction, which checks that the player can afford it, sends
 * it to the server and passes the returned world to the building viewer. The popup then closes,
 * which lets Watch show the next notification.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>Shows the world's first pending notification until the server has taken an answer to it.</summary>
public sealed class NotificationPopup : Dialog
{
    private const float BodyHeight = 1160;

    private readonly GameScene _scene;

    public NotificationPopup(GameApp app, GameScene scene)
        : base(app, "", 2000)
    {
        Name = "Popup";
        _scene = scene;
        IsDismissible = false;
    }

    /// <summary>
    /// Read from the held world at each use, so it changes as soon as that world does.
    /// </summary>
    private ClientNotification? Pending => GameData.world?.Notifications.Present().FirstOrDefault();

    internal void Watch(ClientWorld world)
    {
        // An active popup is left alone, so the player's text and buttons are not rebuilt under
        // them. The notification comes from GameData.world, so the held world must be up to date
        // before this call.
        if (!Active && world.Notifications is { Length: > 0 } && Pending is { } notification)
        {
            Show(notification);
        }
    }

    // An event waits for its answer, but does not keep the player from leaving for the menu.
    protected override void Back() => _scene.Hud.MainMenuButton.BackKey();

    private void Show(ClientNotification notification)
    {
        var options = new OptionGrid(notification, option => Run(() => DoAction(option)));
        // A message under 100 characters above options lower than 500 gets size 56. A null message
        // fails the comparison and keeps the ordinary style.
        var style = notification.Message?.Length < 100 && options.Height < 500 ? Fonts.Story with { Size = 56 } : Fonts.Story;
        var message = new Label(notification.Message ?? "") { Name = "PopupText", Style = style, Align = Align.Center, Wrap = true };
        // The story gets what the options leave and scrolls beyond that. Three options in one
        // column are 468 high, so it may take 1160 - 468 - 84 = 608.
        var story = new ScrollView(message) { MaxHeight = BodyHeight - options.Height!.Value - 84, Padding = Edges.Of(24, 0) };
        Title = notification.Title ?? "";
        // More than two columns need the wider panel, and so do tall lists: five options in one
        // column are 748 high and widen it, four are 632 and do not.
        Panel.Width = options.Columns > 2 || options.Height > 700 ? 2240 : 2000;
        // Only a sole answer becomes the default button; among several, none is preferred.
        DefaultButton = options.Children is [Button only] ? only : null;
        Body.Children.ReplaceWith(new Row
        {
            Name = "TextArea",
            Gap = Metrics.PanelPadding,
            AlignItems = Align.Stretch,
            Children =
            {
                Portrait(notification),
                new Column { Grow = 1, Gap = 28, Justify = Align.Center, Children = { story, new Divider { Width = 860 }, options } },
            },
        });
        Open();
    }

    private IEnumerable<Node> Portrait(ClientNotification notification)
    {
        // A notification with text about a person shows the avatar, any other its icon.
        var id = notification.PersonInfoText is null ? notification.Icon : notification.Avatar;
        // Cuts once, at the first line break or Persian comma: "A، B، C" gives the name "A" and
        // the rest "B، C". Without such text the portrait is a bare picture, or nothing when there
        // is no id.
        if (notification.PersonInfoText?.Split(['\n', '،'], 2, StringSplitOptions.TrimEntries) is not [var name, .. var rest])
        {
            return string.IsNullOrEmpty(id) ? [] : [CardOf(null, id)];
        }

        var card = CardOf(name, id);
        var style = Fonts.Caption with { Size = 36 };
        card.Children.Add(rest.Select(text => new Label(text) { Style = style, Align = Align.Center, Wrap = true }));
        card.Children.Add(ProgressRow.Rows(notification.PersonProgressTitles, notification.PersonProgressValues, 3));
        return [card];
    }

    private PortraitCard CardOf(string? name, string? imageId)
    {
        var card = new PortraitCard(name) { Name = name is null ? "Icon" : "PersonInfo" };
        if (!string.IsNullOrEmpty(imageId))
        {
            // The card is returned at once and its picture is filled in when the image has loaded.
            Run(async () => card.Picture.Sprite = await Base.Load_Resource(imageId));
        }

        return card;
    }

    private async Task DoAction(byte option)
    {
        // With nothing pending any more, no answer is sent and the popup only closes.
        if (Pending is { } notification)
        {
            if (!CanAfford(notification, option))
            {
                // Leaves without closing, so the player can pick another answer.
                return;
            }

            var reply = await WithLoading(Game.Do_Server_Event_Action(GameData.Current_World_ID, notification.ActionIndex, option));
            if (reply.Response is { world: { } world } done)
            {
                _scene.BuildingViewer.Accept(world, done.CloseActionsDialog);
            }
            else
            {
                // Without a world in the reply there is nothing to accept, so the scene catches up
                // by the status code.
                await _scene.CatchUp(reply.Status_Code);
            }
        }

        Close();
    }

    private bool CanAfford(ClientNotification notification, int option)
    {
        // An option beyond the end of the list costs no money: with costs for two options, the
        // third is free. Exactly the needed amount is enough.
        if (notification.RequiredMoney is { } costs && option < costs.Length && GameData.world?.Money < costs[option])
        {
            _scene.NotEnoughMoney(costs[option]);
            return false;
        }

        if (notification is { RequiredInventoryType: { } items, RequiredInventoryQuantity: { } quantities }
            && option < Math.Min(items.Length, quantities.Length) && GameData.Inventory.GetValue(items[option]) < quantities[option])
        {
            // The items and quantities are paired by position, and an option missing from either
            // list needs no item.
            GameManager.ShowNotEnoughDialog(items[option]);
            return false;
        }

        return true;
    }
}
