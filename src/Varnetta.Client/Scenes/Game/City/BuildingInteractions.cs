/*
 * Makes one hot-spot per plot and opens or closes each according to App.Life.AvailableBuildings,
 * which is polled on every FixedUpdate.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>The fifteen hot-spots, which follow the list of available buildings.</summary>
public sealed class BuildingInteractions : Component
{
    private IReadOnlyList<Building>? _followed;

    public BuildingInteractions(GameApp app, Action<Building> enter)
        : base(app)
    {
        Name = "Buildings";
        Children.Add(Plot.All.Select(plot => new HotSpot(plot) { OnClick = () => enter(plot.Building) }));
        Follow();
    }

    protected override void FixedUpdate() => Follow();

    private void Follow()
    {
        // Compares references, so the spots follow only when a new list is assigned; changing the
        // list in place goes unnoticed.
        if (_followed != App.Life.AvailableBuildings)
        {
            _followed = App.Life.AvailableBuildings;
            foreach (var spot in Children.Cast<HotSpot>())
            {
                spot.Interactable = _followed.Contains(spot.Building);
            }
        }
    }
}
