/*
 * Follows single shots from the key press through the flight to the landing, the score and the
 * popup. Each test builds its own ArcheryMatch. ReadyToShoot waits for the MOVING state and calms
 * the wind, Release presses the key, and RunUntilLanded waits until the archer is PREPARING again
 * or the match has ended. Engine objects are read and changed inside Host.Use, while sounds are
 * checked by clip name in the Heard list that the match fills frame by frame.
 */
using Podium.Engine;
using Podium.Game.Games.Aim.AR;

namespace Podium.Game.Tests.Games.AR;

public class AR_ShotTests
{
    [Fact]
    public void One_tap_releases_one_arrow_and_taps_while_it_flies_or_comes_in_do_nothing()
    {
        using var m = new ArcheryMatch(PlayerAmount.TWO_PLAYERS);
        var release = m.Host.Use(() => m.Match.m_releaseBowClip_.name);
        m.ReadyToShoot(Seat.Bottom);
        m.Release(Seat.Bottom);
        Assert.Equal(AR_PlayerState.SHOOTING, m.StateOf(Seat.Bottom));
        // This tap comes while the arrow is in flight; the two after the landing come while the
        // next arrow is readied. A single release sound at the end shows that all three were
        // ignored.
        m.Release(Seat.Bottom);
        m.RunUntilLanded(Seat.Bottom);
        m.Release(Seat.Bottom);
        m.Release(Seat.Bottom);
        Assert.Equal(AR_PlayerState.PREPARING, m.StateOf(Seat.Bottom));
        Assert.Equal(1, m.Count(release));
        // Nobody pressed the other seat's key, so its aim must still be swinging.
        Assert.Equal(AR_PlayerState.MOVING, m.StateOf(Seat.Top));
    }

    [Fact]
    public void The_key_acts_when_it_goes_down_not_when_it_comes_up()
    {
        using var m = new ArcheryMatch(PlayerAmount.TWO_PLAYERS);
        m.ReadyToShoot(Seat.Top);
        m.Hold(Seat.Top, PlayerAction.Button1, true);
        // The state is checked with the key still down, so only the press itself can have started
        // the shot.
        m.Step(2);
        Assert.Equal(AR_PlayerState.SHOOTING, m.StateOf(Seat.Top));
        m.Hold(Seat.Top, PlayerAction.Button1, false);
    }

    /// <summary>A straight arrow released the moment the aim starts swinging lands in the gold, red for player 1 and blue for player 2.</summary>
    [Theory]
    [InlineData(Seat.Bottom)]
    [InlineData(Seat.Top)]
    public void A_scoring_landing_adds_to_its_archer_and_pops_up_in_the_seat_colour(Seat seat)
    {
        using var m = new ArcheryMatch(PlayerAmount.TWO_PLAYERS);
        m.ReleaseAtCentre(seat);
        m.RunUntilLanded(seat);
        // ReleaseAt lets go within a degree of 0°, well inside the 2.5° limit of the inner ring,
        // so the score is 20 without a tolerance. The rival has not shot and stays at 0.
        Assert.Equal((20, 0), (m.ScoreOf(seat), m.ScoreOf(seat.Rival)));
        m.Host.Use(() =>
        {
            // Single fails on a missing popup and on a second one alike.
            var popup = Component.FindObjectsOfType<AR_ScoreIncrement>().Single();
            Assert.Equal("+20", popup.m_text.text);
            Assert.Equal(seat.Colour, popup.m_text.color);
            // the points sit on the opaque plate, whatever part of the range is behind them
            Assert.Equal(AR_Palette.PopupPlate, popup.GetComponent<Image>().color);
            Assert.Equal(popup.transform, popup.m_text.transform.parent);
            Assert.Equal(m.Archer(seat).m_fieldRT.transform, popup.transform.parent);
            Assert.Equal("20", m.Match.m_scoreTexts[m.Archer(seat).m_playerIndex].text);
        });
        Assert.Contains(m.Host.Use(() => m.Match.m_dianaClip_.name), m.Heard.Select(h => h.clip));
    }

    [Fact]
    public void A_miss_scores_nothing_and_pops_nothing_up()
    {
        using var m = new ArcheryMatch(PlayerAmount.TWO_PLAYERS);
        // The release comes between 12° and 14°, beyond the outer limit of 8.5°, and calm air
        // keeps the arrow there.
        m.ReleaseWide(Seat.Bottom);
        m.RunUntilLanded(Seat.Bottom);
        Assert.Equal(0, m.ScoreOf(Seat.Bottom));
        Assert.Empty(m.Host.Use(() => Component.FindObjectsOfType<AR_ScoreIncrement>()));
        Assert.Contains(m.Host.Use(() => m.Match.m_impactOutClip_.name), m.Heard.Select(h => h.clip));
    }

    /// <summary>Ring limits 2.5°, 5° and 8.5°: each limit still belongs to the inner ring, on either side.</summary>
    [Theory]
    [InlineData(0f, 20)]
    [InlineData(2.5f, 20)]
    [InlineData(-2.5f, 20)]
    [InlineData(2.6f, 10)]
    [InlineData(-5f, 10)]
    [InlineData(5.1f, 5)]
    [InlineData(8.5f, 5)]
    [InlineData(-8.6f, 0)]
    [InlineData(15f, 0)]
    public void The_final_angle_picks_the_ring(float angle, int score)
    {
        using var m = new ArcheryMatch(PlayerAmount.TWO_PLAYERS);
        Assert.Equal(score, m.Host.Use(() =>
        {
            var archer = m.Archer(Seat.Bottom);
            // The angle is written straight into the archer, so the ring choice is tested without
            // a flight: 2.5 still gives 20 and 2.6 gives 10.
            archer.m_angle = angle;
            return archer.GetShootScore();
        }));
    }

    [Fact]
    public void The_wind_turns_a_flying_arrow_by_its_push_every_physics_step()
    {
        using var m = new ArcheryMatch(PlayerAmount.TWO_PLAYERS);
        m.ReadyToShoot(Seat.Bottom);
        // This has to follow ReadyToShoot, which sets the wind to zero and would wipe out an
        // earlier value.
        m.Host.Use(() => m.Archer(Seat.Bottom).Gauge.SetWind(1f, toRight: true));
        // Counts the physics steps in a flight, cut to a whole number plus one: 0.51 s at 0.02 s a
        // step gives 25 + 1 = 26.
        var pushes = (int)(m.Match.m_tuning.m_shootDuration / Clock.FixedStep) + 1;
        m.Release(Seat.Bottom);
        // Release has already run frames by now, so the first pushes may be missing from the
        // measured turn.
        var atRelease = m.Archer(Seat.Bottom).m_angle;
        m.RunUntilLanded(Seat.Bottom);
        // a wind blowing right turns the arrow clockwise: half a degree a step at full strength
        var turned = atRelease - m.Archer(Seat.Bottom).m_angle;
        // The bounds allow for pushes lost before the first reading and for one extra at the end:
        // 26 pushes accept 12° to 13.5°.
        Assert.InRange(turned, 0.5f * (pushes - 2), 0.5f * (pushes + 1));
    }
}
