using MessagePack;

namespace Varnetta.Client.Tests;

/// <summary>Spoils a reply and keeps it well-formed: nil members, short lists, and numbers that no enumeration or list has.</summary>
internal sealed class Garbler(Random random)
{
    private static readonly MessagePackSerializerOptions Packed =
        MessagePackSerializerOptions.Standard.WithCompression(MessagePackCompression.Lz4BlockArray);

    private readonly double _rate = random.GetItems([0.01, 0.04, 0.15, 0.4], 1)[0];

    public byte[] Garble(byte[] reply) => MessagePackSerializer.Serialize(Walk(MessagePackSerializer.Deserialize<object?>(reply, Packed)));

    // A record is an array too, so a short one lacks its last members.
    private object? Walk(object? value) => (random.NextDouble() < _rate ? Spoil(value) : value) switch
    {
        object?[] members => Array.ConvertAll(members, Walk),
        Dictionary<object, object?> map => map.ToDictionary(pair => pair.Key, pair => Walk(pair.Value)),
        var plain => plain,
    };

    private object? Spoil(object? value) => value switch
    {
        object?[] members => OneOf(null, members[..0], members[..random.Next(members.Length)], members[..^Math.Min(1, members.Length)]),
        string or byte[] or Dictionary<object, object?> => value is string ? OneOf(null, "") : null,
        bool flag => !flag,
        float => OneOf(0f, -1f, float.NaN, float.MaxValue),
        double => OneOf(0d, -1d, double.NaN, double.MaxValue),

        // A number that its member cannot hold would only make the whole reply undecodable, so these mostly keep their width.
        byte when _rate < 0.02 => OneOf(0, 99, -1),
        byte or sbyte or ushort or short => OneOf(0, 99),
        uint or int => OneOf(0, -1, int.MaxValue),
        ulong or long => OneOf(0, 99),
        _ => value,
    };

    private object? OneOf(params object?[] choices) => choices[random.Next(choices.Length)];
}
