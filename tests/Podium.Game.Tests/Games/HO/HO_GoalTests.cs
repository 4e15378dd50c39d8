/*
 * Drives the puck's body directly to reach goals, the speed cap and the hit sound without playing
 * a whole match. Shoot places the puck just before a goal, and RunUntil then waits for the score
 * to change. Tests of the ending first write the scores, so that one shot decides the match. In
 * the match's fields player1 is the top mallet and puntosP1 its goals, while match records list
 * the bottom player first.
 */
using System.Numerics;
using Podium.Engine;
using Podium.Game.Games.Table.HO;

namespace Podium.Game.Tests.Games.HO;

/// <summary>Goals, face-offs, the end at five goals, the speed cap and the hit sound, with the puck shot by hand.</summary>
public class HO_GoalTests
{
    /// <summary>Puts the puck between the goal's mallet (still at home) and the goal line, sliding in.</summary>
    private static void Shoot(HockeyMatch m, int porteria)
    {
        // Goal 1 is player1's own, at the top, and goal 2 is player2's, so a shot at 1 adds to
        // puntosP2.
        var goal = m.Host.Use(() => Physics2D.WorldPosition((porteria == 1 ? m.Match.player1 : m.Match.player2).goPorteriaPropia.transform));
        // The sign points from the centre line to the chosen goal, so one formula serves both
        // ends.
        var inward = goal.Y > m.CentreY ? 1f : -1f;
        m.Host.Use(() =>
        {
            var puck = m.Match.puck.body;
            // For the top goal inward is 1: the puck starts 0.45 below the goal's centre and moves
            // up at 4 units a second, about 0.11 seconds away.
            puck.position = goal + new Vector2(0.5f, -inward * 0.45f);
            puck.linearVelocity = new Vector2(0f, inward * 4f);
        });
    }

    /// <summary>
    /// Each row gives the goal shot at, then the expected puntosP1 and puntosP2.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 1, 0)]
    public void A_goal_scores_for_the_other_player_and_the_conceding_side_gets_the_face_off(int porteria, int topGoals, int bottomGoals)
    {
        using var m = new HockeyMatch(PlayerAmount.TWO_PLAYERS);
        m.RunUntilPlay();
        Shoot(m, porteria);
        m.RunUntil(() => m.Match.puntosP1 + m.Match.puntosP2 > 0, 2f);
        Assert.Equal((topGoals, bottomGoals), (m.Match.puntosP1, m.Match.puntosP2));
        Assert.Equal(topGoals.ToString(), m.Match.txtPuntos1.text);
        Assert.Equal(bottomGoals.ToString(), m.Match.txtPuntos2.text);
        Assert.False(m.Match.iniciado);
        // The puck is hidden after a goal and must be active again once the next face-off is over.
        Assert.False(m.Host.Use(() => m.Match.puck.gameObject.activeSelf));

        // Single also fails when a second emitter is active, so exactly one burst may show.
        var burst = m.Host.Use(() => Component.FindObjectsOfType<ParticleEmitter>().Single(e => e.gameObject.activeInHierarchy));
        Assert.Equal(porteria == 1 ? new Color(1, 0, 0, 1) : new Color(0, 0, 1, 1), burst.startColor);

        m.RunUntilPlay();
        // posIni1 lies with player1, who conceded when goal 1 was hit.
        var spot = m.Host.Use(() => Physics2D.WorldPosition((porteria == 1 ? m.Match.posIni1 : m.Match.posIni2).transform));
        Assert.True(Vector2.Distance(spot, m.PuckAt) < 0.01f, $"puck at {m.PuckAt}, face-off spot {spot}");
        Assert.True(m.Host.Use(() => m.Match.puck.gameObject.activeSelf));
    }

    /// <summary>Paused during the face-off, or in the second after the winning goal: neither goes on under the pause.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pause_holds_the_face_off_and_the_wait_after_the_last_goal(bool afterWinningGoal)
    {
        using var m = new HockeyMatch(PlayerAmount.TWO_PLAYERS);
        if (afterWinningGoal)
        {
            m.RunUntilPlay();
            // With puntosP2 at 4, the shot at goal 1 makes it 5 and ends the match.
            m.Host.Use(() => (m.Match.puntosP1, m.Match.puntosP2) = (0, 4));
            Shoot(m, 1);
            // Stops as soon as the fifth goal counts, so the pause falls inside the wait before
            // the window opens.
            m.RunUntil(() => m.Match.puntosP2 == 5, 2f);
        }
        else m.RunUntil(() => m.Match.m_state == HO_STATE.GAME);
        m.Host.Press("PauseButton");
        // Counted after the pause button is pressed, so a sound already logged by then does not
        // upset the comparison.
        var sounds = m.Host.Speaker.History.Count;
        // Three seconds is well over the one-second wait after the last goal, so a wait that ran
        // on would have left a record.
        m.Seconds(3f);
        Assert.False(m.Match.iniciado);
        Assert.Empty(m.Records);
        Assert.Equal(sounds, m.Host.Speaker.History.Count);
    }

    /// <summary>
    /// The top and bottom columns are puntosP1 and puntosP2 before the shot. The last two are the
    /// recorded scores, bottom player first: a shot at goal 1 from 4:4 is recorded as 5, 4.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 4, "WinWindow", 5, 4)]
    [InlineData(2, 4, 4, "LoseWindow", 4, 5)]
    [InlineData(1, 0, 4, "WinWindow", 5, 0)]
    public void The_match_ends_at_five_goals_without_a_two_goal_margin_and_the_window_opens_a_second_later(
        int porteria, int top, int bottom, string window, int player1Score, int player2Score)
    {
        using var m = new HockeyMatch(PlayerAmount.ONE_PLAYER, difficulty: 2);
        m.RunUntilPlay();
        m.Host.Use(() => (m.Match.puntosP1, m.Match.puntosP2) = (top, bottom));
        Shoot(m, porteria);
        m.RunUntil(() => m.Match.puntosP1 + m.Match.puntosP2 > top + bottom, 2f);
        var scoredAt = m.Host.Use(() => Time.unscaledTime);
        m.RunUntil(() => RunRecord.Current.Matches.Count > 0, 3f);
        // Measured from the frame in which the goal was seen, so the range leaves room for a few
        // frames around one second.
        Assert.InRange(m.Host.Use(() => Time.unscaledTime) - scoredAt, 0.95f, 1.1f);
        var record = m.Host.Use(() => RunRecord.Current.Matches[0]);
        Assert.Equal(window, record.window);
        Assert.Equal(new double[] { player1Score, player2Score }, record.scores);
        // The match starts at difficulty 2, in the middle, so a win can step up to 3 and a loss
        // down to 1.
        Assert.Equal(window == "WinWindow" ? 3 : 1, record.difficultyAfter);
        Assert.Equal(HO_STATE.END, m.Match.m_state);
    }

    /// <summary>
    /// Result 0 stands for player 1, the bottom mallet, which wins from 4:4 when goal 1 is hit;
    /// result 1 is the top mallet's win.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    public void In_the_olympics_the_bottom_mallet_winning_gives_player_1_the_point(int porteria, int result)
    {
        using var m = new HockeyMatch(PlayerAmount.TWO_PLAYERS, mode: GameModes.OLYMPICS, autoplay: false);
        // the tutorial opens before every series game; its play button (Enter) starts the countdown
        m.Seconds(1f);
        m.Host.PressKey(Key.Enter);
        m.RunUntilPlay();
        m.Host.Use(() => (m.Match.puntosP1, m.Match.puntosP2) = (4, 4));
        Shoot(m, porteria);
        m.RunUntil(() => RunRecord.Current.Matches.Count > 0, 4f);
        Assert.Equal(new List<int> { result }, m.Host.Manager.m_olympicsResults);
        Assert.Equal("WinOlympicsWindow", m.Host.Use(() => RunRecord.Current.Matches[0].window));
    }

    [Fact]
    public void A_puck_hit_faster_than_the_cap_is_slowed_to_the_cap_in_the_same_direction()
    {
        using var m = new HockeyMatch(PlayerAmount.TWO_PLAYERS);
        m.RunUntilPlay();
        var direction = Vector2.Normalize(new Vector2(1f, 3f));
        m.Host.Use(() => m.Match.puck.body.linearVelocity = direction * 40f);
        m.Frames(1);
        var v = m.Host.Use(() => m.Match.puck.body.linearVelocity);
        // The lower bound matters as much as the upper one: a puck slowed well below the cap would
        // fail too.
        Assert.InRange(v.Length(), m.Match.puck.velMax - 0.01f, m.Match.puck.velMax + 0.001f);
        // A dot product of unit vectors above 0.999 allows a turn of less than about 2.6 degrees.
        Assert.True(Vector2.Dot(Vector2.Normalize(v), direction) > 0.999f);
    }

    [Fact]
    public void The_hit_sound_plays_at_most_once_in_half_a_second_however_often_the_puck_bounces()
    {
        using var m = new HockeyMatch(PlayerAmount.TWO_PLAYERS);
        m.RunUntilPlay();
        // the bottom mallet held near the left wall, the puck rattling in the gap between them
        var y = m.CentreY - 3f;
        m.FingerDown(0, new Vector2(-2.2f * m.TableScale, y));
        // Gives the mallet time to reach the finger before the puck is put in the gap.
        m.Seconds(1f);
        m.Host.Use(() =>
        {
            m.Match.puck.body.position = new Vector2(-3f * m.TableScale, y);
            m.Match.puck.body.linearVelocity = new Vector2(-10f, 0f);
        });
        var contacts = 0;
        for (var i = 0; i < 120; i++)
        {
            var before = m.Host.Use(() => m.Match.puck.body.linearVelocity.X);
            m.Frames(1);
            // A change of sign in the horizontal speed between two frames is one bounce. Two
            // bounces within one frame cancel out, so the count can be too low but not too high.
            if (Math.Sign(m.Host.Use(() => m.Match.puck.body.linearVelocity.X)) != Math.Sign(before)) contacts++;
        }
        var golpe = m.Match.audioGolpe.name;
        var plays = m.Host.Speaker.History.Where(p => p.clip == golpe).Select(p => p.realTime).ToList();
        Assert.True(contacts >= 8, $"only {contacts} bounces");
        // Two plays are needed for a gap to measure, and at most one per two bounces shows that
        // sounds were really held back.
        Assert.True(plays.Count >= 2 && plays.Count <= contacts / 2, $"{plays.Count} hit sounds for {contacts} bounces");
        // Zipping the list with itself shifted by one pairs each play with the next; the 1e-6
        // absorbs rounding.
        Assert.All(plays.Zip(plays.Skip(1)), pair => Assert.True(pair.Second - pair.First > 0.5 - 1e-6, $"hits at {pair.First} and {pair.Second}"));
    }
}
