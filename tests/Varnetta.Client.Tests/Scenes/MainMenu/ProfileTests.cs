/*
 * Edits the player's profile: avatar and colour, user name, and referral code. Each editor is
 * opened from the profile dialog and ends in Save, which expects to land back on the main state,
 * or in Refused, which expects a toast. Request counts show which refusals are settled before
 * reaching the host. Where another person is needed, a second game is started in the same world so
 * that both share one host.
 */
namespace Varnetta.Client.Tests;

public sealed class ProfileTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly TestGame _game;

    public ProfileTests() => _game = _world.GameInMenu();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void An_avatar_is_tried_on_for_free_and_paid_for_once()
    {
        var (avatar, amber) = (_game.GameData.Avatar, Amber());
        _game.Press("btnProfile");
        _game.Snap("profile");
        var stored = Portrait().Image.Sprite;
        _game.Press("btnAvatar");
        _game.Press("Item16");
        _game.Press("Color3");
        // A record arriving in the middle of a try-on must not put the stored portrait back.
        _game.ReloadPlayer();
        _game.Snap("profile-avatar");
        Assert.Equal(Palette.AvatarColors[3], Portrait().Color);
        _game.Press("btnCancel");
        _game.Until(() => Portrait().Image.Sprite == stored);

        // The same avatar is saved twice: first at its price of 3, then marked as bought. The
        // amber is 3 below the start both times, so the second save was free.
        foreach (var caption in new[] { "3", "خرید شده" })
        {
            _game.Press("btnAvatar");
            Assert.Equal(caption, _game.TextOf("Item16/Cost"));
            _game.Press("Item16");
            _game.Press("Color6");
            Save();
            Assert.Equal((amber - 3, Palette.AvatarColors[6]), (Amber(), _game.GameData.Avatar_Background_Color));
        }

        Assert.NotEqual(avatar, _game.GameData.Avatar);
        _game.Press("btnAvatar");
        _game.Press("Item35");
        Refused("کهربا");
        // The two saves above are the only requests; the avatar that costs too much was never
        // sent.
        Assert.Equal(2, _game.Wire.Count(Routes.SetAvatar));
    }

    [Fact]
    public void A_user_name_must_be_acceptable_and_free()
    {
        // A second player in the same world supplies a name the host already knows.
        var taken = _world.GameInMenu().GameData.Username;
        _game.Press("btnProfile");
        _game.Press("btnUsername");
        _game.Snap("profile-username");
        foreach (var (name, toast) in new[]
        {
            ("", "جدید را وارد"), ("نگار", "طول نام"), (taken, "قبلا ثبت شده"), ("ربات تقلبی", "قابل ثبت"), (new string('م', 21), "طول نام"),
        })
        {
            _game.Type("NewUsername", name);
            Refused(toast);
        }

        _game.Type("NewUsername", "ستاره کویر");
        Save();
        Assert.Equal(("ستاره کویر", "ستاره کویر"), (_game.TextOf("dlgProfile/Username"), _game.TextOf("txtName")));
        // The name can be changed once, after which the button is disabled.
        Assert.False(_game.Find<Button>("btnUsername").Interactable);
        _game.Snap("profile-renamed");
        _game.Press("btnCharacters");
        _game.WaitFor("NoCharacter");
    }

    [Fact]
    public void An_invitation_can_be_copied_again_and_its_code_is_taken_once()
    {
        var inviter = _world.GameInMenu();
        var code = $"{inviter.GameData.OwnRefCode}";
        inviter.Press("btnProfile");
        for (var time = 0; time < 2; time++)
        {
            // Cleared on each pass, so the second one proves a new copy and not the text left from
            // the first.
            inviter.Device.Text = "";
            inviter.Press("btnShare");
            inviter.WaitForToast("کپی شد");
            Assert.Contains(code, inviter.Device.Text);
            _world.Wait(1.1);
        }

        _game.Press("btnProfile");
        _game.Press("btnRefCode");
        Refused("کد معرف را وارد");
        _game.Type("RefCode", "999000001");
        Refused("صحیح نمی‌باشد");
        // Persian digits and surrounding spaces must be accepted, as a pasted code may contain
        // them.
        _game.Type("RefCode", $" {Digits.ToPersian(code)} ");
        _game.Snap("profile-referral");
        Save();
        // Neither the empty nor the wrong code was sent.
        Assert.Equal(1, _game.Wire.Count(Routes.SetRefCode));
        Assert.False(_game.Find<Button>("btnRefCode").Interactable);
    }

    private long Amber() => _game.GameData.Inventory.GetValue(InventoryItemType.LookPack);

    private AvatarDisc Portrait() => _game.Find<AvatarDisc>("dlgProfile/Avatar");

    /// <summary>
    /// Returning to the main state is the sign of success, since a refusal leaves the editor open.
    /// </summary>
    private void Save()
    {
        _game.Press("btnSave");
        _game.WaitFor("MainState");
    }

    /// <summary>
    /// Because the editor stays open, the next value can be typed straight away.
    /// </summary>
    private void Refused(string toast)
    {
        _game.Press("btnSave");
        _game.WaitForToast(toast);
    }
}
