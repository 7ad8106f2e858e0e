/*
 * Shows the portrait, facts and achievements of the held world. OnEnable rebuilds the whole body
 * at each opening, with Fact and Medal making the single rows, so nothing here follows a world
 * that changes while the dialog is open.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>The character's profile, filled from the held world each time it opens.</summary>
internal sealed class PersonInfoDialog : Dialog
{
    public PersonInfoDialog(GameApp app)
        : base(app, "شناسنامه", 2200) => Name = "dlgPersonInfo";

    protected override void OnEnable()
    {
        // Without a world the body stays as it was, and no event is logged.
        if (GameData.world is not { } world)
        {
            return;
        }

        var card = new PortraitCard(Bidi.Name(world.Fullname));
        LoadInto(card.Picture, world.Avatar);
        var facts = new Column
        {
            Name = "Desc",
            Grow = 1,
            Gap = 16,
            Children =
            {
                Fact("🎂", "سن: ", $"{world.Age} سال"),
                Fact("🍼", "زاده: ", world.BirthCityName),
                Fact("🏡", "ساکن: ", world.CurrentCityName),
                Fact("items/coin", "مجموع دارایی‌ها: ", world.Wealth.AsMoneyString(true)),
            },
        };
        // ReplaceWith drops the rows of the previous opening, so it has to come before the
        // achievements are added; the other way round they would be lost.
        Body.Children.ReplaceWith(new Row { Gap = Metrics.GridGap, AlignItems = Align.Stretch, Children = { card, facts } });
        Body.Children.Add(Achievements(world.Achievements.Present()));
        Analytics.DesignEvent("DIALOG:OPEN:IN_GAME_PROFILE");
    }

    /// <summary>
    /// A missing value, such as a city without a name, leaves the right-hand label empty but keeps
    /// the row.
    /// </summary>
    private static Row Fact(Sprite icon, string title, string? value) => new()
    {
        Grow = 1,
        Gap = 28,
        Padding = new Edges(Right: 20, Left: 44),
        Background = Skins.Info,
        Children =
        {
            new Node { Square = 120, Padding = 24, Background = StarSkin.Medallion, Children = { new Picture(icon) } },
            new Label(title) { Style = Fonts.Story.In(Palette.SoftText), Width = 380 },
            new Label(value ?? "") { Style = Fonts.Button, Grow = 1 },
        },
    };

    /// <summary>
    /// Yields nothing for an empty list, so neither the divider nor an empty scroll area appears.
    /// With four to a row, five medals leave one for the last row, which is centred.
    /// </summary>
    private IEnumerable<Node> Achievements(ClientAchievement[] achievements)
    {
        if (achievements.Length > 0)
        {
            var medals = new Grid(4) { Name = "Achievements", Gap = 18, CentersLastRow = true, Children = { achievements.Select(Medal) } };
            yield return new Divider("موفقیت‌ها");
            yield return new ScrollView(medals) { MaxHeight = 410, Padding = Edges.Of(24, 0), BarColor = Palette.Lip };
        }
    }

    /// <summary>
    /// The bottom padding equals the tile's lip, which keeps the content centred on the face above
    /// it. LoadInto hands back the picture it was given, so it can be placed right here.
    /// </summary>
    private Row Medal(ClientAchievement achievement) => new()
    {
        Height = 124,
        Gap = 16,
        Padding = new Edges(Right: 18, Left: 16, Bottom: Skins.Tile.Lip),
        Background = Skins.Tile,
        Children =
        {
            LoadInto(new Picture { Square = 84 }, achievement.Icon),
            new Label(achievement.Title ?? "") { Style = Fonts.Sign, Grow = 1 },
        },
    };
}
