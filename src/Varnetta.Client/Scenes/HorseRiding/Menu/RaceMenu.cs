/*
 * Builds the whole menu once, in its constructor, and keeps one piece of state, the chosen game
 * type. A card sets it through SetGameType, and the start button hands it to the scene's
 * StartGame. The scene switches this component off for a race and on again afterwards, so the
 * choice outlasts the race. Escape and the back button both leave through BackToMainGame.
 */
namespace Varnetta.Client.Scenes.HorseRiding;

/// <summary>The screen between races: the three races to choose from, the player's tickets and the leaders.</summary>
public sealed class RaceMenu : Component
{
    private const float LaneHeight = 116;

    private readonly RaceCard[] _cards;
    private readonly PushButton _start;
    private byte _gameType;

    public RaceMenu(GameApp app, MiniGameHorse scene, RaceLeaderboard leaderboard)
        : base(app)
    {
        Name = "MainScreen";
        // A card's position in this array is also its game type, which SetGameType relies on to
        // find the card to highlight.
        _cards = [.. Enumerable.Range(0, 3).Select(Tab)];
        _start = new PushButton("شروع مسابقه", ButtonLook.Primary)
        {
            Name = "btnStart",
            Icon = "🏁",
            Width = 820,
            Height = 170,
            TextSize = 80,
            IconSize = 96,
            OnClick = Flow(() => scene.StartGame(_gameType)),
        };
        var dialog = new RaceLeaderboardDialog(app, leaderboard);
        // Later children lie over earlier ones: the wall goes in first, and the dialog last so
        // that it covers the rest.
        Children.Add(Wall());
        Children.Add(new Column
        {
            Padding = Metrics.ScreenMargin,
            Children =
            {
                Header(scene),

                // Toasts keep to the room between the header and the cards.
                new TopBarLane { Grow = 0, Height = LaneHeight },
                new Row { Grow = 1, Gap = 64, Justify = Align.Center, Children = { _cards } },
                new Node { Height = 190, Children = { Rules(), _start, new MiniGameHorseTicketRecharge(app) { AlignX = Align.End } } },
            },
        });
        Children.Add([new MiniGameHorseLeaderboard(app, leaderboard, dialog.OpenLeaderboardDialog), dialog]);
        // Needs the cards to exist. It makes the highlight agree with the type that a start would
        // use before any card is touched.
        SetGameType(0);
    }

    protected override bool OnKey(Key key, KeyModifiers modifiers)
    {
        if (key == Key.Escape)
        {
            BackToMainGame();
        }
        else if (key == Key.Enter)
        {
            // Enter goes through the button, so the keyboard and the pointer start a race by the
            // same path.
            _start.Click();
        }

        return key is Key.Escape or Key.Enter;
    }

    // It hides the empty track, and leaves the landscape in view above it.
    private static Node Wall() => new()
    {
        FillsWindow = true,
        Margin = new Edges(Top: TrackLayout.Top),
        Background = Skins.Lapis with { Radius = 0 },
        Children =
        {
            new Node { Height = 72, AlignY = Align.Start, Background = new Fill(Palette.Primary) },
            new Node { Height = 52, AlignY = Align.Start, Margin = new Edges(Top: 10), Background = new TileBand() },
        },
    };

    private static Row Rules() => new()
    {
        Width = 1000,
        Height = 170,
        Gap = 20,
        AlignX = Align.Start,
        Padding = new Edges(Right: 24, Left: 32, Bottom: 10),
        Background = Skins.Panel,
        Children =
        {
            new Picture(MiniGameHorseDice.Face(5)) { Square = 120 },
            new Label("تاس بینداز و تا وقت هست انتخاب کن.\nعدد شانس 7 امتیاز دارد؛ جفت 5 و سه‌تایی 10 امتیاز اضافه.")
            {
                Style = Fonts.Caption.In(Palette.Text),
                Wrap = true,
                Grow = 1,
            },
        },
    };

    /// <summary>
    /// Should the list of types be shorter than the row of cards, the card is given a default entry
    /// instead of the lookup throwing. The cast to byte loses nothing, as the types run from 0 to
    /// 2.
    /// </summary>
    private RaceCard Tab(int gameType) =>
        new(gameType, TemporaryData.HorseRidingType.ElementAtOrDefault(gameType)) { OnClick = () => SetGameType((byte)gameType) };

    private Row Header(MiniGameHorse scene) => new()
    {
        Height = 170,
        Gap = 36,
        Children =
        {
            new IconButton(Glyph.Back, size: 140) { Name = "btnBack", OnClick = BackToMainGame },
            new Label("مسابقه اسب‌دوانی") { Style = Fonts.Title with { Outline = Palette.Panel } },
            new Spacer(),
            new PushButton("فروشگاه", ButtonLook.Accent) { Name = "btnShop", Icon = "🛍️", OnClick = new Store(App).OnClickHorseRiding },
            new MG1TicketsLabel(scene),
        },
    };

    private void SetGameType(byte gameType)
    {
        _gameType = gameType;
        foreach (var (index, card) in _cards.Index())
        {
            card.Highlight(index == gameType);
        }
    }

    private void BackToMainGame()
    {
        // The race scene stops the music when it starts, so it has to be set going again on the
        // way out.
        GameManager.PlayStartMusic();
        SceneManager.Load(SceneNames.MainMenu);
    }
}
