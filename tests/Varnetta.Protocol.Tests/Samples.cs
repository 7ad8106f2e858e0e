/*
 * Finds the record types by reflection and builds filled instances of them. Filled picks a value
 * by type and recurses through arrays, lists, tuples and records, passing a seed along that starts
 * at 1 and only grows. Record types must not contain themselves, since nothing else ends the
 * recursion.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using MessagePack;

namespace Varnetta.Protocol.Tests;

/// <summary>Every record type, and an instance of each in which no member is left at its default.</summary>
internal static class Samples
{
    public static IEnumerable<Type> RecordTypes =>
        typeof(Codec).Assembly.ExportedTypes.Where(type => type.IsDefined(typeof(MessagePackObjectAttribute)));

    /// <summary>
    /// Sorts by key because reflection promises no order. Properties without an integer key are
    /// left out.
    /// </summary>
    public static IEnumerable<(int Key, PropertyInfo Member)> KeysOf(Type record) =>
        from member in record.GetProperties()
        let key = member.GetCustomAttribute<KeyAttribute>()?.IntKey
        where key is not null
        orderby key
        select (key.Value, member);

    public static T Filled<T>() => (T)Filled(typeof(T), 1);

    /// <summary>
    /// The order of the cases matters: arrays are also an IList, so they must be caught first. A
    /// seed is never 0, so a bool becomes true and a number differs from its default.
    /// </summary>
    private static object Filled(Type type, int seed) => type switch
    {
        _ when Nullable.GetUnderlyingType(type) is { } inner => Filled(inner, seed),
        _ when type == typeof(string) => $"متن {seed}",
        _ when type == typeof(DateTime) => new DateTime(2025, 3, 21, 0, 0, 0, DateTimeKind.Utc).AddDays(seed),
        _ when type == typeof(TimeSpan) => TimeSpan.FromMinutes(seed),
        { IsEnum: true } => Enum.GetValues(type).Cast<object>().Last(),
        { IsPrimitive: true } => Convert.ChangeType(seed, type),
        { IsArray: true } => FilledArray(type.GetElementType()!, seed),
        _ when type.IsAssignableTo(typeof(IList)) => Activator.CreateInstance(type, [FilledArray(type.GenericTypeArguments[0], seed)])!,
        { IsValueType: true } => Activator.CreateInstance(type, [.. type.GenericTypeArguments.Select(item => Filled(item, seed))])!,
        _ => FilledRecord(type, seed),
    };

    private static Array FilledArray(Type element, int seed)
    {
        var array = Array.CreateInstance(element, 2);
        array.SetValue(Filled(element, seed), 0);
        array.SetValue(Filled(element, seed + 1), 1);
        return array;
    }

    /// <summary>
    /// Runs no constructor or initialiser, so a record that needs constructor arguments can be
    /// built too. The key is added to the seed so that neighbouring numbers and texts differ and
    /// swapped keys show: from seed 1, key 3 gets 4. Each keyed property needs a setter.
    /// </summary>
    private static object FilledRecord(Type type, int seed)
    {
        var record = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var (key, member) in KeysOf(type))
        {
            member.SetValue(record, Filled(member.PropertyType, seed + key));
        }

        return record;
    }
}
