/*
 * Adds one event to the built-in content and starts it twice in each of 600 seeded lives, to check
 * that a repeated result changes its words but not its odds. Lives whose first visit found nobody
 * home are skipped, so the second start always follows one of the two like tellings.
 */
using Varnetta.Host.Lives;

namespace Varnetta.Host.Tests;

public sealed class TellingTests
{
    // Two tellings of one result and a second result, as weighty as the first.
    private const string Visit = """
        - id: visit
          weight: 0
          repeat: 1
          outcomes:
            - { say: همسایه با یک کاسه آش به دیدنم آمد., do: [happiness +2] }
            - { say: همسایه با یک سینی چای به دیدنم آمد., do: [happiness +2] }
            - { weight: 2, say: همسایه آمد و من خانه نبودم., do: [happiness -2] }
        """;

    [Fact]
    public void A_result_that_comes_again_is_told_in_its_other_words_and_keeps_its_odds()
    {
        var texts = ContentFiles.Embedded().ToDictionary();
        texts["events/visit"] = Visit;
        var content = new LifeContent(new ContentFiles(texts));
        var visit = content.Events["visit"];

        var (again, retold, missed) = (0, 0, 0);
        for (var seed = 0; seed < 600; seed++)
        {
            var chance = new Random(seed);
            var moment = Birth.Begin(Birth.Draw(content, chance, isMale: seed % 2 == 0), content, chance);
            Stories.TryStart(moment, visit);
            if (moment.Life.Diary.SelectMany(year => year).Any(line => line.Contains("نبودم")))
            {
                continue;
            }

            again++;
            var lines = moment.Life.Diary[^1].Count;
            Stories.TryStart(moment, visit);
            var written = moment.Life.Diary[^1].Skip(lines).ToList();
            // A second start that adds no line is counted as told in the same words.
            retold += written.Count == 0 ? 1 : 0;
            missed += written.Any(line => line.Contains("نبودم")) ? 1 : 0;
        }

        // Weights of 1 + 1 against 2 make about 300 of 600. With 300, at most 15 may be retold and
        // 120 to 180 missed.
        Assert.InRange(again, 200, 400);
        Assert.True(retold <= again / 20, $"{retold} of {again} told the same visit in the same words");
        Assert.InRange(missed, again * 2 / 5, again * 3 / 5);
    }
}
