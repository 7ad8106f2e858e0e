/*
 * Turns the raw arguments into a mode and a list of named text settings. Parse looks for a help
 * request first, then for a leading "host", and reads the rest from a queue, one option at a time.
 * Names and values are not checked here; only an argument standing where an option should be
 * raises a UserError.
 */
namespace Varnetta.Desktop;

/// <summary>The arguments: an optional "host", then settings as "--name value" or "--name=value".</summary>
internal sealed record CommandLine(bool HostOnly, bool WantsHelp, IReadOnlyList<Setting> Settings)
{
    public const string Help = """
        Varnetta, a Persian life-simulation game.

        Usage:
          varnetta [options]                  play on the built-in host
          varnetta --server URL [--pin HEX]   play on someone's host
          varnetta host [options]             run a host for several players, without a window

        Options:
          --data-dir DIR          where the account, saved lives and log are kept
          --server URL            the https address of a host
          --pin HEX               the SHA-256 of its certificate, when the system does not trust it
          --listen ADDRESS:PORT   where "host" listens (127.0.0.1:7443; port 0 takes a free one)
          --window WIDTHxHEIGHT   the window's first size (1600x800, or what fits)
          --log-level LEVEL       debug, information, warning or error
          --config FILE           the settings file (varnetta.json in the data folder)
          --help                  show this

        The command line overrides the environment (VARNETTA_DATA_DIR, ...), which overrides the settings file.
        The README lists every setting. In the game, F11 switches to full screen and Escape goes back.
        """;

    public static CommandLine Parse(string[] args)
    {
        // Help wins wherever it stands, even among arguments that would otherwise raise an error,
        // and discards the other settings.
        if (args.Any(arg => arg is "--help" or "-h"))
        {
            return new CommandLine(HostOnly: false, WantsHelp: true, []);
        }

        var hostOnly = IsHostOnly(args);
        // "host" counts only as the first argument and is skipped here, because the loop would
        // reject it as no option.
        var rest = new Queue<string>(args.Skip(hostOnly ? 1 : 0));
        var settings = new List<Setting>();
        while (rest.TryDequeue(out var arg))
        {
            if (!IsOption(arg))
            {
                throw new UserError($"'{arg}' is not an option. Try --help.");
            }

            // Splitting into two parts at most keeps later equals signs in the value: "--name=a=b"
            // gives "name" and "a=b".
            var parts = arg.Split('=', 2);
            // Without an equals sign the next argument is the value, unless it starts with "--" or
            // there is none; then the value is empty. A value that itself starts with "--"
            // therefore needs the "=" form.
            var value = parts.Length == 2 ? parts[1] : rest.TryPeek(out var next) && !IsOption(next) ? rest.Dequeue() : "";
            // The name loses its two dashes, while Origin keeps the option as typed. A repeated
            // option is added again, in the order given.
            settings.Add(new Setting(parts[0][2..], value, Origin: parts[0]));
        }

        return new CommandLine(hostOnly, WantsHelp: false, settings);
    }

    /// <summary>Whether the arguments ask for a host without a window, readable even when the rest of them are not.</summary>
    public static bool IsHostOnly(string[] args) => args is ["host", ..];

    private static bool IsOption(string arg) => arg.StartsWith("--", StringComparison.Ordinal);
}
