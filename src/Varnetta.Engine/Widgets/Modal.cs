namespace Varnetta.Engine;

/// <summary>Makes a node a panel over a scrim that shuts out everything beneath it. It starts closed, and eases in and out.</summary>
public sealed class Modal
{
    private const float OpenSeconds = 0.22f;
    private const float CloseSeconds = 0.14f;
    private const float Rise = 70;

    private readonly Node _host;
    private readonly SKColor _scrim;
    private readonly Node _shield = new() { Floats = true, CatchesPointer = true, IsModal = true, Active = false };
    private float _shown;

    public Modal(Node host, SKColor scrim)
    {
        _host = host;
        _scrim = scrim;
        host.Active = false;
        host.FillsWindow = true;
        host.CatchesPointer = true;
        host.IsModal = true;
        host.Children.Add(Panel);
        host.Children.Add(_shield);
    }

    /// <summary>What eases in. It is centred, and as large as its content unless given a size.</summary>
    public Node Panel { get; } = new() { AlignX = Align.Center, AlignY = Align.Center };

    /// <summary>False from the moment it begins to close.</summary>
    public bool IsOpen => _host.Active && !_shield.Active;

    /// <summary>Shows the host over its siblings.</summary>
    public void Open()
    {
        _host.Parent?.Children.BringToFront(_host);
        if (IsOpen)
        {
            return;
        }

        _host.Active = false;
        _shown = 0;
        _shield.Active = false;
        _host.Active = true;

        // The host may have closed itself on being enabled.
        if (IsOpen)
        {
            Ease(1, OpenSeconds);
        }
    }

    /// <summary>Eases the host out and deactivates it. It takes no input meanwhile.</summary>
    public void Close()
    {
        if (IsOpen)
        {
            _shield.Active = true;
            _host.Children.BringToFront(_shield);
            Ease(0, CloseSeconds);
        }
    }

    private void Ease(float target, float seconds)
    {
        var (from, steps) = (_shown, 0);
        _host.Animate(seconds, channel: nameof(Modal), apply: t =>
        {
            _shown = float.Lerp(from, target, t);
            _host.Background = new Fill(_scrim.WithAlpha((byte)(_scrim.Alpha * _shown)));

            // The panel is held back for a frame, so that one frame builds it and the next paints it.
            Panel.Alpha = target > 0 && t < 1 && steps++ < 2 ? 0 : _shown;
            Panel.Offset = new SKPoint(0, (1 - _shown) * Rise);
            if (t == 1 && target == 0)
            {
                _host.Active = false;
            }
        });
    }
}
