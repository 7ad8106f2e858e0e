/*
 * Runs a program for a test with its output captured, and kills it on disposal. Output is read
 * line by line through ReadLine, while errors are gathered in the background from the start and
 * become the message when output ends early. Waits for a line or an exit are bounded by Patience.
 */
using System.Diagnostics;

namespace Varnetta.Desktop.Tests;

/// <summary>A process that a test started, and that ends with the test.</summary>
internal sealed class Child : IDisposable
{
    /// <summary>Only turns a hang into a failure; no test waits this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _process;

    public Child(string program, IEnumerable<string> args, string? display = null)
    {
        var start = new ProcessStartInfo(program, args) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Settings from the tester's own environment must not reach the child. The names are
        // copied to a list first, since the loop removes from the collection it reads.
        foreach (var name in start.Environment.Keys.Where(name => name.StartsWith("VARNETTA_", StringComparison.Ordinal)).ToList())
        {
            start.Environment.Remove(name);
        }

        start.Environment["DISPLAY"] = display;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        _process = Process.Start(start)!;
        // Reading at once keeps the child from blocking on a full error pipe.
        Errors = _process.StandardError.ReadToEndAsync();
    }

    public Task<string> Errors { get; }

    public bool HasExited => _process.HasExited;

    /// <summary>
    /// Arguments are split at spaces, so none of them may contain one; the folder is passed apart
    /// and may.
    /// </summary>
    public static Child Game(TempFolder folder, string args, string? display = null) => new(
        "dotnet",
        [typeof(Program).Assembly.Location, .. args.Split(' ', StringSplitOptions.RemoveEmptyEntries), "--data-dir", folder.Root],
        display);

    public async Task<string> ReadLine() =>
        await _process.StandardOutput.ReadLineAsync().WaitAsync(Patience) ?? throw new InvalidOperationException(await Errors);

    public async Task<int> Exit()
    {
        await _process.WaitForExitAsync().WaitAsync(Patience);
        return _process.ExitCode;
    }

    public Task<int> Terminate()
    {
        using var kill = Process.Start("sh", ["-c", $"kill -TERM {_process.Id}"]);
        return Exit();
    }

    /// <summary>SIGKILL: the process gets no chance to tidy up.</summary>
    public void Kill() => _process.Kill();

    /// <summary>
    /// Waits for the end after the kill, so that the child no longer holds files when its folder is
    /// deleted.
    /// </summary>
    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
