/*
 * Runs a Monkey against a host in spells of 100 inputs while a BadLine spoils the exchanges. For
 * each spell Prepare picks the starting place, and Play spoils the line, makes the inputs, mends
 * the line and demands that a year can be lived. One generator, seeded by the world, feeds the
 * monkey, the line and the choices made here, so an added or moved draw changes all that follows.
 * Report is written even when a spell fails.
 */
using Varnetta.Host;

namespace Varnetta.Client.Tests;

/// <summary>
/// Spells of random input on a bad line. Nothing may throw, and after each spell, with the line mended, the overlay must go and
/// the player must be able to live another year.
/// </summary>
public sealed class MonkeyTests(ITestOutputHelper output)
{
    private const string InputsVariable = "VARNETTA_MONKEY_INPUTS";
    private const int ShortRun = 700;
    /// <summary>
    /// The total is checked only between spells, so a run rounds up to whole spells: 250 inputs
    /// asked for become 300, and the usual 700 make seven spells.
    /// </summary>
    private const int Spell = 100;

    /// <summary>
    /// LostReply stands here twice and so gets two draws in six. Lie is left out because Play gives
    /// it spells of its own.
    /// </summary>
    private static readonly Fault[] Outages = [Fault.Drop, Fault.Stall, Fault.LostReply, Fault.LostReply, Fault.Refusal, Fault.Noise];

    /// <summary>What the game logs on purpose about a bad reply.</summary>
    private static readonly string[] Complaints = ["is not implemented.", "Could not get social app info!", "Person index = -1"];

    [Fact]
    public void Random_input_on_a_bad_line_never_breaks_the_game()
    {
        // An unset or unreadable variable gives the short run. Zero or less plays no spell at all
        // and only reports.
        var inputs = int.TryParse(Environment.GetEnvironmentVariable(InputsVariable), out var asked) ? asked : ShortRun;
        using var world = new TestWorld(host => host.VisitPercent = new HostSettings().VisitPercent);
        Array.ForEach(Complaints, world.Log.Expect);
        var random = new Random(world.Seed);
        var (monkey, line) = (new Monkey(world.NewGame().Start(), random), new BadLine(random));
        try
        {
            for (var spell = 0; monkey.Inputs < inputs; spell++)
            {
                Prepare(monkey, spell);
                Play(monkey, line, random);
            }
        }
        finally
        {
            Report(monkey, line, world.Log);
        }
    }

    // The first spell is the first start. Then come a town, the menu, a town, a race, a town and a restart, over and over.
    private static void Prepare(Monkey monkey, int spell)
    {
        if (spell == 0)
        {
            return;
        }

        monkey.GoToMenu();
        monkey.Game.ReloadPlayer();
        switch (spell % 6)
        {
            case 0:
                monkey.Restart();
                break;
            case 1 or 3 or 5:
                monkey.GoToTown();
                // Only odd spells come here, so halving them gives 0, 1, 2 and so on, and no
                // errand is passed over. Seven spells get through the first three.
                Errands.RunOne(monkey.Game, number: spell / 2);
                break;
            case 4:
                monkey.Game.Press("btnHorseRiding");
                break;
        }
    }

    private static void Play(Monkey monkey, BadLine line, Random random)
    {
        var lies = random.Next(2) == 0;
        var (faults, share) = (lies ? [Fault.Lie] : Outages, random.GetItems([0.05, 0.2, 0.4, 0.7], 1)[0]);
        (monkey.OnRestart = game => line.Spoil(game.Wire, faults, share))(monkey.Game);
        for (var input = 0; input < Spell; input++)
        {
            monkey.Act();
            // At a share of 0.4 an open hub is hit on about 4 inputs in 100. A spell of lies turns
            // its deafness on or off, and an outage cuts it.
            if (monkey.Game.Wire.Hub is { IsClosed: false } hub && random.NextDouble() < share / 10)
            {
                (lies ? () => hub.IsDeaf = !hub.IsDeaf : (Action)hub.Cut)();
            }
        }

        // Cleared before the recovery, so that a game restarted on the way to the menu gets a
        // clean line.
        monkey.OnRestart = null;
        monkey.Game.Wire.Mend();
        monkey.Game.Wire.Hub?.IsDeaf = false;
        // After lies the game may hold false data, so it goes to the menu, where Restock reloads
        // the player. After an outage in the town it must get on from where it stands.
        if (lies || monkey.Game.SceneName != SceneNames.Game)
        {
            monkey.GoToMenu();
        }

        Restock(monkey.Game, random);
        monkey.LiveAYear();
    }

    // Now rich, now with nothing but the elixir for another life.
    private static void Restock(TestGame game, Random random)
    {
        var count = random.Next(4) == 0 ? 0 : 2000;
        game.World.Host.Services.TransactAsync(call =>
        {
            foreach (var id in call.Db.Query<string>("SELECT Id FROM Players WHERE NOT IsResident"))
            {
                var inventory = call.InventoryOf(id);
                foreach (var item in Enum.GetValues<InventoryItemType>().Where(item => item <= InventoryItemType.OnlineMiniGameTicket))
                {
                    // Spending all that is held first makes the grant the exact new total,
                    // whatever the spell has left.
                    inventory.Spend(item, inventory.Count(item));
                    inventory.Grant(item, item == InventoryItemType.LifeElixir ? 100 : count);
                }
            }
        }).GetAwaiter().GetResult();
        if (game.SceneName == SceneNames.MainMenu)
        {
            // A reload that is already under way is let finish, so that the one below starts after
            // the new stock is stored.
            game.Until(() => !game.App.GameManager.IsReloadingUserData, seconds: 150);
            game.ReloadPlayer();
        }
    }

    private void Report(Monkey monkey, BadLine line, TestLog log)
    {
        var dialogs = typeof(Popup).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Popup)) && type.IsSealed).ToList();
        // Places holds type names of dialogs beside names of scenes, so dialogs are matched by
        // their plain type name.
        var missed = dialogs.Select(type => type.Name).Except(monkey.Places).Order().ToList();
        output.WriteLine($"{monkey.Inputs} inputs, {monkey.ControlsTried} controls. Faults: {line}.");
        output.WriteLine($"Reached: {string.Join(", ", monkey.Places)}.");
        output.WriteLine($"Missed {missed.Count} of {dialogs.Count} dialogs: {string.Join(", ", missed)}.");
        foreach (var error in log.UnexpectedErrors.Select(error => string.Join('\n', error.Split('\n').Take(5))).Distinct())
        {
            output.WriteLine(error);
        }
    }
}
