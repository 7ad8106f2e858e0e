using System.Buffers;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Varnetta.Host.Lives;

/// <summary>
/// The diary as stored: a list of pages, each a list of lines. A year's page only ever gains lines, and only while it is the
/// last, so a page read from the store keeps the text that it was read from, and a save writes that text again instead of
/// encoding every line of a long life inside the transaction. A page that has gained a line is encoded anew.
/// </summary>
public sealed class DiaryPages : JsonConverter<List<List<string>>>
{
    // A page's text is its lines as they stand between their quotes, which is how the writer wrote them: kept per thread.
    [ThreadStatic]
    private static ArrayBufferWriter<byte>? _page;

    // While a copy of a life is decoded, the diary that it copies; see CopyOf.
    [ThreadStatic]
    private static List<List<string>>? _copying;

    public override List<List<string>> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
        {
            throw new JsonException("A diary is a list of pages.");
        }

        if (_copying is { } original)
        {
            reader.Skip();
            return Copy(original);
        }

        var diary = new StoredDiary();
        var text = _page ??= new ArrayBufferWriter<byte>(4096);
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            if (reader.TokenType != JsonTokenType.StartArray)
            {
                throw new JsonException("A diary's page is a list of lines.");
            }

            text.ResetWrittenCount();
            text.Write("["u8);
            List<string> lines = [];
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                if (reader.TokenType != JsonTokenType.String)
                {
                    throw new JsonException("A diary's line is a text.");
                }

                lines.Add(reader.GetString()!);
                text.Write(lines.Count == 1 ? "\""u8 : ",\""u8);
                text.Write(reader.HasValueSequence ? reader.ValueSequence.ToArray() : reader.ValueSpan);
                text.Write("\""u8);
            }

            text.Write("]"u8);
            diary.Add(lines);
            diary.Read.Add(new(lines, lines.Count, text.WrittenSpan.ToArray()));
        }

        return diary;
    }

    /// <summary>
    /// A life decoded again as a copy of one already decoded from the same state: its diary is not read a second time but
    /// copied from the first, page by page, and keeps the text of each page as read.
    /// </summary>
    public static T CopyOf<T>(List<List<string>> diary, Func<T> decode)
    {
        _copying = diary;
        try
        {
            return decode();
        }
        finally
        {
            _copying = null;
        }
    }

    private static StoredDiary Copy(List<List<string>> original)
    {
        var copy = new StoredDiary();
        for (var year = 0; year < original.Count; year++)
        {
            var lines = new List<string>(original[year]);
            copy.Add(lines);
            if (original is StoredDiary { Read: var read } && year < read.Count)
            {
                // A page that has changed since it was read is encoded anew in the copy too.
                copy.Read.Add(read[year].IsStill(original[year]) ? read[year] with { Lines = lines } : new(lines, -1, []));
            }
        }

        return copy;
    }

    public override void Write(Utf8JsonWriter writer, List<List<string>> diary, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        for (var year = 0; year < diary.Count; year++)
        {
            var lines = diary[year];
            if (diary is StoredDiary { Read: var read } && year < read.Count && read[year].IsStill(lines))
            {
                writer.WriteRawValue(read[year].Text, skipInputValidation: true);
                continue;
            }

            writer.WriteStartArray();
            foreach (var line in lines)
            {
                writer.WriteStringValue(line);
            }

            writer.WriteEndArray();
        }

        writer.WriteEndArray();
    }

    /// <summary>A diary that remembers the text of each page as it was read.</summary>
    private sealed class StoredDiary : List<List<string>>
    {
        public List<Page> Read { get; } = [];
    }

    private sealed record Page(List<string> Lines, int Count, byte[] Text)
    {
        public bool IsStill(List<string> lines) => ReferenceEquals(lines, Lines) && lines.Count == Count;
    }
}
