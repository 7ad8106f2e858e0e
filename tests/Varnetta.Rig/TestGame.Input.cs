namespace Varnetta.Rig;

public sealed partial class TestGame
{
    private static readonly float[] Probes = [0.5f, 0.7f, 0.3f, 0.85f, 0.15f];

    /// <summary>Waits until a pointer can reach the node, scrolling to it if need be, and clicks it. A covered one fails.</summary>
    public void Press(string path) => Press(() => FindAll<Node>(path), path);

    public void Press(Node node) => Press(() => [node], node.ToString());

    /// <summary>Presses the button, anywhere or below a path, that shows this text.</summary>
    public void PressText(string text, string within = "") => Press(
        () => FindAll<Node>(within).SelectMany(node => node.Descendants).OfType<Button>()
            .Where(button => button.IsLive && button.Descendants.OfType<Label>().Any(label => label.IsLive && Bidi.Strip(label.Text) == text)),
        $"\"{text}\"");

    /// <summary>Whether a click would reach the node now.</summary>
    public bool CanPress(string path) => FindAll<Node>(path).Any(node => Reach(node) is not null);

    /// <summary>Clicks a text input and replaces what it holds.</summary>
    public void Type(string path, string text)
    {
        Press(path);
        Stage.Input.KeyDown(Key.A, KeyModifiers.Control);
        Stage.Input.KeyDown(Key.Backspace);
        Stage.Input.Type(text);
        World.Step();
    }

    /// <summary>Opens a drop-down and picks an option.</summary>
    public void Choose(string path, int index)
    {
        Press(path);
        Press($"Options/Option{index}");
    }

    public void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Do(() => Stage.Input.KeyDown(key, modifiers));
        World.Step();
    }

    /// <summary>Clicks a point of the canvas, whatever is there.</summary>
    public void Click(SKPoint point)
    {
        Do(() =>
        {
            Stage.Input.PointerDown(Stage.ToWindow.MapPoint(point));
            Stage.Input.PointerUp(Stage.ToWindow.MapPoint(point));
            Stage.Input.PointerLeave();
        });
        World.Step();
    }

    public void Hover(string path) => Stage.Input.PointerMove(Stage.ToWindow.MapPoint(WaitToReach(() => FindAll<Node>(path), path)));

    public void Drag(SKPoint from, SKPoint to)
    {
        Stage.Input.PointerDown(Stage.ToWindow.MapPoint(from));
        Stage.Input.PointerUp(Stage.ToWindow.MapPoint(to));
        World.Step();
    }

    public void Wheel(SKPoint at, float notches)
    {
        Stage.Input.PointerMove(Stage.ToWindow.MapPoint(at));
        Stage.Input.Wheel(notches);
        World.Step();
    }

    /// <summary>A point of the canvas at which a click reaches the node, if there is one.</summary>
    public SKPoint? Reach(Node node)
    {
        if (!node.IsLive || node is Button { Interactable: false })
        {
            return null;
        }

        Do(Stage.Layout);
        var toCanvas = node.ToCanvas;
        return Probes.SelectMany(y => Probes.Select(x => (SKPoint?)toCanvas.MapPoint(node.Size.Width * x, node.Size.Height * y)))
            .FirstOrDefault(point => Stage.Visible.Contains(point!.Value) && Receives(node, Stage.Root.HitTest(point.Value)));
    }

    private static bool Receives(Node node, Node? hit) =>
        hit is not null && hit.SelfAndAncestors.Contains(node)
        && (node is not Button || hit.SelfAndAncestors.First(ancestor => ancestor is Button) == node);

    private void Press(Func<IEnumerable<Node>> candidates, string what) => Click(WaitToReach(candidates, what));

    private SKPoint WaitToReach(Func<IEnumerable<Node>> candidates, string what)
    {
        SKPoint? point = null;
        if (World.TryUntil(() => (point = candidates().Select(ScrollAndReach).FirstOrDefault(found => found is not null)) is not null, Patience))
        {
            return point!.Value;
        }

        var why = candidates().FirstOrDefault() switch
        {
            null => "nothing live has that name",
            Button { Interactable: false } => "it is disabled",
            var node => $"the pointer meets {Stage.Root.HitTest(new SKPoint(node.BoundsOnCanvas.MidX, node.BoundsOnCanvas.MidY))}",
        };
        throw World.Failure($"Cannot press {what} in {SceneName}: {why}.");
    }

    private SKPoint? ScrollAndReach(Node node)
    {
        if (Reach(node) is { } point)
        {
            return point;
        }

        Do(() => node.Ancestors.OfType<ScrollView>().FirstOrDefault()?.Reveal(node));
        return Reach(node);
    }
}
