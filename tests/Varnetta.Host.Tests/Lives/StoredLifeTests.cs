/*
 * Plays eight seeded lives and, at one age in seven, stores the life as JSON and reads it back, to
 * check that text kept from the reading never hides a later change. Lives decoded from the same
 * text are changed in pairs, line for line, and must then be written alike. The played life itself
 * is only read, so the checks do not alter its course.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using Varnetta.Host.Lives;

namespace Varnetta.Host.Tests;

public sealed class StoredLifeTests
{
    private static readonly JsonSerializerOptions Stored = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, IgnoreReadOnlyProperties = true };

    /// <summary>
    /// A save writes the diary's pages as they were read, so a page that has changed since must be written anew, in the life
    /// read and in a copy of it.
    /// </summary>
    [Fact]
    public void A_life_read_and_changed_is_stored_as_one_that_was_never_read()
    {
        var compared = 0;
        for (var seed = 0; seed < 8; seed++)
        {
            new RandomPlayer(seed, moment =>
            {
                // The seed shifts the ages compared: seed 3 takes 3, 10, 17 and so on, seed 7
                // takes 0, 7, 14.
                if (moment.Life.Age % 7 != seed % 7)
                {
                    return;
                }

                var (kept, text) = (moment.Life, JsonSerializer.Serialize(moment.Life, Stored));
                var read = JsonSerializer.Deserialize<Life>(text, Stored)!;
                Assert.Equal(text, JsonSerializer.Serialize(read, Stored));

                // A copy decoded beside it takes its pages from it, and what either writes stays its own.
                var (twin, fresh) = (DiaryPages.CopyOf(read.Diary, () => JsonSerializer.Deserialize<Life>(text, Stored)!), JsonSerializer.Deserialize<Life>(text, Stored)!);
                Assert.Equal(text, JsonSerializer.Serialize(twin, Stored));
                foreach (var life in new[] { twin, fresh })
                {
                    life.Write("خطی که تنها رونوشت دارد");
                    life.Diary.Add(["سالی در رونوشت"]);
                }

                Assert.Equal(JsonSerializer.Serialize(fresh, Stored), JsonSerializer.Serialize(twin, Stored));
                Assert.Equal(text, JsonSerializer.Serialize(read, Stored));

                var copy = JsonSerializer.Deserialize<Life>(text, Stored)!;
                foreach (var life in new[] { read, copy })
                {
                    life.Write("خطی تازه با «نقل‌قول» و \"علامت\"");
                    life.Diary[^1].Insert(0, "خطی در آغاز سال");
                    life.Diary.Add(["سالی دیگر"]);
                }

                Assert.Equal(JsonSerializer.Serialize(copy, Stored), JsonSerializer.Serialize(read, Stored));
                Assert.Equal(kept.Diary.Count + 1, read.Diary.Count);
                // Write added to the last page, which became the second last when a year was added
                // after it.
                Assert.Equal([.. kept.Diary[^1].Prepend("خطی در آغاز سال"), "خطی تازه با «نقل‌قول» و \"علامت\""], read.Diary[^2]);
                // Copied into plain lists, the lines are serialized afresh, so this shows up any
                // page whose kept text differs from its lines.
                Assert.Equal(
                    JsonSerializer.Serialize(read.Diary.Select(page => page.ToList()).ToList(), Stored),
                    JsonDocument.Parse(JsonSerializer.Serialize(read, Stored)).RootElement.GetProperty("Diary").GetRawText());
                compared++;
            }).LiveTo();
        }

        // Without this the test would pass if the age filter let nothing through.
        Assert.True(compared > 40, $"only {compared} moments compared");
    }
}
