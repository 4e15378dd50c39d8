/*
 * Plays two-player bouts and checks the cycle of a round: COUNTDOWN, GAME, then END_ROUND after a
 * point or straight back to COUNTDOWN after a parry, and END once a fencer has three. The
 * attacker's press starts a lunge; the defender's press parries during it and is a fault before
 * it. The opener depends on the seed and the roles swap each round, so tests save the attacker's
 * index before they press. Most start from Playing, which hands over a match at the start of GAME
 * for the caller to dispose of.
 */
using Podium.Engine;
using Podium.Game.Games.Duel.FE;

namespace Podium.Game.Tests.Games.FE;

/// <summary>Rounds of a two-player bout played through the seats' keys.</summary>
public class FE_RoundTests
{
    private static FencingMatch Playing(int seed = 1)
    {
        var m = new FencingMatch(PlayerAmount.TWO_PLAYERS, seed: seed);
        m.RunUntilState(FE_STATE.GAME);
        return m;
    }

    [Fact]
    public void An_unparried_lunge_scores_for_the_attacker_and_the_next_round_swaps_roles_after_a_countdown()
    {
        using var m = Playing();
        var attacker = m.Attacker;
        m.Press(attacker);
        Assert.True(m.Host.Use(() => m.Match.m_isAttacking));
        m.RunUntilState(FE_STATE.END_ROUND, 1f);
        // Scores are ordered by fencer index, not by role, so the attacker's index picks the item
        // to read.
        Assert.Equal(1, attacker == 0 ? m.Scores.Item1 : m.Scores.Item2);
        Assert.Equal(0, attacker == 0 ? m.Scores.Item2 : m.Scores.Item1);
        Assert.Equal("1", m.Host.Use(() => m.Match.m_scoreTexts[attacker].text));
        Assert.Equal(1, m.Host.Use(() => m.Match.m_scoreManagers[attacker].GetScore()));

        m.RunUntilState(FE_STATE.COUNTDOWN, 1.2f);
        // The roles have already swapped when the countdown begins, and must not swap again when
        // play starts.
        Assert.Equal(1 - attacker, m.Attacker);
        Assert.True(m.Host.Use(() => m.Match.m_countdownGO.activeSelf));
        m.RunUntilState(FE_STATE.GAME);
        Assert.Equal(1 - attacker, m.Attacker);
    }

    [Fact]
    public void A_parried_lunge_scores_for_nobody_and_goes_straight_to_the_next_countdown_with_roles_swapped()
    {
        using var m = Playing();
        var attacker = m.Attacker;
        m.Press(attacker);
        m.Press(1 - attacker);
        Assert.True(m.Host.Use(() => m.Match.m_isDefending));
        // A parry leaves exactly one effect in the container.
        Assert.Single(m.Host.Use(() => m.Match.m_effectContainer.Children.ToArray()));
        var states = new HashSet<FE_STATE>();
        // The condition doubles as a recorder: it notes the state at each check, so a brief
        // END_ROUND on the way to the countdown is caught, which a look at the final state would
        // miss.
        m.RunUntil(() =>
        {
            states.Add(m.Match.m_state);
            return m.Match.m_state == FE_STATE.COUNTDOWN;
        }, "the next countdown", 2f);
        Assert.DoesNotContain(FE_STATE.END_ROUND, states);
        Assert.Equal((0, 0), m.Scores);
        Assert.Equal(1 - attacker, m.Attacker);
    }

    /// <summary>The defender presses this many frames after the attacker's key went down.</summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(18, true)]
    [InlineData(23, false)]
    [InlineData(40, false)]
    public void A_parry_counts_only_while_the_lunge_is_under_way(int framesLate, bool parried)
    {
        using var m = Playing();
        var attacker = m.Attacker;
        // The key goes down and stays down while the frames are counted, so framesLate is measured
        // from the start of the press and not from its release.
        m.Hold(FE_Game.SeatOf(attacker), PlayerAction.Button1, true);
        m.Step(framesLate);
        m.Hold(FE_Game.SeatOf(attacker), PlayerAction.Button1, false);
        m.Press(1 - attacker);
        // This gives an unparried lunge time to end and score. The cases at 18 and 23 frames lie
        // on either side of the lunge's end: the first leaves 0-0, the second gives the attacker
        // the point.
        m.Seconds(0.6f);
        Assert.Equal(parried ? (0, 0) : attacker == 0 ? (1, 0) : (0, 1), m.Scores);
    }

    [Fact]
    public void The_lunge_lasts_its_tuned_time_so_a_parry_just_inside_it_counts()
    {
        using var m = Playing();
        var attacker = m.Attacker;
        m.Press(attacker);
        var lungedAt = m.Host.Use(() => Time.time);
        m.RunUntil(() => !m.Match.m_isAttacking, "the lunge's end", 1f);
        var lasted = m.Host.Use(() => Time.time) - lungedAt;
        // The start is read after Press and the end is seen a frame at a time, hence two frames of
        // play each way.
        Assert.InRange(lasted, m.Tuning.LungeSeconds - 2 * GameTestHost.Frame, m.Tuning.LungeSeconds + 2 * GameTestHost.Frame);
    }

    [Fact]
    public void A_first_or_second_fault_costs_a_strike_and_freezes_both_buttons_and_the_drift_for_a_moment()
    {
        using var m = Playing();
        var defender = m.Defender;
        m.Press(defender);
        Assert.Equal(2, m.StrikesLeft(defender));
        // Lamps go out from the highest index down: with two strikes left, lamp 2 is dark and lamp
        // 1 still lit.
        Assert.False(m.Host.Use(() => m.Match.m_strikeManagers[defender].m_lights[2].m_lightGO.activeSelf));
        Assert.True(m.Host.Use(() => m.Match.m_strikeManagers[defender].m_lights[1].m_lightGO.activeSelf));
        Assert.Equal((false, false), m.Host.Use(() => (m.Match.m_buttonsEnabled[0], m.Match.m_buttonsEnabled[1])));
        Assert.Equal(m.Tuning.DisabledButtonAlpha, m.Host.Use(() => m.Match.m_buttonsCG[defender].alpha));
        Assert.False(m.Host.Use(() => m.Match.m_playersMovement.m_isEnabled));

        // presses on the frozen buttons do nothing at all, not even a sound
        var sounds = m.Host.Speaker.History.Count;
        m.Press(defender);
        m.Press(m.Attacker);
        // An unchanged history shows that the presses were ignored outright, while the checks
        // below show that they cost no strike and began no lunge.
        Assert.Equal(sounds, m.Host.Speaker.History.Count);
        Assert.Equal(2, m.StrikesLeft(defender));
        Assert.False(m.Host.Use(() => m.Match.m_isAttacking));

        // The two ignored presses have already used up part of the freeze, so waiting its full
        // length is certain to pass its end.
        m.Seconds(m.Tuning.FaultFreezeSeconds);
        Assert.Equal((true, true), m.Host.Use(() => (m.Match.m_buttonsEnabled[0], m.Match.m_buttonsEnabled[1])));
        Assert.Equal(1f, m.Host.Use(() => m.Match.m_buttonsCG[defender].alpha));
        Assert.True(m.Host.Use(() => m.Match.m_playersMovement.m_isEnabled));
        Assert.Equal(FE_STATE.GAME, m.Host.Use(() => m.Match.m_state));
        Assert.Equal((0, 0), m.Scores);
    }

    [Fact]
    public void The_third_fault_gives_the_attacker_the_point_at_once_without_a_lunge()
    {
        using var m = Playing();
        var (attacker, defender) = (m.Attacker, m.Defender);
        for (var fault = 1; fault <= 3; fault++)
        {
            m.Press(defender);
            // Presses during a freeze do not count, so it must run out after the first and second
            // faults. The third ends the round at once, and there is nothing to wait for.
            if (fault < 3) m.Seconds(m.Tuning.FaultFreezeSeconds);
        }
        Assert.Equal(FE_STATE.END_ROUND, m.Host.Use(() => m.Match.m_state));
        Assert.Equal(attacker == 0 ? (1, 0) : (0, 1), m.Scores);

        // the new defender starts with every strike, the new attacker's lamps are hidden
        m.RunUntilState(FE_STATE.COUNTDOWN, 1.2f);
        // Both indexes come from the round before: after the swap, attacker is the fencer who now
        // defends and defender the one who attacks.
        Assert.Equal(3, m.StrikesLeft(attacker));
        Assert.True(m.Host.Use(() => m.Match.m_strikesGO[attacker].activeSelf));
        Assert.False(m.Host.Use(() => m.Match.m_strikesGO[defender].activeSelf));
    }

    [Fact]
    public void A_fault_freeze_pending_when_the_round_ends_never_reaches_into_the_next_round()
    {
        using var m = Playing();
        var attacker = m.Attacker;
        // This first fault starts the freeze that is still pending when the round is ended below.
        m.Press(m.Defender);
        // the attacker's point comes by three strikes while the first freeze would still be running
        m.Host.Use(() => m.Match.EndRound(attacker));
        m.RunUntilState(FE_STATE.COUNTDOWN, 1.2f);
        // the freeze would have ended half a second into the countdown
        m.Seconds(0.7f);
        Assert.Equal(FE_STATE.COUNTDOWN, m.Host.Use(() => m.Match.m_state));
        // A leftover freeze running out would switch the buttons back on in the middle of the
        // countdown.
        Assert.Equal((false, false), m.Host.Use(() => (m.Match.m_buttonsEnabled[0], m.Match.m_buttonsEnabled[1])));
    }

    [Fact]
    public void Buttons_take_no_press_during_the_countdown()
    {
        using var m = new FencingMatch(PlayerAmount.TWO_PLAYERS);
        m.RunUntilState(FE_STATE.COUNTDOWN);
        m.Press(0);
        m.Press(1);
        // Neither fencer may lose a strike: whichever of them is to defend, a press before play
        // starts is not a fault.
        Assert.Equal((3, 3), (m.StrikesLeft(0), m.StrikesLeft(1)));
        Assert.False(m.Host.Use(() => m.Match.m_isAttacking));
        Assert.Equal(FE_STATE.COUNTDOWN, m.Host.Use(() => m.Match.m_state));
    }

    [Fact]
    public void The_icons_follow_the_roles_blade_for_the_attacker_and_shield_for_the_defender()
    {
        using var m = Playing();
        for (var round = 0; round < 2; round++)
        {
            var (attacker, defender) = (m.Attacker, m.Defender);
            // The sprites are compared by reference, so the icon must be the very object the match
            // holds for that role.
            Assert.Same(m.Host.Use(() => m.Match.m_attackSprite), m.Host.Use(() => m.Match.m_buttons[attacker].m_icon.sprite));
            Assert.Same(m.Host.Use(() => m.Match.m_defenseSprite), m.Host.Use(() => m.Match.m_buttons[defender].m_icon.sprite));
            m.Press(attacker);
            m.RunUntilState(FE_STATE.GAME, 5f);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_match_ends_the_moment_a_fencer_reaches_three_whatever_the_other_has(int loserPoints)
    {
        using var m = Playing();
        var attacker = m.Attacker;
        m.Host.Use(() =>
        {
            // Starting from 2, a single lunge brings the attacker to 3. With the loser also on 2
            // the match must still end, at 3-2, so no lead of two points is needed.
            m.Match.m_scores[attacker] = 2;
            m.Match.m_scores[1 - attacker] = loserPoints;
        });
        m.Press(attacker);
        m.RunUntilState(FE_STATE.END, 1.5f);
        var record = m.RunUntilEndWindow(3f);
        // The record lists scores by seat while m_scores goes by fencer, so SeatOf translates the
        // index.
        Assert.Equal(3.0, record.scores[FE_Game.SeatOf(attacker).Index]);
        Assert.Equal(loserPoints, record.scores[FE_Game.SeatOf(1 - attacker).Index]);
        Assert.Equal("WinWindow", record.window);
    }

    [Fact]
    public void The_first_attacker_is_drawn_so_either_fencer_may_open()
    {
        var openers = new HashSet<int>();
        // The loop stops as soon as both openers have been seen. The seeds are fixed, so every run
        // tries the same matches in the same order.
        for (var seed = 1; seed <= 12 && openers.Count < 2; seed++)
        {
            using var m = new FencingMatch(PlayerAmount.TWO_PLAYERS, seed: seed);
            m.Step();
            openers.Add(m.Attacker);
        }
        Assert.Equal(new HashSet<int> { 0, 1 }, openers);
    }

    [Fact]
    public void The_bottom_seats_key_lunges_for_player_one_and_the_window_reads_the_points_as_the_seats_won_them()
    {
        using var m = Playing(seed: 3);
        // the bottom fencer scores every lunge; the top fencer's lunges are all parried
        while (m.Host.Use(() => m.Match.m_state) != FE_STATE.END)
        {
            m.RunUntilState(FE_STATE.GAME, 5f);
            var attacker = m.Attacker;
            m.Press(FE_Game.SeatOf(attacker), PlayerAction.Button1);
            // Parrying each of the top seat's lunges keeps it at zero, so the bottom seat wins 3-0
            // in five rounds if it opens and in six if it does not.
            if (FE_Game.SeatOf(attacker) == Seat.Top) m.Press(Seat.Bottom, PlayerAction.Button1);
            // The round must be seen to leave GAME, or the next turn of the loop would take it for
            // a new one.
            m.RunUntil(() => m.Match.m_state != FE_STATE.GAME, "the round's end", 2f);
            // This gives END_ROUND time to pass on to COUNTDOWN or END before the loop looks for
            // END again.
            m.Seconds(1.2f);
        }
        var record = m.RunUntilEndWindow(3f);
        Assert.Equal(new[] { 3.0, 0.0 }, record.scores);
    }
}
