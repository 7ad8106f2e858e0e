namespace Varnetta.Client.Scenes.Game;

/// <summary>The character's profile, filled from the held world each time it opens.</summary>
internal sealed class PersonInfoDialog : Dialog
{
    public PersonInfoDialog(GameApp app)
        : base(app, "شناسنامه", 1900, 1160) => Name = "dlgPersonInfo";

    protected override void OnEnable()
    {
        if (GameData.world is not { } world)
        {
            return;
        }

        var description = new Label(Describe(world))
        {
            Name = "Desc",
            Style = Fonts.Button with { Size = 52, LineHeight = 1.7f },
            IsMarkup = true,
            Wrap = true,
        };
        Body.Children.ReplaceWith(new Row
        {
            Grow = 1,
            Gap = Metrics.GridGap,
            AlignItems = Align.Stretch,
            Children =
            {
                new PortraitCard(LoadInto(new Picture { Name = "Avatar" }, world.Avatar), world.Fullname ?? ""),
                new Node
                {
                    Grow = 1,
                    Padding = Edges.Of(20, 28),
                    Background = Skins.Info,
                    Children = { new ScrollView(description) { Padding = Edges.Of(44, 0), BarColor = Palette.Accent } },
                },
            },
        });
        Analytics.DesignEvent("DIALOG:OPEN:IN_GAME_PROFILE");
    }

    private static string Describe(ClientWorld world)
    {
        var achievements = world.Achievements.Present().Select(achievement => "\n* " + Markup.Escape(achievement.Title ?? "")).ToList();
        return $"سن: {world.Age}سال\nزاده: {Markup.Escape(world.BirthCityName ?? "")}\nساکن: {Markup.Escape(world.CurrentCityName ?? "")}"
            + $"\nمجموع داراییها: {world.Wealth.AsMoneyString(true)}"
            + (achievements.Count > 0 ? "\n\n<size=150%>موفقیتها</size>" + string.Concat(achievements) : "");
    }
}
