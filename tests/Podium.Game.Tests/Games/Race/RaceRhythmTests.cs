/*
 * Checks RaceRhythm's arithmetic on plain numbers, without a host or a match.
 */
using Podium.Game.Games.Race;

namespace Podium.Game.Tests.Games.Race;

public class RaceRhythmTests
{
    /// <summary>
    /// With a limit of 5, an interval of 0.2 gives 5 × (1 - 0.2) = 4; intervals outside 0 to 1 are
    /// held at the ends.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f)]
    [InlineData(0.2f, 4f)]
    [InlineData(1f, 0f)]
    [InlineData(3f, 0f)]
    [InlineData(-0.5f, 5f)]
    public void Target_speed_falls_with_the_interval_and_stays_within_zero_and_the_limit(float interval, float target) =>
        Assert.Equal(target, RaceRhythm.TargetSpeed(interval, 5f), 4);

    /// <summary>
    /// From 3.98 a full pace would reach 4.03, so the result stops at the target, 4.
    /// </summary>
    [Theory]
    [InlineData(0f, 4f, 0.05f)]
    [InlineData(3.98f, 4f, 4f)]
    [InlineData(4f, 0f, 3.95f)]
    [InlineData(0.03f, 0f, 0f)]
    public void Speed_follows_the_target_by_one_pace_without_overshooting(float speed, float target, float after) =>
        Assert.Equal(after, RaceRhythm.Approach(speed, target, 0.05f), 4);
}
