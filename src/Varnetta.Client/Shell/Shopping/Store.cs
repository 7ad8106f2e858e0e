namespace Varnetta.Client;

/// <summary>The actions of the buttons that open the whole shop.</summary>
public sealed class Store(GameApp app)
{
    public void OnClick() => Open("menu_shop", scrollToBottom: false);

    /// <summary>The race tokens are the last offers of the list.</summary>
    public void OnClickHorseRiding() => Open("horse_shop", scrollToBottom: true);

    private void Open(string cartType, bool scrollToBottom)
    {
        var shop = app.GameManager.Shopping;
        shop.LastItemCartType = cartType;
        shop.ShowShoppingDialog(scrollToBottom);
    }
}
