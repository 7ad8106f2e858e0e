/*
 * Keeps a promotion icon in step with GameData.Promotion, checking on enabling and again each
 * frame. Clicking the icon opens the promotion dialog. Apart from that, fixed steps are counted to
 * reload the user's data every 300 seconds.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>The promotion's icon in the top bar. It also keeps the player's record fresh while the town is open.</summary>
internal sealed class Promotion : Component
{
    private const float ReloadSeconds = 300;

    private readonly SideButton _icon;
    private int _steps;

    public Promotion(GameApp app, Func<PromotionDialog> dialog)
        : base(app)
    {
        var timer = new PromotionTimer(app, SideButton.CountdownStyle);
        _icon = new SideButton("items/lootbox3", "پیشنهاد", Palette.Cost, timer) { Name = "PromotionIcon" };
        // The dialog is asked for at the click, not while this component is being built.
        _icon.OnClick = Flow(() => dialog().ShowPromotionDialog());
        Children.Add(_icon);
    }

    protected override void OnEnable() => RefreshData();

    protected override void Update(float deltaTime) => RefreshData();

    protected override void FixedUpdate()
    {
        if (++_steps * FrameLoop.FixedStep >= ReloadSeconds)
        {
            _steps = 0;
            Run(GameManager.ReloadUserData);
        }
    }

    private void RefreshData() => _icon.Active = GameData.Promotion is not null;
}
