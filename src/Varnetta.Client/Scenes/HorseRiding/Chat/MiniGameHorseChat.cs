/*
 * Lets a player send ready-made phrases and emojis during a race and unlock the paid pages with
 * tickets. Opening the panel enables the component, which builds the pages the first time, hides
 * the chat button, sets the locks and shows the first tab. A pressed row goes out through the
 * scene's controller, after which the panel closes. Prices and tickets belong to the scene and the
 * inventory; a cost of 0 means the page is open.
 */
namespace Varnetta.Client.Scenes.HorseRiding;

/// <summary>Four pages of phrases and one of emojis. The race goes on around it, so it leaves the dice free.</summary>
public sealed class MiniGameHorseChat : Component
{
    /// <summary>
    /// Also the number of tabs, since pages are made for 1 up to this one. TabIcons needs just as
    /// many entries, because ShowTab uses a tab's index to find its page.
    /// </summary>
    private const int EmojiTab = 5;
    private static readonly SKColor TabActiveColor = "#301871".ToColor();
    private static readonly SKColor TabInactiveColor = "#C0B4AD".ToColor();
    private static readonly string[] TabIcons = ["menu/chat", "📣", "💔", "📜", "😄"];

    private readonly MiniGameHorse _scene;
    private readonly PushButton[] _tabs;
    private readonly Node _items = new() { Name = "Items", Grow = 1 };
    /// <summary>
    /// Items whose purchase is still under way, so that a second press does not order them twice.
    /// </summary>
    private readonly HashSet<byte> _buying = [];

    public MiniGameHorseChat(GameApp app, MiniGameHorse scene)
        : base(app)
    {
        _scene = scene;
        (Name, Active, Width, Height, AlignX, AlignY) = ("ChatDialog", false, 1500, 830, Align.End, Align.End);
        (Margin, Padding, Background) = (new Edges(Left: 200, Bottom: 176), new Edges(32, 40, 42, 40), Skins.Panel);
        ChatButton = new PushButton("گفتگو", ButtonLook.Plain) { Name = "ChatButton", Icon = "menu/chat", Height = 136 };
        ChatButton.OnClick = () => Active = true;
        _tabs = [.. TabIcons.Select((icon, index) => new PushButton { Name = $"{index + 1}", Icon = icon, MinWidth = 0, Grow = 1 })];
        foreach (var (index, tab) in _tabs.Index())
        {
            tab.OnClick = () => ShowTab(index + 1);
        }

        var close = new IconButton(Glyph.Close, ButtonLook.Refuse) { Name = "btnClose", OnClick = () => Active = false };
        Children.Add(new Column { Gap = 28, Children = { new Row { Name = "Tabs", Gap = 20, Children = { _tabs, close } }, _items } });
    }

    /// <summary>Opens the panel, and makes way for it.</summary>
    public PushButton ChatButton { get; }

    protected override void OnEnable()
    {
        // Built at the first opening and not in the constructor, so the scene's phrases need to be
        // ready only by then. Later openings reuse the pages.
        if (_items.Children.Count == 0)
        {
            _items.Children.Add(Enumerable.Range(1, EmojiTab).Select(Page));
        }

        ChatButton.Active = false;
        // Repeated at each opening, since the costs may have changed while the panel was closed.
        ShowLocks();
        ShowTab(1);
        // The offset shrinks from 60 to 0 as t goes from 0 to 1, so halfway the panel is still 30
        // from its place.
        Animate(0.15f, t => Offset = new SKPoint(0, (1 - t) * 60));
    }

    // Also when the race ends around it.
    protected override void OnDisable() => (Active, ChatButton.Active) = (false, true);

    protected override bool OnKey(Key key, KeyModifiers modifiers)
    {
        // Escape closes the panel and returns true. Another key leaves it open and returns false.
        Active = key != Key.Escape;
        return !Active;
    }

    private ChatPage Page(int tab)
    {
        // The first page is free and gets item 0, the emojis have an item of their own, and pages
        // 2 to 4 use their tab number as the item.
        var item = tab switch { 1 => default, EmojiTab => RaceRules.EmojiItem, _ => (byte)tab };
        // Phrase ids run on across the pages: if a page held 10, the phrase at index 3 of tab 3
        // would be 23. Take keeps a longer list from running into the next page's ids.
        var rows = tab == EmojiTab
            ? Enumerable.Range(0, RaceRules.Emojis).Select(EmojiRow)
            : _scene.Phrases[tab - 1].Take(RaceRules.PhrasesPerPage)
                .Select((text, index) => PhraseRow(((tab - 1) * RaceRules.PhrasesPerPage) + index, text));
        return new ChatPage(item, rows, tab switch { 1 => 3, EmojiTab => 7, _ => 2 }, Flow(() => PurchaseItem(item))) { Name = $"{tab}" };
    }

    /// <summary>
    /// The id travels as a byte, so phrase ids have to stay below 256 to arrive unchanged.
    /// </summary>
    private MiniGameHorseChatItem PhraseRow(int id, string text) =>
        MiniGameHorseChatItem.Phrase(id, text, Flow(() => Send(_scene.Controller.SendText((byte)id))));

    private MiniGameHorseChatItem EmojiRow(int id) =>
        MiniGameHorseChatItem.Emoji(id, Flow(() => Send(_scene.Controller.SendEmoji((byte)id))));

    /// <summary>
    /// Closes the panel only once the sending has finished; if it throws, the panel stays open.
    /// </summary>
    private async Task Send(Task sending)
    {
        await sending;
        Active = false;
    }

    /// <summary>
    /// Numbers count from 1, indexes from 0. Exactly one page is active afterwards, for a number
    /// from 1 to EmojiTab.
    /// </summary>
    private void ShowTab(int number)
    {
        foreach (var (index, tab) in _tabs.Index())
        {
            tab.Look = new ButtonLook(index + 1 == number ? TabActiveColor : TabInactiveColor, Palette.White);
            _items.Children[index].Active = index + 1 == number;
        }
    }

    private void ShowLocks()
    {
        foreach (var page in _items.Children.Cast<ChatPage>().Where(page => page.Item > 0))
        {
            // An item beyond the end of the cost list counts as 0, which hides the lock.
            page.ShowLock(_scene.ItemsCost.ElementAtOrDefault(page.Item));
        }
    }

    private async Task PurchaseItem(byte item)
    {
        var cost = _scene.ItemsCost.ElementAtOrDefault(item);
        if (_scene.Tickets < cost)
        {
            Log.LogInformation("Cost: {Cost} > {Tickets}", cost, _scene.Tickets);
            GameManager.ShowToast("ژتون شما کافی نیست. می‌توانید از فروشگاه جهت خرید ژتون استفاده نمایید.");
        }
        else if (cost > 0 && _buying.Add(item))
        {
            try
            {
                if (await _scene.Controller.PurchaseItem(item))
                {
                    // Only after the controller has confirmed the purchase are the tickets taken
                    // off and the cost set to 0, which is what ShowLocks goes by to remove the
                    // lock.
                    GameData.Inventory.AddValue(InventoryItemType.OnlineMiniGameTicket, -cost);
                    _scene.ItemsCost[item] = 0;
                    ShowLocks();
                }
            }
            finally
            {
                // Also runs when the purchase is refused or throws, so the item can be tried
                // again.
                _buying.Remove(item);
            }
        }
    }
}
