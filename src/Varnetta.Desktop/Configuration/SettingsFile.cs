/*
 * Reads a JSON settings file into a flat list of Setting values, in the order they are written.
 * Nested objects become paths joined by colons, so {"host": {"year-wait": 5}} yields
 * "host:year-wait" with the text "5". Names and values are not checked here; that happens when
 * each Setting is applied.
 */
using System.Text.Json;

namespace Varnetta.Desktop;

internal static class SettingsFile
{
    public const string UsualName = "varnetta.json";

    public static IReadOnlyList<Setting> Read(string path)
    {
        try
        {
            var lenient = new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };
            // The document is disposed on return, so the lazy result of Flatten has to be copied
            // into a list before then.
            using var json = JsonDocument.Parse(File.ReadAllText(path), lenient);
            return json.RootElement.ValueKind == JsonValueKind.Object
                ? [.. Flatten(json.RootElement, "", path)]
                : throw new UserError($"{path} must hold a JSON object.");
        }
        catch (JsonException error)
        {
            // LineNumber counts from zero.
            throw new UserError($"{path} is not valid JSON: see line {error.LineNumber + 1}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new UserError($"Cannot read the settings file: {error.Message}");
        }
    }

    /// <summary>
    /// A null yields no setting, so the value from the defaults stays unless another layer sets it.
    /// </summary>
    private static IEnumerable<Setting> Flatten(JsonElement section, string prefix, string path) =>
        section.EnumerateObject().SelectMany(entry => entry.Value.ValueKind switch
        {
            JsonValueKind.Object => Flatten(entry.Value, $"{prefix}{entry.Name}:", path),
            JsonValueKind.Null => [],
            _ => [new Setting(prefix + entry.Name, TextOf(entry.Value), $"\"{prefix}{entry.Name}\" in {path}")],
        });

    /// <summary>
    /// Arrays are joined with commas because Setting splits lists at commas again.
    /// </summary>
    private static string TextOf(JsonElement value) =>
        value.ValueKind == JsonValueKind.Array ? string.Join(',', value.EnumerateArray()) : value.ToString();
}
