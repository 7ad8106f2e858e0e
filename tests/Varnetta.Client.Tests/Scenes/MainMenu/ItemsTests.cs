/*
 * Covers the daily rewards dialog and the inventory dialog, both opened from the menu in a fresh
 * world. The reward tests claim day by day while the world's clock is moved on, then swap the
 * host's replies for an empty ladder and a refusal. The strip of days is also checked on its own,
 * without a game. The inventory test looks at counts, descriptions and the layout of the stock
 * figure.
 */
using Varnetta.Client.Scenes.MainMenu;

namespace Varnetta.Client.Tests;

public sealed class ItemsTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly TestGame _game;

    public ItemsTests() => _game = _world.GameInMenu();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Rewards_are_claimed_on_successive_days_and_reach_the_inventory()
    {
        var elixir = _game.GameData.Inventory.GetValue(InventoryItemType.LifeElixir);
        for (var day = 0; day < 4; day++)
        {
            _game.Press("btnDailyRewards");
            Assert.Equal("جایزه فردا", _game.TextOf($"Day{day + 1}/Info"));
            _game.Snap(day == 0 ? "daily-rewards-first" : "daily-rewards");
            _game.Press($"Day{day}");
            _game.WaitGone("dlgDailyRewards");
            _game.WaitForToast("جایزه روزانه دریافت شد");

            // Opening the dialog again shows that the claim was recorded, not just ticked on
            // screen.
            _game.Press("btnDailyRewards");
            _game.WaitFor($"Day{day}/Tick");
            _game.Press("dlgDailyRewards/btnClose");
            // Without a new day the next pass would find nothing to claim.
            _world.Skip(TimeSpan.FromDays(1));
        }

        Assert.Equal(elixir + 2, _game.GameData.Inventory.GetValue(InventoryItemType.LifeElixir));
    }

    [Fact]
    public void An_empty_ladder_and_a_refused_claim_are_reported()
    {
        _game.Wire.Reply(Routes.GetDailyRewardInfo, new ApiGetDailyRewardInfo());
        _game.Press("btnDailyRewards");
        _game.WaitForToast("امکان دریافت جایزه وجود ندارد");
        Assert.False(_game.Shows("dlgDailyRewards"));

        // Removes the empty reply, so the real ladder is back before the claim itself is refused.
        _game.Wire.Mend();
        _game.Wire.Refuse(Routes.ReceiveDailyReward);
        _game.Press("btnDailyRewards");
        _game.Press("Day0");
        _game.Settle();
        // After a refusal the day must stay pressable so the player can try again.
        Assert.True(_game.CanPress("Day0"));
    }

    [Theory]
    [InlineData(10, 11, true, 8, "✓|✓|دریافت جایزه|جایزه فردا|جایزه پس‌فردا|جایزه 3 روز بعد|جایزه 4 روز بعد|جایزه 5 روز بعد")]
    [InlineData(28, 29, false, 26, "✓|✓|✓|جایزه فردا")]
    [InlineData(28, 0, true, 26, "✓|جایزه امروز|دریافت جایزه|جایزه پس‌فردا")]
    [InlineData(29, 0, false, 27, "✓|✓|جایزه فردا")]
    public void The_strip_shows_the_days_around_today(int index, byte streak, bool allowed, int first, string captions)
    {
        var days = RewardDay.Strip(new ApiGetDailyRewardInfo
        {
            Rewards = [.. Enumerable.Repeat(new DayRewardItem(), 30)],
            CurrentRewardIndex = index,
            CurrentStreak = streak,
            AllowReceiveAward = allowed,
        });
        // A day without a caption is one that shows a tick.
        Assert.Equal((first, captions), (days[0].Index, string.Join('|', days.Select(day => day.Caption ?? "✓"))));
    }

    [Fact]
    public void The_inventory_counts_and_describes_every_kind()
    {
        _game.GameData.Inventory.SetFullValue(InventoryItemType.LookPack, 1500);
        _game.Press("btnInventory");
        // Counting down leaves Item3 selected, and that is the item whose stock the checks below
        // read.
        for (var n = 8; n >= 3; n--)
        {
            _game.Press($"Item{n}");
            _game.Snap(n == 6 ? "inventory-bar" : "inventory");
        }

        Assert.Equal(("1,500", "موجودی: 1500"), (_game.TextOf("Item3/Stock"), _game.TextOf("Info/Stock")));
        var (pill, figure) = (_game.Find<Node>("Info/Stock").BoundsOnCanvas, _game.Find<Node>("Info/Stock/Value").BoundsOnCanvas);
        // Half the height is the radius of the round end, so a pill 40 high needs its figure to
        // start at least 20 in.
        Assert.True(figure.Left - pill.Left >= pill.Height / 2, $"The stock {figure} runs into the round end of its pill {pill}.");
        _game.Press("dlgInventory/btnClose");
        _game.Press("btnInventory");
        Assert.Equal("اکسیر زندگی", _game.TextOf("Info/Title"));
    }
}
