/*
 * Checks that BrowserLinks hands on http and https addresses in normalised form, and throws for
 * anything else without calling the opener.
 */
namespace Varnetta.Desktop.Tests;

public sealed class BrowserLinksTests
{
    [Theory]
    [InlineData("HTTP://a.test/x y\"", "http://a.test/x%20y%22")]
    [InlineData("https://a.test", "https://a.test/")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--new-window", null)]
    [InlineData("javascript:alert(1)", null)]
    public void Only_web_pages_reach_the_browser(string url, string? expected)
    {
        string? opened = null;
        // The opener notes the address and reports success, so a null in opened means it was not
        // called.
        var links = new BrowserLinks(new Uri("https://store.test"), address => (opened = address) is not null);

        var refusal = Record.Exception(() => links.OpenPage(url));

        Assert.Equal(expected, opened);
        Assert.Equal(expected is null, refusal is not null);
    }
}
