/*
 * Checks what the menu does by itself over time: refreshing the player's record, asking for free
 * elixir, counting down, and handling Escape and mute. Tests set up replies on the wire first,
 * then move time with the world and read the labels. Wait lets the game run through the seconds,
 * while Skip jumps the clock ahead for the long spans. ReplyWithElixir and Texts keep the elixir
 * steps and label comparisons short.
 */
namespace Varnetta.Client.Tests;

public sealed class MainMenuTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly TestGame _game;

    public MainMenuTests() => _game = _world.GameInMenu();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_menu_follows_the_players_record_every_two_minutes()
    {
        Assert.False(_game.Shows("btnContinue") || _game.Shows("Refill"));
        _game.Snap("menu-first");

        _game.Wire.Alter<ApiUserDataResponse>(Routes.GetUserData, record =>
        {
            (record.Username, record.Score, record.Rank, record.Inbox) = ("ستارهٔ کویر", 900, 128, 100);
            (record.CurrentWorldId, record.CurrentWorldName) = ("world", "آرش فرهمند");
            record.Promotion = new PromotionData { ExpireTill = TimeSpan.FromHours(26.5) };
            record.NextElixirRefill = TimeSpan.FromMinutes(12);
            record.Inventory!.SetFullValue(InventoryItemType.LifeElixir, 3);
        });
        // One second short of two minutes nothing may have changed; the next three seconds cross
        // the mark.
        _world.Wait(119);
        Assert.False(_game.Shows("btnContinue"));
        _world.Wait(3);

        Assert.Equal("ادامه زندگی\nآرش فرهمند", _game.TextOf("btnContinue"));
        Assert.Equal(["ستارهٔ کویر", "128", "3", "99+"], Texts("txtName", "txtRank", "txtElixir", "Inbox"));
        // 26.5 hours is shown as hours beyond 24, not as a day. Only the tens of seconds are
        // compared, which allows up to ten seconds since the refresh.
        Assert.StartsWith("26:29:5", Texts("PromotionTimer")[0]);
        _game.Snap("menu");
        _game.Stage.Resize(1920, 1080);
        _game.Snap("menu-1920");
    }

    [Fact]
    public void Escape_closes_a_dialog_first_and_quits_only_when_pressed_twice_in_three_seconds()
    {
        _game.Press("btnFactory");
        _game.Snap("factory");
        _game.PressKey(Key.Escape);
        _game.WaitGone("dlgFactory");

        _game.PressKey(Key.Escape);
        Assert.Contains("برای خروج", _game.Toast);
        // Just past the three seconds, so the next press counts as a first one again and must not
        // quit; the one 2.8 seconds after it does.
        _world.Wait(3.1);
        _game.PressKey(Key.Escape);
        _world.Wait(2.8);
        Assert.False(_game.App.HasQuit);

        _game.PressKey(Key.Escape);
        Assert.True(_game.App.HasQuit);
    }

    [Fact]
    public void Mute_is_remembered()
    {
        _game.Press("btnSound");
        var again = _game.Restart().ReachMenu();
        Assert.True(again.App.GameManager.IsMuted);
        Assert.Equal(Glyph.SoundOff, again.Find<IconButton>("btnSound").Glyph);
    }

    [Fact]
    public void Free_elixir_comes_when_due_backs_off_after_a_failure_and_stops_at_the_limit()
    {
        var rules = _game.GameData.ServerSettings;
        _world.Skip(TimeSpan.FromHours(1));
        _world.Wait(2);
        // The starting stock needs no refill, so even an hour brings no request.
        Assert.Equal(0, _game.Wire.Count(Routes.RefillElixir));

        _game.Wire.Refuse(Routes.RefillElixir);
        _game.GameData.Inventory.SetFullValue(InventoryItemType.LifeElixir, 1);
        _world.Wait(5.5);
        // The game runs on for seconds after the refusal and must not repeat the request on each
        // tick.
        Assert.Equal(1, _game.Wire.Count(Routes.RefillElixir));

        ReplyWithElixir(rules.ElixirMaxRefill - 1);
        _game.WaitFor("Refill");
        // The minutes are written without padding, so this fits intervals from 11 to 60 minutes.
        Assert.Equal([$"{rules.ElixirMaxRefill - 1}", $"00:{rules.ElixirRefillIntervalMinute - 1}:59"], Texts("txtElixir", "Refill/Title"));

        ReplyWithElixir(rules.ElixirMaxRefill);
        _world.Skip(TimeSpan.FromMinutes(rules.ElixirRefillIntervalMinute));
        _world.Wait(10);
        Assert.Equal($"{rules.ElixirMaxRefill}", _game.TextOf("txtElixir"));
        Assert.False(_game.Shows("Refill"));
        // One refused, one that stopped just below the limit, and one that reached it; no more
        // follow once the stock is full.
        Assert.Equal(3, _game.Wire.Count(Routes.RefillElixir));
    }

    private void ReplyWithElixir(int count) => _game.Wire.Reply(
        Routes.RefillElixir, new ApiRefillElixirResponse { Inventory = [new() { Type = InventoryItemType.LifeElixir, Quantity = count }] });

    private string[] Texts(params string[] paths) => [.. paths.Select(path => Bidi.Strip(_game.TextOf(path)))];
}
