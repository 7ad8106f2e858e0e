/*
 * Checks that the built-in content loads, that an author's mistake is reported where it stands,
 * and that the ages derived from an event's condition are right. Faulty and probing events are
 * made by adding a file to the embedded texts and building a new LifeContent from them. The two
 * age tests complement each other: one compares ranges derived from sample conditions, the other
 * plays random lives and evaluates the conditions of events that were passed over.
 */
using Varnetta.Host.Lives;

namespace Varnetta.Host.Tests;

public sealed class ContentTests
{
    [Fact]
    public void The_built_in_content_loads_and_is_plentiful()
    {
        var content = LifeContent.BuiltIn;

        // These are lower bounds, so content can grow freely; the 31 provinces further down are an
        // exact count.
        Assert.True(content.Events.Values.Count(story => !story.IsAction) >= 200);
        Assert.True(content.Events.Values.Count(story => story.IsAction) >= 100);
        Assert.True(content.Catalogue.Jobs.Count >= 30 && content.Achievements.Count >= 20);
        Assert.Equal(31, content.Geography.Provinces.Count);
    }

    [Theory]
    [InlineData("if: [agee > 3]", "unknown word 'agee'")]
    [InlineData("if: [job:astronaut]", "unknown job 'astronaut'")]
    [InlineData("if: [flag:never_raised]", "the flag 'never_raised' is never set")]
    [InlineData("if: [person.bond > 3]", "'person.bond' needs a person")]
    [InlineData("do: [age +1]", "'age +1' changes something that can only be tested")]
    [InlineData("do: [next nothing]", "unknown event 'nothing'")]
    [InlineData("do: [money +5M..2M]", "'5M..2M' is neither a number nor a range")]
    [InlineData("wieght: 3", "unknown key 'wieght'")]
    [InlineData("title: $nmae", "unknown placeholder '$nmae'")]
    [InlineData("title: $pet", "'$pet' needs a pet")]
    [InlineData("if: [place:orbit]", "'orbit' is not one of Office")]
    [InlineData("if: [named:زیگفرید]", "unknown name 'زیگفرید'")]
    [InlineData("do: [gain cat پیشی<b>]", "'پیشی<b>' is not a name")]
    [InlineData("icon: x\n  title: y", "there is no icon for 'x'")]
    [InlineData("if: a: b", "")]
    public void A_mistake_is_reported_with_its_file_and_line(string line, string problem)
    {
        // The town and the events are left out, all but those that milestones lead to: they take the longest to read.
        var texts = ContentFiles.Embedded().Where(file => !file.Key.Contains('/') || file.Key == "events/crossroads").ToDictionary();
        // The line under test is the third of the file, which is where the ':3:' expected below
        // comes from. Its two spaces of indentation make it part of the event.
        texts["events/faulty"] = $"- id: faulty\n  say: something\n  {line}\n";

        var error = Assert.Throws<ContentException>(() => new LifeContent(new ContentFiles(texts)));

        Assert.Contains($"content/events/faulty.yaml:3: {problem}", error.Message);
    }

    /// <summary>A year asks only the events that its age allows, so the ages read from a condition must never leave one out.</summary>
    [Theory]
    [InlineData("[age 20..60]", 20, 60)]
    [InlineData("[age >= 18, age < 30]", 18, 29)]
    [InlineData("[age = 7, money > 3]", 7, 7)]
    [InlineData("[age > 40, age <= 45, female]", 41, 45)]
    [InlineData("[age < 5 or age > 60]", 0, int.MaxValue)]
    [InlineData("[not age 10..20]", 0, int.MaxValue)]
    [InlineData("[money 1..5]", 0, int.MaxValue)]
    public void An_event_is_asked_only_at_the_ages_that_its_conditions_allow(string condition, int least, int most)
    {
        var texts = ContentFiles.Embedded().ToDictionary();
        texts["events/probe"] = $"- id: probe\n  say: something\n  if: {condition}\n";

        var content = new LifeContent(new ContentFiles(texts));

        // Ages are whole numbers, so 'age < 30' ends at 29 and 'age > 40' starts at 41. Conditions
        // with 'or' or 'not' fall back to the full range: too wide costs a needless check, too
        // narrow would lose the event.
        Assert.Equal((least, most), content.Events["probe"].Ages);
        // The samples lie on and beside the edges of the ranges above, such as 4 and 5, 29 and 30,
        // 60 and 61.
        int[] ages = [0, 4, 5, 7, 10, 18, 20, 29, 30, 41, 45, 60, 61, 99, 140];
        Assert.Equal(
            ages.Where(age => least <= age && age <= most),
            ages.Where(age => content.YearlyEventsAt(age).Any(lifeEvent => lifeEvent.Id == "probe")));
    }

    [Fact]
    public void No_built_in_event_can_happen_outside_the_ages_that_it_is_asked_at()
    {
        var content = LifeContent.BuiltIn;
        var checkedMoments = 0;
        for (var seed = 0; seed < 6; seed++)
        {
            new RandomPlayer(seed, moment =>
            {
                var asked = content.YearlyEventsAt(moment.Life.Age).ToHashSet();
                // The condition is evaluated with the bare moment, so events that have a Role are
                // left out.
                foreach (var lifeEvent in content.YearlyEvents.Where(lifeEvent => !asked.Contains(lifeEvent) && lifeEvent.Role is null))
                {
                    Assert.False(lifeEvent.If(moment), $"{lifeEvent.Id} can happen at {moment.Life.Age}");
                }

                checkedMoments++;
            }).LiveTo();
        }

        // Guards against an empty pass: if the callback hardly ever ran, the assertions inside it
        // would prove nothing.
        Assert.True(checkedMoments > 200);
    }
}
