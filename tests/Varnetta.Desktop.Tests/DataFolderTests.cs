/*
 * Tests two rules of the data folder: it stays bound to the server first recorded in it, and its
 * log file keeps to a bounded size. Each test works in a temporary folder of its own.
 */
using Varnetta.Client;

namespace Varnetta.Desktop.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Another port on the same host is accepted with the same pin, and so is leaving the pin out
    /// later; another host or a different pin is refused.
    /// </summary>
    [Theory]
    [InlineData(ServerBinding.BuiltIn, null, ServerBinding.BuiltIn, null, true)]
    [InlineData(ServerBinding.BuiltIn, null, "https://a/", "11", false)]
    [InlineData("https://a/", "11", ServerBinding.BuiltIn, null, false)]
    [InlineData("https://a:1/", "11", "https://a:2/", "11", true)]
    [InlineData("https://a/", "11", "https://a/", "22", false)]
    [InlineData("https://a/", "11", "https://a/", null, true)]
    [InlineData("https://a/", null, "https://b/", null, false)]
    public void A_folder_belongs_to_one_server(string first, string? firstPin, string second, string? secondPin, bool accepted)
    {
        var storage = new FolderStorage(_folder.Root);
        new ServerBinding(storage, first, firstPin).Record();

        var refusal = Record.Exception(new ServerBinding(storage, second, secondPin).Check);

        Assert.Equal(accepted ? null : typeof(UserError), refusal?.GetType());
    }

    [Fact]
    public void A_bounded_file_keeps_the_newest_lines_and_survives_an_unwritable_place()
    {
        var file = new BoundedFile(_folder.PathOf("log"), limit: 100);

        foreach (var number in Enumerable.Range(1000, 500))
        {
            file.AppendLine($"{number}");
        }

        // The folder "missing" does not exist, and the append must pass without throwing.
        new BoundedFile(_folder.PathOf("missing/log")).AppendLine("lost");
        // About 2,500 bytes were written. The sum covers all files in the folder, so anything the
        // log sets aside counts towards the 210 too.
        Assert.InRange(Directory.GetFiles(_folder.Root).Sum(path => new FileInfo(path).Length), 100, 210);
        Assert.Equal("1499", File.ReadLines(_folder.PathOf("log")).Last());
    }
}
