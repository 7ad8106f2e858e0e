/*
 * Lets the player compose a life and passes it to MainMenu.StartLife. Start_New fetches the faces
 * of both genders, resets the form, the tab, the faces and the card slots, and then opens the
 * dialog. The gender tab decides which list Faces returns, and the four tiles show the start of
 * that list. StartWorld checks the names and joins the form, the face and the cards into a
 * NewLife.
 */
namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>A life whose character the player composes: names, birthplace, gender and face.</summary>
internal sealed class New_Custom_Game : Dialog
{
    private const int AvatarCount = 4;
    /// <summary>
    /// The position of "مرد" in the tabs below; it must change if their order does.
    /// </summary>
    private const int MaleTab = 1;

    private readonly MainMenu _menu;
    private readonly BirthForm _form;
    private readonly Tabs _gender = new("زن", "مرد") { Name = "Gender", Width = 560 };
    private readonly PortraitTile[] _avatars;
    private readonly CardSlots _slots;
    private readonly StartLifeButton _start;
    private (string Avatar, int AvatarId, short RaceId)[] _female = [];
    private (string Avatar, int AvatarId, short RaceId)[] _male = [];
    /// <summary>
    /// Counts from 1, like the tiles, and refers to the list of the gender now selected.
    /// </summary>
    private int _selectedAvatar;

    public New_Custom_Game(GameApp app, MainMenu menu)
        : base(app, "زندگی دلخواه", FullWidth)
    {
        Name = "dlgNewCustom";
        _menu = menu;
        _form = new BirthForm(Random);
        // The tiles are shared by both genders, so a change of tab has to load the other faces
        // into them.
        _gender.OnSelected = _ => ShowAvatars();
        _avatars = [.. Enumerable.Range(1, AvatarCount).Select(AvatarTile)];
        _slots = new CardSlots(app, menu);
        DefaultButton = _start = new StartLifeButton { OnClick = Flow(StartWorld) };
        var character = new Column
        {
            Grow = 1,
            Gap = 24,
            Children =
            {
                _form,
                new Row { Gap = 32, Children = { _gender, new Divider("چهره‌ات را انتخاب کن") { Grow = 1 } } },
                new Grid(AvatarCount) { Gap = 32, Children = { _avatars } },
            },
        };
        Body.Children.Add(new Row { Gap = Metrics.GridGap, AlignItems = Align.Stretch, Children = { character, _slots } });
        Body.Children.Add(ButtonRow(_start));
    }

    private bool IsMale => _gender.Selected == MaleTab;

    /// <summary>
    /// Worked out on each read, so the tiles and StartWorld use the same list for the same tab.
    /// </summary>
    private (string Avatar, int AvatarId, short RaceId)[] Faces => IsMale ? _male : _female;

    /// <summary>Fetches the faces on offer and opens the dialog with fresh entries.</summary>
    public async Task Start_New()
    {
        var provinces = Settings.HomeProvinces();
        // An empty province list is refused as well, because BirthForm.Reset draws from it and
        // then indexes into it.
        if (!await WithLoading(FetchFaces()) || provinces.Length == 0)
        {
            GameManager.ShowNetworkError();
            return;
        }

        _form.Reset(provinces);
        _gender.Selected = 0;
        // Called directly because the fetched faces must be shown even when the tab was already at
        // 0.
        ShowAvatars();
        _slots.Clear();
        _start.ShowPrice(NewLife.Price(GameData.ServerSettings, isCustom: true));
        Open();
        Analytics.DesignEvent("DIALOG:OPEN:CUSTOM_GAME");
    }

    private async Task<bool> FetchFaces()
    {
        var reply = await Game.Get_Custom_Game_Data();
        // Both genders need at least four faces, one for each tile; a shortage in either fails the
        // fetch.
        if (reply.Response is not { Male: { Length: >= AvatarCount } male, Female: { Length: >= AvatarCount } female })
        {
            return false;
        }

        // All faces of both genders are cached before the fields are set, so a change of tab needs
        // no new fetch and a failure leaves the earlier lists in place.
        foreach (var face in male.Concat(female))
        {
            if (!await Base.Cache_Resource(face.Avatar))
            {
                return false;
            }
        }

        (_male, _female) = (male, female);
        return true;
    }

    private PortraitTile AvatarTile(int number) =>
        new(number, archHeight: 330) { Name = $"Avatar{number}", OnClick = () => Change_Selected_Avatar(number) };

    private void ShowAvatars()
    {
        // Zip stops at the four tiles, so a fifth face is not shown and cannot be chosen.
        foreach (var (tile, face) in _avatars.Zip(Faces))
        {
            LoadInto(tile.Avatar, face.Avatar);
        }

        // The old position would mean another face in the new list, so the choice goes back to the
        // first.
        Change_Selected_Avatar(1);
    }

    private void Change_Selected_Avatar(int number)
    {
        _selectedAvatar = number;
        foreach (var (index, tile) in _avatars.Index())
        {
            tile.Highlight(index + 1 == number);
        }
    }

    private async Task StartWorld()
    {
        // Only the names are checked here; StartLife checks the price and the cards.
        if (_form.Problem is { } problem)
        {
            GameManager.ShowToast(problem);
            return;
        }

        // Tile 2 on the male tab gives _male[1] and Gender.Male; face and gender both follow the
        // tab.
        var (face, gender) = (Faces[_selectedAvatar - 1], IsMale ? Gender.Male : Gender.Female);
        await _menu.StartLife(
            new NewLife(_form.FirstName, _form.LastName, gender, _form.CityId, face.AvatarId, face.RaceId, IsCustom: true, _slots.Cards));
    }
}
