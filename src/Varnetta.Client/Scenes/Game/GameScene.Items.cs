namespace Varnetta.Client.Scenes.Game;

// Special items, offers and adverts.
public sealed partial class GameScene
{
    public SpecialItems SpecialItems => field ??= AddDialog(new SpecialItems(App));

    private EasterEgg EasterEgg => field ??= AddDialog(new EasterEgg(App));

    /// <summary>The reaction to every action that costs more than the life holds.</summary>
    public void NotEnoughMoney(long requiredMoney)
    {
        ShowMoneyExchange();
        GameManager.ShowToast("شما به اندازه کافی پول ندارید! از شمش\u200Cها استفاده نمایید.");
    }

    internal void ShowSpecialItems(Characteristic characteristic) => SpecialItems.ShowDialog(characteristic switch
    {
        Characteristic.Happiness => SpecialItems.DialogType.Happiness,
        Characteristic.Smartness => SpecialItems.DialogType.Smartness,
        Characteristic.Look => SpecialItems.DialogType.Look,
        _ => SpecialItems.DialogType.Health,
    });

    internal void ShowMoneyExchange() => SpecialItems.ShowDialog(SpecialItems.DialogType.Money);

    internal void ShowEasterEgg(int itemType, int actionIndex) => EasterEgg.ShowEasterEggDialog(itemType, actionIndex);

    /// <summary>Asks for the banner under the building page, each time a building is opened.</summary>
    internal void ShowBuildingBanner()
    {
        var slot = BuildingViewer.BannerSlot;
        slot.Active = true;
        slot.Children.FindOrAdd(() => new BannerAds(App, slot.Height!.Value)).ShowBanner();
    }

    /// <summary>The wait dialog's video: its validation id, or null when none was watched to the end.</summary>
    internal async Task<string?> PlayNextYearVideo()
    {
        if (!AdsManager.CanSeeRewardAd(AdsPlacement.NextYear))
        {
            GameManager.ShowToast("متأسفانه در حال حاضر تبلیغی برای نمایش وجود ندارد!");
            return null;
        }

        return await AdsManager.PlayRewarded(AdsPlacement.NextYear) is (true, var validationId) ? validationId : null;
    }

    private void AddOffers()
    {
        Hud.Offers.Children.Add(new Promotion(App, () => Dialogs.Children.FindOrAdd(() => new PromotionDialog(App))));
        Sky.Children.Add(new PlaneAds(App, this));
    }
}
