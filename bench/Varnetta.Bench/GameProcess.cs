using System.Threading.Channels;

namespace Varnetta.Bench;

/// <summary>The built game as a process of its own, on a new data folder, with a window and a sound device that lead nowhere.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("varnetta-bench-");
    private readonly Channel<(string Text, TimeSpan At)> _lines = Channel.CreateUnbounded<(string, TimeSpan)>();
    private readonly Stopwatch _age = Stopwatch.StartNew();
    private readonly Process _process;

    public GameProcess(params string[] args)
        : this(args, cores: null)
    {
    }

    /// <summary>On the given processors only, in the form that taskset takes (such as "0" or "0-3"), or on all of them.</summary>
    public GameProcess(string[] args, string? cores)
    {
        var game = Path.Combine(Repository.Root, "artifacts", "game", "varnetta.dll");
        string[] command = ["dotnet", game, .. args, "--data-dir", _folder.FullName];
        command = cores is null ? command : ["taskset", "-c", cores, .. command];
        _process = Process.Start(new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["SDL_VIDEO_DRIVER"] = "dummy",
                ["SDL_AUDIO_DRIVER"] = "dummy",

                // As ./run starts a host.
                ["DOTNET_gcServer"] = args is ["host", ..] ? "1" : null,
                ["DOTNET_ThreadPool_UnfairSemaphoreSpinLimit"] = args is ["host", ..] ? "0" : null,
            },
        })!;
        _process.OutputDataReceived += Note;
        _process.ErrorDataReceived += Note;
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public Process Process => _process;

    /// <summary>The next line of its output that holds the text, and how long after the start it came.</summary>
    public (string Text, TimeSpan At) WaitFor(string text)
    {
        using var patience = new CancellationTokenSource(Patience);
        return _lines.Reader.ReadAllAsync(patience.Token).FirstAsync(line => line.Text.Contains(text)).AsTask().GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        _folder.Delete(recursive: true);
    }

    private void Note(object sender, DataReceivedEventArgs line) => _lines.Writer.TryWrite((line.Data ?? "", _age.Elapsed));
}
