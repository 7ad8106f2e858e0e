using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Varnetta.Host.Lives;

/// <summary>
/// The diary as stored: a list of pages, each a list of lines. A year's page only ever gains lines, and only while it is the
/// last, so a page read from the store keeps the text that it was read from, and a save writes that text again instead of
/// encoding every line of a long life inside the transaction. A page that has gained a line is encoded anew.
/// </summary>
internal sealed class DiaryPages : JsonConverter<List<List<string>>>
{
    public override List<List<string>> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
        {
            throw new JsonException("A diary is a list of pages.");
        }

        var diary = new StoredDiary();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            using var page = JsonDocument.ParseValue(ref reader);
            if (page.RootElement.ValueKind != JsonValueKind.Array)
            {
                throw new JsonException("A diary's page is a list of lines.");
            }

            var lines = new List<string>(page.RootElement.GetArrayLength());
            foreach (var line in page.RootElement.EnumerateArray())
            {
                lines.Add(line.GetString() ?? throw new JsonException("A diary's line is a text."));
            }

            diary.Add(lines);
            diary.Read.Add(new(lines, lines.Count, JsonMarshal.GetRawUtf8Value(page.RootElement).ToArray()));
        }

        return diary;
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
