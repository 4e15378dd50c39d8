/*
 * Follows touches through their phases as the test host steps frame by frame. Finger changes are
 * queued on the host's input between frames, and each stepped frame turns them into the touch list
 * that the tests read as text. The cases concentrate on several changes falling between two
 * frames, where a begin or an end could get lost.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Engine.Tests.Input;

public class TouchPhaseTests
{
    /// <summary>
    /// Lists touches in their list order as "id:phase", so "0:Ended,0:Began" also fixes that the
    /// old touch comes before the new one with the same id.
    /// </summary>
    private static string Phases(TestHost t) => string.Join(",", t.Host.Input.Touches.Select(x => $"{x.fingerId}:{x.phase}"));

    [Fact]
    public void Held_finger_begins_stays_moves_and_ends_where_it_was_lifted()
    {
        using var t = new TestHost();
        var input = t.Host.Input;
        input.SetFinger(3, new Vector2(10, 10), true);
        t.Frames(1);
        Assert.Equal("3:Began", Phases(t));
        t.Frames(1);
        Assert.Equal("3:Stationary", Phases(t));
        input.SetFinger(3, new Vector2(30, 10), true);
        t.Frames(1);
        Assert.Equal("3:Moved", Phases(t));
        // The delta is the way since the previous frame: from (10, 10) to (30, 10) is (20, 0).
        Assert.Equal(new Vector2(20, 0), input.Touches[0].deltaPosition);
        input.SetFinger(3, new Vector2(50, 60), false);
        t.Frames(1);
        Assert.Equal("3:Ended", Phases(t));
        Assert.Equal(new Vector2(50, 60), input.Touches[0].position);
        // An ended touch is listed for one frame and is gone in the next.
        t.Frames(1);
        Assert.Equal("", Phases(t));
    }

    [Fact]
    public void Tap_between_two_frames_still_shows_a_began_and_an_ended_frame()
    {
        using var t = new TestHost();
        t.Host.Input.TapFinger(0, new Vector2(5, 5));
        t.Frames(1);
        Assert.Equal("0:Began", Phases(t));
        t.Frames(1);
        Assert.Equal("0:Ended", Phases(t));
    }

    public enum SecondTouch { Tapped, Held }

    [Theory]
    [InlineData(SecondTouch.Tapped)]
    [InlineData(SecondTouch.Held)]
    public void A_touch_in_the_frame_after_a_tap_is_a_touch_of_its_own_not_lost(SecondTouch second)
    {
        using var t = new TestHost();
        var input = t.Host.Input;
        input.TapFinger(0, new Vector2(5, 5));
        t.Frames(1);
        // This lands in the frame in which the first tap is due to end, so one finger id needs two
        // entries at once.
        if (second == SecondTouch.Tapped) input.TapFinger(0, new Vector2(40, 40));
        else input.SetFinger(0, new Vector2(40, 40), true);
        t.Frames(1);
        Assert.Equal("0:Ended,0:Began", Phases(t));
        // the first touch ends where it was, the second begins where it went down
        Assert.Equal(new Vector2(5, 5), input.Touches[0].position);
        Assert.Equal(new Vector2(40, 40), input.Touches[1].position);
        t.Frames(1);
        // A tap ends a frame after it began, whereas a held finger has not moved and turns
        // stationary.
        Assert.Equal(second == SecondTouch.Tapped ? "0:Ended" : "0:Stationary", Phases(t));
    }

    [Fact]
    public void A_held_finger_lifted_and_put_down_again_between_frames_ends_where_it_was_lifted_and_begins_again()
    {
        using var t = new TestHost();
        var input = t.Host.Input;
        input.SetFinger(2, new Vector2(5, 5), true);
        // Two frames take the finger past Began, so the lift below ends a touch that was already
        // being held.
        t.Frames(2);
        input.SetFinger(2, new Vector2(8, 8), false);
        input.SetFinger(2, new Vector2(60, 60), true);
        t.Frames(1);
        Assert.Equal("2:Ended,2:Began", Phases(t));
        Assert.Equal(new Vector2(8, 8), input.Touches[0].position);
        Assert.Equal(new Vector2(60, 60), input.Touches[1].position);
    }

    [Fact]
    public void Lost_focus_ends_every_held_finger()
    {
        using var t = new TestHost();
        t.Host.Input.SetFinger(0, new Vector2(5, 5), true);
        t.Host.Input.SetFinger(1, new Vector2(9, 9), true);
        t.Frames(1);
        t.Host.Input.ReleaseAll();
        t.Frames(1);
        Assert.Equal("0:Ended,1:Ended", Phases(t));
    }
}
