/*
 * Turns window events into calls on nodes, each through Dispatch, which runs the action, lays out
 * the tree, renews the hovered nodes and drops a focus that is no longer live. Pointer events go
 * outward from the innermost hovered node until one accepts. A press starts with an origin and
 * perhaps a pressed node; enough movement turns it into a drag, and EndPress closes both. Keys try
 * the focused node first, then Tab, then the other nodes from the topmost down.
 */
namespace Varnetta.Engine;

/// <summary>Takes the window's mouse and keyboard to the nodes. Points are in window pixels.</summary>
public sealed class InputRouter
{
    // Canvas units that a held pointer may wander before its press becomes a drag.
    private const float DragThreshold = 16;

    private readonly Stage _stage;
    private List<Node> _hovered = [];
    private SKPoint? _pointer;
    private SKPoint _dragPoint;
    private Node? _origin;
    private Node? _pressed;
    private Node? _dragged;

    internal InputRouter(Stage stage) => _stage = stage;

    /// <summary>The node that has the keyboard. The window accepts text while there is one.</summary>
    public Node? Focused { get; private set; }

    /// <summary>
    /// A dragged node's cursor wins, then the innermost hovered node that names one, then the
    /// arrow.
    /// </summary>
    public CursorShape Cursor => _dragged?.Cursor ?? _hovered.Select(node => node.Cursor).FirstOrDefault(shape => shape is not null) ?? default;

    public void PointerMove(SKPoint pixel) => Dispatch(() =>
    {
        _pointer = _stage.ToWindow.Invert().MapPoint(pixel);
        Drag(_pointer.Value);
    });

    public void PointerLeave() => Dispatch(() => _pointer = null);

    public void PointerDown(SKPoint pixel, int clicks = 1, KeyModifiers modifiers = KeyModifiers.None)
    {
        // Brings the pointer and the hovered nodes up to date first, since the press below reads
        // both.
        PointerMove(pixel);
        Dispatch(() =>
        {
            // A press whose release never arrived is closed here without a click.
            EndPress(clicked: false);
            _dragPoint = _pointer!.Value;
            _origin = _hovered.FirstOrDefault();
            // Finds null when nothing under the pointer is focusable, so pressing there clears the
            // focus.
            Focus(_hovered.Find(node => node.IsFocusable));
            _pressed = _hovered.Find(node => node.OnPointerDown(node.FromCanvas(_dragPoint), clicks, modifiers));
        });
    }

    public void PointerUp(SKPoint pixel)
    {
        PointerMove(pixel);
        Dispatch(() => EndPress(clicked: _pressed is { IsLive: true, IsHovered: true }));
    }

    /// <summary>
    /// Hover leaves the list empty when there is no pointer, so the lambda is not run then.
    /// </summary>
    public void Wheel(float notches) => Dispatch(() => _hovered.Find(node => node.OnWheel(node.FromCanvas(_pointer!.Value), notches)));

    /// <param name="scale">The factor since the last call.</param>
    public void Pinch(float scale) => Dispatch(() => _hovered.Find(node => node.OnPinch(node.FromCanvas(_pointer!.Value), scale)));

    public void KeyDown(Key key, KeyModifiers modifiers = KeyModifiers.None) => Dispatch(() =>
    {
        var reachable = ReachableByKeys();
        // A focused node behind a modal one keeps its focus but gets no keys.
        if (Focused is { } focused && reachable.Contains(focused) && focused.OnKey(key, modifiers))
        {
            return;
        }

        if (key == Key.Tab)
        {
            FocusNext([.. reachable.Where(node => node.IsFocusable)], modifiers.HasFlag(KeyModifiers.Shift));
            return;
        }

        // Liveness is checked again because a handler that ran before may have changed the tree.
        reachable.FindLast(node => node is { IsLive: true, IsFocusable: false } && node.OnKey(key, modifiers));
    });

    public void Type(string text) => Dispatch(() =>
    {
        if (Focused is { } focused && ReachableByKeys().Contains(focused))
        {
            focused.OnText(text);
        }
    });

    public void Focus(Node? node)
    {
        if (Focused != node)
        {
            var before = Focused;
            // Set before either callback, so both nodes see the new focus.
            Focused = node;
            before?.OnFocusChanged();
            node?.OnFocusChanged();
        }
    }

    /// <summary>Follows a tree that changed under a resting pointer.</summary>
    internal void Refresh() => Dispatch(null);

    private void Dispatch(Action? action)
    {
        using var scope = _stage.Loop.Enter();
        try
        {
            action?.Invoke();
            _stage.Layout();
            Hover();
            if (Focused is { IsLive: false })
            {
                Focus(null);
            }
        }
        catch (Exception error)
        {
            // An error skips the remaining steps of this dispatch and goes to the stage instead of
            // the caller.
            _stage.Report(error);
        }
    }

    private void Hover()
    {
        // A dragged node stays the target even when the pointer is outside it.
        var target = _dragged ?? (_pointer is { } point ? _stage.Root.HitTest(point) : null);
        var before = _hovered;
        _hovered = _pointer is null ? [] : [.. target?.SelfAndAncestors ?? []];
        foreach (var node in before.Except(_hovered))
        {
            node.SetHovered(false);
        }

        foreach (var node in _hovered.Except(before))
        {
            node.SetHovered(true);
        }
    }

    private void Drag(SKPoint point)
    {
        if (_dragged is null && _origin is { IsLive: true } origin && SKPoint.Distance(point, _dragPoint) > DragThreshold)
        {
            // Cleared before asking, so a press gets one try at a drag even if no node accepts.
            _origin = null;
            _dragged = origin.SelfAndAncestors.FirstOrDefault(node => node.OnDragStart(node.FromCanvas(_dragPoint), Movement(node, point)));
            if (_dragged is not null && _dragged != _pressed)
            {
                // The pressed node loses its press to another node's drag; if it is dragged
                // itself, its release waits for EndPress.
                Release(clicked: false);
            }
        }

        // The drag point is still where the press began, so the first OnDrag carries the whole
        // distance: from 100 to 120 it reports 20, and a move on to 125 reports 5, at a scale of
        // 1.
        if (_dragged is { IsLive: true } dragged && point != _dragPoint)
        {
            dragged.OnDrag(dragged.FromCanvas(point), Movement(dragged, point));
            _dragPoint = point;
        }
    }

    private SKPoint Movement(Node node, SKPoint point) => node.FromCanvas(point) - node.FromCanvas(_dragPoint);

    private void EndPress(bool clicked)
    {
        var dragged = _dragged;
        // Cleared before the callbacks, so code they call finds no drag under way.
        _origin = _dragged = null;
        dragged?.OnDragEnd();
        Release(clicked && dragged is null);
    }

    private void Release(bool clicked)
    {
        var pressed = _pressed;
        _pressed = null;
        pressed?.OnPointerUp(clicked);
    }

    /// <summary>The live nodes in painting order, from the topmost modal one on.</summary>
    private List<Node> ReachableByKeys()
    {
        List<Node> live = [];
        _stage.Root.CollectLive(live);
        // Without a modal node the index is -1, which becomes 0 and keeps the whole list.
        return live[Math.Max(0, live.FindLastIndex(node => node.IsModal))..];
    }

    private void FocusNext(List<Node> fields, bool backwards)
    {
        if (backwards)
        {
            fields.Reverse();
        }

        if (fields.Count > 0)
        {
            // An absent focus gives -1 and so picks the first field, or the last when reversed;
            // the end wraps round.
            Focus(fields[(fields.FindIndex(node => node == Focused) + 1) % fields.Count]);
        }
    }
}
