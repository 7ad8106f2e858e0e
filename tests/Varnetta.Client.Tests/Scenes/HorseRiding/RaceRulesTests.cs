/*
 * Pins down the arithmetic of a race with plain inputs and no game: the round plan, the dice
 * score, the ranks, the order of score updates and the leaderboard merge. These rules decide
 * placings and prizes, so a changed number here changes who wins.
 */
using Varnetta.Client.Scenes.HorseRiding;

namespace Varnetta.Client.Tests;

public sealed class RaceRulesTests
{
    /// <summary>
    /// With 90 seconds for 8 rounds each gets 90 / 8 = 11.25. With 79 each would get 9.875, under
    /// ten, so round 1 is dropped and 79 / 7 = 11.29 remains. A round of 9 or more means that none
    /// is left to play.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 1, 11.25)]
    [InlineData(0, 79, 2, 11.29)]
    [InlineData(6, 15, 8, 15)]
    [InlineData(7, 10, 8, 10)]
    [InlineData(7, 9.9, 9, 9.9)]
    [InlineData(9, 2, 10, 2)]
    public void Rounds_are_skipped_until_each_has_ten_seconds(int played, double left, int round, double seconds)
    {
        var plan = RoundPlan.After(played, left);
        Assert.Equal(round, plan.Round);
        Assert.Equal(seconds, plan.Seconds, 0.01);
    }

    /// <summary>
    /// Faces 4, 4, 2 with lucky 4 count 7 + 7 + 2 = 16, and the pair adds 5. Three equal faces add
    /// 10.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 3, 3, 21, 10)]
    [InlineData(4, 4, 2, 4, 16, 5)]
    [InlineData(1, 3, 6, 3, 14, 0)]
    public void The_lucky_face_counts_seven_and_equal_faces_earn_a_bonus(byte a, byte b, byte c, byte lucky, int sum, int bonus) =>
        Assert.Equal((sum, bonus), RaceRules.Score([a, b, c], lucky));

    [Fact]
    public void A_tie_goes_to_the_lower_index() => Assert.Equal([1, 2, 4, 0, 3], RaceRules.Ranks([10, 30, 30, 5, 20]));

    [Fact]
    public void Only_a_newer_score_replaces_the_one_held()
    {
        var scores = new RaceScores();
        // The arguments are player, score and tick. An equal or older tick is refused whatever its
        // score, a newer one wins even with fewer points, and index 5 lies outside the five
        // players.
        Assert.Equal(
            [true, false, false, true, false],
            [scores.Accept(1, 20, 5), scores.Accept(1, 30, 5), scores.Accept(1, 30, 4), scores.Accept(1, 10, 6), scores.Accept(5, 1, 9)]);
        Assert.Equal([0, 10, 0, 0, 0], scores.All);
    }

    /// <summary>
    /// The old row of 85 is taken out first. A score of 80 then ties with b and goes before it, at
    /// rank 2. A score of 0 ranks after the other three but adds no row.
    /// </summary>
    [Theory]
    [InlineData(95, 1, "me a b c")]
    [InlineData(80, 2, "a me b c")]
    [InlineData(40, 4, "a b c me")]
    [InlineData(0, 4, "a b c")]
    public void The_players_row_goes_before_the_first_that_is_not_above_it(int score, int rank, string order)
    {
        static LeaderboardRow Row(string id, int points) => new() { UserId = id, Score = points };

        var merged = RaceLeaderboard.Merge([Row("a", 90), Row("me", 85), Row("b", 80), Row("c", 50)], Row("me", score));
        Assert.Equal((rank, order), (merged.Rank, string.Join(' ', merged.Rows.Select(row => row.UserId))));
    }
}
