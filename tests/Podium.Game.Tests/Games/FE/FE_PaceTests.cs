/*
 * Checks the moving point that carries both fencers, what a pause holds still, and how the fencers
 * are scaled and turned. The point wanders during GAME, stops at a lunge and glides back to the
 * centre in the countdown. Playing supplies a match at the start of GAME and Point reads the
 * position. The pause tests stop the match with Escape and resume it with Enter, then wait for
 * Time.timeScale to rise before going on.
 */
using System.Numerics;
using Podium.Engine;
using Podium.Game.Games.Duel.FE;

namespace Podium.Game.Tests.Games.FE;

/// <summary>The piste's drift, the fencers on it, and what a pause holds still.</summary>
public class FE_PaceTests
{
    private static FencingMatch Playing()
    {
        var m = new FencingMatch(PlayerAmount.TWO_PLAYERS);
        m.RunUntilState(FE_STATE.GAME);
        return m;
    }

    private static Vector3 Point(FencingMatch m) => m.Host.Use(() => m.Match.m_playersPositioner.localPosition);

    [Fact]
    public void The_point_wanders_inside_the_drift_rectangle_with_both_fencers_on_it_and_stops_at_a_lunge()
    {
        using var m = Playing();
        // Three corners are enough: top left and top right bound X, bottom left and top left bound
        // Y.
        var (tl, tr, bl) = m.Host.Use(() => (m.Match.m_playersMovement.m_TL.localPosition, m.Match.m_playersMovement.m_TR.localPosition,
            m.Match.m_playersMovement.m_BL.localPosition));
        // The set keeps distinct positions only, so a point that stood still for all 1200 steps
        // would leave a single entry.
        var seen = new HashSet<Vector3>();
        for (var i = 0; i < 20 * 60; i++)
        {
            m.Step();
            var p = Point(m);
            seen.Add(p);
            Assert.InRange(p.X, tl.X - 1e-3f, tr.X + 1e-3f);
            Assert.InRange(p.Y, bl.Y - 1e-3f, tl.Y + 1e-3f);
        }
        Assert.True(seen.Count > 100, "the point hardly moved");
        foreach (var fencer in m.Host.Use(() => m.Match.m_players))
            Assert.Equal(new Vector2(Point(m).X, Point(m).Y), m.Host.Use(() => fencer.m_RT.anchoredPosition));

        m.Press(m.Attacker);
        var stopped = Point(m);
        m.Step(5);
        Assert.Equal(stopped, Point(m));
    }

    [Fact]
    public void Every_round_glides_the_point_back_to_the_centre_during_the_countdown_and_stays_there()
    {
        using var m = Playing();
        // The drift needs time to leave the centre, or the glide back would have nothing to undo.
        m.Seconds(3f);
        m.Press(m.Attacker);
        m.RunUntilState(FE_STATE.COUNTDOWN, 2f);
        Assert.NotEqual(Vector3.Zero, Point(m));
        // The movement switches itself off when the glide is done, so m_isEnabled marks its end.
        m.RunUntil(() => !m.Match.m_playersMovement.m_isEnabled, "the glide back to end", m.Tuning.m_segmentDuration + 0.1f);
        Assert.Equal(Vector3.Zero, Point(m));
        // The glide has to finish within the countdown, before the next round sets the point
        // wandering again.
        Assert.Equal(FE_STATE.COUNTDOWN, m.Host.Use(() => m.Match.m_state));
        m.Step(5);
        Assert.Equal(Vector3.Zero, Point(m));
    }

    [Fact]
    public void A_pause_in_mid_lunge_holds_the_lunge_so_the_defender_can_still_parry_after_it()
    {
        using var m = Playing();
        var attacker = m.Attacker;
        m.Press(attacker);
        m.Host.PressKey(Key.Escape);
        // Ten seconds is many times the length of a lunge, so one that ran on through the pause
        // would be over and scored.
        m.Seconds(10f);
        Assert.True(m.Host.Use(() => m.Match.m_isAttacking));
        Assert.Equal(FE_STATE.GAME, m.Host.Use(() => m.Match.m_state));

        m.Host.PressKey(Key.Enter);
        // The match does not resume at once after Enter, and the parry must be pressed in running
        // time.
        m.RunUntil(() => Time.timeScale > 0f, "the match to resume", 3f);
        m.Press(1 - attacker);
        m.Seconds(1.5f);
        // An unparried lunge would have given the attacker a point by now, so 0-0 proves that the
        // late parry counted.
        Assert.Equal((0, 0), m.Scores);
    }

    [Fact]
    public void A_pause_during_a_faults_freeze_keeps_the_buttons_frozen_for_the_rest_of_it()
    {
        using var m = Playing();
        m.Press(m.Defender);
        m.Host.PressKey(Key.Escape);
        m.Seconds(5f);
        m.Host.PressKey(Key.Enter);
        m.RunUntil(() => Time.timeScale > 0f, "the match to resume", 3f);
        // The pause outlasted the freeze, so buttons still frozen here show that the freeze counts
        // game time only.
        Assert.False(m.Host.Use(() => m.Match.m_buttonsEnabled[0]));
        m.Seconds(m.Tuning.FaultFreezeSeconds);
        Assert.True(m.Host.Use(() => m.Match.m_buttonsEnabled[0]));
    }

    [Fact]
    public void The_fencers_face_each_other_player_one_turned_and_both_scaled_with_the_game_area()
    {
        using var m = Playing();
        // The scale follows the game area's width: an area 1.5 times the base width gives 1.5
        // times PlayerBaseScale.
        var expected = m.Host.Use(() => m.Tuning.PlayerBaseScale * m.Match.m_players[0].GetComponent<FE_PlayerSizer>().m_gameAreaRT.rect.width
            / m.Tuning.m_baseGameAreaWidth);
        // Negating both X and Y amounts to a half turn, not a mirror image.
        Assert.Equal(new Vector3(-expected, -expected, expected), m.Host.Use(() => m.Match.m_players[0].m_RT.localScale));
        Assert.Equal(new Vector3(expected, expected, expected), m.Host.Use(() => m.Match.m_players[1].m_RT.localScale));
    }
}
