/*
 * Shows a player's card beside a list of their finished lives, for the local player or another
 * one. Show is the way in: it turns away reported players, gathers title, lives and portrait
 * behind the loading overlay, fills the nodes built by the constructor and only then opens. The
 * chat and report buttons act on _player, which Show replaces each time.
 */
namespace Varnetta.Client;

/// <summary>
/// UserId is either "ME", in any letter case, for the local player, or a server id, which is
/// recognised by its length alone.
/// </summary>
internal sealed record PlayerProfile(string UserId, string UserName, string Avatar, SKColor BackColor, bool IsResident = false);

/// <summary>A player's card and the lives they have lived, with the buttons to write to them and to report them.</summary>
internal sealed class PlayerProfileDialog : Dialog
{
    private readonly AvatarDisc _avatar = new(360) { Name = "Avatar" };
    private readonly Label _name = new() { Name = "Username", Style = Fonts.Heading.OnDark(), Align = Align.Center, Height = 92 };
    private readonly Label _title = new() { Name = "UserTitle", Style = Fonts.Strong.In(Palette.PrimaryLight), Align = Align.Center };
    private readonly ListView _lives = new("هنوز هیچ زندگی‌ای به پایان نرسیده است.", "⏳") { Grow = 1, Empty = { Name = "NoCharacter" } };
    private readonly Column _actions;
    /// <summary>
    /// Stands in until the first Show. The button actions read this field when clicked, so they act
    /// on the player shown at that moment.
    /// </summary>
    private PlayerProfile _player = new("ME", "", "", Palette.White);

    public PlayerProfileDialog(GameApp app, Action<PlayerProfile> openChat)
        : base(app, "پروفایل بازیکن", 2200, 1240)
    {
        Name = "dlgProfile";
        _actions = new Column
        {
            Gap = 24,
            Margin = new Edges(Top: 40),
            Children =
            {
                new PushButton("گفتگو", ButtonLook.Primary) { Name = "btnChat", Icon = "menu/chat", OnClick = () => openChat(_player) },
                new PushButton("گزارش بازیکن", ButtonLook.Refuse) { Name = "btnReport", IsSmall = true, OnClick = Flow(ReportUser) },
            },
        };
        var card = new Column
        {
            Width = 660,
            Padding = Metrics.PanelPadding,
            Gap = 16,
            Justify = Align.Center,
            Background = Skins.Lapis,
            Children = { _avatar, _name, _title, _actions },
        };
        var lives = new Column { Grow = 1, Gap = 28, Children = { new Divider("زندگی‌های گذشته"), _lives } };
        Body.Children.Add(new Row { Grow = 1, Gap = Metrics.GridGap, AlignItems = Align.Stretch, Children = { card, lives } });
    }

    public async Task Show(PlayerProfile player)
    {
        // Checked before any fetching, so a player reported on this device costs no server call
        // and the dialog stays shut.
        if (IsPlayerId(player.UserId) && Settings.IsUserReported(player.UserId))
        {
            GameManager.ShowToast("این کاربر توسط شما گزارش شده است!");
            return;
        }

        GameManager.ShowLoading();
        var (title, lives) = await FetchLives(player.UserId);
        // The portrait is awaited, so it is in place when the dialog opens. The avatars in the
        // rows go through LoadInto instead and may appear later.
        _avatar.Image.Sprite = await Base.Load_Resource(player.Avatar);
        _player = player;
        (_name.Text, _title.Text, _avatar.Color) = (Bidi.Name(player.UserName), title, player.BackColor);
        // Select passes each life's position as the index that LifeRow uses to pick its colour.
        _lives.Show(lives.Select(LifeRow));
        // Chat and report need a server id, so the buttons are hidden for "ME" and for any id of
        // another length.
        _actions.Active = IsPlayerId(player.UserId);
        Open();
        GameManager.HideLoading();
    }

    private static bool IsPlayerId(string id) => id.Length == Settings.PlayerIdLength;

    /// <summary>
    /// "ME" is answered from GameData without a call. A server id is looked up, and a missing title
    /// becomes "-". An id of another length, or a reply without a Response, gives "-" and no lives,
    /// so the dialog still opens.
    /// </summary>
    private async Task<(string Title, UserCharacter[] Lives)> FetchLives(string userId) =>
        userId.Equals("ME", StringComparison.OrdinalIgnoreCase) ? (GameData.UserTitle, GameData.Characters)
        : IsPlayerId(userId) && (await Game.GetUserCharacters(userId)).Response is { } reply
            ? (reply.UserTitle ?? "-", reply.Characters.Present())
        : ("-", []);

    private Row LifeRow(UserCharacter life, int index)
    {
        var avatar = new AvatarDisc(136) { Name = "Avatar", Color = Palette.Pastel(index).Darker(0.08f) };
        LoadInto(avatar.Image, life.Avatar);
        var names = new Column
        {
            Grow = 1,
            Children =
            {
                new Label(Bidi.Name(life.Name)) { Name = "Username", Style = Fonts.Label },
                new Label(life.Characteristic ?? "") { Name = "Characteristic", Style = Fonts.Caption with { Size = 36 } },
            },
        };
        var facts = new Column
        {
            Width = 340,
            Gap = 8,
            Children =
            {
                new Tag($"{life.DeathAge} سال", Palette.TileBand) { Name = "Age", MinWidth = 180 },
                new Label(life.Province ?? "") { Name = "Province", Style = Fonts.Caption, Align = Align.Center },
            },
        };
        return new Row
        {
            Name = "Life",
            Gap = 28,
            Padding = new Edges(14, 24, 22, 12),
            Background = Skins.Tile,
            Children = { avatar, names, facts },
        };
    }

    private async Task ReportUser()
    {
        // A copy, because the flow waits several times and Show could replace _player meanwhile.
        // The name in the question and the id reported thus belong to the same player.
        var player = _player;
        var question = $"آیا مطمئن به گزارش بازیکن با نام کاربری \" {Bidi.Name(player.UserName)} \" هستید؟";
        if (!await GameManager.ConfirmDialog(question, invertButtonColors: true))
        {
            return;
        }

        // The player is hidden on this device whatever the server says.
        GameManager.ShowLoading();
        await Game.ReportUser(player.UserId);
        // This record is what makes Show refuse the player from now on.
        await Settings.ReportedUser_Add(player.UserId);
        GameManager.HideLoading();
        Close();
    }
}
