namespace Varnetta.Engine;

/// <summary>One window's worth of game: the node tree on a canvas of fixed size, its frames, its input and its pixels.</summary>
public sealed class Stage : IDisposable
{
    public const float CanvasWidth = 3200;
    public const float CanvasHeight = 1600;

    /// <summary>The layout of the pixels given to <see cref="Render"/>.</summary>
    public const SKColorType PixelFormat = SKColorType.Bgra8888;

    public static readonly SKRect Canvas = SKRect.Create(CanvasWidth, CanvasHeight);

    private readonly Renderer _renderer;
    private readonly Action<Exception> _report;
    private readonly List<Node> _live = [];
    private float _unsteppedTime;
    private bool _changed;

    /// <param name="report">Told of every exception in a node's code; the frame goes on without that node.</param>
    public Stage(FrameLoop loop, IAssets assets, IClipboard clipboard, Action<Exception> report)
    {
        Loop = loop;
        Assets = assets;
        Clipboard = clipboard;
        _report = report;
        _renderer = new Renderer(this);
        Input = new InputRouter(this);
        Scenes = new SceneManager(this, Root.Children.Add(new Node()));
        Root.Children.Add(AppLayer);
        Root.BecomeRoot(this);
        Resize(1600, 800);
    }

    /// <summary>Raised for every button that is clicked, before its action.</summary>
    public event Action<Button>? ButtonClicked;

    public FrameLoop Loop { get; }

    public IAssets Assets { get; }

    public IClipboard Clipboard { get; }

    public InputRouter Input { get; }

    public SceneManager Scenes { get; }

    public Node Root { get; } = new();

    /// <summary>Lies over every scene and outlives them.</summary>
    public Node AppLayer { get; } = new();

    public SKSizeI WindowSize { get; private set; }

    public float PixelsPerUnit { get; private set; }

    /// <summary>What the window shows, in canvas units: the canvas, and margins on two sides when their shapes differ.</summary>
    public SKRect Visible { get; private set; }

    /// <summary>From canvas units to window pixels.</summary>
    public SKMatrix ToWindow { get; private set; }

    /// <summary>Whether <see cref="Render"/> may have something to draw.</summary>
    public bool NeedsRender => _changed;

    public void Resize(int width, int height)
    {
        WindowSize = new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        PixelsPerUnit = Math.Min(WindowSize.Width / CanvasWidth, WindowSize.Height / CanvasHeight);
        var left = MathF.Round((WindowSize.Width - (CanvasWidth * PixelsPerUnit)) / 2);
        var top = MathF.Round((WindowSize.Height - (CanvasHeight * PixelsPerUnit)) / 2);
        ToWindow = SKMatrix.CreateScaleTranslation(PixelsPerUnit, PixelsPerUnit, left, top);

        // The canvas sits on whole pixels, so one margin may be a pixel wider than the other; cover the wider.
        var marginX = Math.Max(left, WindowSize.Width - left - (CanvasWidth * PixelsPerUnit)) / PixelsPerUnit;
        var marginY = Math.Max(top, WindowSize.Height - top - (CanvasHeight * PixelsPerUnit)) / PixelsPerUnit;
        Visible = SKRect.Inflate(Canvas, marginX, marginY);
        _renderer.Damage.Clear();
        _renderer.Damage.Window = SKRectI.Create(WindowSize);
        Root.ForgetLayout();
        InvalidateAll();
    }

    /// <summary>Runs one frame: due continuations, a scene change, fixed steps, updates, animations and layout.</summary>
    public void Frame()
    {
        using var scope = Loop.Enter();
        Loop.Tick();
        Scenes.Advance();

        // The slack keeps a frame of 19.99 ms from skipping a step and the next from taking two.
        _unsteppedTime += Loop.DeltaTime;
        var fixedSteps = (int)((_unsteppedTime + 0.002f) / FrameLoop.FixedStep);
        _unsteppedTime -= fixedSteps * FrameLoop.FixedStep;

        _live.Clear();
        Root.CollectLive(_live);
        foreach (var node in _live)
        {
            try
            {
                node.RunFrame(fixedSteps, Loop.DeltaTime);
            }
            catch (Exception error)
            {
                Report(error);
            }
        }

        Loop.RunPosted();
        if (_changed)
        {
            Input.Refresh();
        }
    }

    /// <summary>Brings every box up to date now, for code that needs a size or a place before the frame ends.</summary>
    public void Layout() => Root.Arrange(Canvas);

    /// <summary>Draws what changed into the window's pixels, which must still hold the last frame, and says where it drew.</summary>
    public SKRectI[] Render(nint pixels, int rowBytes)
    {
        if (!_changed)
        {
            return [];
        }

        using var scope = Loop.Enter();
        Layout();
        _changed = false;
        Root.Survey(ToWindow, SKRect.Create(WindowSize), _renderer.Damage);
        return _renderer.Render(pixels, rowBytes);
    }

    /// <summary>
    /// Paints the skins and sprites of a node in the background, active or not, so that showing it costs no long frame.
    /// Until the task ends, the large ones among them are left out of the picture.
    /// </summary>
    public Task Prepare(Node node)
    {
        using var scope = Loop.Enter();
        Layout();
        if (!node.IsLive)
        {
            node.Arrange(node.FillsWindow ? Visible : Canvas);
        }

        return _renderer.Prepare(node);
    }

    /// <summary>Has the whole window drawn again, for when its pixels were lost.</summary>
    public void InvalidateAll() => Damage(SKRect.Create(WindowSize));

    public void Report(Exception error) => _report(error);

    public void Dispose()
    {
        using var scope = Loop.Enter();
        Scenes.Unload();
        Root.Active = false;
        _renderer.Dispose();
    }

    internal void KeepRastersOf(Node node) => _renderer.KeepOnly(node);

    internal void NoteClick(Button button) => ButtonClicked?.Invoke(button);

    internal void NoteChange() => _changed = true;

    internal void Damage(SKRect windowArea)
    {
        _renderer.Damage.Add(windowArea);
        _changed = true;
    }
}
