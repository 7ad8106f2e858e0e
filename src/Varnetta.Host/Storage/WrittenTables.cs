using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Varnetta.Host.Storage;

/// <summary>
/// The tables that a statement may change, found in its text, so that a read ahead of the queue from a table can be known
/// to be still what is stored. A word that is not a table only costs such a read its use.
/// </summary>
internal static partial class WrittenTables
{
    // The texts are the host's own and few; the bound keeps one built from a value from filling memory.
    private const int MaxKept = 4096;
    private static readonly ConcurrentDictionary<string, string[]> Kept = new(StringComparer.Ordinal);

    /// <summary>The name under which the queue notes a change to any row of the table.</summary>
    public static string Record(string table) => $"table {table.ToUpperInvariant()}";

    /// <summary>The records of the tables that the statement may change; none for one that only reads.</summary>
    public static string[] Of(string sql)
    {
        if (Kept.TryGetValue(sql, out var tables))
        {
            return tables;
        }

        tables = [.. Changing().Matches(sql).Select(match => Record(match.Groups["table"].Value)).Distinct()];
        if (Kept.Count < MaxKept)
        {
            Kept.TryAdd(sql, tables);
        }

        return tables;
    }

    [GeneratedRegex(@"\b(?:INSERT(?:\s+OR\s+\w+)?\s+INTO|REPLACE\s+INTO|UPDATE(?:\s+OR\s+\w+)?|DELETE\s+FROM)\s+[""`\[]?(?<table>\w+)", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex Changing();
}
