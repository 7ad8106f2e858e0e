/*
 * ShowEasterEggDialog stores the reward and the action's index, shows the whole egg and opens the
 * popup. The player then takes the prize directly or plays a rewarded video first, and both ways
 * end in Crack. Crack claims the prize from the server before anything breaks, so the egg opens
 * only for a claim that succeeded. FixedUpdate waits for the egg's animation to finish and then
 * shows the closing button.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>An egg found in a building: crack it for an item, or watch a video first for two.</summary>
internal sealed class EasterEgg : Popup
{
    private readonly EggView _egg = new();
    private readonly PushButton _double;
    private readonly Row _choices;
    private readonly PushButton _done;
    private readonly SecondTicker _second = new();
    private InventoryItemType _currentReward;
    /// <summary>
    /// Names the action to the server, and tells Claim which icon to take out of the world.
    /// </summary>
    private int _currentActionIndex;

    public EasterEgg(GameApp app)
        : base(app)
    {
        Name = nameof(EasterEgg);
        var take = new PushButton("دریافت جایزه") { Name = "ButtonReward", Width = 620, Height = 190, OnClick = Flow(GetRewardClicked) };
        _double = new PushButton("", ButtonLook.Primary)
        {
            Name = "ButtonDouble",
            Width = 720,
            Height = 190,
            Icon = "📺",
            IconSize = 120,
            OnClick = Flow(PlayVideoClicked),
        };
        // The caption from RefreshDoubleButton contains a size tag, which needs markup to take
        // effect.
        _double.Caption.IsMarkup = true;
        _choices = Dialog.ButtonRow(take, _double);
        _done = new PushButton("عالیه!", ButtonLook.Primary) { Name = "btnDone", Width = 420, OnClick = Close };
        var close = new IconButton(Glyph.Close, ButtonLook.Refuse) { Name = "btnClose", OnClick = Close };
        (close.AlignX, close.AlignY) = (Align.End, Align.Start);
        var title = new Label("تخم‌مرغ شانسی پیدا کردی!") { Style = Fonts.Title.OnDark(), Align = Align.Center };
        (Panel.Width, Panel.Padding, Panel.Background) = (1800, Metrics.PanelPadding, Skins.Showcase);
        Panel.Margin = new Edges(Top: 100);
        // The two sets of buttons take turns in one node, and its fixed height keeps the panel
        // steady while neither is shown.
        var buttons = new Node { Height = 190, Children = { _choices, _done } };
        Panel.Children.Add([new Column { Gap = 20, Children = { title, _egg, buttons } }, close]);
    }

    /// <summary>
    /// The reward must be a value of InventoryItemType, since the cast does not check it.
    /// </summary>
    public void ShowEasterEggDialog(int reward, int actionIndex)
    {
        (_currentReward, _currentActionIndex) = ((InventoryItemType)reward, actionIndex);
        (_choices.Active, _done.Active) = (true, false);
        _egg.ShowWhole();
        // Done before opening, so the button does not show an earlier state until the next tick.
        RefreshDoubleButton();
        Open();
    }

    protected override void FixedUpdate()
    {
        // Stays hidden through the shaking and bursting, and appears once the prize has come to
        // rest.
        _done.Active = _egg.IsCracked;
        if (_second.Step())
        {
            RefreshDoubleButton();
        }
    }

    private void RefreshDoubleButton()
    {
        // Whether a video is available and how long it takes to come can change while the popup is
        // open, so this runs again at each tick of _second.
        _double.Interactable = AdsManager.CanSeeRewardAd(AdsPlacement.EasterEgg);
        _double.Text = $"دریافت 2 جایزه\r\n<size=80%>با دیدن ویدیو {AdsManager.TimeToAds()}</size>";
    }

    private Task GetRewardClicked() => Crack(viewedAds: false, adsCode: "");

    private async Task PlayVideoClicked()
    {
        // Asked again on the click, because the button's state may be as old as the last tick.
        if (!AdsManager.CanSeeRewardAd(AdsPlacement.EasterEgg))
        {
            Log.LogWarning("Cannot see ads");
            GameManager.ShowToast("متأسفانه ویدیو برای نمایش وجود ندارد!");
        }
        else if (await AdsManager.PlayRewarded(AdsPlacement.EasterEgg) is (true, var validationId))
        {
            // Reached only when the video reports true. Its validation id goes along with the
            // claim.
            await Crack(viewedAds: true, validationId);
        }
    }

    private async Task Crack(bool viewedAds, string adsCode)
    {
        // On failure the choices stay, so the player can try again.
        if (!await WithLoading(Claim(viewedAds, adsCode)))
        {
            GameManager.ShowErrorToast();
            return;
        }

        // Removes both choices once the prize is claimed, so it cannot be claimed a second time
        // from here.
        _choices.Active = false;
        await NextFrame();
        // The doubled badge follows from the video, as only that way passes viewedAds as true.
        _egg.Crack(_currentReward, isDouble: viewedAds);
        GameManager.PlayAudio(Sounds.Crack);
    }

    private async Task<bool> Claim(bool viewedAds, string adsCode)
    {
        var reply = await Game.Do_Server_Action(GameData.Current_World_ID, _currentActionIndex, viewedAds, adsCode);
        Log.LogInformation("Success: {Success}", reply.Success);
        if (reply.Success && GameData.world is { Actions: { } actions } world)
        {
            // The held world is not replaced, and would go on offering the egg that is gone.
            world.Actions = [.. actions.Where(icon => icon?.ActionType != ActionType.EasterEgg || icon.ActionIndex != _currentActionIndex)];
        }

        // Runs after a refused claim as well. The value returned is still the outcome of the
        // claim, not of the reload.
        await GameManager.ReloadUserData();
        return reply.Success;
    }
}
