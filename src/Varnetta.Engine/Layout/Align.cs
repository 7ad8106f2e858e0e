namespace Varnetta.Engine;

/// <summary>A place along an axis. Everything reads from the right: across, <see cref="Start"/> is the right edge; down, the top.</summary>
public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}
