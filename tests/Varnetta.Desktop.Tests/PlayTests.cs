/*
 * Plays the built program on a virtual display, killing it at awkward moments, and checks that the
 * player's life and chats survive. Rehearsal supplies the points to click, and the usage log tells
 * when a click has taken effect. Start clears that log, so Logged speaks only of the current run.
 * Until polls a condition and fails early if the game exits.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Varnetta.Desktop.Tests;

/// <summary>The real program in a real window, worked by real clicks and followed through its usage log.</summary>
public sealed class PlayTests : IDisposable
{
    private const string UsageLog = "analytics.log";
    private const string TourBegins = "Start TUTORIAL 1";

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task A_new_player_clicks_into_a_life_and_keeps_it_whenever_the_game_is_killed()
    {
        using var display = await VirtualDisplay.Start(new WindowSize(1600, 800));
        var places = Rehearsal.Places();

        // Each of these is cut short as it is being made, and the next start finds what was left.
        foreach (var file in new[] { "certificate.pem*", "settings.data*", "varnetta.db-wal", "server.txt*", "key-*", "chat_*" })
        {
            using var doomed = Start(display);
            // The child is disposed as soon as a matching file appears, which kills the game right
            // there.
            await Until(doomed, () => Directory.EnumerateFiles(_folder.Root, file, SearchOption.AllDirectories).Any());
        }

        using (var game = Start(display))
        {
            await Until(game, () => Logged(TourBegins) is not null);
            await Click(game, display, places["btnNext"], "Start TUTORIAL 2");
            await Click(game, display, places["btnNewRandom"], "Start TUTORIAL 3");
            await Click(game, display, places["Character3"], "Start TUTORIAL 4");
            await Click(game, display, places["btnStart"], "Complete TUTORIAL 5");
            await Until(game, () => Logged("RANDOM_GAME_START:") is not null && Chats().Length > 0);
        }

        // The life's id is the last part of the line after a colon. It must be read before the
        // next Start deletes the log.
        var (life, chats) = (Logged("RANDOM_GAME_START:")!.Split(':')[^1], Chats());
        using (var doomed = Start(display))
        {
            await Until(doomed, () => Logged("start") is not null);
        }

        using var again = Start(display);
        await Until(again, () => Logged(TourBegins) is not null);
        await Click(again, display, places["btnSkip"], "Fail TUTORIAL");
        await Click(again, display, places["btnContinue"], $"CONTINUE:{life}");

        // The log holds only this last run, so this shows that the player was recognised and not
        // registered anew.
        Assert.Null(Logged("REGISTER"));
        Assert.Equal(chats, Chats());
        // This time the game is asked to stop, and must do so with exit code 0.
        Assert.Equal(0, await again.Terminate());
        Assert.DoesNotMatch("Error|Critical", File.ReadAllText(_folder.PathOf("varnetta.log")));
    }

    private static async Task Until(Child game, Func<bool> condition, Func<Task>? everySecond = null)
    {
        var waited = Stopwatch.StartNew();
        for (var turn = 0; !condition(); turn++)
        {
            // A game that has ended fails the test at once, with its error output as the message.
            Assert.False(game.HasExited, game.HasExited ? await game.Errors : null);
            Assert.True(waited.Elapsed < Child.Patience, "The game never got there.");
            // Runs the action on turn 0 and then every 500 turns of at least 2 ms, so about once a
            // second, while the condition is checked far more often.
            await (turn % 500 == 0 && everySecond is not null ? everySecond() : Task.Delay(2));
        }
    }

    // Disposing a child kills it outright.
    private Child Start(VirtualDisplay display)
    {
        File.Delete(_folder.PathOf(UsageLog));
        return Child.Game(_folder, "--window 1600x800", display.Name);
    }

    // A click that meets a fade or a dialog on its way in is made again.
    private Task Click(Child game, VirtualDisplay display, SKPointI place, string outcome) =>
        Until(game, () => Logged(outcome) is not null, () => display.Click(place.X, place.Y));

    private string? Logged(string part)
    {
        if (!File.Exists(_folder.PathOf(UsageLog)))
        {
            return null;
        }

        try
        {
            return File.ReadAllLines(_folder.PathOf(UsageLog)).FirstOrDefault(line => line.Contains(part));
        }
        catch (IOException)
        {
            // The game is adding a line.
            return null;
        }
    }

    /// <summary>
    /// Joined in name order, so that two calls can be compared byte by byte whatever order the
    /// folder lists its files in.
    /// </summary>
    private byte[] Chats() => [.. Directory.GetFiles(_folder.Root, "chat_*.xelcap").Order().SelectMany(File.ReadAllBytes)];
}
