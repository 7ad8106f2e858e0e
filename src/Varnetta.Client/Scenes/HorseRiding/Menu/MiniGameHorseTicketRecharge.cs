/*
 * Offers free tickets and counts down to the next refill. Update and Clicked both go by the refill
 * time in GameData, which a successful refill moves forward, so the countdown starts again by
 * itself.
 */
namespace Varnetta.Client.Scenes.HorseRiding;

/// <summary>The button for free tickets, with the time left until it gives more.</summary>
public sealed class MiniGameHorseTicketRecharge : Component
{
    private readonly Tag _timer = new("", Palette.Night) { Name = "Timer", Width = 210 };
    /// <summary>
    /// No real count is negative, so the first Update sets the tag even when no time is left.
    /// </summary>
    private long _shownSeconds = -1;

    public MiniGameHorseTicketRecharge(GameApp app)
        : base(app)
    {
        var button = Children.Add(new PushButton("ژتون رایگان", ButtonLook.Income)
        {
            Name = "btnRefill",
            Icon = "🎁",
            Width = 720,
            Height = 170,
            IconSize = 104,
            OnClick = Flow(Clicked),
        });
        button.Face.Children.Add(_timer);
    }

    protected override void Update(float deltaTime)
    {
        // Rounded up, so 0.4 seconds left still shows as 1, and the tag hides only once the time
        // has come. A time already past counts as 0.
        var seconds = (long)Math.Max(0, Math.Ceiling((GameData.Next_OnlineTicket_Refill - UtcNow).TotalSeconds));
        if (seconds != _shownSeconds)
        {
            (_shownSeconds, _timer.Active, _timer.Text) = (seconds, seconds > 0, Bidi.Clock(TimeSpan.FromSeconds(seconds)));
        }
    }

    private async Task Clicked()
    {
        // Before its time a click only shows a toast, and the server is not asked.
        if (UtcNow < GameData.Next_OnlineTicket_Refill)
        {
            GameManager.ShowToast("لطفا به میزان نمایش داده شده صبر نمایید.");
        }
        else if ((await WithLoading(Game.Refill_OnlineTickets())).Response is { Inventory: { } inventory } refill)
        {
            GameData.Inventory = inventory;
            // The reply gives minutes to wait, not a time, so they are counted from the moment it
            // arrives.
            GameData.Next_OnlineTicket_Refill = UtcNow.AddClamped(TimeSpan.FromMinutes(refill.NextRefillMinutes));
            GameManager.PlayAudio(Sounds.Coins);
        }
        else
        {
            GameManager.ShowToast(MiniGameHorse.ServerUnreachable);
        }
    }
}
