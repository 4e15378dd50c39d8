namespace Podium.Game.Tests;

public class TimingSamplesTests
{
    [Theory]
    [InlineData(1000)]
    [InlineData(TimingSamples.Capacity * 20)]
    public void Frame_times_of_any_run_length_give_their_percentiles_and_the_exact_longest(int frames)
    {
        var samples = new TimingSamples();
        // frame times 0..999 ms, evenly, in a shuffled order; one slow frame in the middle
        for (var i = 0; i < frames; i++) samples.Add(i == frames / 2 ? 5000f : i * 7919L % 1000);
        var summary = samples.Summary();
        Assert.InRange(summary.p50, 480, 520);
        Assert.InRange(summary.p95, 930, 970);
        Assert.Equal(5000, summary.max);
        Assert.Equal(frames, samples.Count);
    }
}
