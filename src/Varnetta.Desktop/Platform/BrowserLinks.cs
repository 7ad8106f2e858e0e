using Varnetta.Client;

namespace Varnetta.Desktop;

/// <param name="open">Hands an address to the system; false when nothing takes it.</param>
internal sealed class BrowserLinks(Uri storeCommentPage, Func<string, bool> open) : ILinks
{
    public void OpenPage(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
        {
            throw new ArgumentException("Only http and https pages are opened.", nameof(url));
        }

        // The escaped form holds no blank, quote or control character that a browser's launcher could misread.
        if (!open(page.AbsoluteUri))
        {
            throw new InvalidOperationException("No browser could be started.");
        }
    }

    public void OpenStoreCommentPage() => OpenPage(storeCommentPage.AbsoluteUri);
}
