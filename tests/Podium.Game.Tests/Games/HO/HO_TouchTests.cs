using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Tests.Games.HO;

/// <summary>Who steers a mallet: fingers that went down on its half, clear of the band round the centre line.</summary>
public class HO_TouchTests
{
    /// <summary>Close enough to say the mallet is on the finger (world units).</summary>
    private const float OnFinger = 0.05f;

    private static HockeyMatch Playing()
    {
        var m = new HockeyMatch(PlayerAmount.TWO_PLAYERS);
        m.RunUntilPlay();
        return m;
    }

    /// <summary>The band reaches 75 units of the reference canvas either side of the line, whatever the window's size.</summary>
    [Theory]
    // seat 1 is the bottom mallet: its half is below the line; seat 2's above it
    [InlineData(1, -70f, false, 540)]
    [InlineData(1, -80f, true, 540)]
    [InlineData(1, 80f, false, 540)]
    [InlineData(2, 70f, false, 540)]
    [InlineData(2, 80f, true, 540)]
    [InlineData(2, -80f, false, 540)]
    [InlineData(1, -70f, false, 2160)]
    [InlineData(1, -80f, true, 2160)]
    [InlineData(2, 70f, false, 1080)]
    [InlineData(2, 80f, true, 1080)]
    public void A_finger_that_goes_down_in_the_band_or_on_the_far_half_never_steers(int seat, float unitsFromLine, bool steers, int windowWidth)
    {
        using var m = Playing();
        m.Host.Host.Screen.SetSize(windowWidth, windowWidth * 16 / 9);
        m.Frames(1);
        var start = m.MalletAt(seat);
        var at = m.OffLine(1.5f, unitsFromLine);
        m.FingerDown(0, at);
        m.Seconds(1f);
        if (steers) Assert.True(Vector2.Distance(m.MalletAt(seat), at) < OnFinger, $"mallet at {m.MalletAt(seat)}, finger at {at}");
        else Assert.Equal(start, m.MalletAt(seat));
    }

    /// <summary>
    /// The finger keeps the mallet wherever it goes, even onto the rival's goal line, but the mallet stops at
    /// the centre line and slides along it after the finger.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, VirtualFinger.FingerIdBase + 2)]
    public void A_finger_that_began_on_its_half_keeps_the_mallet_which_stays_on_its_own_half(int seat, int finger)
    {
        using var m = Playing();
        var side = seat == 1 ? -1f : 1f;
        var from = new Vector2(-1f, m.CentreY + side * 3f);
        var across = new Vector2(-1f, m.CentreY - side * 6.5f);
        var along = new Vector2(1.5f, across.Y);
        m.FingerDown(finger, from);
        foreach (var (a, b) in new[] { (from, across), (across, along) })
            for (var i = 1; i <= 30; i++)
            {
                m.FingerDown(finger, Vector2.Lerp(a, b, i / 30f));
                m.Frames(1);
            }
        // it chases the finger straight, so along the line it closes in on the finger's side to side
        m.Seconds(2.5f);
        var mallet = m.MalletAt(seat);
        var radius = m.Host.Use(() =>
        {
            var own = m.MalletOfSeat(seat);
            return own.GetComponent<CircleCollider2D>().radius * m.TableScale / Physics2D.UnitsPerWorldUnit(own.transform);
        });
        Assert.InRange(side * (mallet.Y - m.CentreY), radius - OnFinger, radius + 0.15f);
        Assert.Equal(along.X, mallet.X, 1);
    }

    [Fact]
    public void A_lifted_finger_loses_the_mallet_and_going_down_again_in_the_band_does_not_win_it_back()
    {
        using var m = Playing();
        var own = new Vector2(0.5f, m.CentreY - 3f);
        m.FingerDown(0, own);
        m.Seconds(0.6f);
        m.FingerUp(0, own);
        m.Frames(2);
        var band = m.OffLine(-1.5f, -40f);
        m.FingerDown(0, band);
        m.Seconds(0.6f);
        Assert.True(Vector2.Distance(m.MalletAt(1), own) < OnFinger, $"mallet at {m.MalletAt(1)}");
    }

    [Fact]
    public void Of_two_valid_fingers_the_first_in_the_frames_touch_order_steers()
    {
        using var m = Playing();
        var a = new Vector2(-2f, m.CentreY - 3f);
        var b = new Vector2(2f, m.CentreY - 4f);
        m.FingerDown(3, a);
        m.FingerDown(4, b);
        m.Frames(1);
        var first = m.Host.Use(() => Input.touches[0].fingerId);
        m.Seconds(1f);
        Assert.True(Vector2.Distance(m.MalletAt(1), first == 3 ? a : b) < OnFinger, $"mallet at {m.MalletAt(1)}, first finger {first}");
    }

    [Theory]
    [InlineData(1, Key.LeftShift, Key.W, 1f)]
    [InlineData(2, Key.RightShift, Key.K, -1f)]
    public void The_seats_finger_keys_steer_its_mallet(int seat, Key press, Key lean, float expectedDirection)
    {
        using var m = Playing();
        var start = m.MalletAt(seat);
        m.Host.HoldKey(press, true);
        m.Host.HoldKey(lean, true);
        m.Seconds(1f);
        Assert.True((m.MalletAt(seat).Y - start.Y) * expectedDirection > 1f, $"mallet went from {start} to {m.MalletAt(seat)}");
    }

    [Theory]
    [InlineData(1, 1f)]
    [InlineData(2, -1f)]
    public void The_seats_gamepad_stick_and_A_steer_its_mallet(int seat, float lean)
    {
        using var m = Playing();
        var start = m.MalletAt(seat);
        var pad = InputBindings.PadFor(seat);
        m.Host.Host.Input.SetGamepadStick(pad, new Vector2(0f, lean));
        m.Frames(2);
        m.Host.Host.Input.SetGamepadButton(pad, GamepadButton.A, true);
        m.Seconds(1f);
        Assert.True((m.MalletAt(seat).Y - start.Y) * lean > 1f, $"mallet went from {start} to {m.MalletAt(seat)}");
    }

    [Fact]
    public void In_one_player_mode_a_finger_on_the_top_half_does_not_steer_the_cpu_mallet()
    {
        using var m = new HockeyMatch(PlayerAmount.ONE_PLAYER);
        m.RunUntilPlay();
        var at = new Vector2(3f, m.CentreY + 3f);
        m.FingerDown(0, at);
        m.Seconds(1f);
        Assert.True(m.Match.player1.controladoCPU);
        Assert.True(Vector2.Distance(m.MalletAt(2), at) > 1f, $"the CPU mallet went to the finger at {at}");
    }
}
