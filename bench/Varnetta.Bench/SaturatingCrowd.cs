namespace Varnetta.Bench;

/// <summary>
/// Players that saturate a host, in a process of their own. Here they would share this process's collector, which keeps
/// to one heap for the frames' sake, and its pauses and allocation lock, rather than the host, would set the pace.
/// </summary>
internal sealed class SaturatingCrowd : IDisposable
{
    public const string ChildArgument = "--crowd";
    public const string Ready = "ready";

    private readonly Process _process;

    private SaturatingCrowd(Process process) => _process = process;

    public static SaturatingCrowd Start(Uri address, string pin, int count)
    {
        string[] args = [typeof(SaturatingCrowd).Assembly.Location, ChildArgument, address.ToString(), pin, $"{count}"];
        var process = Process.Start(new ProcessStartInfo("dotnet", args)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            Environment = { ["DOTNET_gcServer"] = "1" },
        })!;
        var crowd = new SaturatingCrowd(process);
        if (process.StandardOutput.ReadLine() != Ready)
        {
            crowd.Dispose();
            throw new InvalidOperationException("The crowd of players did not come together.");
        }

        return crowd;
    }

    /// <summary>The years that the players have had so far.</summary>
    public int Years()
    {
        _process.StandardInput.WriteLine();
        return int.Parse(_process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The crowd of players broke up."));
    }

    public void Dispose()
    {
        _process.StandardInput.Close();
        if (!_process.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            _process.Kill();
        }

        _process.Dispose();
    }
}
