/*
 * Offers four characters from the server and starts a life with the chosen one. Start_New fetches
 * them, fills the cards and opens the dialog only if the whole fetch succeeds; Start_Button then
 * passes the selected character and the slots' cards to MainMenu.StartLife. _cards and _characters
 * share their order, while _selection counts from 1.
 */
namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>The choice among four characters that the server draws.</summary>
internal sealed class Dialog_New_Random : Dialog
{
    private const int CharacterCount = 4;
    private const int TutorialOpenPage = 2;
    private const int TutorialChoicePage = 3;
    private const int TutorialCharacter = 3;

    private readonly MainMenu _menu;
    private readonly CharacterCard[] _cards;
    private readonly CardSlots _slots;
    private readonly StartLifeButton _start;
    private Random_Character[] _characters = [];
    private int _selection = 1;

    public Dialog_New_Random(GameApp app, MainMenu menu)
        : base(app, "زندگی تصادفی", FullWidth)
    {
        Name = "dlgNewRandom";
        _menu = menu;
        // Each number is captured by its own handler, so a card reports its own position.
        _cards = [.. Enumerable.Range(1, CharacterCount).Select(number => new CharacterCard(number) { OnClick = () => Choose(number) })];
        _slots = new CardSlots(app, menu);
        DefaultButton = _start = new StartLifeButton { OnClick = Flow(Start_Button) };
        var characters = new Column
        {
            Grow = 1,
            Gap = 28,
            Children = { new Divider("می‌خواهی چه کسی باشی؟"), new Grid(CharacterCount) { Gap = 32, Children = { _cards } } },
        };
        Body.Children.Add(new Row { Gap = Metrics.GridGap, AlignItems = Align.Stretch, Children = { characters, _slots } });
        Body.Children.Add(ButtonRow(_start));
    }

    /// <summary>Fetches four new characters and opens the dialog on the first.</summary>
    public async Task Start_New()
    {
        if (await WithLoading(FetchCharacters()) is not { } characters)
        {
            GameManager.ShowNetworkError();
            return;
        }

        _characters = characters;
        _start.ShowPrice(NewLife.Price(GameData.ServerSettings, isCustom: false));
        Open();
        // Select instead of Choose, since this first selection is not the player's and should not
        // touch the tutorial.
        Select(1);
        Analytics.DesignEvent("DIALOG:OPEN:RANDOM_GAME");
        _menu.Tutorial.NextPage(TutorialOpenPage);
    }

    private async Task<Random_Character[]?> FetchCharacters()
    {
        var characters = (await Game.Get_Random_Characters()).Response?.Characters.Present();
        // Fewer than four characters count as a failed fetch. Of five, Zip below would show the
        // first four.
        if (characters is not { Length: >= CharacterCount })
        {
            return null;
        }

        foreach (var (card, character) in _cards.Zip(characters))
        {
            // Cached before it is loaded. One portrait that fails ends the fetch, so the dialog
            // does not open with a face missing.
            if (!await Base.Cache_Resource(character.Avatar))
            {
                return null;
            }

            card.Show(character, await Base.Load_Resource(character.Avatar));
        }

        return characters;
    }

    private void Choose(int number)
    {
        Select(number);
        // The tutorial moves on only when the third character is pressed; other presses just
        // select.
        if (number == TutorialCharacter)
        {
            _menu.Tutorial.NextPage(TutorialChoicePage);
        }
    }

    private void Select(int number)
    {
        _selection = number;
        foreach (var (index, card) in _cards.Index())
        {
            // The index counts from 0 and the number from 1, hence the added one.
            card.Highlight(index + 1 == number);
        }
    }

    private Task Start_Button()
    {
        // Selection 3 reads _characters[2]. Start_New has to have succeeded before, as the array
        // is empty until then.
        var chosen = _characters[_selection - 1];
        // StartLife checks the price and the cards, so nothing is checked here.
        return _menu.StartLife(new NewLife(
            chosen.First_Name, chosen.Last_Name, chosen.Gender, chosen.City_ID, chosen.Avatar_ID, chosen.Race_ID, false, _slots.Cards));
    }
}
