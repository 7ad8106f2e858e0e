/*
 * Shows the player's avatar, name and title in one button and their rank in another; the two run
 * the actions given to the constructor. The constructor only lays out the parts and leaves the
 * texts empty. Refresh fills them from GameData, and must be called again after that data changes,
 * since nothing here listens for it.
 */
namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>The player's avatar, name and title, and their rank.</summary>
internal sealed class ProfileHeader : Component
{
    /// <summary>
    /// Also the height of the pill in ElixirCounter, which borrows the Pill background too, so a
    /// change here alters both.
    /// </summary>
    public const float PillHeight = 148;

    private readonly AvatarDisc _avatar = new(196) { Name = "Avatar", AlignX = Align.Start };
    private readonly Label _name = new() { Name = "txtName", Style = Fonts.Label };
    private readonly Label _title = new() { Name = "txtCharacteristic", Style = Fonts.Caption };
    private readonly Label _rank = new() { Name = "txtRank", Style = Fonts.Label, Align = Align.Center };

    public ProfileHeader(GameApp app, Action openProfile, Action openLeaderboard)
        : base(app)
    {
        var names = new Column
        {
            Width = 560,
            Height = PillHeight,
            Justify = Align.Center,
            Margin = new Edges(Right: 90),
            Padding = new Edges(0, 130, 10, 36),
            Background = Pill,
            Children = { _name, _title },
        };
        var rank = new Row
        {
            Width = 286,
            Height = PillHeight,
            Padding = new Edges(0, 20, 10, 24),
            Background = Pill,
            Children =
            {
                new Picture("🏅") { Square = 92 },
                new Column { Grow = 1, Children = { new Label("رتبه") { Style = Fonts.Caption, Align = Align.Center }, _rank } },
            },
        };
        Children.Add(new Row
        {
            Gap = 28,
            Children =
            {
                new FreeButton(names, _avatar) { Name = "btnProfile", OnClick = openProfile },
                new FreeButton(rank) { Name = "btnLeaderboard", OnClick = openLeaderboard },
            },
        });
    }

    /// <summary>
    /// The with expression makes a copy, so the shared Skins.Pill keeps its own radius.
    /// </summary>
    public static Plate Pill => Skins.Pill with { Radius = 52 };

    public void Refresh()
    {
        _name.Text = Bidi.Name(GameData.Username);
        _title.Text = GameData.UserTitle;
        _rank.Text = Leaderboard.RankCaption(GameData);
        _avatar.Color = GameData.Avatar_Background_Color;
        // The picture is loaded in the background: the texts and the colour change at once, and
        // the avatar keeps its former sprite until the load ends.
        Run(async () => _avatar.Image.Sprite = await Base.Load_Resource(GameData.Avatar));
    }
}
