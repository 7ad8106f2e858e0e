/*
 * Checks each sound that Sounds exposes as a property, found by reflection so that a new one is
 * tested without a change here.
 */
using Varnetta.Engine;

namespace Varnetta.Client.Tests;

public sealed class SoundsTests
{
    public static TheoryData<string> Names => [.. typeof(Sounds).GetProperties().Select(property => property.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public async Task A_sound_is_heard_but_soft_and_its_end_meets_its_start(string name)
    {
        var clip = (AudioClip)typeof(Sounds).GetProperty(name)!.GetValue(new Sounds())!;

        var samples = await clip.Load();

        // The root mean square as a share of full scale, where 1 would be the loudest.
        var level = Math.Sqrt(samples.Average(sample => (double)sample * sample)) / short.MaxValue;
        Assert.InRange(level, 0.01, 0.15);
        // The largest step within one channel near the end sets the measure: a jump from last
        // frame to first beyond twice that, plus 30, would click when looped.
        var ordinaryStep = Enumerable.Range(samples.Length - 200, 200).Max(i => Math.Abs(samples[i] - samples[i - clip.Channels]));
        Assert.InRange(Math.Abs(samples[0] - samples[^clip.Channels]), 0, (2 * ordinaryStep) + 30);
    }
}
