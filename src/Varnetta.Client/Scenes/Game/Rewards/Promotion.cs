namespace Varnetta.Client.Scenes.Game;

/// <summary>The promotion's icon at the town's edge. It also keeps the player's record fresh while the town is open.</summary>
internal sealed class Promotion : Component
{
    private const float ReloadSeconds = 300;

    private readonly SideButton _icon = new("items/lootbox3", "پیشنهاد", Palette.Cost) { Name = "PromotionIcon" };
    private int _steps;

    public Promotion(GameApp app, Func<PromotionDialog> dialog)
        : base(app)
    {
        _icon.OnClick = Flow(() => dialog().ShowPromotionDialog());
        _icon.Note.Parent!.Children.Add(new PromotionTimer(app, _icon.Note.Style));
        _icon.Note.Active = false;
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
