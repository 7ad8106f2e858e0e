/*
 * Tests the popup that puts a notification to the player, in a town whose player has 499 in money.
 * Most steps place a notification in the world the game holds, then press its options and look at
 * the popup, the toast and the calls counted on the wire. The death test instead ages the life
 * through the host, to check that the notice comes before the game over screen. Event builds the
 * sample notification for a given layout and number of options.
 */
namespace Varnetta.Client.Tests;

public sealed class NotificationTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly TestGame _game;

    public NotificationTests() => _game = _world.GameInTown(money: 499);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Every_layout_fits_and_a_failed_answer_brings_the_popup_back()
    {
        _game.Wire.Refuse(Routes.DoServerEventAction);
        _game.Wire.Refuse(Routes.ReadWorldData);
        foreach (var (layout, options) in Enum.GetValues<NotificationLayout>().Zip([3, 2, 1, 1, 2, 2, 6, 4, 7]))
        {
            // From the second layout on, a popup already stands when the world changes. Pressing
            // its first option closes it, the refused call raises the toast, and the popup that
            // returns is built from the new notification.
            _game.ChangeHeldWorld(world => world.Notifications = [Event(layout, options)]);
            if (layout > 0)
            {
                _game.Press("Popup/Option1");
                _game.WaitGone("Popup");
                Assert.Contains("خطا", _game.Toast);
            }

            _game.Snap($"popup-{layout}");
            // The options area holds at most six, so the last layout, given seven, shows six.
            Assert.Equal(Math.Min(options, 6), _game.Find<Grid>("OptionsArea").Children.Count);
        }

        Assert.Contains(_world.Log.Lines, line => line.Contains("refused the life"));
    }

    // Read long enough, the notice outlasts the town's reload of the player's record, which names no life once it has ended.
    [Theory]
    [InlineData(0)]
    [InlineData(301)]
    public void The_notice_of_a_death_comes_before_the_grave(int secondsRead)
    {
        _game.ChangeLife((_, moment) => moment.Life.Age = 114).AgeYear();
        Assert.False(_game.GameData.world!.IsAlive);
        _game.WaitFor("Popup");
        _game.Settle();
        Assert.Equal("پایان راه", _game.Find<Dialog>("Popup").Title);
        Assert.False(_game.Shows("Gameover"));
        if (secondsRead == 0)
        {
            _game.Snap("death-notice");
        }

        var reloads = _game.Wire.Count(Routes.GetUserData);
        _world.Wait(secondsRead);
        // Whole division gives the expected reloads: 0 / 300 is none and 301 / 300 is one, as the
        // town reloads the record every 300 seconds.
        Assert.Equal(secondsRead / 300, _game.Wire.Count(Routes.GetUserData) - reloads);
        _game.AnswerPopups();
        _game.WaitFor("Gameover/MainMenuButton");
        Assert.False(_game.Shows("Popup"));
    }

    [Theory]
    [InlineData(2, "پول ندارید")]
    [InlineData(3, "")]
    public void An_option_that_needs_more_than_the_player_has_is_not_sent(int option, string toast)
    {
        var notification = Event(NotificationLayout.SimpleVertical, 3);
        // The second option asks for 500, one more than the player has. This list is shorter than
        // the options, so the third has no price in money and is held back by its 1000 packs.
        notification.RequiredMoney = [0, 500];
        notification.RequiredInventoryType = [default, default, InventoryItemType.LookPack];
        notification.RequiredInventoryQuantity = [0, 0, 1000];
        _game.ChangeHeldWorld(world => world.Notifications = [notification]);

        _game.Press($"Popup/Option{option}");

        // The third option's expected text is empty, which any toast contains, so this line is
        // what proves that a toast appeared.
        Assert.NotEmpty(_game.Toast);
        Assert.Contains(toast, _game.Toast);
        Assert.True(_game.Town().Popup.IsOpen);
        Assert.Equal(0, _game.Wire.Count(Routes.DoServerEventAction));
    }

    private ClientNotification Event(NotificationLayout layout, int options) => new()
    {
        Title = "مهمان ناخوانده",
        Message = "عمو جمشید با یک جعبه قطاب از راه رسیده است. بعد از چای سوم، برای باغ انارش 5 میلیون قرض می\u200Cخواهد.",
        Layout = layout,
        Options = [.. Enumerable.Repeat("قرض می\u200Cدهم", options)],
        Icon = _game.GameData.world!.Actions![^1].Icon,
        Avatar = _game.GameData.world.Avatar,
        PersonInfoText = (int)layout % 2 == 0 ? "جمشید، عمو، 67 ساله" : null,
        PersonProgressTitles = ["صمیمیت", "ظاهر", "زیرکی", "ثروت"],
        PersonProgressValues = [85, 45, 15, 50],
    };
}
