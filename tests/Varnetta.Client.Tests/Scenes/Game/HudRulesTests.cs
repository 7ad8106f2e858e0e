/*
 * Checks two display rules without a game: how a bar moves to its value and which diary line
 * reaches the ticker.
 */
using Varnetta.Client.Scenes.Game;

namespace Varnetta.Client.Tests;

public sealed class HudRulesTests
{
    [Theory]
    [InlineData(0, 100, 28)]
    [InlineData(100, 0, 28)]
    [InlineData(50, 45, 5)]
    public void A_bar_reaches_its_value_in_shrinking_steps(int shown, int value, int frames)
    {
        var taken = 0;
        // The limit of 100 keeps a step that never arrives from looping forever.
        for (; shown != value && taken < 100; taken++)
        {
            shown = CharacteristicsBar.Step(shown, value);
        }

        Assert.Equal(frames, taken);
    }

    [Fact]
    public void The_ticker_gets_each_newest_line_once()
    {
        var lines = new DiaryLines();
        string[] years = ["\n", "x", "one", "one", "one\ntwo\n", "one\ntwo\n", new('x', 201), "three"];

        // Blank, one-letter, repeated and 201-character lines all give nothing.
        Assert.Equal(["", "", "one", "", "two", "", "", "three"], years.Select(year => lines.NewDiaries(["earlier", year])));
        Assert.Empty(lines.NewDiaries(null));
    }
}
