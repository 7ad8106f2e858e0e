/*
 * Shows the placings at the end of a match. The constructor builds the frame once, with an empty
 * column of rows beside the podium. For each match the controller calls SetResults, which makes
 * the rows anew and dresses the winner's horse, and then opens the dialog.
 */
namespace Varnetta.Client.Scenes.HorseRiding;

/// <summary>The five racers from first to last, beside the winner's horse.</summary>
public sealed class MiniGameHorseGameResults : Dialog
{
    private readonly Column _rows = new() { Gap = Metrics.RowGap, Grow = 1 };
    private readonly HorseFigure _winner = new(1.2f) { At = new SKPoint(585, 790) };

    public MiniGameHorseGameResults(GameApp app)
        : base(app, "نتیجه مسابقه", 2000)
    {
        Name = "Results";
        DefaultButton = new PushButton("ادامه", ButtonLook.Primary) { Name = "btnBack", Width = 480, OnClick = Close };
        var podium = new Node
        {
            Width = 660,
            Background = ArchSkin.Tiled(),
            Children = { new Picture("🏆") { Square = 290, At = new SKPoint(330, 270) }, _winner },
        };
        Body.Children.Add(new Row { Gap = 48, AlignItems = Align.Stretch, Margin = new Edges(Top: 12), Children = { _rows, podium } });

        // The button stands under the list, and toasts keep to the room under the podium beside it.
        Body.Children.Add(new Row { Gap = 48, Children = { DefaultButton, new TopBarLane() } });
    }

    /// <summary>
    /// Expects the riders sorted from first to last, with at least one among them, since the first
    /// entry dresses the podium horse.
    /// </summary>
    public void SetResults(IReadOnlyList<GHPlayerInfo> placings)
    {
        // Select hands SetPlayer the position counted from zero, so the first rider becomes row P1
        // with place mark 1.
        _rows.Children.ReplaceWith(placings.Select(SetPlayer));
        _winner.Coat = HorseCoat.From(placings[0].HorseColors);
    }

    private Node SetPlayer(GHPlayerInfo info, int place)
    {
        var avatar = new AvatarDisc(128) { Name = "Avatar", Color = info.AvatarBackgroundColor.ToColor() };
        LoadInto(avatar.Image, info.Avatar);
        // The star at the end of the row takes the saddle colour from the same HorseColors that
        // give the podium horse its coat.
        var saddle = HorseCoat.From(info.HorseColors).Saddle;
        var name = new PlayerName(info.Username, info.IsResident, Fonts.Button) { Grow = 1 };
        name.Label.Name = "Name";
        // Added to the text that PlayerName has already set, so it has to come after the
        // constructor.
        name.Label.Text += info.IsYou ? " (شما)" : "";
        return new Row
        {
            Name = $"P{place + 1}",
            Height = 156,
            Gap = 24,
            Padding = new Edges(Right: 24, Left: 28, Bottom: 8),
            Background = info.IsYou ? Skins.Chosen : Skins.Tile,
            Children =
            {
                new PlaceMark(place + 1),
                avatar,
                name,
                new Node { Name = "Border", Square = 72, Background = new StarSkin(saddle, 0.765f) },
            },
        };
    }
}
