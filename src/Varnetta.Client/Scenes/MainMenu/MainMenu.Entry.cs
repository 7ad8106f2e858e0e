/*
 * Takes the player from the menu into the game scene, either with a new life that the server
 * generates or with the current one read again. Both paths call BeginEntry, ask the server and
 * match the reply; a usable one goes through TakeWorld and then EnterGameScene, any other ends in
 * FailEntry. GameData carries the result between the steps, so Current_World_ID has to be set
 * before EnterGameScene, which reports it.
 */
using Varnetta.Client.Scenes.Game;

namespace Varnetta.Client.Scenes.MainMenu;

public sealed partial class MainMenu
{
    // A scene that is ready but held back stops just above this.
    private const float ReadyProgress = 0.89f;
    private const int TutorialStartPage = 4;

    /// <summary>Checks the price and the cards, has the server make the life and enters it; or tells the player why not.</summary>
    public async Task StartLife(NewLife life)
    {
        if (!CanStart(life))
        {
            return;
        }

        await BeginEntry();
        // The same codes go to the server and later to RemoveCard, so they are collected once.
        string[] cards = [.. life.Cards.Select(card => card.Code).Present()];
        var reply = await Game.Generate_World(
            life.FirstName, life.LastName, life.Gender, life.CityId, life.AvatarId, life.RaceId, life.IsCustom, cards);
        // A missing response, an empty id, a missing world or a missing inventory all count as
        // failure, before GameData is touched.
        if (reply.Response is not { Id.Length: > 0, World: { } world, Inventory: { } inventory } born)
        {
            FailEntry("متأسفانه امکان شروع دنیای جدید وجود ندارد!");
            return;
        }

        await TakeWorld(world, inventory);
        (GameData.Current_World_ID, GameData.World_Name, GameData.WorldCompanies) = (born.Id, born.WorldName ?? "", []);
        // The cards leave the local model only after the server has made the life, so a failed
        // start keeps them.
        Array.ForEach(cards, GameData.RemoveCard);
        if (!life.IsCustom)
        {
            Tutorial.NextPage(TutorialStartPage);
        }

        await EnterGameScene(world, life.IsCustom ? "NEW_CUSTOM_GAME" : "RANDOM_GAME_START");
    }

    private async Task Continue_Current_World()
    {
        if (GameData.Current_World_ID.Length == 0)
        {
            return;
        }

        GameData.WorldCompanies = [];
        await BeginEntry();
        if ((await Game.Read_World_Data(GameData.Current_World_ID)).Response is not { World: { } world, Inventory: { } inventory })
        {
            FailEntry("متأسفانه موقتا امکان ادامه زندگی در این جهان مقدور نمی‌باشد");
            return;
        }

        await TakeWorld(world, inventory);
        await GameData.RefreshWorldCompanies(forceUpdate: true);
        await EnterGameScene(world, "CONTINUE");
    }

    private bool CanStart(NewLife life)
    {
        // Holding exactly the price is enough: with a price of 5, 5 passes and 4 opens the dialog.
        if (GameData.Inventory.GetValue(InventoryItemType.LifeElixir) < NewLife.Price(GameData.ServerSettings, life.IsCustom))
        {
            GameManager.ShowNotEnoughDialog(InventoryItemType.LifeElixir);
            return false;
        }

        if (life.CardConflict is { } conflict)
        {
            GameManager.ShowToast(conflict);
            return false;
        }

        return true;
    }

    // A reload that ended later would put the old life's id and items back into the player model.
    private Task BeginEntry()
    {
        // Update starts no periodic reload while IsLoading is set; the wait below deals with one
        // that is already running.
        GameManager.ShowLoading();
        return Until(() => !GameManager.IsReloadingUserData);
    }

    private void FailEntry(string reason)
    {
        GameManager.HideLoading();
        GameManager.ShowToast(reason);
    }

    private async Task TakeWorld(ClientWorld world, InventoryItem[] inventory)
    {
        // The result is not looked at, so an image that reports false does not stop the entry.
        await Base.Cache_Resource(world.CityBackgroundImage);
        await Base.Cache_Resource(world.CitySymbolImage);
        GameManager.PlayGameMusic();
        GameData.world = world;
        world.Changed(App);
        GameData.Inventory = inventory;
    }

    private async Task EnterGameScene(ClientWorld world, string designEvent)
    {
        var load = SceneManager.Load(SceneNames.Game, allowActivation: false);
        // A held scene does not finish by itself, so waiting for IsDone alone would never end;
        // progress has to release it.
        await Until(() => load.IsDone || load.Progress > ReadyProgress);
        load.AllowActivation = true;
        GameManager.HideLoading();
        Analytics.DesignEvent($"{designEvent}:{GameData.Current_World_ID}");
        Analytics.ProgressionEvent(ProgressionStatus.Start, "AGE", GameData.Current_World_ID, world.Age);
    }
}
