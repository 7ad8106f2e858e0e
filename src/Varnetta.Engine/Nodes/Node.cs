namespace Varnetta.Engine;

/// <summary>
/// One element of the screen. A plain node lays its children over each other, the last on top. This file holds the tree
/// and the lifecycle; layout, painting, input and animation each have a file beside it.
/// </summary>
public partial class Node
{
    private bool _started;

    public Node() => Children = new NodeList(this);

    public string Name { get; set; } = "";

    public Node? Parent { get; private set; }

    public NodeList Children { get; }

    /// <summary>Null until the node is part of a stage's tree.</summary>
    public Stage? Stage { get; private set; }

    /// <summary>An inactive node takes no room, is not drawn and gets no calls; nor does anything below it.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Uncover();
                InvalidateLayout();
                RefreshLife();
            }
        }
    } = true;

    /// <summary>On a stage, and active like all its ancestors.</summary>
    public bool IsLive { get; private set; }

    public IEnumerable<Node> Ancestors => Parent?.SelfAndAncestors ?? [];

    public IEnumerable<Node> SelfAndAncestors
    {
        get
        {
            for (var node = this; node is not null; node = node.Parent)
            {
                yield return node;
            }
        }
    }

    /// <summary>Everything below this node in painting order, inactive nodes included.</summary>
    public IEnumerable<Node> Descendants
    {
        get
        {
            var waiting = new Stack<Node>([this]);
            while (waiting.TryPop(out var node))
            {
                if (node != this)
                {
                    yield return node;
                }

                for (var index = node.Children.Count - 1; index >= 0; index--)
                {
                    waiting.Push(node.Children[index]);
                }
            }
        }
    }

    /// <summary>The names from the root down to this node; unnamed nodes are left out.</summary>
    public string Path => string.Join('/', SelfAndAncestors.Reverse().Select(node => node.Name).Where(name => name.Length > 0));

    /// <summary>The first match of a path such as "Back/btnYes". Each name is found at any depth, ignoring case.</summary>
    public Node? GetChild(string path) => GetChildren(path).FirstOrDefault();

    /// <summary>Every match of a path; see <see cref="GetChild"/>.</summary>
    public IEnumerable<Node> GetChildren(string path) =>
        path.Split(['/', '\\'], StringSplitOptions.RemoveEmptyEntries).Aggregate<string, IEnumerable<Node>>(
            [this],
            (matches, name) => matches.SelectMany(match => match.Descendants).Where(node => node.IsNamed(name)).Distinct());

    /// <summary>The nearest ancestor of exactly that name.</summary>
    public Node? FindParent(string name) => Ancestors.FirstOrDefault(node => node.Name == name);

    public void Remove() => Parent?.Children.Remove(this);

    public override string ToString() => $"{GetType().Name} {Path}";

    /// <summary>Once, before the first <see cref="Update"/>.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Whenever the node becomes live.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Whenever the node stops being live: it or an ancestor was deactivated or removed.</summary>
    protected virtual void OnDisable()
    {
    }

    /// <summary>Every frame while live, with the seconds since the last one.</summary>
    protected virtual void Update(float deltaTime)
    {
    }

    /// <summary>Every <see cref="FrameLoop.FixedStep"/> while live.</summary>
    protected virtual void FixedUpdate()
    {
    }

    internal void SetParent(Node? parent)
    {
        Uncover();
        Parent?.InvalidateLayout();
        Parent = parent;
        if (parent is null)
        {
            RefreshLife();
        }

        SetStage(parent?.Stage);
        InvalidateLayout();
        RefreshLife();
    }

    internal void BecomeRoot(Stage? stage)
    {
        SetStage(stage);
        RefreshLife();
    }

    internal void CollectLive(List<Node> nodes)
    {
        if (IsLive)
        {
            nodes.Add(this);
            for (var index = 0; index < Children.Count; index++)
            {
                Children[index].CollectLive(nodes);
            }
        }
    }

    internal void RunFrame(int fixedSteps, float deltaTime)
    {
        if (IsLive && !_started)
        {
            _started = true;
            OnStart();
        }

        for (var step = 0; step < fixedSteps && IsLive; step++)
        {
            FixedUpdate();
        }

        if (IsLive)
        {
            Update(deltaTime);
            AdvanceAnimations(deltaTime);
        }
    }

    private bool IsNamed(string name) => Name.Equals(name, StringComparison.OrdinalIgnoreCase);

    private void SetStage(Stage? stage)
    {
        if (Stage != stage)
        {
            Stage = stage;
            _needsMeasure = _needsArrange = true;
            foreach (var child in Children)
            {
                child.SetStage(stage);
            }
        }
    }

    private void RefreshLife()
    {
        var live = Active && Stage is not null && (Parent?.IsLive ?? Stage.Root == this);
        if (live == IsLive)
        {
            return;
        }

        IsLive = live;
        foreach (var child in Children.ToArray())
        {
            child.RefreshLife();
        }

        // A child's handler may already have switched this node again.
        if (live != IsLive)
        {
            return;
        }

        if (live)
        {
            Invalidate();
            Guard(OnEnable);
        }
        else
        {
            Guard(FinishTweens);
            Guard(OnDisable);
        }
    }

    private void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error) when (Stage is not null)
        {
            Stage.Report(error);
        }
    }
}
