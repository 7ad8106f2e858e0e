using System.Text.RegularExpressions;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Varnetta.Host.Lives;

/// <summary>A YAML node that knows where it came from, so that every complaint about it carries a file and a line.</summary>
public sealed partial class ContentNode
{
    private readonly string _file;
    private readonly YamlNode _node;
    private readonly ContentNode? _blanks;

    private ContentNode(string file, YamlNode node, ContentNode? blanks) => (_file, _node, _blanks) = (file, node, blanks);

    public string Text => _node is YamlScalarNode { Value: { Length: > 0 } value } ? Fill(value) : throw Error("expected a text");

    public long Amount => Toman.TryParse(Text, out var amount) ? amount : throw Error($"'{Text}' is not a number");

    public int Number => Amount <= int.MaxValue ? (int)Amount : throw Error($"'{Text}' is too large");

    public IEnumerable<ContentNode> Items =>
        _node is YamlSequenceNode list ? list.Children.Select(Wrap) : throw Error("expected a list");

    /// <summary>A text, or a list of texts that say the same in other words.</summary>
    public IReadOnlyList<string> Texts => _node is YamlSequenceNode ? [.. Items.Select(item => item.Text)] : [Text];

    public IEnumerable<(ContentNode Key, ContentNode Value)> Pairs => Mapping.Children.Select(pair => (Wrap(pair.Key), Wrap(pair.Value)));

    private YamlMappingNode Mapping => _node as YamlMappingNode ?? throw Error("expected keys and values");

    public ContentNode this[string key] => Find(key) ?? throw Error($"'{key}' is missing");

    public static ContentNode Parse(string file, string yaml)
    {
        try
        {
            var stream = new YamlStream();
            stream.Load(new StringReader(yaml));
            return stream.Documents is [var document]
                ? new ContentNode(file, document.RootNode, null)
                : throw new ContentException($"{file}:1: expected one document");
        }
        catch (YamlException error)
        {
            throw new ContentException($"{file}:{error.Start.Line}: {error.Message}");
        }
    }

    public ContentNode? Find(string key) => Mapping.Children.TryGetValue(new YamlScalarNode(key), out var value) ? Wrap(value) : null;

    /// <summary>The items under a key that may be left out.</summary>
    public IEnumerable<ContentNode> List(string key) => Find(key)?.Items ?? [];

    public bool IsSet(string key) => Find(key)?.Text switch
    {
        null or "false" => false,
        "true" => true,
        _ => throw Error($"'{key}' must be true or false"),
    };

    public T As<T>()
        where T : struct, Enum => As<T>(Text);

    public T As<T>(string word)
        where T : struct, Enum =>
        Enum.TryParse<T>(word.Replace("_", ""), ignoreCase: true, out var value) && Enum.IsDefined(value)
            ? value
            : throw Error($"'{word}' is not one of {string.Join(", ", Enum.GetNames<T>())}");

    /// <summary>Refuses keys outside a blank-separated list: a misspelt key would otherwise be ignored in silence.</summary>
    public void Allow(string keys)
    {
        var allowed = keys.Split(' ');
        foreach (var (key, _) in Pairs.Where(pair => !allowed.Contains(pair.Key.Text)))
        {
            throw key.Error($"unknown key '{key.Text}'");
        }
    }

    /// <summary>This node as a template, in which <c>&lt;key&gt;</c> stands for that key's value in a catalogue entry.</summary>
    public ContentNode FilledFrom(ContentNode entry) => new(_file, _node, entry);

    public ContentException Error(string problem) => new($"{_file}:{_node.Start.Line}: {problem}");

    [GeneratedRegex("<([a-z_]+)>")]
    private static partial Regex Blank();

    private ContentNode Wrap(YamlNode node) => new(_file, node, _blanks);

    private string Fill(string value) => _blanks is null ? value : Blank().Replace(value, match => _blanks[match.Groups[1].Value].Text);
}
