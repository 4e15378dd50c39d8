/*
 * Checks that swipes, taps, arrow keys and a pad's stick all end in the right target lane for both
 * seats, and that the CPU's kayak ignores touch. Lanes run from 0, nearest the middle of the
 * screen, to 2 at the player's own edge, so the same screen direction means opposite lane changes
 * for the two seats. Input goes in through the test host, and the seat's target lane is read back.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Tests.Games.KY;

public class KY_SteeringTests
{
    private const float SwipeLength = 120f;

    public static TheoryData<Seat, int, float, int> Swipes() => new()
    {
        // seat, lane before, screen direction of the swipe (+1 up, −1 down), lane after
        { Seat.Bottom, 1, -1f, 2 },
        { Seat.Bottom, 1, 1f, 0 },
        { Seat.Bottom, 2, -1f, 2 },
        { Seat.Bottom, 0, 1f, 0 },
        // the top player faces the other way: down the screen is towards the middle
        { Seat.Top, 1, -1f, 0 },
        { Seat.Top, 1, 1f, 2 },
        { Seat.Top, 0, -1f, 0 },
        { Seat.Top, 2, 1f, 2 },
    };

    /// <summary>
    /// The target stays within 0 to 2: a swipe outwards from lane 2 leaves it at 2.
    /// </summary>
    [Theory]
    [MemberData(nameof(Swipes))]
    public void A_swipe_moves_one_lane_towards_the_players_edge_or_away_and_holds_at_the_outer_lanes(Seat seat, int from, float up, int to)
    {
        using var m = new KayakMatch();
        m.RunUntilPlaying();
        m.Host.Use(() => m.Input(seat).target = from);
        // a swipe starting on the lane the kayak is in, ending still nearest to it: a tap there would change nothing
        var start = m.Host.Use(() => Canvas(m.Input(seat).moveToPointer[from]));
        // The finger travels 60 units, half the constant, with the sign giving up or down on the
        // screen.
        m.Host.Drag(start, start + new Vector2(0f, up * SwipeLength / 2f));
        Assert.Equal(to, m.Target(seat));
    }

    [Theory]
    [InlineData(Seat.Bottom, 0)]
    [InlineData(Seat.Bottom, 2)]
    [InlineData(Seat.Top, 2)]
    [InlineData(Seat.Top, 1)]
    public void A_tap_moves_the_kayak_to_the_lane_nearest_the_touch(Seat seat, int lane)
    {
        using var m = new KayakMatch();
        m.RunUntilPlaying();
        // The touch lands 30 units off the lane's centre, so the nearest lane has to be found
        // rather than an exact hit.
        var at = m.Host.Use(() => Canvas(m.Input(seat).moveToPointer[lane]) + new Vector2(0f, 30f));
        m.Host.FingerAt(at);
        m.Host.LiftAt(at);
        Assert.Equal(lane, m.Target(seat));
        m.Seconds(0.5f);
        var kayak = m.Host.Use(() => Canvas(m.Kayak(seat).transform));
        // The comparison is exact: within half a second the kayak must stand on its lane, not
        // merely close to it.
        Assert.Equal(m.Host.Use(() => Canvas(m.Input(seat).moveToPointer[lane])), kayak);
    }

    [Theory]
    [InlineData(Seat.Bottom)]
    [InlineData(Seat.Top)]
    public void The_arrows_keys_act_as_one_lane_swipes_on_press(Seat seat)
    {
        using var m = new KayakMatch();
        m.RunUntilPlaying();
        // Picks the outward arrow by its place on the screen, which depends on the side the seat
        // faces.
        var key = m.KeyOf(seat, PlayerAction.Button1 + SeatButtonRow.ScreenIndex(seat, 1, 2));
        m.Host.HoldKey(key, true);
        m.Step();
        // Read while the key is still down, so the move must come from the press and not from the
        // release.
        Assert.Equal(2, m.Target(seat));
        m.Host.HoldKey(key, false);
        m.Step();
        // From lane 2 the three presses give 1, 0 and again 0, which also covers the inner limit.
        m.Arrow(seat, -1);
        m.Arrow(seat, -1);
        m.Arrow(seat, -1);
        Assert.Equal(0, m.Target(seat));
    }

    [Theory]
    [InlineData(Seat.Bottom)]
    [InlineData(Seat.Top)]
    public void A_pads_stick_steers_away_from_the_player_to_the_lane_towards_the_middle(Seat seat)
    {
        using var m = new KayakMatch();
        m.RunUntilPlaying();
        var pad = InputBindings.PadFor(seat.Player);
        // Up on the stick means away from the player for both seats, unlike a swipe, whose meaning
        // turns with the seat.
        m.Host.Use(() => m.Host.Host.Input.SetGamepadStick(pad, new Vector2(0f, 1f)));
        m.Step(2);
        Assert.Equal(0, m.Target(seat));
        m.Host.Use(() => m.Host.Host.Input.SetGamepadStick(pad, Vector2.Zero));
        m.Step(2);
        m.Host.Use(() => m.Host.Host.Input.SetGamepadStick(pad, new Vector2(0f, -1f)));
        m.Step(2);
        // The stick was held for two frames but the kayak went from lane 0 only to 1, so holding
        // it does not repeat the step.
        Assert.Equal(1, m.Target(seat));
    }

    [Fact]
    public void The_cpus_kayak_takes_no_touch_and_shows_no_arrows()
    {
        using var m = new KayakMatch(PlayerAmount.ONE_PLAYER);
        m.RunUntilPlaying();
        Assert.False(m.Host.Use(() => m.Input(Seat.Top).arrows.activeInHierarchy));
        var at = m.Host.Use(() => Canvas(m.Input(Seat.Top).moveToPointer[0]));
        var before = m.Target(Seat.Top);
        // The drag starts on lane 0 and is longer than the swipes above, so neither its position
        // nor its direction may steer the CPU's kayak.
        m.Host.Drag(at, at + new Vector2(0f, SwipeLength));
        Assert.Equal(before, m.Target(Seat.Top));
    }

    private static Vector2 Canvas(Transform t) => new(t.position.X, t.position.Y);
}
