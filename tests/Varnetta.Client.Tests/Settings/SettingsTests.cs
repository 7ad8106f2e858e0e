/*
 * Covers how the settings and the list of reported players are stored, read back and protected on
 * disk. The tests write or inspect raw files through Storage, call Load and Save, and use Restart
 * to drop what is held in memory, so that a later Load depends on the disk alone. Tokens are
 * encrypted with keys from a folder beside the file, and a file that can't be read must stay as it
 * was.
 */
using System.Security.Cryptography;
using System.Text;
using CsCheck;
using MessagePack;
using Varnetta.Protocol;

namespace Varnetta.Client.Tests;

public sealed class SettingsTests : ServicesBench
{
    private const string File = "settings.data";

    [Fact]
    public void The_first_start_writes_nineteen_plain_elements()
    {
        Run(App.Settings.Load);

        // Elements are found by position, so moving one would make existing files load wrongly.
        var stored = MessagePackSerializer.Deserialize<object?[]>(Storage.Read(File));
        Assert.Equal(19, stored.Length);
        Assert.Matches("^[0-9a-f]{32}$", (string)stored[0]!);
        Assert.Equal(["", "", null, (byte)1, null], new[] { stored[1], stored[2], stored[12], stored[13], stored[15] });
        Assert.Equal([CONFIGS.DEFAULT_HINT_TEXT], App.Settings.Data.Hints!);
    }

    [Fact]
    public void Plain_tokens_are_read_and_the_next_save_protects_them()
    {
        // Three elements instead of nineteen: Load must accept a shorter array and fill in the
        // rest, such as the time of first opening.
        Storage.Write(File, MessagePackSerializer.ConvertFromJson("""["device", "permanent-token", "temporary-token"]"""));

        Run(App.Settings.Load);
        App.Settings.Save();
        Restart();
        Run(App.Settings.Load);

        // Latin-1 maps every byte to one character, which lets a text search cover the binary
        // file.
        Assert.DoesNotContain("-token", Encoding.Latin1.GetString(Storage.Read(File)));
        Assert.Equal(("permanent-token", "temporary-token"), (App.Settings.Data.Permenant_Token, App.Settings.Data.Temporary_Token));
        Assert.Equal(Time.LocalNow(), App.Settings.Data.AppFirstOpen);
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal((UnixFileMode)0b111_000_000, new DirectoryInfo(Path.Combine(Folder, "keys")).UnixFileMode);
        }
    }

    [Fact]
    public void Tokens_whose_key_is_lost_are_an_error_and_the_file_is_kept()
    {
        SignIn();
        App.Settings.Save();
        var before = Storage.Read(File);
        Directory.Delete(Path.Combine(Folder, "keys"), recursive: true);
        Restart();

        Assert.Throws<CryptographicException>(() => Run(App.Settings.Load));
        // Save refuses after a failed Load; otherwise it would overwrite tokens that the right key
        // could still open.
        Assert.Throws<InvalidOperationException>(App.Settings.Save);
        Assert.Equal(before, Storage.Read(File));
    }

    [Fact]
    public void A_damaged_file_loads_or_fails_but_is_never_replaced()
    {
        var whole = Codec.EncodePlain(new SettingData { Device_UID = "device", Hints = ["hint"], GeoData = [new() { Title = "land" }] });
        Damage.Of(whole).Sample(
            bytes =>
            {
                // Fully qualified because the constant File hides the class here.
                System.IO.File.WriteAllBytes(Path.Combine(Folder, File), bytes);
                return Xunit.Record.Exception(() => Run(App.Settings.Load)) is null or InvalidDataException
                    && Storage.Read(File).SequenceEqual(bytes);
            },
            threads: 1);
    }

    [Fact]
    public void Reported_players_outlive_the_run_and_malformed_entries_are_dropped()
    {
        var (first, second) = (new string('a', 32), new string('b', 32));
        Storage.Write("reportedUsers.data", Encoding.ASCII.GetBytes($"abc,,{first}"));
        Run(App.Settings.Load);

        Run(() => App.Settings.ReportedUser_Add(second));

        Assert.Equal($"{first},{second}", Encoding.ASCII.GetString(Storage.Read("reportedUsers.data")));
        string?[] ids = [first, second, "short", first.ToUpperInvariant(), "", null];
        // "short" is answered with true although it was not stored, while the upper-case copy
        // shows that matching heeds case.
        Assert.Equal([true, true, true, false, false, false], ids.Select(App.Settings.IsUserReported));
    }
}
