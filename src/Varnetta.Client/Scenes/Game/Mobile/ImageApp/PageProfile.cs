/*
 * Lays out the head of a page once, in the constructor, and refills the same nodes on each call of
 * Show. Show looks the category's title up by id, writes it into the tag, and puts both counts
 * through ShortCount. Category has no store of its own: it reads the tag's text back, so it is up
 * to date only after Show has run.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>The head of a photo page: whose it is, what it is about, and its two counts.</summary>
internal sealed class PageProfile : Component
{
    private readonly AvatarDisc _avatar = new(230);
    private readonly Label _title = new() { Name = "txtPageTitle", Style = Fonts.Heading with { Size = 64 }, Align = Align.Center };
    private readonly Tag _category = new("", Palette.TileBand) { Name = "txtPageCategory" };
    private readonly Label _followers = Number("txtPageFollowers");
    private readonly Label _posts = Number("txtPagePosts");

    public PageProfile(GameApp app)
        : base(app)
    {
        var counts = new Row
        {
            Margin = new Edges(Top: 20),
            Padding = Edges.Of(0, 14),
            Background = Skins.Info,
            Children =
            {
                Captioned(_followers, "دنبال‌کننده"),
                new Node { Width = 3, Height = 110, Background = new Fill(Skins.Info.Border) },
                Captioned(_posts, "پست"),
            },
        };
        Children.Add(new Column { Gap = 8, Children = { _avatar, _title, _category, counts } });
    }

    /// <summary>What the page is about, as last shown.</summary>
    public string Category => _category.Text;

    public void Show(ImageAppData page)
    {
        LoadInto(_avatar.Image, GameData.world?.Avatar);
        _title.Text = Bidi.Name(page.PageName);
        _category.Text = GetPageCategory(page);
        // The tag has a coloured band of its own, so it is hidden when there is no title to put on
        // it.
        _category.Active = _category.Text.Length > 0;
        _followers.Text = ShortCount.Of(page.Followers);
        _posts.Text = ShortCount.Of(page.Posts);
    }

    /// <summary>
    /// The first category with the page's id gives the title. A list that is not loaded, an id that
    /// is not in it and a null title all end as "", never null, which Show relies on when it takes
    /// the length.
    /// </summary>
    private string GetPageCategory(ImageAppData page) =>
        TemporaryData.SocialAppsItems.Categories?.FirstOrDefault(item => item.Id == page.SocialAppCategoryId)?.Title ?? "";

    private static Label Number(string name) => new() { Name = name, Style = Fonts.Heading.In(Palette.Cost), Align = Align.Center };

    private static Column Captioned(Label number, string caption) => new()
    {
        Grow = 1,
        Children = { number, new Label(caption) { Style = Fonts.Caption with { Size = 36 }, Align = Align.Center } },
    };
}
