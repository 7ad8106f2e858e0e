/*
 * Produces bad input through two overloads of Of. Given a type, it lists extreme values, calling
 * itself for what lies inside nullables, enums and arrays. Given bytes, it returns a copy with one
 * to three edits drawn from the random source passed in, so the same seed gives the same edits.
 */
using System.Globalization;
using System.Reflection;

namespace Varnetta.Host.Tests.Abuse;

internal static class Mutations
{
    // The last two overflow when multiplied by a small price.
    private static readonly long[] Integers =
        [0, -1, 1, 255, short.MinValue, int.MaxValue, int.MinValue, long.MaxValue, long.MinValue, 1 << 30, 1L << 62];

    private static readonly object[] Floats = [0f, -1f, float.Epsilon, float.MaxValue, float.NaN, float.PositiveInfinity];
    private static readonly string[] Texts =
        ["", "     ", "a\0b\ncd", "'; DROP TABLE Players; --", "$p(<b>{0}", "\u202E😀😀", new('م', 5000)];

    /// <summary>The worst values that a member of this type can hold.</summary>
    public static IEnumerable<object?> Of(Type type)
    {
        if (Nullable.GetUnderlyingType(type) is { } plain)
        {
            return [null, .. Of(plain)];
        }

        // bool and float must be matched before IsPrimitive, which holds for them too: Limit would
        // find no MinValue on bool, and the limits of float do not fit in a decimal.
        IEnumerable<object?> worst = type switch
        {
            { IsArray: true } => [Filled(type, null, 0), Filled(type, null, 5000), .. Elements(type)],
            { IsEnum: true } => [.. Enum.GetValues(type), .. Of(Enum.GetUnderlyingType(type)).Select(n => Enum.ToObject(type, n!))],
            _ when type == typeof(string) => Texts,
            _ when type == typeof(float) => Floats,
            _ when type == typeof(bool) => [true, false],
            { IsPrimitive: true } => Integers.Where(number => Fits(number, type)).Select(number => Converted(number, type)),
            _ => [Activator.CreateInstance(type)!],
        };
        return type.IsValueType ? worst : worst.Append(null);
    }

    /// <summary>The body with a few bytes overwritten, flipped, added or cut off.</summary>
    public static byte[] Of(byte[] body, Random random)
    {
        var bytes = body.ToList();
        for (var edits = random.Next(1, 4); edits > 0; edits--)
        {
            var at = random.Next(bytes.Count);
            // Next(0) gives 0, so in an emptied body the position and the case are both 0 and the
            // edit can only insert. Otherwise three of the six draws flip a bit.
            switch (bytes.Count == 0 ? 0 : random.Next(6))
            {
                case 0:
                    bytes.Insert(at, (byte)random.Next(256));
                    break;
                case 1:
                    bytes.RemoveRange(at, bytes.Count - at);
                    break;
                case 2:
                    // The codes of nil, of the wide numbers and of the long lengths.
                    bytes[at] = (byte)random.Next(0xC0, 0xE0);
                    break;
                default:
                    bytes[at] ^= (byte)(1 << random.Next(8));
                    break;
            }
        }

        return [.. bytes];
    }

    /// <summary>
    /// For bool[] this gives four arrays: true two and three times, then false two and three times.
    /// </summary>
    private static IEnumerable<Array> Elements(Type type) =>
        Of(type.GetElementType()!).SelectMany(value => new[] { Filled(type, value, 2), Filled(type, value, 3) });

    private static Array Filled(Type type, object? value, int length)
    {
        var array = Array.CreateInstanceFromArrayType(type, length);
        for (var index = 0; index < length; index++)
        {
            // A null stored in an array of a value type becomes that type's zero, so filling with
            // null works for int[] as well.
            array.SetValue(value, index);
        }

        return array;
    }

    /// <summary>
    /// Compared as decimal, which holds the limits of both long and ulong exactly. For byte only 0,
    /// 1 and 255 pass; ChangeType would throw on the rest.
    /// </summary>
    private static bool Fits(long number, Type type) => number >= Limit(type, "MinValue") && number <= Limit(type, "MaxValue");

    private static decimal Limit(Type type, string name) =>
        Convert.ToDecimal(type.GetField(name, BindingFlags.Public | BindingFlags.Static)!.GetValue(null), CultureInfo.InvariantCulture);

    private static object Converted(long number, Type type) => Convert.ChangeType(number, type, CultureInfo.InvariantCulture);
}
