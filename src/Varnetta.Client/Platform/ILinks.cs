namespace Varnetta.Client;

/// <summary>Opens pages outside the game. Both operations throw when nothing on the device can open the page.</summary>
public interface ILinks
{
    /// <summary>Opens a page in the system browser. The address may come from the server: only http and https are opened.</summary>
    void OpenPage(string url);

    /// <summary>Opens <see cref="ClientOptions.StoreCommentPage"/>.</summary>
    void OpenStoreCommentPage();
}
