namespace Varnetta.Client.Scenes.Game;

/// <summary>A page's posts, the newest first. A long life has hundreds, so only those in view are built.</summary>
internal sealed class PostWall : Component
{
    private const int Columns = 3;
    private const float Gap = 32;

    private readonly VirtualList<(int Index, ImageAppFilePostItem Post)[]> _rows;
    private readonly EmptyState _noPost = new("هنوز پستی نداری. اولین عکست را بفرست!", "📸") { Name = "NoPost" };
    private IReadOnlyList<ImageAppFilePostItem>? _waiting;
    private string _category = "";

    public PostWall(GameApp app)
        : base(app)
    {
        Name = "Posts";
        _rows = new((row, _) => new Grid(Columns) { Gap = Gap, Children = { row.Select(Post) } }, PostCard.CardHeight, Gap);
        _rows.Scroll.BarColor = Palette.Lip;
        _rows.Scroll.Margin = new Edges(Left: -30);
        _rows.Scroll.Padding = new Edges(Left: 30);
        _noPost.Background = Skins.Tile with { Radius = Metrics.SectionRadius };
        Children.Add([_rows.Scroll, _noPost]);
    }

    /// <param name="category">What the page is about.</param>
    public void Show(IReadOnlyList<ImageAppFilePostItem> posts, string category)
    {
        _noPost.Active = posts.Count == 0;
        (_waiting, _category) = (posts, category);
    }

    // The list can tell which rows are in view only once the page is on the screen.
    protected override void Update(float deltaTime)
    {
        if (_waiting is { } posts)
        {
            _waiting = null;
            _rows.Scroll.ScrollToStart();
            _rows.Show([.. posts.Index().Reverse().Chunk(Columns)], toEnd: false);
        }
    }

    private PostCard Post((int Index, ImageAppFilePostItem Post) entry) =>
        new(entry.Index + 1, entry.Post, LoadInto(new Picture(), GameData.world?.Avatar), _category);
}
