/*
 * Displays the player's own rank, avatar, name and merit tags in one line. The owner of the board
 * calls Show whenever the figures change.
 */
namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>The signed-in player's own line under a podium.</summary>
internal sealed class OwnPlace : Component
{
    private readonly AvatarDisc _avatar = new(144) { Name = "Avatar" };
    private readonly Label _rank = new() { Name = "Rank", Style = Fonts.Heading with { LineHeight = 1 }, Align = Align.Center };
    private readonly Label _name = new() { Name = "Username", Style = Fonts.Label, Grow = 1 };
    private readonly Column _merits = new() { Name = "Merits", Gap = 10, MinWidth = 240 };

    public OwnPlace(GameApp app)
        : base(app)
    {
        Name = "UserPlace";
        Height = 190;
        Padding = new Edges(0, 20, 8, 32);
        Background = Skins.Chosen;
        var rank = new Column { Width = 180, Children = { new Label("رتبه شما") { Style = Fonts.Caption, Align = Align.Center }, _rank } };
        Children.Add(new Row { Gap = 20, Children = { rank, _avatar, _name, _merits } });
    }

    /// <summary>
    /// The caller supplies a ready rank text, which may be "-", and the merits, which replace the
    /// earlier ones. Name, colour and avatar are read from GameData on each call, so a change of
    /// profile appears at the next Show.
    /// </summary>
    public void Show(string rank, params IEnumerable<Node> merits)
    {
        _rank.Text = rank;
        _name.Text = Bidi.Name(GameData.Username);
        _avatar.Color = GameData.Avatar_Background_Color;
        LoadInto(_avatar.Image, GameData.Avatar);
        _merits.Children.ReplaceWith(merits);
    }
}
