/*
 * Lists the players that the server reports as online. Fetch asks for them under the loading cover
 * and opens the dialog only after ShowUsers has set the count and the rows; without a user list it
 * shows a toast instead. A pressed row hands the player's data to GameManager.ShowUserProfile.
 */
namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>Who is playing now. A press on a player opens their profile.</summary>
public sealed class DialogOnlineUsers : Dialog
{
    private readonly Tag _count = new("", Palette.Income) { Name = "Count" };
    private readonly ListView _list = new("الان کس دیگری آنلاین نیست.", "🌙", columns: 4, gap: 24) { Name = "Users", Grow = 1 };

    public DialogOnlineUsers(GameApp app)
        : base(app, "کاربران آنلاین", 2500, FullHeight)
    {
        Name = "dlgOnlineUsers";
        var hint = new Label("برای دیدن پروفایل و شروع گفتگو، یک نفر را انتخاب کن.") { Style = Fonts.Body, Grow = 1 };
        var header = new Row
        {
            Gap = 24,
            Padding = Edges.Of(32, 16),
            Background = Skins.Info,
            Children = { new Picture("🌍") { Square = 88 }, hint, _count },
        };
        Body.Children.Add([header, _list]);
    }

    /// <summary>Opens once the server has said who is online.</summary>
    public async Task Fetch()
    {
        // Only a missing list counts as failure; an empty one still opens the dialog.
        if ((await WithLoading(Online.GetUsers())).Response is { Users: not null } online)
        {
            // Filled before opening, so the rows of an earlier visit are not seen.
            ShowUsers(online);
            Open();
        }
        else
        {
            GameManager.ShowToast("متأسفانه در حال حاضر امکان دیدن کاربران آنلاین وجود ندارد!");
        }
    }

    public void ShowUsers(ApiOnlineGetUsersResponse apiRes)
    {
        // This is the server's total, not the number of rows, and can be higher because FillUsers
        // leaves some users out.
        SetN(apiRes.TotalUsers);
        FillUsers(apiRes.Users.Present());
    }

    private void SetN(int n) => _count.Text = $"{n.WithSeparators()} کاربر";

    /// <summary>
    /// Users that the settings keep out of lists are dropped before a row, and with it a portrait
    /// load, is made for them.
    /// </summary>
    private void FillUsers(UserInfo[] users) => _list.Show(users.Where(user => !Settings.IsLeftOutOfLists(user.Id)).Select(UserRow));

    private TileButton UserRow(UserInfo user)
    {
        // Name and colour are worked out once, so the row and the profile it opens show the same;
        // a missing name becomes empty text.
        var (name, color) = (user.Username ?? "", user.AvatarBackgroundColor.ToColor());
        var avatar = new AvatarDisc(132) { Color = color };
        // Started without waiting, so the row does not depend on the portrait's arrival.
        LoadInto(avatar.Image, user.Avatar);
        avatar.Children.Add(OnlineDot());
        var label = new PlayerName(name, user.IsResident, Fonts.Strong) { Grow = 1 };
        return new TileButton(new Row { Gap = 20, Children = { avatar, label } })
        {
            Name = user.Id ?? "",
            OnClick = Flow(() => GameManager.ShowUserProfile(name, user.Avatar ?? "", color, user.Id ?? "", user.IsResident)),
        };
    }

    /// <summary>
    /// Floats at the end of both axes, so it lies over the disc's corner. Each row gets one without
    /// a check, since the list holds online players.
    /// </summary>
    private static Node OnlineDot() => new()
    {
        Floats = true,
        Square = 38,
        AlignX = Align.End,
        AlignY = Align.End,
        Background = Skins.Capsule(Palette.StatHigh) with { Border = Palette.White, BorderWidth = 5 },
    };
}
