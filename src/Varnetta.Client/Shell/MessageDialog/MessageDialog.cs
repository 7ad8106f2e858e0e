namespace Varnetta.Client;

/// <summary>A message that must be answered with one of its buttons. Add one to the scene and call <see cref="Show"/> once.</summary>
public sealed class MessageDialog : Dialog
{
    private const int PollMilliseconds = 200;
    private const float PairedButtonWidth = 330;

    private DialogResult? _result;

    public MessageDialog(GameApp app)
        : base(app, "عنوان", 1560)
    {
        Name = "MessageDialog";
        IsDismissible = false;
    }

    /// <param name="icon">"info", "error" or "nowifi".</param>
    public async Task<DialogResult> Show(
        string message, string title, DialogAction primaryAction, string icon = "info", DialogAction? secondaryAction = null)
    {
        Title = title;
        if (title.Length == 0)
        {
            // The plaque would stand bare.
            TitleLabel.Parent!.Children.Add(new Picture("menu/logo"));
        }

        Body.Children.Add([DrawText(message, icon), DrawActions(primaryAction, secondaryAction)]);
        Open();
        while (_result is null)
        {
            await Delay(PollMilliseconds);
        }

        return _result.Value;
    }

    protected override void OnDisable() => App.Loop.Post(Remove);

    private static Row DrawText(string message, string icon) => new()
    {
        Name = "TextBackground",
        Gap = Metrics.GridGap,
        Padding = Edges.Of(16, 12),
        Children =
        {
            new Niche($"message/{icon}", Palette.Ground, 260),
            new ScrollView(new Label(message) { Name = "Text", Style = Fonts.Story, Wrap = true })
            {
                Grow = 1,
                MaxHeight = 800,
                Padding = new Edges(Left: 32),
                BarColor = Palette.Lip,
            },
        },
    };

    private Row DrawActions(DialogAction primary, DialogAction? secondary)
    {
        DefaultButton = DrawAction("PrimaryButton", primary, DialogResult.Primary_Action, secondary is null ? 480 : PairedButtonWidth);
        return secondary is null
            ? ButtonRow(DefaultButton)
            : ButtonRow(DefaultButton, DrawAction("SecondaryAction", secondary, DialogResult.Seconday_Action, PairedButtonWidth));
    }

    private PushButton DrawAction(string name, DialogAction action, DialogResult result, float width)
    {
        var button = new PushButton(action.Title, new ButtonLook(action.Color.Background, action.Color.Foreground))
        {
            Name = name,
            Width = width,
            OnClick = () =>
            {
                Close();
                _result = result;
            },
        };
        button.Padding = button.Padding with { Left = 20, Right = 20 };
        return button;
    }
}
