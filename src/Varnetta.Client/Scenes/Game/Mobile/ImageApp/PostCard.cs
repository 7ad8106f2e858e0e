namespace Varnetta.Client.Scenes.Game;

/// <summary>One post: a snapshot of the character, its title, and its likes and comments.</summary>
internal sealed class PostCard : Column
{
    public const float CardHeight = 472;

    private static readonly string[] Views = ["caspian", "bazaar", "peak", "bridge", "island", "columns", "desert"];

    /// <param name="number">The post's place on the page, from 1. It picks the view, so a post keeps its picture.</param>
    public PostCard(int number, ImageAppFilePostItem post, Picture portrait)
    {
        Name = $"Post{number}";
        Height = CardHeight;
        Gap = 6;
        Padding = new Edges(16, 16, 20, 16);
        Background = post.IsAds ? Skins.Chosen : Skins.Tile;
        var title = new Label((post.IsAds ? "تبلیغ - " : "") + post.Title)
        {
            Name = "Title",
            Style = Fonts.Strong,
            Height = 64,
            Margin = Edges.Of(10, 0),
            Overflow = post.IsAds ? TextOverflow.Shrink : TextOverflow.Ellipsis,
        };
        var counts = new Row
        {
            Gap = 36,
            Margin = Edges.Of(10, 0),
            Children = { Count("Likes", "❤️", post.Likes), Count("Comments", "💬", post.Comments) },
        };
        Children.Add([Snapshot(number, post.IsAds, portrait), title, counts]);
    }

    public static Sprite View(int number) => $"trips/{Views[number % Views.Length]}";

    private static Node Snapshot(int number, bool isAds, Picture portrait)
    {
        portrait.Square = 180;
        portrait.AlignX = isAds || number % 2 == 0 ? Align.Start : Align.End;
        portrait.AlignY = Align.End;
        portrait.Margin = new Edges(Right: 16, Left: 16, Bottom: -8);
        var view = new Picture(isAds ? "phone/advert" : View(number)) { Fit = Fit.Cover };
        return new Node { Grow = 1, Clips = true, ClipRadius = Metrics.SignRadius, Children = { view, portrait } };
    }

    private static Row Count(string name, Sprite icon, long count) => new()
    {
        Name = name,
        Gap = 10,
        Children =
        {
            new Picture(icon) { Square = 52 },
            new Label(ShortCount.Of(count)) { Name = "Value", Style = Fonts.Strong.In(Palette.SoftText) },
        },
    };
}
