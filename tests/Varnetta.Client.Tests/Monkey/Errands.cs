/*
 * Sets up a rich character in the town and then carries out one errand from a fixed list, chosen
 * by number. RunOne turns visits off for the time of the errand and skips it if a dialog already
 * lies on top. The errands look before they press, so one that the town does not offer passes
 * without effect.
 */
namespace Varnetta.Client.Tests;

/// <summary>Takes the monkey to the corners of the town that chance seldom finds.</summary>
internal static class Errands
{
    private const long Fortune = 20_000_000_000;
    private const int FirstProduct = 101;

    private static readonly Action<TestGame>[] All =
    [
        VisitCompany,
        game => PressIfOffered(game, ActionType.NewCompany),
        game => PressIfOffered(game, ActionType.WorkForCompanies),
        game => PressIfOffered(game, ActionType.Conversation),
        game => game.Do(game.App.GameManager.ShowRateUsDialog),
        CatchPlane,
        game => game.SetLife(0, money: 0),
        _ => { },
    ];

    /// <summary>
    /// The number wraps round the eight errands: 0 visits a company, 7 does nothing and leaves the
    /// plain town, and 8 visits a company again.
    /// </summary>
    public static void RunOne(TestGame game, int number)
    {
        // A visitor would get in the way.
        var visits = game.World.HostSettings.VisitPercent;
        game.World.HostSettings.VisitPercent = 0;
        if (game.SetLife(18 + (number % 20), Fortune).TopModal is null)
        {
            All[number % All.Length](game);
        }

        game.World.HostSettings.VisitPercent = visits;
    }

    private static void VisitCompany(TestGame game)
    {
        game.Await(() => game.App.Services.Company.CreateNew(game.GameData.Current_World_ID, FirstProduct, "شرکت مهتاب"));
        if (game.SetLife(0, Fortune).GameData.WorldCompanies is [var company, ..] && Offers(game, ActionType.NewCompany))
        {
            game.OpenBuilding(Building.Work).PressText("شرکت‌ها", "dlgBuilding");
            game.PressText(company.Title!, "dlgBuilding");
            game.Settle();
        }
    }

    private static void CatchPlane(TestGame game)
    {
        // Waits at most 1200 steps of 0.25 seconds, which is 300 seconds of the world's time. The
        // loop can also end on a dialog, so the plane is checked again below.
        for (var frame = 0; frame < 1200 && game.TopModal is null && !game.CanPress("Airplane"); frame++)
        {
            game.World.Skip(TimeSpan.FromSeconds(0.25));
        }

        if (game.CanPress("Airplane"))
        {
            game.Press("Airplane");
        }
    }

    private static void PressIfOffered(TestGame game, ActionType type)
    {
        if (Offers(game, type))
        {
            game.PressAction(icon => icon.ActionType == type).Settle();
        }
    }

    private static bool Offers(TestGame game, ActionType type) => game.GameData.world!.Actions!.Any(icon => icon.ActionType == type);
}
