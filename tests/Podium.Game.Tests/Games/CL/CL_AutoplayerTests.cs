/*
 * Lets the autoplayer climb for both seats and judges its aim by the marker's speed. `Taps` steps
 * a match to its end and records each tap with the marker's speed and distance from the centre,
 * and the test pools three seeds to compare slow and fast markers.
 */
using Podium.Engine;

namespace Podium.Game.Tests.Games.CL;

public class CL_AutoplayerTests
{
    /// <summary>Each built-in tap of a two-player match: the marker's speed and its distance from the centre at the tap.</summary>
    private static List<(float speed, float offCentre)> Taps(int seed)
    {
        using var m = new ClimbingMatch(autoplay: true, seed: seed);
        var taps = new List<(float, float)>();
        var taken = new Dictionary<Seat, bool> { [Seat.Bottom] = false, [Seat.Top] = false };
        m.RunUntilPlaying();
        while (m.OpenWindow == null)
        {
            // Read before the step, because the step that registers a tap may also move the marker
            // or change its speed.
            var before = SeatFacts.Both.ToDictionary(s => s, s => (m.Climber(s).velMov, m.MarkerX(s)));
            m.Step();
            foreach (var seat in SeatFacts.Both)
            {
                var now = m.Climber(seat).movidoEstePase;
                // Only the change of `movidoEstePase` from false to true counts, so a flag that
                // stays set for the rest of the pass adds one tap.
                if (now && !taken[seat]) taps.Add((before[seat].velMov, MathF.Abs(before[seat].Item2)));
                taken[seat] = now;
            }
            Assert.True(taps.Count < 1000, "the match never ended");
        }
        return taps;
    }

    [Fact]
    public void Autoplayer_hits_a_slow_marker_and_often_misses_a_fast_one()
    {
        var taps = Enumerable.Range(1, 3).SelectMany(Taps).ToList();
        var slow = taps.Where(t => t.speed < 1f).ToList();
        // Speeds from 1 up to 2 belong to neither group, which keeps the two clearly apart.
        var fast = taps.Where(t => t.speed >= 2f).ToList();
        const float perfect = 30f, good = 100f;
        // Share of taps strictly closer to the centre than `within`; an empty list would give NaN,
        // so both lists are checked first.
        double Share(List<(float speed, float off)> some, float within) => some.Count(t => t.off < within) / (double)some.Count;

        Assert.NotEmpty(slow);
        Assert.NotEmpty(fast);
        var seen = $"slow marker: {Share(slow, perfect):P0} perfect, {Share(slow, good):P0} in the good zone; " +
            $"fast marker: {Share(fast, perfect):P0} perfect, {Share(fast, good):P0} in the good zone";
        Assert.True(Share(slow, perfect) > 0.5 && Share(slow, good) > 0.9, seen);
        Assert.True(Share(fast, perfect) < 0.25 && Share(fast, good) is > 0.2 and < 0.7, seen);
    }
}
