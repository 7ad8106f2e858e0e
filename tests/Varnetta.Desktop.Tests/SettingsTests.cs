/*
 * Checks how settings from the file, the environment and the command line are merged, what client
 * options follow from them, and how a bad one is reported. Tests write the file into a temporary
 * folder and fill a dictionary in place of the real environment, then Load parses and merges it
 * all.
 */
namespace Varnetta.Desktop.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly Dictionary<string, string> _environment = [];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_command_line_overrides_the_environment_which_overrides_the_file()
    {
        WriteFile("""{ "window": "700x400", "registrationSeed": 1, "host": { "yearWait": 1, "infoMessage": "file" } }""");
        // In variable names a double underscore separates section from setting and a single one
        // separates words, so VARNETTA_HOST__YEAR_WAIT is host.yearWait.
        _environment["VARNETTA_REGISTRATION_SEED"] = "2";
        _environment["VARNETTA_HOST__YEAR_WAIT"] = "2";
        // An unknown name with the same prefix must be ignored, whereas an unknown option on the
        // command line is an error.
        _environment["VARNETTA_OF_ANOTHER_PROGRAM"] = "x";

        var settings = Load("--host:year-wait=0.5");

        Assert.Equal(new WindowSize(700, 400), settings.Window);
        Assert.Equal("file", settings.Host.InfoMessage);
        // Set in all three places, as 1, 2 and 0.5; the command line wins, and a plain number
        // counts as seconds.
        Assert.Equal(TimeSpan.FromSeconds(0.5), settings.Host.YearWait);
        Assert.Equal(2, settings.Host.RegistrationSeed);
        Assert.Equal(2, settings.ToClientOptions(new Uri("https://a.test")).RegistrationSeed);
    }

    [Fact]
    public void Separate_hosts_fill_the_four_replicas()
    {
        WriteFile("""{ "apiHosts": ["https://a.test/api", "https://b.test"], "imageHost": "https://c.test/i" }""");

        var settings = Load("--adverts:banner-zone", "7");
        var options = settings.ToClientOptions(settings.ApiHosts![0]);

        // Two hosts are repeated in turn to make four, and each address gains a closing slash.
        Assert.Equal(
            ["https://a.test/api/", "https://b.test/", "https://a.test/api/", "https://b.test/"],
            options.ApiHosts.Select(h => $"{h}"));
        Assert.Equal("https://c.test/i/", $"{options.ImageHost}");
        Assert.Equal("7", options.Adverts.BannerZone);
    }

    [Fact]
    public void The_free_checkout_is_off_on_a_stand_alone_host_unless_turned_on()
    {
        Assert.True(Load().Host.DemoStore);
        Assert.False(Load("host").Host.DemoStore);
        Assert.True(Load("host", "--host:demo-store", "true").Host.DemoStore);
    }

    /// <summary>
    /// Each case gives the arguments, the settings file and a part of the expected message. Where
    /// the file is at fault, the message points to the line or the setting's path.
    /// </summary>
    [Theory]
    [InlineData("play", "{}", "'play' is not an option")]
    [InlineData("--sever https://a.test", "{}", "--sever is not a setting")]
    [InlineData("--host 1", "{}", "--host is not a setting")]
    [InlineData("--server", "{}", "--server needs a full address")]
    [InlineData("--server http://a.test", "{}", "must start with https://")]
    [InlineData("--server https://a.test --pin 12", "{}", "64 hexadecimal digits")]
    [InlineData("--image-host https://a.test", "{}", "needs a server")]
    [InlineData("--window 3x3", "{}", "--window needs a size")]
    [InlineData("--adverts:tapsell-zones a,b", "{}", "11 placements")]
    [InlineData("--log-level 99", "{}", "--log-level needs debug")]
    [InlineData("--host:token-lifetime 0", "{}", "at least 10 minutes")]
    [InlineData("--config nowhere.json", "{}", "Cannot read the settings file")]
    [InlineData("host", "{\n\"pin\" }", "see line 2")]
    [InlineData("host", "[]", "must hold a JSON object")]
    [InlineData("host", """{ "host": { "yearWait": -1 } }""", "\"host:yearWait\" in ")]
    public void A_bad_setting_is_named(string args, string file, string message)
    {
        // Written even for cases about the command line, so that an empty object stands in the
        // file and the arguments alone are at fault.
        WriteFile(file);

        Assert.Contains(message, Assert.Throws<UserError>(() => Load(args.Split(' '))).Message);
    }

    private void WriteFile(string json) => File.WriteAllText(_folder.PathOf(SettingsFile.UsualName), json);

    /// <summary>
    /// The folder is added last, which lets the loader find the file written there without a
    /// --config option.
    /// </summary>
    private AppSettings Load(params string[] args) =>
        SettingsLoader.Load(CommandLine.Parse([.. args, "--data-dir", _folder.Root]), _environment);
}
