/*
 * Writes the three long pieces as note strings and renders them to stereo samples. Each method
 * creates an Ensemble from a mode, a beat and the bar count, chains four Play calls that name a
 * melody, a six-character pattern and the lead instruments, then takes the Track through Echo and
 * Master. Race also lays hoofbeats on that track before the echo, so that they sound in the same
 * room as the tune.
 */
using static Varnetta.Client.Ensemble.Lead;

namespace Varnetta.Client;

/// <summary>The music, in the notation of <see cref="Ensemble.Play"/>. Every tune is four sections of eight bars.</summary>
internal static class Tunes
{
    /// <summary>
    /// Four Play calls of eight bars each. Race counts its strides from this too, so it must agree
    /// with the number of sections played.
    /// </summary>
    private const int Bars = 32;

    /// <summary>A light dance in Mahur.</summary>
    public static short[] Welcome()
    {
        // The lengths in a bar add up to six beats, and a note without a colon counts as one: 5:2
        // 8 8:2 7 makes 2 + 1 + 2 + 1.
        const string Theme = """
            1/ 5:2 8 8:2 7 | 1/ 8 9 8 7 6 5 | 4/ 6:2 8 7:2 6 | 1/ 5:6 |
            4/ 4:2 6 5:2 4 | 1/ 3 4 5 4 3 2 | 5/ 2:2 4 3:2 2 | 1/ 1:6
            """;
        const string Climb = """
            1/ 8:2 9 10:2 9 | 1/ 10 11 10 9:2 8 | 5/ 9:2 10 9 8 7 | 1/ 8:3 5:3 |
            4/ 6 7 8 9:2 8  | 5/ 7 8 7 6:2 5    | 4/ 6 5 4 3:2 4  | 5/ 5:6
            """;
        return new Ensemble(Mode.Mahur(293.66), 0.25, Bars)
            .Play(Theme, "T..b..", Santur)
            .Play(Theme, "T.bTb.", Tar, Santur)
            .Play(Climb, "T.bTbb", Santur, Tar)
            .Play(Theme, "T.bTb.", Ney, Santur)
            .Track.Echo(0.5f).Master(0.4);
    }

    /// <summary>A slow air in Esfahan, quiet enough to read over.</summary>
    public static short[] Town()
    {
        const string Question = """
            1/ -2:2 1 1:2 2 | 1/ 3:3 2 1 2   | 1/ 3:2 4 3 2 1   | 5/ 2:6 |
            4/ 4:2 3 4:2 3  | 5/ 2 3 2 1:2 0 | 5/ -2 -1 0 2:2 0 | 1/ 1:6
            """;
        const string Answer = """
            1/ 5:3 5 4 3   | 4/ 4:2 5 4:2 3 | 1/ 3 4 2 3:2 1 | 5/ 2:3 -2:3 |
            1/ 3:2 4 5:2 4 | 4/ 4 5 4 3:2 1 | 5/ 2:2 3 2 1 0 | 1/ 1:6
            """;
        return new Ensemble(Mode.Esfahan(392), 0.34, Bars)
            .Play(Question, "......", Santur)
            .Play(Answer, "T....b", Santur)
            .Play(Question, "T..b..", Ney)
            .Play(Answer, "T..b.b", Tar, Ney)
            .Track.Echo(0.65f).Master(0.3);
    }

    /// <summary>A gallop in Chahargah, the mode of contests.</summary>
    public static short[] Race()
    {
        // Shared by the ensemble and the hoofbeats, so a change of tempo moves both together.
        const double Beat = 0.15;
        const string Call = """
            1/ -1:2 1 1:2 1 | 1/ 1 2 3 2:2 1 | 1/ 3:2 4 5:2 5 | 1/ 5 4 3 5:3 |
            4/ 4:2 5 4:2 3  | 4/ 4 3 2 3:2 4 | 1/ 3 2 1 2:2 0 | 1/ 1:6
            """;
        const string Chase = """
            1/ 5:2 8 8:2 8 | 5/ 7 8 7 6:2 5 | 4/ 6:2 8 7:2 6 | 1/ 5:6 |
            1/ 5 6 5 4 5 4 | 1/ 3 4 3 2 3 2 | 1/ 1 2 3 2:2 0 | 1/ 1:6
            """;
        var track = new Ensemble(Mode.Chahargah(293.66), Beat, Bars)
            .Play(Call, "T.bT.b", Santur, Tar)
            .Play(Chase, "T.bTbb", Santur)
            .Play(Call, "T.bT.b", Tar, Santur)
            .Play(Chase, "TbbTbb", Santur, Tar)
            .Track;
        var stride = RaceSounds.Stride();
        // A bar of six beats holds two strides of three, 0.45 seconds apart. The 64 strides cover
        // 64 * 0.45 = 28.8 seconds, the same as 32 * 6 * 0.15 for the tune, and alternate between
        // left and right.
        for (var i = 0; i < Bars * 2; i++)
        {
            track.Add(i * 3 * Beat, stride, 0.45, i % 2 == 0 ? -0.4 : 0.4);
        }

        return track.Echo(0.3f).Master(0.38);
    }
}
