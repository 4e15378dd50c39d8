/*
 * Sets the wind on the bottom archer's gauge by hand and checks what follows from it: the level
 * shown, the push on arrows and the scrolling waves. Every test lets the match run two frames
 * before it touches the gauge. Positions are read inside Host.Use and compared after more frames
 * have run.
 */
using Podium.Engine;
using Podium.Game.Games.Aim.AR;

namespace Podium.Game.Tests.Games.AR;

public class AR_WindTests
{
    /// <summary>The level is the force in tenths, rounded down: 10 only for a force of exactly 1; a calm hides the direction.</summary>
    [Theory]
    [InlineData(0f, 0, false)]
    [InlineData(0.099f, 0, false)]
    [InlineData(0.1f, 1, true)]
    [InlineData(0.55f, 5, true)]
    [InlineData(0.999f, 9, true)]
    [InlineData(1f, 10, true)]
    [InlineData(1.7f, 10, true)]
    [InlineData(-0.3f, 0, false)]
    public void The_gauge_shows_the_level_its_lit_segments_and_the_direction_only_in_wind(float force, int level, bool arrowShown)
    {
        using var m = new ArcheryMatch(PlayerAmount.TWO_PLAYERS);
        m.Step(2);
        m.Host.Use(() =>
        {
            var gauge = m.Archer(Seat.Bottom).Gauge;
            // Forces outside 0 to 1 are passed on purpose: 1.7 must show 10 and -0.3 must show 0,
            // while 0.55 is cut down to 5.
            gauge.SetWind(force, toRight: true);
            Assert.Equal(level.ToString(), gauge.m_windForceTxt.text);
            Assert.Equal(arrowShown, gauge.m_arrowRT.gameObject.activeSelf);
            // The count alone would accept any lit segments; with the check on the first ones
            // below, it pins down exactly which are lit.
            Assert.Equal(level, gauge.m_parts.Count(p => p.m_frontIMG.enabled));
            // the lit segments are the leftmost ones
            Assert.All(gauge.m_parts.Take(level), p => Assert.True(p.m_frontIMG.enabled));
        });
    }

    [Theory]
    [InlineData(true, -1f)]
    [InlineData(false, 1f)]
    public void Wind_to_the_right_turns_arrows_clockwise_and_waves_travel_with_it(bool toRight, float pushSign)
    {
        using var m = new ArcheryMatch(PlayerAmount.TWO_PLAYERS);
        m.Step(2);
        var gauge = m.Host.Use(() => m.Archer(Seat.Bottom).Gauge);
        m.Host.Use(() => gauge.SetWind(0.8f, toRight));
        // Full force pushes half a degree a step, and clockwise is negative, so 0.8 to the right
        // gives -0.4.
        Assert.Equal(pushSign * 0.8f * 0.5f, gauge.m_airForce, 5);
        // The arrow is mirrored through its scale: 1 points right and -1 points left.
        Assert.Equal(-pushSign, gauge.m_arrowRT.localScale.X);

        // ToArray fixes the positions now; a lazy query would read them after the steps and find
        // no movement.
        var x = m.Host.Use(() => gauge.m_windParts.Select(p => p.position.X).ToArray());
        // Three frames keep the movement short, since a piece that wraps round to the other end
        // would seem to travel backwards.
        m.Step(3);
        var moved = m.Host.Use(() => gauge.m_windParts.Select(p => p.position.X).ToArray());
        var direction = toRight ? 1f : -1f;
        Assert.All(x.Zip(moved), p => Assert.True((p.Second - p.First) * direction > 0f, $"a wave moved from {p.First} to {p.Second}"));
    }

    [Fact]
    public void Waves_scroll_as_an_endless_strip()
    {
        using var m = new ArcheryMatch(PlayerAmount.TWO_PLAYERS);
        m.Step(2);
        var gauge = m.Host.Use(() => m.Archer(Seat.Bottom).Gauge);
        m.Host.Use(() => gauge.SetWind(1f, toRight: false));
        // long enough for every piece to leave the strip at least once
        m.Seconds(3f);
        m.Host.Use(() =>
        {
            // Wrapping breaks the array order, so the pieces are sorted by position before
            // neighbours are compared.
            var xs = gauge.m_windParts.Select(p => p.localPosition.X).OrderBy(v => v).ToArray();
            // Neighbours one sprite width apart leave neither a gap nor an overlap.
            Assert.All(xs.Zip(xs.Skip(1)), p => Assert.Equal(gauge.m_spriteWidth, p.Second - p.First, 2));
            // With a strip 200 wide and pieces 50 wide, the leftmost piece must lie between -135
            // and -75.
            Assert.InRange(xs[0], -gauge.m_windWidth / 2f - gauge.m_spriteWidth / 2f - 10f, -gauge.m_windWidth / 2f + gauge.m_spriteWidth / 2f);
            // The stored index has to follow the wraps, or it would name a piece that is no longer
            // leftmost.
            Assert.Equal(xs[0], gauge.m_windParts[gauge.m_mostLeftWindPartIndex].localPosition.X);
        });
    }
}
