using System.Collections;

namespace Varnetta.Engine;

/// <summary>A node's children, in painting order. A collection initialiser takes nodes and sequences of nodes.</summary>
public sealed class NodeList : IReadOnlyList<Node>
{
    private readonly Node _owner;
    private readonly List<Node> _nodes = [];

    internal NodeList(Node owner) => _owner = owner;

    public int Count => _nodes.Count;

    public Node this[int index] => _nodes[index];

    /// <summary>Adds a node on top, taking it from its earlier parent, and gives it back.</summary>
    public T Add<T>(T node)
        where T : Node
    {
        node.Remove();
        Insert(_nodes.Count, node);
        return node;
    }

    public void Add(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes.ToList())
        {
            Add(node);
        }
    }

    /// <summary>The first child of a type, which is made and added when there is none yet.</summary>
    public T FindOrAdd<T>(Func<T> create)
        where T : Node => _nodes.OfType<T>().FirstOrDefault() ?? Add(create());

    public void Insert(int index, Node node)
    {
        node.Remove();
        _nodes.Insert(index, node);
        node.SetParent(_owner);
    }

    public void Remove(Node node)
    {
        if (_nodes.Remove(node))
        {
            node.SetParent(null);
        }
    }

    public void Clear()
    {
        while (_nodes.Count > 0)
        {
            Remove(_nodes[^1]);
        }
    }

    public void ReplaceWith(params IEnumerable<Node> nodes)
    {
        var fresh = nodes.ToList();
        Clear();
        Add(fresh);
    }

    /// <summary>Paints a child last, without disabling and enabling it.</summary>
    public void BringToFront(Node node)
    {
        if (_nodes.Count > 0 && _nodes[^1] != node && _nodes.Remove(node))
        {
            _nodes.Add(node);
            node.InvalidateLayout();
        }
    }

    public IEnumerator<Node> GetEnumerator() => _nodes.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
