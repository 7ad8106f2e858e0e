/*
 * Plays 400 seeded lives at random and holds each new diary line against the life as it stands
 * when the line is first seen. Every seed has its own Reader: its Read is the player's observer
 * and sees the states in order, and its Check looks over the finished life once. The readers share
 * only the bag of faults, which is concurrent because lives may be played side by side. The test
 * fails at the very end, so one run reports the faults of all lives together.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Varnetta.Host.Lives;

namespace Varnetta.Host.Tests;

/// <summary>Reads whole lives as a reader would, and fails on a line that the life it stands in contradicts.</summary>
public sealed partial class StoryTests
{
    private const int Lives = 400;

    // A line that says this may only be written while the life is so.
    private static readonly (string What, Regex Line, Func<Life, Match, bool> Holds)[] Rules =
    [
        ("waits for a first child after one was born", FirstChildAwaited(), (life, _) => !life.People.Exists(IsChild)),
        ("speaks of a spouse without one", new("همسرم"), (life, _) => life.People.Exists(IsSpouse)),
        ("speaks of children without any", new("بچه‌هایم|بچه‌هامان|نوه‌ها|نوه‌ام"), (life, _) => life.People.Exists(IsChild)),
        ("haggles over the dowry in later life", new("مهریه"), (life, _) => life.Age <= 40),
        ("has a desk at a job without one", new("میزم"), (life, _) => life.Career is null || Job(life).Place == WorkPlace.Office),
        ("names a workplace not the job's", Workplaces(), (life, match) => life.Career is null || match.Value == Job(life).Workplace),
        ("has an uncle or aunt named like the family", KinByName(), (life, match) => !FamilyNames(life).Contains(match.Groups[1].Value)),
        ("is sent a card to a wedding in the family", new("کارت عروسی (?:پسرم|دخترم|برادرم|خواهرم)"), (_, _) => false),
        ("becomes the eldest with an older or a younger sibling", new("بزرگ‌تر خانه‌ام"), (life, _) => Siblings(life) == (0, 1)),
        ("was the youngest before without being so", new("همین را سر من هم گفته بودند"), (life, _) => Siblings(life) is (> 0, 1)),
    ];

    [Fact]
    public void Lives_do_not_contradict_themselves()
    {
        ConcurrentBag<string> faults = [];
        OwnThreads.For(Lives, seed =>
        {
            var reader = new Reader(seed, faults);
            reader.Check(new RandomPlayer(seed, reader.Read).LiveTo());
        });

        // A fault reads "seed 7, age 30: kind: line", so the second part is the kind. A kind that
        // held ": " itself would be cut short here.
        var kinds = faults.CountBy(fault => fault.Split(": ")[1]).Select(kind => $"{kind.Value,4} {kind.Key}");
        Assert.True(faults.IsEmpty, string.Join('\n', [.. kinds, .. faults.Distinct().Take(30)]));
    }

    /// <summary>
    /// Death is not looked at, so a child who has died still counts as one.
    /// </summary>
    private static bool IsChild(Person person) => person.Relation == Relation.Child;

    private static bool IsSpouse(Person person) => person.Relation == Relation.Spouse;

    /// <summary>
    /// Needs a career, or the lookup throws; the rules that call it test for a null career first.
    /// </summary>
    private static Job Job(Life life) => LifeContent.BuiltIn.Catalogue.Jobs[life.Career!.JobId];

    // Where the character works, but not where it asks for work: «…» follows "to".
    private static Regex Workplaces()
    {
        var workplaces = LifeContent.BuiltIn.Catalogue.Jobs.Values.Select(job => Regex.Escape(job.Workplace)).Distinct();
        // The lookbehind skips a workplace quoted after "to work at", and the lookahead refuses a
        // match that runs on in a letter or a zero-width non-joiner, which would be part of a
        // longer word.
        return new($"(?<!برای کار به «[^»]*)(?:{string.Join('|', workplaces)})(?![\\p{{L}}\u200C])");
    }

    /// <summary>
    /// Strangers and friends are left out, so an uncle may share a friend's name; relatives who
    /// have died still count.
    /// </summary>
    private static HashSet<string> FamilyNames(Life life) =>
        [life.FirstName, .. life.People.Where(person => person.Relation is not (Relation.Stranger or Relation.Friend)).Select(p => p.Name)];

    /// <summary>
    /// Counts the living only, and a sibling of the same age falls in neither number: at 10, with
    /// siblings of 12, 10 and 7, the result is (1, 1).
    /// </summary>
    private static (int Older, int Younger) Siblings(Life life)
    {
        var siblings = life.People.Where(person => person is { IsAlive: true, Relation: Relation.Sibling }).ToList();
        return (siblings.Count(sibling => sibling.Age > life.Age), siblings.Count(sibling => sibling.Age < life.Age));
    }

    /// <summary>
    /// Matched anywhere in a line. New wording about waiting for a first child goes unchecked until
    /// it is added here.
    /// </summary>
    [GeneratedRegex("دوتایی باشیم|خبری نیست؟|بچه کی؟|هنوز خودمان بچه|جوراب نوزادی|برای بچه عجله|بچه نه|کفش‌های کوچک را خریدیم"
        + "|در ویترین نشانم داد و من گفتم سال دیگر|ما با یک بستنی به خانه")]
    private static partial Regex FirstChildAwaited();

    /// <summary>
    /// Group 1 is the single word after the kinship term, which the rule compares with the family's
    /// names.
    /// </summary>
    [GeneratedRegex(@"(?:عمو|دایی|عمه|خاله) (\p{L}+)")]
    private static partial Regex KinByName();

    // Cotton in a mouth is not a chick.
    [GeneratedRegex(@"(?<![\p{L}\u200C]|از )(زردک|پنبه|پیشی‌خان)(?![\p{L}\u200C])")]
    private static partial Regex PetName();

    /// <summary>Follows one life, reading each line as it is written.</summary>
    private sealed class Reader(int seed, ConcurrentBag<string> faults)
    {
        /// <summary>
        /// Lines of the current year already checked; a line repeated word for word within a year
        /// is judged once.
        /// </summary>
        private readonly HashSet<string> _read = [];
        private int _year = -1;
        private string? _petName;
        /// <summary>
        /// Living younger siblings at the previous call, kept to notice the first one's arrival.
        /// </summary>
        private int _younger;

        /// <summary>
        /// May be called many times in one year with a page that has grown or stayed the same, so
        /// it judges just the lines it has not met yet.
        /// </summary>
        public void Read(Moment moment)
        {
            var life = moment.Life;
            if (life.Diary.Count - 1 != _year)
            {
                _year = life.Diary.Count - 1;
                _read.Clear();
            }

            // The filter changes _read as it runs, so it must run once: without ToList, the later
            // uses of written would find every line already read.
            var written = life.Diary[^1].Where(_read.Add).ToList();
            foreach (var line in written)
            {
                // A placeholder filled with nothing at either end of a line leaves its space
                // behind; one in the middle is not noticed.
                if (line != line.Trim())
                {
                    Fault(life, "leaves a placeholder empty", line);
                }

                foreach (var (what, pattern, holds) in Rules)
                {
                    // Only the first match in a line is put to the rule.
                    if (pattern.Match(line) is { Success: true } match && !holds(life, match))
                    {
                        Fault(life, what, line);
                    }
                }

                // A pet is named once and called so after.
                foreach (Match name in PetName().Matches(line))
                {
                    // A line that says "its name is" sets the name, and the others must agree with
                    // it. Until then _petName is null, so any pet name is a fault.
                    if (line.Contains("اسمش", StringComparison.Ordinal))
                    {
                        _petName = name.Groups[1].Value;
                    }
                    else if (name.Groups[1].Value != _petName)
                    {
                        Fault(life, $"calls a pet named «{_petName}» otherwise", line);
                    }
                }
            }

            // Who was born the youngest hears of it when a younger one comes.
            var younger = Siblings(life).Younger;
            // Looks only at the step from no younger sibling to one, for a life whose first page
            // calls it the youngest. The telling must be among the lines new in this same call.
            if (_younger == 0 && younger == 1 && life.Diary[0].Any(line => line.Contains("ته‌تغاری", StringComparison.Ordinal))
                && !written.Any(line => line.Contains("ته‌تغاری", StringComparison.Ordinal)))
            {
                Fault(life, "was born the youngest and is not told of a younger one", string.Join(" / ", written));
            }

            _younger = younger;
        }

        /// <summary>The weddings of different people are told in different words, as long as there are words enough.</summary>
        public void Check(Moment end)
        {
            var names = end.Life.People.Select(person => person.Name).Distinct().ToList();
            // Names are blanked so that two weddings told in one wording count as the same line,
            // whoever marries.
            var weddings = end.Life.Diary.SelectMany(year => year)
                .Where(line => line.Contains("عروسی", StringComparison.Ordinal) || line.Contains("سفره‌ی عقد", StringComparison.Ordinal))
                .Select(line => names.Aggregate(line, (text, name) => text.Replace(name, "…", StringComparison.Ordinal)));
            // The same wording may serve twice; the third time is a fault.
            foreach (var told in weddings.CountBy(line => line).Where(pair => pair.Value > 2))
            {
                Fault(end.Life, $"tells {told.Value} weddings alike", told.Key);
            }
        }

        private void Fault(Life life, string what, string line) => faults.Add($"seed {seed}, age {life.Age}: {what}: {line}");
    }
}
