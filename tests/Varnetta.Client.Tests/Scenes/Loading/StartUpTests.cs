/*
 * Takes the game from its first launch to the menu and breaks each stage on the way: the settings
 * on disk, the pings, the server information, registration and the player's data. The constructor
 * builds a game without starting it, so a test can first change the wire, the files or the log it
 * expects. A failure opens a message, where PrimaryButton mostly tries again or ends the game and
 * SecondaryAction quits. Restart launches the game once more on the same stored data, which shows
 * what was really saved.
 */
using Varnetta.Client.Scenes.Loading;

namespace Varnetta.Client.Tests;

public sealed class StartUpTests : IDisposable
{
    private const string NoServer = "خطای عدم ارتباط با سرور";

    private readonly TestWorld _world = new();
    private readonly TestGame _game;

    /// <summary>
    /// Not started here, because most tests must prepare a failure before the first call goes out.
    /// </summary>
    public StartUpTests() => _game = _world.NewGame();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_first_start_registers_and_the_next_is_the_same_player()
    {
        _game.Start();
        // Caught part of the way, while a new device has no stored hints yet and has to show the
        // default one. The second launch below takes its hint from the saved settings.
        _game.Until(() => _game.TryFind<ProgressBar>("ProgressBar")?.Currentvalue == 64);
        Assert.Equal(CONFIGS.DEFAULT_HINT_TEXT, _game.TextOf("Hint"));
        _game.Snap("loading", settle: false);

        _game.ReachMenu();
        Assert.Equal(["start:6.0", $"REGISTER:{_game.Settings.Data.Device_UID}", "SCENE:MAINMENU"], _game.Device.Events);

        var again = _game.Restart();
        again.Until(() => again.GameData.Loaded);
        Assert.Contains(again.TextOf("Hint"), _game.Settings.Data.Hints!);
        Assert.Equal(_game.GameData.Username, again.GameData.Username);
        // The saved account is enough: the second launch never asks to register.
        Assert.Equal(0, again.Wire.Count(Routes.Register));
    }

    /// <summary>
    /// The numbers are where the bar stands while the message is open. Cutting any route takes the
    /// public site away as well, and the title then blames the internet connection instead of the
    /// server.
    /// </summary>
    [Theory]
    [InlineData(Routes.Ping, NoServer, "PING API", 10)]
    [InlineData(Wire.AnyRoute, "خطای عدم دسترسی به اینترنت", "PING GOOGLE", 10)]
    [InlineData(Routes.GetAppInfo, NoServer, "SERVER_INFO:999", 25)]
    [InlineData(Routes.RequestRegisterChallenge, NoServer, "start:6.0", 50)]
    [InlineData(Routes.Register, NoServer, "start:6.0", 50)]
    [InlineData(Routes.GetUserData, NoServer, "GET_USER_DATA:999", 75)]
    public void A_failed_call_holds_the_bar_until_it_is_tried_again(string route, string title, string lastEvent, int progress)
    {
        _game.Wire.Cut(route);
        _game.Start();
        Assert.Equal(title, _game.TextOf("MessageDialog/Title"));
        // Two more seconds show that the bar really stands still and is not just on its way.
        _world.Wait(2);
        Assert.Equal(progress, _game.Find<ProgressBar>("ProgressBar").Currentvalue);
        Assert.Equal(lastEvent, _game.Device.Events[^1]);
        _game.Snap(title == NoServer ? "start-no-server" : "start-no-internet");

        _game.Wire.Mend();
        _game.Press("PrimaryButton");
        _game.ReachMenu();
        // When the register call itself was cut, it goes out twice. Both requests must carry the
        // same challenge, so a retry does not start the registration over.
        Assert.Single(_game.Wire.Sent<ApiRegisterPayload>(Routes.Register).DistinctBy(payload => payload.ChallengeId));
    }

    [Fact]
    public void A_device_past_the_accounts_that_its_network_may_open_is_told_to_wait_and_then_registers()
    {
        // One account is allowed, and the game started on the next line uses it up, so this test's
        // own game is the one refused.
        _world.HostSettings.RegistrationsPerAddress = 1;
        _world.GameInMenu();
        _game.Start();
        Assert.Equal("کمی صبر کنید", _game.TextOf("MessageDialog/Title"));
        Assert.Equal(
            "در مدت کوتاهی حساب‌های زیادی از این شبکه ساخته شده است. لطفا 60 دقیقه دیگر مجددا تلاش نمایید.",
            _game.TextOf("MessageDialog/TextBackground/Text"));
        _game.Snap("start-registrations-limited");

        // Moves the clock by the 60 minutes that the message asked for.
        _world.Skip(TimeSpan.FromHours(1));
        _game.Press("PrimaryButton");
        _game.ReachMenu();
        // The refused request and the one that succeeded.
        Assert.Equal(2, _game.Wire.Count(Routes.Register));
    }

    // Only a silent server is a question for the public site, and only where one is set.
    [Theory]
    [InlineData(true, "خطای هویت سرور")]
    [InlineData(false, NoServer)]
    public void A_server_that_is_not_itself_or_a_game_without_a_probe_site_asks_no_public_site(bool wrongPin, string title)
    {
        // The options are changed before a new game is built. The game from the constructor was
        // made with the old ones and is not used here.
        _world.Options = wrongPin
            ? _world.Options with { PinnedCertificate = Convert.ToHexString(new byte[32]) }
            : _world.Options with { ProbeSite = null };
        var game = _world.NewGame();
        game.Wire.Cut(wrongPin ? Wire.Probe : Routes.Ping);
        game.Start();
        Assert.Equal(title, game.TextOf("MessageDialog/Title"));
        game.Snap(wrongPin ? "start-wrong-pin" : "start-no-probe-site");

        // The same message is still open when the button is pressed. Waiting for a further ping
        // makes sure that the one read next belongs to the second attempt.
        var pings = game.Wire.Count(Routes.Ping);
        game.Press("PrimaryButton");
        game.Until(() => game.Wire.Count(Routes.Ping) > pings && game.Shows("MessageDialog"));
        Assert.Equal(title, game.TextOf("MessageDialog/Title"));
        // Cut calls are counted too, so 0 means that the public site was not even tried.
        Assert.Equal(0, game.Wire.Count(Wire.Probe));
        game.Press("SecondaryAction");
        game.Until(() => game.App.HasQuit, seconds: 1);
    }

    [Theory]
    [InlineData(Routes.GetAppInfo)]
    [InlineData(Routes.RequestRegisterChallenge)]
    [InlineData(Routes.Register)]
    [InlineData(Routes.GetUserData)]
    public void A_reply_without_its_record_is_a_failure_and_exit_quits(string route)
    {
        // Registration gets an empty record and the other routes none at all; both must end like a
        // lost server, though the call itself succeeded.
        _game.Wire.Reply<ApiRegisterResponse?>(route, route == Routes.Register ? new() : null);
        _game.Start();
        Assert.Equal(NoServer, _game.TextOf("MessageDialog/Title"));
        _game.Press("SecondaryAction");
        AssertQuits();
    }

    [Fact]
    public void A_failure_inside_a_step_is_shown_and_can_be_tried_again()
    {
        _world.Log.Expect("A start-up step failed");
        var token = "";
        // The right side is evaluated first, so the real token is kept before the unusable one
        // takes its place. The call succeeds and the trouble comes only inside a later step.
        _game.Wire.Alter<ApiRegisterResponse>(Routes.Register, reply => (token, reply.TemporaryToken) = (reply.TemporaryToken, "\n"));
        _game.Start();
        Assert.Equal(NoServer, _game.TextOf("MessageDialog/Title"));

        // Puts the real token back, so that the second try can pass where the first one broke.
        _game.Settings.Data.Temporary_Token = token;
        _game.Press("PrimaryButton");
        _game.ReachMenu();
    }

    [Fact]
    public void Tokens_that_cannot_be_saved_end_the_game_with_the_settings_error()
    {
        _world.Log.Expect("Could not save the settings");
        // The file is blocked as the reply comes in: the settings have been read by then, but the
        // new tokens are not yet stored.
        _game.Wire.Alter<ApiRegisterResponse>(Routes.Register, _ => BlockSettingsFile());
        _game.Start();
        Assert.Equal("خطا", _game.TextOf("MessageDialog/Title"));
        // There is no second try here: the only way on is to end the game.
        _game.Press("PrimaryButton");
        AssertQuits();
    }

    [Fact]
    public void A_preference_that_cannot_be_saved_holds_for_the_run_and_says_so()
    {
        _world.Log.Expect("Could not save the settings");
        _game.Start().ReachMenu();
        BlockSettingsFile();
        _game.Press("btnSound");
        _game.WaitForToast("ممکن نشد");
        // The change stays in force for this run even though it could not be stored.
        Assert.Equal(Glyph.SoundOff, _game.Find<Sound>("btnSound").Glyph);
    }

    [Fact]
    public void Unreadable_settings_end_the_game_before_anything_is_sent()
    {
        _world.Log.Expect("Could not load the settings");
        // The damaged file has to be there before the start, in a folder that a new device does
        // not have yet.
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(_game.DataFolder).FullName, Settings.SettingsFile), "damaged");
        _game.Start();
        Assert.Equal("خطا", _game.TextOf("MessageDialog/Title"));
        _game.Snap("start-settings-error");
        _game.Press("PrimaryButton");
        AssertQuits();
        Assert.Equal(0, _game.Wire.Count(Routes.Ping));
    }

    [Fact]
    public async Task A_token_that_the_host_has_forgotten_before_its_expiry_is_renewed()
    {
        _game.Start().ReachMenu();
        // Only the host's record is moved into the past. The device still takes its token for
        // valid and finds out when the host turns it down.
        await InHost("UPDATE TemporaryTokens SET ExpiresAt = @past", new { past = _world.Clock.GetUtcNow().UtcDateTime.AddMinutes(-1) });

        var again = _game.Restart();
        again.ReachMenu();
        // One renewal is enough, and the player stays the same instead of being registered anew.
        Assert.Equal(1, again.Wire.Count(Routes.Renew));
        Assert.Equal(_game.GameData.Username, again.GameData.Username);
    }

    [Theory]
    [InlineData(false, "حسابت روی این دستگاه باز نمی‌شود")]
    [InlineData(true, "سرور حسابت را نمی‌شناسد")]
    public async Task An_account_that_cannot_be_had_here_is_set_aside_for_a_new_one(bool hostForgets, string title)
    {
        var acquaintance = new ContactItem { Id = new string('a', Settings.PlayerIdLength), Username = "آشنای قدیمی" };
        _game.Start().ReachMenu();
        // Saved to disk at once, so there is a contacts file that must move away together with the
        // old account.
        _game.Await(() => _game.App.Services.Contacts.Contact_AddOrModify(acquaintance, 0, saveAfter: true));
        if (hostForgets)
        {
            // Both kinds of token go, so there is nothing left to renew with either. The other
            // case leaves the host alone and removes the keys on the device.
            await InHost("DELETE FROM TemporaryTokens; DELETE FROM PermanentTokens");
        }
        else
        {
            Directory.Delete(Path.Combine(_game.DataFolder, "keys"), recursive: true);
        }

        var again = _game.Restart();
        Assert.Equal(title, again.TextOf("MessageDialog/Title"));
        again.Snap(hostForgets ? "start-account-forgotten" : "start-keys-lost");
        // Quitting decides nothing: the next launch must ask the same question again, with the old
        // account still in place.
        again.Press("SecondaryAction");
        again.Until(() => again.App.HasQuit, seconds: 1);

        var renewed = again.Restart();
        Assert.Equal(title, renewed.TextOf("MessageDialog/Title"));
        renewed.PressText("حساب تازه");
        renewed.ReachMenu();
        Assert.NotEqual(_game.GameData.Username, renewed.GameData.Username);
        Assert.Contains($"REGISTER:{renewed.Settings.Data.Device_UID}", renewed.Device.Events);
        // The new account must not inherit the contacts of the old one.
        Assert.DoesNotContain(renewed.App.Services.Contacts.GetContacts(), contact => contact.Id == acquaintance.Id);

        // The first account set aside gets the number 1. Its settings can still be decoded and
        // hold the old device id, so the old data is kept and not erased.
        var aside = Path.Combine(_game.DataFolder, $"{AccountFiles.AsidePrefix}1");
        var previous = Codec.Decode<SettingData>(File.ReadAllBytes(Path.Combine(aside, Settings.SettingsFile)))!;
        Assert.Equal(_game.Settings.Data.Device_UID, previous.Device_UID);
        Assert.NotEqual(previous.Device_UID, renewed.Settings.Data.Device_UID);
        Assert.True(File.Exists(Path.Combine(aside, ChatFiles.ContactsFile)));
        // A further launch registers nothing, which proves that the new account was stored.
        Assert.Equal(0, renewed.Restart().ReachMenu().Wire.Count(Routes.Register));
    }

    /// <summary>
    /// The version on offer is 7 in each case. A minimum of 7 forces the update and 6 only offers
    /// it. The maintenance case has a minimum of 7 as well, yet shows its own message and opens no
    /// page, so maintenance goes before updates.
    /// </summary>
    [Theory]
    [InlineData("maintenance", "سرور بازی در حال بهسازی است. تا یک ساعت دیگر برمی‌گردیم!", 7, "", false)]
    [InlineData("update-forced", null, 7, "خطای عدم بروزرسانی", true)]
    [InlineData("update-offered", null, 6, "بروزرسانی", true)]
    public void Maintenance_and_updates_close_the_game(string name, string? maintenance, int minimum, string title, bool opensPage)
    {
        StartWith(info => (info.MaintenanceMessage, info.MinimumWorkingVersion, info.AvailableVersion) = (maintenance, minimum, 7));
        Assert.Equal(title, _game.TextOf("MessageDialog/Title"));
        // Only an update that may be put off comes with a second button.
        Assert.Equal(minimum == 6, _game.Shows("SecondaryAction"));
        _game.Snap($"start-{name}");

        _game.Press("PrimaryButton");
        AssertQuits();
        Assert.Equal(opensPage ? [_world.Options.UpdatePage.AbsoluteUri] : [], _game.Device.OpenedPages);
        Assert.Equal(0, _game.Wire.Count(Routes.Register));
    }

    /// <summary>
    /// The page opens only when there is an address and the player asks for it; closing the news
    /// leaves it unopened.
    /// </summary>
    [Theory]
    [InlineData(null, "خوندم", false)]
    [InlineData("https://news.test/1", "خوندم", false)]
    [InlineData("https://news.test/1", "توضیحات بیشتر", true)]
    public void An_update_put_off_goes_on_to_the_news_and_the_menu(string? url, string answer, bool opensPage)
    {
        StartWith(info => (info.AvailableVersion, info.InfoMessage, info.InfoUrl) = (7, "این هفته همه جایزه‌ها دو برابر است!", url));
        _game.PressText("بعدا");
        // The update and the news use the same dialog, so the wait is for the empty title of the
        // news. For a moment there may be no dialog at all, which the null check allows.
        _game.Until(() => _game.TryFind<Label>("MessageDialog/Title")?.Text == "");
        _game.Snap(url is null ? "start-info" : "start-info-link");

        _game.PressText(answer);
        _game.ReachMenu();
        Assert.Equal(opensPage ? [url!] : [], _game.Device.OpenedPages);
        Assert.False(_game.App.HasQuit);
    }

    [Fact]
    public void A_menu_without_a_player_goes_through_the_start_up_first()
    {
        // Skips the loading scene on purpose: without a player the menu has to send the game back
        // to it.
        _game.Do(() => _game.Stage.Scenes.Load(SceneNames.MainMenu));
        _game.WaitForScene(SceneNames.Loading);
        _game.ReachMenu();
        Assert.Equal(_game.GameData.Username, _game.TextOf("txtName"));
    }

    /// <summary>
    /// The change is put on the wire before the start, since the server information is among the
    /// first things the game asks for.
    /// </summary>
    private void StartWith(Action<ApiGetAppInfoResponse> change)
    {
        _game.Wire.Alter(Routes.GetAppInfo, change);
        _game.Start();
    }

    /// <summary>
    /// Runs SQL on the host's own database, to change what the host knows without the game hearing
    /// of it.
    /// </summary>
    private Task InHost(string sql, object? parameters = null) => _world.Host.Services.TransactAsync(call => call.Db.Execute(sql, parameters));

    /// <summary>
    /// A folder with the file's name makes every later save fail. The file has to go first, because
    /// a folder cannot be created while a file has its name.
    /// </summary>
    private void BlockSettingsFile()
    {
        var file = Path.Combine(_game.DataFolder, Settings.SettingsFile);
        File.Delete(file);
        Directory.CreateDirectory(file);
    }

    /// <summary>
    /// Waits five seconds past the quit as well, so a start-up that went on behind it would show as
    /// a change of scene.
    /// </summary>
    private void AssertQuits()
    {
        _game.Until(() => _game.App.HasQuit, seconds: 1);
        _world.Wait(5);
        Assert.Equal(SceneNames.Loading, _game.SceneName);
    }
}
