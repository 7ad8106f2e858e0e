/*
 * Starts lives from the host's offered characters and checks the price, the cards taken along and
 * the return to a saved life. Each test has its own world and game, and bends single routes on the
 * wire to produce short, refused, hanging or fixed replies. Hold puts a made-up card in both the
 * player's inventory and the catalogue, and Pick places one in the first slot. The outcome is read
 * from the scene reached, the requests sent and the inventory.
 */
using Varnetta.Host.Pictures;

namespace Varnetta.Client.Tests;

public sealed class RandomLifeTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly TestGame _game;

    public RandomLifeTests() => _game = _world.GameInMenu();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_chosen_character_is_born_for_its_price_and_goes_on_after_a_restart()
    {
        var elixir = _game.GameData.Inventory.GetValue(InventoryItemType.LifeElixir);
        _game.Press("btnNewRandom");
        _game.Press("Character3");
        var name = _game.TextOf("Character3/Name");
        _game.Snap("random-life");
        _game.Press("btnStart");
        _game.WaitForScene(SceneNames.Game);

        // The id is kept here so that the events after the restart can be matched to the very same
        // life.
        var (sent, id) = (_game.Wire.Sent<ApiGenerateWorldPayload>(Routes.GenerateWorld).Single(), _game.GameData.Current_World_ID);
        Assert.Equal(name, $"{sent.FirstName} {sent.LastName}");
        Assert.Equal(elixir - 1, _game.GameData.Inventory.GetValue(InventoryItemType.LifeElixir));
        Assert.Contains($"RANDOM_GAME_START:{id}", _game.Device.Events);
        Assert.NotEmpty(_game.App.Life.AvailableBuildings);

        var again = _game.Restart().ReachMenu();
        // An empty world must give a toast and leave the player in the menu, where Continue works
        // again once the reply is mended.
        again.Wire.Reply(Routes.ReadWorldData, new ApiReadWorldDataResponse());
        again.Press("btnContinue");
        again.WaitForToast("امکان ادامه زندگی");
        again.Wire.Mend();
        again.ContinueLife();
        Assert.Contains($"CONTINUE:{id}", again.Device.Events);
        Assert.Contains($"Start:AGE:{id}:0", again.Device.Events);
    }

    [Fact]
    public void Too_few_characters_too_little_elixir_and_a_refusal_each_leave_the_player_in_the_menu()
    {
        // Three characters are too few to fill the dialog, so a network error is shown instead.
        _game.Wire.Alter<ApiGetRandomCharactersResponse>(Routes.GetRandomCharacters, reply => reply.Characters = reply.Characters![..3]);
        _game.Press("btnNewRandom");
        _game.Snap("network-error");
        _game.Press("NetworkErrorDialog/btnOk");

        _game.Wire.Mend();
        _game.Wire.Refuse(Routes.GenerateWorld);
        _game.Press("btnNewRandom");
        _game.Press("btnStart");
        _game.WaitForToast("امکان شروع دنیای جدید وجود ندارد");

        _game.GameData.Inventory.SetFullValue(InventoryItemType.LifeElixir, 0);
        _game.Press("btnStart");
        _game.WaitForToast("اکسیر زندگی");
        // Only the attempt the host refused was sent; the one without elixir stopped in the
        // client.
        Assert.Equal(1, _game.Wire.Count(Routes.GenerateWorld));
        Assert.Null(_game.GameData.world);
    }

    [Fact]
    public void A_slow_reload_does_not_take_the_new_life_away()
    {
        var stalls = 1;
        // The counter is tested before it drops, so the first call hangs until it is cancelled and
        // later ones go through.
        _game.Wire.On(Routes.GetUserData, (forward, cancel) => stalls-- > 0 ? _game.Wire.Hang(cancel) : forward());
        _game.Do(() => _game.App.Run(_game.App.GameManager.ReloadUserData));
        _game.Press("btnNewRandom");
        _game.Press("btnStart");
        _world.Wait(10);
        // The birth has to wait for the pending reload. Otherwise the older record, arriving late,
        // could replace the new life.
        Assert.Equal(0, _game.Wire.Count(Routes.GenerateWorld));
        _game.WaitForScene(SceneNames.Game);
    }

    [Fact]
    public void Only_held_and_known_cards_are_offered()
    {
        _game.GameData.CardsInventory.Clear();
        _game.Press("btnNewRandom");
        _game.Press("Card1");
        _game.WaitForToast("بازارچه کارت");

        Hold("spent", "تمام‌شده", "🍀", CardRank.Gold, "luck", quantity: 0);
        // This code is held but missing from the catalogue, while the card above is known but has
        // none left. The picker opens with both and must offer neither.
        _game.GameData.CardsInventory.Add(new() { CardCode = "unknown", Qty = 1 });
        _game.Press("Card1");
        _game.WaitFor("dlgCardPick/Empty");
        _game.Snap("card-pick-empty");
        _game.Press("dlgCardPick/btnClose");
        _game.WaitGone("dlgCardPick");
        Assert.True(_game.Shows("Card1/FrameE"));
    }

    [Fact]
    public void Two_cards_must_differ_in_group_and_not_both_be_bronze()
    {
        _game.GameData.CardsInventory.Clear();
        Hold("apple", "تندرستی", "🍎", CardRank.Bronze, "body");
        // Written in capitals on purpose of the check: groups are compared without regard to case,
        // so this clashes with the apple card.
        Hold("muscle", "پهلوان", "💪🏽", CardRank.Silver, "BODY");
        Hold("book", "کتاب‌خوان", "📚", CardRank.Bronze, "mind");
        Hold("gem", "گنج پدری", "💎", CardRank.Gold, "wealth");

        // The host does not know these cards, so its reply for a life without them stands in.
        var api = _game.App.Services.Game;
        var who = _game.Await(api.Get_Random_Characters).Response!.Characters![0];
        var born = _game.Await(
            () => api.Generate_World(who.First_Name, who.Last_Name, who.Gender, who.City_ID, who.Avatar_ID, who.Race_ID, false, []));
        _game.Wire.Reply(Routes.GenerateWorld, born.Response);

        _game.Press("btnNewRandom");
        _game.Press("Card2");
        _game.Snap("card-pick");
        _game.Press("Card_apple");
        // The apple stays in the second slot throughout. The muscle card is silver and fails only
        // by its group; the book has another group and fails only because both are bronze.
        foreach (var (code, refusal) in new[] { ("muscle", "دسته مشابه"), ("book", "دو کارت برنزی") })
        {
            Pick(code);
            _game.Press("btnStart");
            _game.WaitForToast(refusal);
            // Pressing a filled slot empties it, so that Pick can open the picker again.
            _game.Press("Card1");
        }

        Pick("gem");
        _game.Press("dlgNewRandom/btnClose");
        // Unlike in the custom life dialog, the chosen cards survive closing, and the request
        // below still carries them.
        _game.Press("btnNewRandom");
        _world.Wait(6);
        _game.Snap("random-life-cards");
        _game.Press("btnStart");
        _game.WaitForScene(SceneNames.Game);
        // The last request is the one to read, because the direct call above also used this route.
        // Cards are listed by slot, not in the order they were picked.
        Assert.Equal(["gem", "apple"], _game.Wire.Sent<ApiGenerateWorldPayload>(Routes.GenerateWorld)[^1].Cards!);
        // In the order they were added: apple and gem drop from 2 to 1, while the refused cards
        // keep both copies.
        Assert.Equal([1, 2, 2, 1], _game.GameData.CardsInventory.Select(card => card.Qty));
    }

    private void Pick(string code)
    {
        _game.Press("Card1");
        _game.Press($"Card_{code}");
    }

    /// <summary>
    /// A card is offered only if it is held and its code is in the catalogue, so both must be
    /// filled.
    /// </summary>
    private void Hold(string code, string title, string icon, CardRank rank, string group, int quantity = 2)
    {
        _game.GameData.CardsInventory.Add(new() { CardCode = code, Qty = quantity });
        _game.Settings.TemporaryData.Cards[code] = new()
        {
            Code = code,
            Title = title,
            Description = "با این کارت، زندگی را یک قدم جلوتر از دیگران آغاز می‌کنی.",
            Image = ImageId.Of(icon),
            Rank = rank,
            Group = group,
        };
    }
}
