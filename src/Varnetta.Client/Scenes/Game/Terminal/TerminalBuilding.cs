/*
 * Runs the terminal's two tabs, a trip and a move, and carries out the one confirmed. Choosing a
 * tab shows its page and fills it with destinations again. On confirmation, DoTrip and DoImmigrate
 * first check that a destination exists, let CanPay check the price, and then hand the request to
 * Depart, which takes over the world from the server and closes the dialog. A successful trip ends
 * with the postcard.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>The terminal's dialog, from which the character takes a trip or moves to another city.</summary>
internal sealed class TerminalBuilding : Dialog
{
    private readonly GameScene _scene;
    private readonly Tabs _tabs = new("سفر", "مهاجرت") { Name = "TabArea" };
    private readonly TripPage _trip;
    private readonly ImmigrationPage _immigration;
    private readonly Souvenir _souvenir;

    public TerminalBuilding(GameApp app, GameScene scene)
        : base(app, "ترمینال", 2600, FullHeight)
    {
        (Name, _scene) = ("dlgTerminal", scene);
        _trip = new TripPage(app, Flow(DoTrip)) { Grow = 1 };
        _immigration = new ImmigrationPage(app, Flow(DoImmigrate)) { Grow = 1 };
        // Belongs to the scene's dialogs rather than to this one, as Depart closes this dialog
        // before the postcard is shown.
        _souvenir = scene.Dialogs.Children.Add(new Souvenir(app));
        (_tabs[0].Name, _tabs[1].Name) = ("Trip", "Immigration");
        _tabs.OnSelected = tab => (tab == 0 ? ShowTripTab : (Action)ShowImmigrationTab)();
        var pages = new Column { Grow = 1, Gap = 28, Children = { _tabs, _trip, _immigration } };
        Body.Children.Add(new Row { Grow = 1, Gap = 48, AlignItems = Align.Stretch, Children = { pages, Poster() } });
    }

    public void ShowDialog()
    {
        ShowTripTab();
        Open();
    }

    private static Node Poster() => new()
    {
        Width = 780,
        Padding = 36,
        Background = Skins.Lapis,
        Children =
        {
            Postcard("trips/peak", Align.Start, -5),
            Postcard("trips/island", Align.Center, 4),
            new Picture("buildings/terminal") { Height = 520, AlignY = Align.End },
        },
    };

    private static Picture Postcard(Sprite picture, Align place, float tilt) => new(picture)
    {
        Width = 600,
        Height = 400,
        AlignX = Align.Center,
        AlignY = place,
        Rotation = tilt,
        Margin = new Edges(Top: 20, Bottom: 160),
    };

    private void ShowTripTab()
    {
        (_tabs.Selected, _trip.Active, _immigration.Active) = (0, true, false);
        _trip.SetTravelDestinations();
    }

    private void ShowImmigrationTab()
    {
        (_tabs.Selected, _trip.Active, _immigration.Active) = (1, false, true);
        _immigration.SetProvinces();
    }

    private async Task DoTrip()
    {
        // Order matters: the request starts as soon as Game.Travel is called, so the checks must
        // come before it.
        if (_trip.Destination is { } destination
            && CanPay(_trip, GameData.world?.TravelBaseCost, "شما شرایط سفر را ندارید.")
            && await Depart(Game.Travel(GameData.Current_World_ID, destination.Id, _trip.GetTravelType(), _trip.GetTravelCompanion())))
        {
            await _souvenir.ShowTripImage(destination);
        }
    }

    private async Task DoImmigrate()
    {
        if (_immigration.City is { } city && CanPay(_immigration, GameData.world?.ImmigrateBaseCost, "شما شرایط مهاجرت را ندارید."))
        {
            await Depart(Game.Immigrate(GameData.Current_World_ID, city.ID));
        }
    }

    private bool CanPay(TerminalPage page, int? baseCost, string notAllowed)
    {
        // A base cost that is null, zero or negative means the trip or move is not allowed; null
        // also covers a missing world.
        if (baseCost is not > 0)
        {
            GameManager.ShowToast(notAllowed);
            return false;
        }

        // Priced anew, since the world may have been replaced since the page was filled.
        page.RecalculateCost();
        if (GameData.world?.Money < page.RequiredMoney)
        {
            _scene.NotEnoughMoney(page.RequiredMoney);
            return false;
        }

        return true;
    }

    /// <summary>
    /// Takes a request already under way. Returns whether that request succeeded, whatever the
    /// reading of the world brings.
    /// </summary>
    private async Task<bool> Depart(Task<API_Response> call)
    {
        var left = (await WithLoading(call)).Success;

        // Also after a failure: the host may have done the work and only its reply been lost.
        if ((await WithLoading(Game.Read_World_Data(GameData.Current_World_ID))).Response is { World: { } world } read)
        {
            (GameData.world, GameData.Inventory) = (world, read.Inventory ?? GameData.Inventory);
            // Comes after both shared values are set, so whatever it triggers finds the new ones.
            world.Changed(App);
        }

        // Closes after a failure as well; the toast then tells of it.
        Close();
        if (!left)
        {
            GameManager.ShowErrorToast();
        }

        return left;
    }
}
