using System.Numerics;
using Podium.Engine;

namespace Podium.Engine.Tests.Input;

public class TouchPhaseTests
{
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
        Assert.Equal(new Vector2(20, 0), input.Touches[0].deltaPosition);
        input.SetFinger(3, new Vector2(50, 60), false);
        t.Frames(1);
        Assert.Equal("3:Ended", Phases(t));
        Assert.Equal(new Vector2(50, 60), input.Touches[0].position);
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
