/*
 * Runs the program as a separate process to check what it tells the outside: the line a host
 * prints once it listens, its exit codes and its error output. AssertRefused starts a further
 * process that must fail to start.
 */
using System.Text.RegularExpressions;
using Varnetta.Client;

namespace Varnetta.Desktop.Tests;

public sealed class ProcessTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task A_host_says_where_it_listens_keeps_its_folder_to_itself_and_stops_on_SIGTERM()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows has no SIGTERM.");
        using var host = Child.Game(_folder, "host --listen 127.0.0.1:0");

        // Port 0 lets the system choose, so the real port and the pin are taken from this line.
        var line = Regex.Match(await host.ReadLine(), @"^listening on (https://127\.0\.0\.1:\d+) pin ([0-9a-f]{64})$");
        var options = ClientOptions.ForHost(new Uri(line.Groups[1].Value), line.Groups[2].Value);
        using var client = new HttpClient(HttpHandlers.Create(options));
        (await client.GetAsync(new Uri(options.ApiHosts[0], "ping"))).EnsureSuccessStatusCode();

        using var elsewhere = new TempFolder();
        await AssertRefused(_folder, "", "already running");
        // A folder of its own rules out the first refusal, leaving the address already in use as
        // the cause.
        await AssertRefused(elsewhere, $"host --listen {options.ApiHosts[0].Authority}", "The host cannot start");
        Assert.Equal(0, await host.Terminate());
    }

    [Fact]
    public Task A_bad_setting_ends_the_program_with_one_line() => AssertRefused(_folder, "--server nowhere", "--server needs");

    /// <summary>
    /// A refusal means exit code 2 and exactly one line of errors that contains the message.
    /// </summary>
    private static async Task AssertRefused(TempFolder folder, string args, string message)
    {
        using var game = Child.Game(folder, args);

        Assert.Equal(2, await game.Exit());
        Assert.Contains(message, Assert.Single((await game.Errors).TrimEnd().Split('\n')));
    }
}
