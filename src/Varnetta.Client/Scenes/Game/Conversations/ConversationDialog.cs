namespace Varnetta.Client.Scenes.Game;

/// <summary>The speaker at the right, and beside them a sheet that holds either the message or the AI chat.</summary>
internal sealed class ConversationDialog : Popup
{
    private const float BottomPadding = 96;
    private const float EdgeButtonHeight = 112;
    private const float SpeakerWidth = 640;
    private const float SpeakerGap = 56;

    private readonly ConversationManager _manager;
    private readonly ConversationPerson _person = new();
    private readonly ConversationProgresses _progresses = new();
    private readonly ConversationText _text;
    private readonly PushButton _buttonAiChat;
    private readonly Node _frame = new() { Name = "Frame", Width = 2200, Background = new SheetSkin() };
    private AiChat? _aiChat;
    private TopBarLane? _lane;

    public ConversationDialog(GameApp app, ConversationManager manager)
        : base(app)
    {
        Name = "dlgConversation";
        _manager = manager;
        _text = new ConversationText(app, manager);
        _buttonAiChat = EdgeButton("btnAiChat", "گپ آزاد", ButtonLook.Primary, Align.Center, manager.StartAiChat);
        _buttonAiChat.Icon = "items/chat-credit";
        _frame.Padding = new Edges(SheetSkin.FriezeHeight + 40, Metrics.PanelPadding, BottomPadding, Metrics.PanelPadding);
        _text.Children.Add(_buttonAiChat);
        _frame.Children.Add(_text);

        var speaker = new Column { Width = SpeakerWidth, Gap = 24, Children = { _person, _progresses } };
        Panel.Children.Add(new Row { Gap = SpeakerGap, Children = { speaker, _frame } });

        TopAds = Children.Add(new BannerAds(app, 130) { AlignX = Align.Center, AlignY = Align.Start, Margin = OverSheet });
    }

    // Where the scene has no top bar, the banner stands centred over the sheet.
    private static Edges OverSheet => new(Top: 30, Right: SpeakerWidth + SpeakerGap);

    public BannerAds TopAds { get; }

    /// <summary>A button that sits astride the sheet's lower edge.</summary>
    public static PushButton EdgeButton(string name, string caption, ButtonLook look, Align side, Action click) => new(caption, look)
    {
        Name = name,
        Floats = true,
        Height = EdgeButtonHeight,
        TextSize = 48,
        AlignX = side,
        AlignY = Align.End,
        Margin = new Edges(Bottom: -BottomPadding - (EdgeButtonHeight / 2) + 12),
        OnClick = click,
    };

    public void Show(ConversationMessage message, Sprite portrait, bool offersAiChat)
    {
        _aiChat?.Active = false;
        (_text.Active, _buttonAiChat.Active) = (true, offersAiChat);
        _person.Set(message, portrait);
        _progresses.Set(message);
        _text.Set(message);
        _frame.Height = null;
        _frame.MinHeight = (message.Actions?.Count ?? 0) switch { 0 => 600, < 6 => 700, _ => 750 };
        DefaultButton = _text.NextButton;

        // Opening again would lift it over a popup that an answer has just brought.
        if (!IsOpen)
        {
            Open();
        }
    }

    public void ShowAiChat(int personIndex)
    {
        _aiChat ??= _frame.Children.Add(new AiChat(App, _manager.Close));
        (_aiChat.Active, _text.Active, _progresses.Active) = (true, false, false);
        _frame.Height = 1200;
        _aiChat.Show(personIndex);
    }

    // In the top bar's free room the banner hides neither the timers and the money beside it nor the sheet, which in the AI
    // chat rises nearly to the top bar.
    protected override void Update(float deltaTime)
    {
        if ((_lane is { IsLive: true } ? _lane : _lane = TopBarLane.Of(Stage)) is { } lane)
        {
            TopAds.MaxWidth = lane.Hold(TopAds, TopAds.HasBanner);
        }
        else
        {
            (TopAds.Margin, TopAds.MaxWidth) = (OverSheet, float.PositiveInfinity);
        }
    }

    protected override bool OnPointerDown(SKPoint point, int clicks, KeyModifiers modifiers)
    {
        _text.IncreaseTextSpeed();
        return true;
    }

    protected override void Back()
    {
        if (_aiChat is { Active: true })
        {
            _aiChat.BackButtonClicked();
        }
        else if (_text.BackButton.Active)
        {
            _manager.BackButtonClicked();
        }
        else
        {
            _text.IncreaseTextSpeed();
        }
    }
}
