namespace Varnetta.Client;

/// <summary>The list of contacts. While it is short, a guide under it says how to find more.</summary>
internal sealed class ContactColumn : Column
{
    private const int MostRowsWithGuide = 3;

    private readonly GameApp _app;
    private readonly Action<ContactItem> _pick;
    private readonly Column _rows = new() { Name = "Content", Gap = 16 };
    private readonly ScrollView _scroll;
    private readonly Column _guide = new()
    {
        Gap = 12,
        Padding = new Edges(Right: 40, Bottom: 32, Left: 40),
        Children =
        {
            new Niche("menu/chat", Palette.Butter, 260) { AlignX = Align.Center },
            new Label(ChatManager.HowToStart) { Style = Fonts.Caption with { Size = 36 }, Wrap = true, Align = Align.Center },
        },
    };

    public ContactColumn(GameApp app, Action<ContactItem> pick)
    {
        (_app, _pick) = (app, pick);
        (Name, Width, Padding, Background) = ("UsersArea", 660, 10, Skins.Section);
        _scroll = new ScrollView(_rows) { Grow = 1, Padding = new Edges(14, 18, 14, 24), BarColor = Palette.Lip };
        Children.Add([_scroll, _guide]);
    }

    /// <summary>Lists the contacts anew, in the order given.</summary>
    public void ShowContactList(ContactItem[] contacts, ContactItem active)
    {
        _rows.Children.Clear();
        _scroll.ScrollToStart();
        ReviewContactList(contacts, active);
    }

    /// <summary>Brings the marks up to date without moving a row under the pointer: newcomers join at the end.</summary>
    public void ReviewContactList(ContactItem[] contacts, ContactItem active)
    {
        var rows = _rows.Children.Cast<ContactRow>().ToDictionary(row => row.Name);
        foreach (var row in rows.Values)
        {
            row.IsChosen = false;
        }

        foreach (var contact in contacts)
        {
            var row = rows.GetValueOrDefault(contact.Id) ?? _rows.Children.Add(new ContactRow(_app));
            row.Show(contact, isActive: contact.Id == active.Id);
            row.OnClick = () => _pick(contact);
        }

        _guide.Active = _rows.Children.Count <= MostRowsWithGuide;
    }
}
