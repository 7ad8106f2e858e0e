/*
 * Checks once at the start and then at each tick of the second ticker whether the player is below
 * the refill limit and how long the wait still is. Depending on that it shows the clock, asks the
 * server for the elixir, or does neither. The _refilling flag holds the ticks off while a request
 * or its back-off is running.
 */
namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>Counts down to the next free life elixir while the player holds few, and fetches it when it is due.</summary>
internal sealed class Refill : Component
{
    private const int BackOffMilliseconds = 5000;

    private readonly Label _clock = new() { Name = "Title", Style = Fonts.Caption, MinWidth = 116 };
    private readonly Row _countdown;
    private readonly SecondTicker _second = new();
    private bool _refilling;

    public Refill(GameApp app)
        : base(app) => _countdown = Children.Add(new Row
        {
            Name = "Refill",
            Active = false,
            Gap = 10,
            Children = { _clock, new Label("تا اکسیر بعدی") { Style = Fonts.Caption } },
        });

    protected override void OnStart() => Check();

    protected override void FixedUpdate()
    {
        // Step comes first, so the ticker is still advanced while a refill is running.
        if (_second.Step() && !_refilling)
        {
            Check();
        }
    }

    private void Check()
    {
        var hasRoom = GameData.Inventory.GetValue(InventoryItemType.LifeElixir) < GameData.ServerSettings.ElixirMaxRefill;
        var left = GameData.Next_Elxir_Refill - UtcNow;
        // A wait of exactly zero still shows the clock; the request goes out once the wait is
        // negative. At the limit or above it, the row is hidden and nothing is requested.
        _countdown.Active = hasRoom && left >= TimeSpan.Zero;
        if (_countdown.Active)
        {
            _clock.Text = Bidi.Clock(left);
        }
        else if (hasRoom)
        {
            Run(DoRefill);
        }
    }

    private async Task DoRefill()
    {
        _refilling = true;
        try
        {
            // A missing response and a response without an inventory both lead to the back-off.
            if ((await Game.Refill_Elixir()).Response is { Inventory: { } inventory })
            {
                // Restarts the wait from now; left in the past, it would make the next tick
                // request again.
                GameData.Next_Elxir_Refill = UtcNow.AddMinutes(GameData.ServerSettings.ElixirRefillIntervalMinute);
                GameData.Inventory = inventory;
            }
            else
            {
                // The flag stays set during this delay, so a failed request is not repeated at
                // every tick.
                await Delay(BackOffMilliseconds);
            }
        }
        finally
        {
            // Cleared even when the request throws, or the ticks would never check again.
            _refilling = false;
        }
    }
}
