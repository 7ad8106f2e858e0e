using System.Collections;
using System.Collections.Concurrent;
using System.Data.Common;
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Varnetta.Host.Storage;

/// <summary>
/// The statements of one connection, each prepared once and then only bound and stepped again. Preparing was most of
/// the cost of a short transaction. Used by the database's own thread alone.
/// </summary>
internal sealed class Statements(SqliteConnection connection) : IDisposable
{
    // Texts are the handlers' own constants, but a list argument makes a text per length.
    private const int MaxKept = 1024;

    private static readonly ConcurrentDictionary<Type, PropertyInfo[]> ArgumentsOfType = [];

    private readonly Dictionary<string, Statement> _kept = [];

    public int Execute(SqliteTransaction transaction, string sql, object? args)
    {
        if (args is IEnumerable sequence and not string)
        {
            var changed = 0;
            foreach (var item in sequence)
            {
                changed += Execute(transaction, sql, item);
            }

            return changed;
        }

        return Bind(transaction, sql, args).Command.ExecuteNonQuery();
    }

    /// <summary>Reads at most <paramref name="limit"/> rows into the list.</summary>
    public void Query<T>(SqliteTransaction transaction, string sql, object? args, List<T> into, int limit = int.MaxValue)
    {
        var statement = Bind(transaction, sql, args);
        using var reader = statement.Command.ExecuteReader();
        var parse = statement.ParserFor<T>(reader);
        while (into.Count < limit && reader.Read())
        {
            into.Add(parse(reader));
        }
    }

    /// <summary>The first row, if any: all its columns but the last as a <typeparamref name="T"/>, and the last as a plain value.</summary>
    public bool QueryFirst<T, TLast>(SqliteTransaction transaction, string sql, object? args, out (T Row, TLast Last) first)
    {
        var statement = Bind(transaction, sql, args);
        using var reader = statement.Command.ExecuteReader();
        if (!reader.Read())
        {
            first = default;
            return false;
        }

        first = statement.ParserFor<(T, TLast)>(reader, () =>
        {
            var (row, last) = (reader.GetRowParser<T>(startIndex: 0, length: reader.FieldCount - 1), reader.FieldCount - 1);
            return values => (row(values), PlainValue<TLast>(values, last));
        })(reader);
        return true;
    }

    public void Dispose()
    {
        foreach (var statement in _kept.Values)
        {
            statement.Command.Dispose();
        }

        _kept.Clear();
    }

    private Statement Bind(SqliteTransaction transaction, string sql, object? args)
    {
        var values = ValuesOf(args);
        var text = values.Any(value => value.Value is IEnumerable and not string and not byte[]) ? Expand(sql, values) : sql;
        if (!_kept.TryGetValue(text, out var statement))
        {
            if (_kept.Count >= MaxKept)
            {
                Dispose();
            }

            statement = _kept[text] = new Statement(new SqliteCommand(text, connection));
        }

        var command = statement.Command;
        command.Transaction = transaction;
        command.Parameters.Clear();
        foreach (var (name, value) in values)
        {
            if (value is IEnumerable list and not string and not byte[])
            {
                var index = 0;
                foreach (var item in list)
                {
                    command.Parameters.AddWithValue($"@{name}{++index}", Plain(item));
                }
            }
            else
            {
                command.Parameters.AddWithValue($"@{name}", Plain(value));
            }
        }

        return statement;
    }

    /// <summary>The properties of an arguments object, by name. Their order is the declaration's, which names do not depend on.</summary>
    private static List<(string Name, object? Value)> ValuesOf(object? args)
    {
        if (args is null)
        {
            return [];
        }

        var properties = ArgumentsOfType.GetOrAdd(args.GetType(), type => type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.GetIndexParameters().Length == 0).ToArray());
        return [.. properties.Select(property => (property.Name, property.GetValue(args)))];
    }

    /// <summary>SQLite would store an enum by its name; the tables hold its number.</summary>
    private static object Plain(object? value) => value switch
    {
        null => DBNull.Value,
        Enum => Convert.ChangeType(value, Enum.GetUnderlyingType(value.GetType()), null),
        _ => value,
    };

    /// <summary><c>IN @ids</c> with a list becomes <c>IN (@ids1, @ids2)</c>, and <c>IN (NULL)</c> for none, which matches nothing.</summary>
    private static string Expand(string sql, List<(string Name, object? Value)> values)
    {
        foreach (var (name, value) in values)
        {
            if (value is IEnumerable list and not string and not byte[])
            {
                var count = list.Cast<object?>().Count();
                var places = count == 0 ? "(NULL)" : $"({string.Join(", ", Enumerable.Range(1, count).Select(index => $"@{name}{index}"))})";
                sql = Regex.Replace(sql, $@"[@:$]{Regex.Escape(name)}\b", places, RegexOptions.CultureInvariant);
            }
        }

        return sql;
    }

    /// <summary>A type that a row fills with its first column, rather than by the names of its members.</summary>
    private static bool IsPlain(Type type)
    {
        var plain = Nullable.GetUnderlyingType(type) ?? type;
        return plain.IsPrimitive || plain.IsEnum || plain == typeof(string) || plain == typeof(decimal) || plain == typeof(DateTime)
            || plain == typeof(DateTimeOffset) || plain == typeof(TimeSpan) || plain == typeof(Guid) || plain == typeof(byte[]);
    }

    /// <summary>SQLite has integers, reals, texts and blobs, so a boolean, an enum or a time is converted from one of them.</summary>
    private static T PlainValue<T>(DbDataReader reader, int column = 0)
    {
        var value = reader.GetValue(column);
        var type = Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T);
        return value switch
        {
            T same => same,
            DBNull => default!,
            _ when type.IsEnum => (T)Enum.ToObject(type, Convert.ChangeType(value, Enum.GetUnderlyingType(type), CultureInfo.InvariantCulture)),
            _ => (T)Convert.ChangeType(value, type, CultureInfo.InvariantCulture),
        };
    }

    private sealed class Statement(SqliteCommand command)
    {
        private readonly Dictionary<Type, (int Columns, Delegate Parse)> _parsers = [];

        public SqliteCommand Command { get; } = command;

        /// <summary>Building a parser emits code, so each statement keeps the one for each type that it is read into.</summary>
        public Func<DbDataReader, T> ParserFor<T>(DbDataReader reader) =>
            ParserFor(reader, () => IsPlain(typeof(T)) ? values => PlainValue<T>(values) : reader.GetRowParser<T>());

        public Func<DbDataReader, T> ParserFor<T>(DbDataReader reader, Func<Func<DbDataReader, T>> build)
        {
            if (!_parsers.TryGetValue(typeof(T), out var kept) || kept.Columns != reader.FieldCount)
            {
                kept = _parsers[typeof(T)] = (reader.FieldCount, build());
            }

            return (Func<DbDataReader, T>)kept.Parse;
        }
    }
}
