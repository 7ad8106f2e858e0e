using Varnetta.Host.Lives;

namespace Varnetta.Host.Tests;

public sealed class ContentTests
{
    [Fact]
    public void The_built_in_content_loads_and_is_plentiful()
    {
        var content = LifeContent.BuiltIn;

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
    [InlineData("icon: x\n  title: y", "there is no icon for 'x'")]
    [InlineData("if: a: b", "")]
    public void A_mistake_is_reported_with_its_file_and_line(string line, string problem)
    {
        // The town and the events are left out, all but those that milestones lead to: they take the longest to read.
        var texts = ContentFiles.Embedded().Where(file => !file.Key.Contains('/') || file.Key == "events/crossroads").ToDictionary();
        texts["events/faulty"] = $"- id: faulty\n  say: something\n  {line}\n";

        var error = Assert.Throws<ContentException>(() => new LifeContent(new ContentFiles(texts)));

        Assert.Contains($"content/events/faulty.yaml:3: {problem}", error.Message);
    }
}
