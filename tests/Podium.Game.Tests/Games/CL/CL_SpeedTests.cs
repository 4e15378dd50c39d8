/*
 * Checks the rule by which CL_Tuning.SpedUp raises the marker's speed, first at the edges of each
 * band and then over a long run of taps.
 */
using Podium.Game.Games.Aim.CL;

namespace Podium.Game.Tests.Games.CL;

public class CL_SpeedTests
{
    /// <summary>
    /// Below 2 the factor is 1.1, from 2 it is 1.05, from 3 it is 1.02, and from 4 the speed stays
    /// as it is.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.55f)]
    [InlineData(1.99f, 2.189f)]
    [InlineData(2f, 2.1f)]
    [InlineData(2.99f, 3.1395f)]
    [InlineData(3f, 3.06f)]
    [InlineData(3.99f, 4.0698f)]
    [InlineData(4f, 4f)]
    [InlineData(4.07f, 4.07f)]
    public void Each_climbing_tap_speeds_the_marker_by_the_band_its_speed_is_in(float speed, float after) =>
        Assert.Equal(after, new CL_Tuning().SpedUp(speed), 4);

    [Fact]
    public void Marker_speed_stops_growing_just_past_four_half_widths_a_second()
    {
        var tuning = new CL_Tuning();
        var speed = tuning.StartSpeed;
        for (var tap = 0; tap < 200; tap++) speed = tuning.SpedUp(speed);
        // The last rise starts below 4, so it can end no higher than 4 × 1.02 = 4.08.
        Assert.InRange(speed, 4f, 4f * 1.02f);
        Assert.Equal(speed, tuning.SpedUp(speed));
    }
}
