namespace Varnetta.Client.Scenes.Game;

/// <summary>One post: a snapshot of the character, its title, and its likes and comments.</summary>
internal sealed class PostCard : Column
{
    public const float CardHeight = 462;

    private static readonly GlyphSkin Heart = new(new("", "M12 20C-2 11 6 0 12 8C18 0 26 11 12 20z"), Palette.Cost);
    private static readonly GlyphSkin Bubble = new(new("", "M7 4h10q4 0 4 4v4q0 4-4 4h-1v4l-5-4H7q-4 0-4-4V8q0-4 4-4z"), Palette.Accent);
    /// <param name="number">The post's place on the page, from 1.</param>
    /// <param name="category">What the page is about, for a post that was kept without its view.</param>
    public PostCard(int number, ImageAppFilePostItem post, Picture portrait, string category)
    {
        Name = $"Post{number}";
        Height = CardHeight;
        Gap = 6;
        Padding = new Edges(16, 16, 20, 16);
        Background = post.IsAds ? Skins.Chosen : Skins.Tile;
        var title = new Label((post.IsAds ? "تبلیغ - " : "") + Bidi.Name(post.Title))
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
            Children = { Count("Likes", Heart, post.Likes), Count("Comments", Bubble, post.Comments) },
        };
        var view = post.IsAds ? "" : post.Scene ?? PostScene.For(number, post.Title, category: category);
        Children.Add([Snapshot(number, view, portrait), title, counts]);
    }

    /// <summary>A postcard that overhangs its place, so that a clipping parent cuts off its border and stamp.</summary>
    public static Picture View(string scene) =>
        new(PostScene.Picture(scene)) { Name = "View", Fit = Fit.Cover, Margin = new Edges(-50, -130, -30, -40) };

    /// <param name="scene">Empty for a sponsor's post.</param>
    private static Node Snapshot(int number, string scene, Picture portrait)
    {
        var isAds = scene.Length == 0;
        portrait.Square = 180;
        portrait.AlignX = isAds || number % 2 == 0 ? Align.Start : Align.End;
        portrait.AlignY = Align.End;
        portrait.Margin = new Edges(Right: 16, Left: 16, Bottom: -8);
        var view = isAds ? new Picture("phone/advert") { Name = "View", Fit = Fit.Cover } : View(scene);
        return new Node { Grow = 1, Clips = true, ClipRadius = Metrics.SignRadius, Children = { view, portrait } };
    }

    private static Row Count(string name, Skin icon, long count) => new()
    {
        Name = name,
        Gap = 10,
        Children =
        {
            new Node { Square = 48, Background = icon },
            new Label(ShortCount.Of(count)) { Name = "Value", Style = Fonts.Strong.In(Palette.SoftText) },
        },
    };
}
