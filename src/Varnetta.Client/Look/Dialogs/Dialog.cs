namespace Varnetta.Client.Look;

/// <summary>The game's dialog: a cream sheet under a tiled frieze, its title on a plaque, and a close button ("btnClose").</summary>
public class Dialog : Popup
{
    /// <summary>The tallest sheet that fits the canvas under its plaque.</summary>
    public const float FullHeight = 1380;

    /// <summary>The widest sheet that leaves some of the scene in view.</summary>
    public const float FullWidth = 2720;

    private const float PlaqueHeight = 240;
    private const float PlaqueRise = 110;

    /// <param name="height">Null fits the sheet to its content.</param>
    public Dialog(GameApp app, string title, float width, float? height = null)
        : base(app)
    {
        TitleLabel = new Label(title) { Name = "Title", Style = (Fonts.Heading with { Size = 80 }).OnDark(), Align = Align.Center };
        CloseButton = new IconButton(Glyph.Close, ButtonLook.Refuse)
        {
            Name = "btnClose",
            Floats = true,
            AlignX = Align.End,
            AlignY = Align.Start,
            Margin = new Edges(Top: -22, Left: -22),
            OnClick = Back,
        };

        Panel.Name = "Back";
        Panel.Width = width;
        Panel.Height = height;
        Panel.MaxHeight = FullHeight;
        Panel.Margin = new Edges(Top: PlaqueRise);
        Panel.Padding = new Edges(
            SheetSkin.FriezeHeight + Metrics.PanelPadding, Metrics.PanelPadding, Metrics.PanelPadding + 4, Metrics.PanelPadding);
        Panel.Background = new SheetSkin();
        Panel.Children.Add([Body, Plaque(width), CloseButton]);
    }

    /// <summary>The column that the content goes into.</summary>
    public Column Body { get; } = new() { Gap = 32 };

    public Label TitleLabel { get; }

    public string Title { get => TitleLabel.Text; set => TitleLabel.Text = value; }

    public IconButton CloseButton { get; }

    /// <summary>False for a dialog that must be answered: it has no close button and ignores Escape.</summary>
    public bool IsDismissible { get => CloseButton.Active; set => CloseButton.Active = value; }

    /// <summary>Buttons side by side in the middle, the first at the right.</summary>
    public static Row ButtonRow(params IEnumerable<Node> buttons) => new() { Gap = 30, Justify = Align.Center, Children = { buttons } };

    protected override void Back()
    {
        if (IsDismissible)
        {
            Close();
        }
    }

    private Node Plaque(float sheetWidth) => new()
    {
        Name = "TitleArea",
        Floats = true,
        AlignX = Align.Center,
        AlignY = Align.Start,
        Height = PlaqueHeight,
        MinWidth = Math.Min(720, sheetWidth - 360),
        MaxWidth = sheetWidth - 280,
        Margin = new Edges(Top: -PlaqueRise),
        Padding = new Edges(84, 90, 20, 90),
        Background = new PlaqueSkin(),
        Children = { TitleLabel },
    };
}
