/*
 * These tests cover what a single tap does in a climbing match: how far it climbs, whether it
 * speeds the marker, and when it counts as a miss. Each waits for the marker to reach a chosen
 * zone, taps through the seat's key or a finger, lets the climb run out for ClimbOver seconds and
 * then reads the distance and the wall. A pass is one crossing of the bar between two turns, and
 * movidoEstePase records that it has had its tap. RunUntilMarker therefore waits for an untapped
 * pass, and a test that needs a second tap in the same pass must wait in another way.
 */
using Podium.Engine;
using Podium.Game.Games.Aim.CL;

namespace Podium.Game.Tests.Games.CL;

public class CL_TapTests
{
    private const Seat Bottom = Seat.Bottom;
    /// <summary>Long enough for any climb of one tap to be over.</summary>
    private const float ClimbOver = 1f;

    /// <summary>
    /// In steps climbed, Centre is worth two, GoodZone one and Outside none.
    /// </summary>
    public enum Where { Centre, GoodZone, Outside }

    /// <summary>Marker positions well inside each zone, so a frame's travel cannot carry the tap across an edge.</summary>
    private static Func<float, bool> At(Where where) => where switch
    {
        // Distances are taken from the middle of the bar, which is 0, so both sides count alike.
        Where.Centre => x => MathF.Abs(x) < 10f,
        Where.GoodZone => x => MathF.Abs(x) is > 55f and < 75f,
        _ => x => MathF.Abs(x) is > 160f and < 250f,
    };

    /// <summary>The same, with the marker still on its way to the centre.</summary>
    private static Func<float, bool> Before(Where where, ClimbingMatch m) => x => At(where)(x) && x * m.Climber(Bottom).iDir <= 0f;

    [Theory]
    [InlineData(Where.Centre, 2, true)]
    [InlineData(Where.GoodZone, 1, true)]
    [InlineData(Where.Outside, 0, false)]
    public void A_tap_climbs_by_where_the_marker_is_and_only_a_climbing_tap_speeds_the_marker(Where where, int steps, bool speedsUp)
    {
        using var m = new ClimbingMatch();
        m.RunUntilPlaying();
        m.RunUntilMarker(Bottom, At(where), where.ToString());
        // Read before the tap, because a climbing tap changes the speed at once or soon after.
        var speed = m.Climber(Bottom).velMov;
        m.Tap(Bottom);
        m.Seconds(ClimbOver);
        var climber = m.Climber(Bottom);
        Assert.Equal(steps * climber.wallMoveDist, climber.distanceMoved);
        // The wall moves down by the distance climbed: two steps put it at -2 × wallMoveDist.
        Assert.Equal(-steps * climber.wallMoveDist, m.WallY(Bottom), 3);
        Assert.Equal(speedsUp ? m.Tuning.SpedUp(speed) : speed, climber.velMov);
        Assert.Equal(0, m.Climber(Seat.Top).distanceMoved);
    }

    [Theory]
    [InlineData(Where.Centre)]
    [InlineData(Where.GoodZone)]
    [InlineData(Where.Outside)]
    public void Second_tap_in_one_pass_is_a_miss_with_its_sound_and_shake_even_in_the_centre(Where first)
    {
        using var m = new ClimbingMatch();
        m.RunUntilPlaying();
        // The marker must still be heading inwards, or it would turn at the end of the bar before
        // reaching the centre and the second tap would open a new pass.
        m.RunUntilMarker(Bottom, Before(first, m), first.ToString());
        m.Tap(Bottom);
        // Counted after the first tap, so that a miss sound from that tap does not pass for one
        // from the second.
        var misses = m.Played(CL_Sounds.Miss);
        var pass = m.Climber(Bottom).iDir;
        // Waits on the raw marker position, since RunUntilMarker would skip a pass that already
        // has its tap.
        m.RunUntil(() => MathF.Abs(m.MarkerX(Bottom)) < 10f, "the marker in the centre");
        // An unchanged direction proves that the marker is still in the pass of the first tap.
        Assert.Equal(pass, m.Climber(Bottom).iDir);

        m.Tap(Bottom);
        Assert.Equal(CL_PlayerController.ShakeTrigger, m.Host.Use(() => m.Climber(Bottom).GetComponent<Animator>().CurrentStateName));
        Assert.Equal(misses + 1, m.Played(CL_Sounds.Miss));
        m.Seconds(ClimbOver);
        // Only the first tap may add distance, although the second is made in the centre, where a
        // first tap would earn two steps.
        var firstSteps = first switch { Where.Centre => 2, Where.GoodZone => 1, _ => 0 };
        Assert.Equal(firstSteps * m.Tuning.WallMoveDist, m.Climber(Bottom).distanceMoved);
    }

    [Fact]
    public void Each_end_of_the_bar_opens_a_new_pass_whose_first_tap_counts_again()
    {
        using var m = new ClimbingMatch();
        m.RunUntilPlaying();
        m.RunUntilMarker(Bottom, Before(Where.GoodZone, m), "in the good zone");
        m.Tap(Bottom);
        m.RunUntilNextPass(Bottom);
        m.RunUntilMarker(Bottom, At(Where.Centre), "in the centre");
        m.Tap(Bottom);
        m.Seconds(ClimbOver);
        // One step from the good zone plus two from the centre of the next pass make three.
        Assert.Equal(3 * m.Tuning.WallMoveDist, m.Climber(Bottom).distanceMoved);
    }

    [Fact]
    public void A_finger_climbs_the_moment_it_touches_the_half_not_when_it_lifts()
    {
        using var m = new ClimbingMatch();
        m.RunUntilPlaying();
        m.RunUntilMarker(Bottom, Before(Where.GoodZone, m), "in the good zone");
        var at = m.Host.Use(() => UiProbe.ScreenCentre(m.Climber(Bottom).touchArea.gameObject));
        m.Host.Host.Input.SetFinger(0, at, true);
        m.Step();
        // The finger is still down here, so the pass can only have been marked by the touch
        // itself.
        Assert.True(m.Climber(Bottom).movidoEstePase);
        m.Seconds(ClimbOver);
        Assert.Equal(m.Tuning.WallMoveDist, m.Climber(Bottom).distanceMoved);
        // Lifting the finger must not count as another tap, so the distance is compared again
        // afterwards.
        m.Host.Host.Input.SetFinger(0, at, false);
        m.Step();
        Assert.Equal(m.Tuning.WallMoveDist, m.Climber(Bottom).distanceMoved);
    }

    [Fact]
    public void Taps_during_the_countdown_count_for_nothing_and_play_no_sound()
    {
        using var m = new ClimbingMatch();
        var sounds = new[] { CL_Sounds.Miss, CL_Sounds.Climb, CL_Sounds.Perfect };
        for (var i = 0; i < 5; i++)
        {
            m.Tap(Bottom);
            m.Tap(Seat.Top);
        }
        // Makes sure the taps above really fell within the countdown; had play begun, the silence
        // would prove something else.
        Assert.False(m.IsPlaying);
        Assert.All(sounds, clip => Assert.Equal(0, m.Played(clip)));
        m.RunUntilPlaying();
        // The first pass of play must still be open, or a countdown tap would cost the player the
        // first real one.
        Assert.False(m.Climber(Bottom).movidoEstePase);
        Assert.Equal(0, m.Climber(Bottom).distanceMoved);
    }

    [Fact]
    public void Perfect_climb_takes_its_second_step_only_when_the_climber_reaches_for_the_next_hold()
    {
        using var m = new ClimbingMatch();
        m.RunUntilPlaying();
        m.RunUntilMarker(Bottom, At(Where.Centre), "in the centre");
        var figure = m.Host.Use(() => m.Climber(Bottom).playerAnim);
        // the climber freezes before its reach, so the event that starts the second step never comes
        m.Host.Use(() => figure.speed = 0f);
        m.Tap(Bottom);
        m.Seconds(ClimbOver);
        // The first step does not depend on the figure's animation, so it completes even while the
        // figure is frozen.
        Assert.Equal(m.Tuning.WallMoveDist, m.Climber(Bottom).distanceMoved);

        // With the animation running again the waiting second step is taken, without another tap.
        m.Host.Use(() => figure.speed = 1f);
        m.Seconds(ClimbOver);
        Assert.Equal(2 * m.Tuning.WallMoveDist, m.Climber(Bottom).distanceMoved);
    }

    [Fact]
    public void A_climb_under_the_pause_holds_its_wall_and_finishes_after_it()
    {
        using var m = new ClimbingMatch();
        m.RunUntilPlaying();
        m.RunUntilMarker(Bottom, At(Where.GoodZone), "in the good zone");
        m.Tap(Bottom);
        // Stops halfway through the wall's movement: the wait before it, plus half its duration.
        m.Seconds(m.Tuning.ShortClimbWait + m.Tuning.ShortClimbSeconds / 2f);
        m.Press(Key.Escape);
        var held = m.WallY(Bottom);
        // The wall must be at least 1 unit away from both ends of its step, otherwise holding
        // still under the pause would show nothing.
        Assert.InRange(held, -m.Tuning.WallMoveDist + 1f, -1f);
        m.Seconds(3f);
        Assert.Equal(held, m.WallY(Bottom));

        m.Press(Key.Escape);
        m.Seconds(ClimbOver);
        // The time scale has to be back at 1 after the second Escape, so the climb ends at normal
        // speed.
        Assert.Equal(1f, m.Host.Use(() => Time.timeScale));
        Assert.Equal(-m.Tuning.WallMoveDist, m.WallY(Bottom), 3);
    }

    [Fact]
    public void One_player_top_touch_area_takes_no_taps_and_shows_no_key_cap()
    {
        using var m = new ClimbingMatch(PlayerAmount.ONE_PLAYER);
        m.RunUntilPlaying();
        var cpu = m.Climber(Seat.Top);
        Assert.True(cpu.isCpu);
        Assert.False(m.Host.Use(() => cpu.touchArea.GetComponent<KeyCap>().enabled));
        // at the start of a pass the CPU waits for the marker to come in, so only the key could mark the pass
        for (var i = 0; i < 5; i++)
        {
            m.Tap(Seat.Top);
            Assert.False(cpu.movidoEstePase);
        }
        Assert.Equal(0, m.Played(CL_Sounds.Miss));
    }
}
