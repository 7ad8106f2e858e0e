/*
 * Keeps the player's card on one side and, in _state, either the main choices or one ProfilePane
 * on the other. ShowState swaps that side and Leave brings the choices back. Show returns to the
 * choices before opening, and panes get Leave as their way out after a save or a cancel. While
 * enabled, the dialog redraws its card from GameData whenever the user data is reloaded.
 */
namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>The player's own card. Beside it stands either the choice of what to change or the pane that changes it.</summary>
internal sealed class ProfileDialog : Dialog
{
    private const float SheetWidth = 2100;
    private const float SheetHeight = 1120;

    private readonly AvatarDisc _avatar = new(400) { Name = "Avatar" };
    private readonly Label _name = new() { Name = "Username", Style = Fonts.Heading.OnDark(), Align = Align.Center, Height = 92 };
    private readonly Label _title = new() { Name = "UserTitle", Style = Fonts.Strong.In(Palette.PrimaryLight), Align = Align.Center };
    private readonly Node _state = new() { Grow = 1 };
    private readonly TileButton _changeUsername;
    private readonly TileButton _setRefCode;
    private readonly Column _mainState;
    /// <summary>
    /// Null while the main choices are shown; Back, ShowState and SetProfileDialogUI decide by it.
    /// </summary>
    private ProfilePane? _pane;

    public ProfileDialog(GameApp app)
        : base(app, "پروفایل من", SheetWidth, SheetHeight)
    {
        Name = "dlgProfile";
        // Closes the whole dialog even from within a pane, unlike Back, which first returns to the
        // choices.
        CloseButton.OnClick = Close;
        // A new pane is made at each click, so it starts from the current GameData and not from an
        // abandoned entry.
        _changeUsername = Choice("btnUsername", "تغییر نام کاربری", "✏️", 1, () => ShowState(new UsernameChange(app, Leave)));
        _setRefCode = Choice("btnRefCode", "ثبت کد معرف", "🎟️", 2, () => ShowState(new SetRefCode(app, Leave)));
        var choices = new Grid(2)
        {
            Gap = 28,
            Children =
            {
                Choice("btnAvatar", "تغییر آواتار", "🎭", 0, () => ShowState(new AvatarChange(app, Leave, ShowAvatar))),
                _changeUsername,
                _setRefCode,
                Choice("btnCharacters", "شخصیت‌های من", "📜", 3, Flow(ShowCharacters)),
            },
        };
        // Built once and put back by each ShowState(null), whereas panes are replaced.
        _mainState = new Column { Name = "MainState", Gap = 32, Children = { choices, new Share(app) { Grow = 1 } } };
        Body.Children.Add(new Row { Grow = 1, Gap = Metrics.GridGap, AlignItems = Align.Stretch, Children = { PlayerCard(), _state } });
    }

    public void Show()
    {
        Analytics.DesignEvent("DIALOG:OPEN:USER_PROFILE");
        // Drops a pane left over from an earlier visit, and refreshes the card before it is seen.
        Leave();
        Open();

        // Read in the background now, rather than all in the frame that shows them.
        Run(() => Task.WhenAll(Settings.Data.ProfileAvatars.Present().Select(avatar => Base.Load_Resource(avatar.Avatar))));
    }

    /// <summary>
    /// Paired with OnDisable: without the removal, a hidden dialog would still be redrawn, and
    /// enabling it again would subscribe it twice.
    /// </summary>
    protected override void OnEnable() => GameManager.OnReloadUserData += SetProfileDialogUI;

    protected override void OnDisable() => GameManager.OnReloadUserData -= SetProfileDialogUI;

    protected override void Back()
    {
        if (_pane is null)
        {
            Close();
        }
        else
        {
            Leave();
        }
    }

    private static TileButton Choice(string name, string caption, Sprite icon, int place, Action onClick)
    {
        var label = new Label(caption) { Style = Fonts.Label, Align = Align.Center };
        return new TileButton(new Column { Gap = 8, Children = { new Niche(icon, Palette.Pastel(place), 180), label } })
        {
            Name = name,
            OnClick = onClick,
        };
    }

    private Column PlayerCard() => new()
    {
        Width = 700,
        Padding = 36,
        Gap = 16,
        Justify = Align.Center,
        Background = Skins.Lapis,
        Children =
        {
            _avatar,
            _name,
            _title,
            new Label("کد بازیکن") { Style = Fonts.Sign.OnDark(), Align = Align.Center, Margin = new Edges(Top: 36) },
            new Label(Bidi.LeftToRight(Settings.Data.Device_UID ?? ""))
            {
                Name = "PlayerCode",
                Style = Fonts.Caption.In(Palette.Sky),
                Align = Align.Center,
                DigitsAsWritten = true,
            },
        },
    };

    /// <summary>
    /// The order counts: SetProfileDialogUI leaves the avatar alone while _pane is an AvatarChange,
    /// so the pane must be gone first for an abandoned try-on to give way to the saved picture.
    /// </summary>
    private void Leave()
    {
        ShowState(null);
        SetProfileDialogUI();
    }

    /// <summary>
    /// Takes null for the main choices. The pane's save button becomes the dialog's default button,
    /// and there is none without a pane. AvatarChange gets the full size for its list of pictures;
    /// everything else gets the 2100 by 1120 sheet.
    /// </summary>
    private void ShowState(ProfilePane? pane)
    {
        (_pane, DefaultButton) = (pane, pane?.SaveButton);
        (Panel.Width, Panel.Height) = pane is AvatarChange ? (FullWidth, FullHeight) : (SheetWidth, SheetHeight);
        _state.Children.ReplaceWith(pane ?? (Node)_mainState);
        // Fades in while sliding up: halfway, at t = 0.5, the alpha is 0.5 and the offset 12.
        _state.Animate(0.18f, t => (_state.Alpha, _state.Offset) = (t, new SKPoint(0, 24 * (1 - t))));
    }

    /// <summary>
    /// Runs on leaving a pane and on each reload of the user data, so name, title and the two
    /// permissions follow the server even while a pane is open.
    /// </summary>
    private void SetProfileDialogUI()
    {
        (_name.Text, _title.Text) = (Bidi.Name(GameData.Username), GameData.UserTitle);
        (_changeUsername.Interactable, _setRefCode.Interactable) = (GameData.CanChangeUsername, GameData.CanSetRefCode);

        // The menu's periodic reload must not wipe out what the player is trying on.
        if (_pane is not AvatarChange)
        {
            ShowAvatar(GameData.Avatar, GameData.Avatar_Background_Color);
        }
    }

    /// <summary>
    /// Serves both the saved avatar and, as AvatarChange's preview callback, the one being tried
    /// on. It changes the card alone, not GameData.
    /// </summary>
    private void ShowAvatar(string? imageId, SKColor color)
    {
        _avatar.Color = color;
        LoadInto(_avatar.Image, imageId);
    }

    private Task ShowCharacters() =>
        GameManager.ShowUserProfile(GameData.Username, GameData.Avatar, GameData.Avatar_Background_Color, "ME");
}
