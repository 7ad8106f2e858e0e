namespace Varnetta.Host.Lives;

/// <summary>The parsed YAML files by name (<c>jobs</c>, <c>events/school</c>), and the mistakes found in them so far.</summary>
public sealed class ContentFiles
{
    private const string Folder = "content/";
    private const string Extension = ".yaml";

    private readonly SortedDictionary<string, ContentNode> _roots = new(StringComparer.Ordinal);
    private readonly List<string> _problems = [];

    public ContentFiles(IEnumerable<KeyValuePair<string, string>> texts)
    {
        foreach (var (name, yaml) in texts)
        {
            _roots[name] = ContentNode.Parse(Folder + name + Extension, yaml);
        }
    }

    public ContentNode this[string name] =>
        _roots.GetValueOrDefault(name) ?? throw new ContentException($"{Folder}{name}{Extension}:1: the file is missing");

    /// <summary>The texts of the files that were built into the host.</summary>
    public static Dictionary<string, string> Embedded()
    {
        var assembly = typeof(ContentFiles).Assembly;
        var texts = new Dictionary<string, string>();
        foreach (var resource in assembly.GetManifestResourceNames().Where(name => name.StartsWith(Folder, StringComparison.Ordinal)))
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(resource)!);
            texts[resource[Folder.Length..^Extension.Length].Replace('\\', '/')] = reader.ReadToEnd();
        }

        return texts;
    }

    /// <summary>One built-in file on its own, for a catalogue that refers to no other content.</summary>
    public static ContentNode ParseEmbedded(string name) => ContentNode.Parse(Folder + name + Extension, Embedded()[name]);

    public IEnumerable<ContentNode> In(string folder) =>
        _roots.Where(pair => pair.Key.StartsWith(folder + "/", StringComparison.Ordinal)).Select(pair => pair.Value);

    /// <summary>Reads on past a faulty entry, so that a writer sees every mistake at once.</summary>
    public T[] ReadEach<T>(IEnumerable<ContentNode> nodes, Func<ContentNode, T> read)
    {
        var results = new List<T>();
        foreach (var node in nodes)
        {
            try
            {
                results.Add(read(node));
            }
            catch (ContentException error)
            {
                Report(error);
            }
        }

        return [.. results];
    }

    public Dictionary<string, T> ReadById<T>(IEnumerable<ContentNode> nodes, Func<ContentNode, T> read)
    {
        var results = new Dictionary<string, T>();
        foreach (var (id, result) in ReadEach(nodes, node => (node["id"], read(node))))
        {
            if (!results.TryAdd(id.Text, result))
            {
                Report(id.Error($"the id '{id.Text}' is used twice"));
            }
        }

        return results;
    }

    public void Report(ContentException error) => _problems.Add(error.Message);

    public void ThrowIfFaulty()
    {
        if (_problems.Count > 0)
        {
            throw new ContentException(string.Join('\n', _problems.Distinct()));
        }
    }
}
