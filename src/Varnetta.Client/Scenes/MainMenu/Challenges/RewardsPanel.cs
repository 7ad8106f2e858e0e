namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>The time that is left, and what each place wins.</summary>
internal sealed class RewardsPanel : Column
{
    public const float PanelWidth = 700;

    private static readonly (string Title, string Icon)[] Places =
        [("نفر اول", "🥇"), ("نفر دوم", "🥈"), ("نفر سوم", "🥉"), ("سایر نفرات", "items/ticket")];

    private readonly Label _finish = new() { Name = "txtFinish", Style = Fonts.Sign.OnDark(), Align = Align.Center, Wrap = true };
    private readonly Column _rewards = new() { Name = "Rewards", Gap = 14 };

    public RewardsPanel()
    {
        Width = PanelWidth;
        Gap = 20;
        Padding = 32;
        Background = Skins.Lapis with { Top = Palette.HeaderLight };
        Children.Add([Emblem("🏆"), _finish, _rewards]);
    }

    /// <summary>A large icon on a star, in whatever height its panel has to spare.</summary>
    public static Node Emblem(Sprite icon) => new()
    {
        Grow = 1,
        Children =
        {
            new Node
            {
                Square = 320,
                Padding = 66,
                AlignX = Align.Center,
                AlignY = Align.Center,
                Background = StarSkin.Medallion with { Color = Palette.Panel, Border = Palette.Primary },
                Children = { new Picture(icon) },
            },
        },
    };

    public void Show(string timeLeft, string[] rewards)
    {
        _finish.Text = timeLeft;
        _rewards.Children.ReplaceWith(Places.Select((place, index) => Line(place.Icon, place.Title, new Label(rewards.ElementAtOrDefault(index) ?? "-"))));
    }

    /// <summary>A cream line with an icon, a caption and a value.</summary>
    public static Row Line(Sprite icon, string caption, Label value)
    {
        (value.Style, value.Align, value.Grow) = (Fonts.Sign, Align.End, 1);
        return new Row
        {
            Height = 116,
            Gap = 14,
            Padding = new Edges(0, 16, 8, 26),
            Background = Skins.Tile,
            Children = { new Picture(icon) { Square = 84 }, new Label(caption) { Style = Fonts.Caption }, value },
        };
    }
}
