namespace Varnetta.Client.Scenes.Game;

// Special items, offers and adverts.
public sealed partial class GameScene
{
    /// <summary>The reaction to every action that costs more than the life holds.</summary>
    public void NotEnoughMoney(long requiredMoney)
    {
        ShowMoneyExchange();
        GameManager.ShowToast("شما به اندازه کافی پول ندارید! از شمش\u200Cها استفاده نمایید.");
    }

    internal void ShowSpecialItems(Characteristic characteristic)
    {
    }

    internal void ShowMoneyExchange()
    {
    }

    internal void ShowEasterEgg(int itemType, int actionIndex)
    {
    }

    /// <summary>Asks for the banner under the building page, each time a building is opened.</summary>
    internal void ShowBuildingBanner()
    {
    }

    /// <summary>The wait dialog's video: its validation id, or null when none was watched to the end.</summary>
    internal Task<string?> PlayNextYearVideo()
    {
        GameManager.ShowToast("متاسفانه در حال حاضر تبلیغی برای نمایش وجود ندارد!");
        return Task.FromResult<string?>(null);
    }

    private void AddOffers()
    {
    }
}
