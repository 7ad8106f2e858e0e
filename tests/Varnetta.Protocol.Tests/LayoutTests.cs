namespace Varnetta.Protocol.Tests;

/// <summary>
/// A changed key, width or enumeration value would go unnoticed between our own client and host, and break every other peer.
/// Layouts.txt pins them all: add a line for a new record, and only ever append to an old one.
/// </summary>
public sealed class LayoutTests
{
    [Fact]
    public void Records_and_enumerations_keep_their_layout()
    {
        var enumerations = typeof(Codec).Assembly.ExportedTypes.Where(type => type.IsEnum);
        var layouts = Samples.RecordTypes.Select(RecordLayout).Concat(enumerations.Select(EnumerationLayout)).ToArray();
        var pinned = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "Layouts.txt"));

        var differences = pinned.Except(layouts).Select(line => $"- {line}").Concat(layouts.Except(pinned).Select(line => $"+ {line}"));

        Assert.False(differences.Any(), string.Join('\n', differences));
    }

    private static string RecordLayout(Type type) =>
        $"{type.Name}: {string.Join(", ", Samples.KeysOf(type).Select(at => $"{at.Key} {at.Member.Name} {Name(at.Member.PropertyType)}"))}";

    private static string EnumerationLayout(Type type) =>
        $"{type.Name} ({Name(type.GetEnumUnderlyingType())}): "
        + string.Join(", ", Enum.GetValues(type).Cast<Enum>().Select(value => $"{value:D} {value}"));

    private static string Name(Type type) => type switch
    {
        _ when Nullable.GetUnderlyingType(type) is { } inner => $"{Name(inner)}?",
        { IsArray: true } => $"{Name(type.GetElementType()!)}[]",
        { IsGenericType: true, IsValueType: true } => $"({string.Join(' ', type.GenericTypeArguments.Select(Name))})",
        { IsGenericType: true } => $"List<{Name(type.GenericTypeArguments[0])}>",
        _ => type.Name,
    };
}
