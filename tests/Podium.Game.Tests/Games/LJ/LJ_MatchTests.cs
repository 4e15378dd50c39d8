/*
 * Plays long jump matches through the seats' keys and checks the run-up, the jump, fouls, ties,
 * pausing and the CPU. Most tests wait for the state that accepts presses, run the athletes at a
 * fixed rhythm and give a rule on track position that says when each one jumps. Track x falls
 * during the run, so a rule of the form "x at or below" fires once the athlete has got that far.
 * Per-player arrays hold the bottom seat at 0 and the top seat at 1.
 */
using Podium.Engine;
using Podium.Game.Games.Race.LJ;

namespace Podium.Game.Tests.Games.LJ;

public class LJ_MatchTests
{
    /// <summary>
    /// Seconds from one run press to the next, key down to key down.
    /// </summary>
    private const float Gap = 0.2f;
    private static readonly Seat[] Both = { Seat.Bottom, Seat.Top };

    /// <summary>A jump this far before the board carries well into the sand at the speed of a steady rhythm.</summary>
    private static bool BeforeTheBoard(float x) => x <= -2190f;

    /// <summary>A jump this early lands short of the sand.</summary>
    private static bool FarTooEarly(float x) => x <= -1000f;

    [Fact]
    public void Presses_during_the_set_off_do_nothing_while_the_athletes_drift_towards_a_jog()
    {
        using var m = new LongJumpMatch(PlayerAmount.TWO_PLAYERS);
        m.RunUntilState(LJ_STATE.START_RUN);
        m.Run(Seat.Bottom);
        m.Run(Seat.Top);
        // Confirms that the presses really fell within the set-off; otherwise the zero counts
        // below would prove nothing.
        Assert.Equal(LJ_STATE.START_RUN, m.Host.Use(() => m.Match.m_state));
        Assert.Equal(new[] { 0, 0 }, m.Host.Use(() => m.Match.m_presses.m_pressAmount.ToArray()));
        foreach (var seat in Both)
        {
            var lane = m.Lane(seat);
            Assert.Equal(m.Tuning.m_minimumSpeed, m.Host.Use(() => lane.m_targetSpeed));
            // The smallest positive float as lower bound means the athlete is already moving,
            // though not above the jogging speed.
            Assert.InRange(m.Host.Use(() => lane.m_speed), float.Epsilon, m.Tuning.m_minimumSpeed);
        }
        m.RunUntilState(LJ_STATE.GAME, 2f);
        m.Run(Seat.Top);
        // Only the press made after the state change counts, and only for the seat that made it.
        Assert.Equal(new[] { 0, 1 }, m.Host.Use(() => m.Match.m_presses.m_pressAmount.ToArray()));
    }

    [Fact]
    public void A_steady_rhythm_sets_the_target_from_the_interval_between_presses()
    {
        using var m = new LongJumpMatch(PlayerAmount.TWO_PLAYERS);
        m.RunUntilState(LJ_STATE.GAME);
        for (var i = 0; i < 6; i++)
        {
            m.Run(Seat.Top);
            // The press itself is taken to use two frames, so they are deducted to keep one press
            // every 0.2 s.
            m.Seconds(Gap - 2 * GameTestHost.Frame);
        }
        var interval = m.Host.Use(() => m.Match.m_presses.m_pressRate[1]);
        Assert.InRange(interval, Gap - 0.02f, Gap + 0.02f);
        // Shorter intervals give a higher target: at 0.2 s it is the minimum plus 0.8 of the speed
        // limit.
        Assert.Equal(m.Tuning.m_minimumSpeed + (1f - interval) * m.Tuning.m_speedLimit, m.Host.Use(() => m.Lane(Seat.Top).m_targetSpeed), 3);
        // The lane without presses stays at the minimum, so one seat's rhythm does not leak into
        // the other.
        Assert.Equal(m.Tuning.m_minimumSpeed, m.Host.Use(() => m.Lane(Seat.Bottom).m_targetSpeed));
    }

    [Fact]
    public void Running_past_the_board_turns_the_buttons_off_and_falls_with_a_foul_at_the_sand_while_the_jumper_wins()
    {
        using var m = new LongJumpMatch(PlayerAmount.TWO_PLAYERS);
        m.RunUntilState(LJ_STATE.GAME);
        // The top seat runs but has no jump rule, so she goes past the board and on to the sand.
        m.RunAndJump(Gap, new Dictionary<Seat, Func<float, bool>> { [Seat.Bottom] = BeforeTheBoard }, Both);

        var top = m.Lane(Seat.Top);
        Assert.True(m.Host.Use(() => top.m_missedjump && top.TrackX <= m.Tuning.m_SandStartPos));
        Assert.False(m.Host.Use(() => top.m_RunButton.m_isInteractable || top.m_JumpButton.m_cg.interactable));
        // The key is pressed after the button was switched off, to show that the key obeys the
        // button's state too.
        m.Jump(Seat.Top);
        Assert.False(m.Host.Use(() => top.m_isJumping), "a switched-off jump button took a press");
        // Gives the animators time to reach their final poses.
        m.Seconds(1f);
        Assert.Equal(("Falling", "Winning"), (m.AthleteState(Seat.Top), m.AthleteState(Seat.Bottom)));

        var record = m.RunUntilEndWindow(5f);
        Assert.Equal("WinWindow", record.window);
        // The foul is recorded as 0 metres, which is how the other athlete wins with any distance.
        Assert.Equal(0, record.scores[1]);
        Assert.InRange(record.scores[0], 6.0, 9.5);
        Assert.Equal("Foul", m.ResultText(Seat.Top));
        Assert.Equal($"{record.scores[0]:0.00} m", m.ResultText(Seat.Bottom));
    }

    [Fact]
    public void A_loser_with_a_distance_takes_the_lose_pose_and_the_longer_jump_wins()
    {
        using var m = new LongJumpMatch(PlayerAmount.TWO_PLAYERS);
        m.RunUntilState(LJ_STATE.GAME);
        // the top athlete jumps a good way before the board, so she lands shorter
        m.RunAndJump(Gap, new Dictionary<Seat, Func<float, bool>> { [Seat.Bottom] = BeforeTheBoard, [Seat.Top] = x => x <= -2000f }, Both);
        m.Seconds(1f);
        Assert.Equal(("Winning", "Losing"), (m.AthleteState(Seat.Bottom), m.AthleteState(Seat.Top)));
        var record = m.RunUntilEndWindow(5f);
        // The loser's score must be above 0, or this would only repeat the foul case.
        Assert.True(record.scores[0] > record.scores[1] && record.scores[1] > 0, $"{record.scores[0]} against {record.scores[1]}");
        Assert.Equal("WinWindow", record.window);
    }

    [Fact]
    public void A_landing_short_of_the_sand_is_a_foul_with_a_fall()
    {
        using var m = new LongJumpMatch(PlayerAmount.TWO_PLAYERS);
        m.RunUntilState(LJ_STATE.GAME);
        m.RunAndJump(Gap, new Dictionary<Seat, Func<float, bool>> { [Seat.Bottom] = FarTooEarly, [Seat.Top] = BeforeTheBoard }, Both);
        // A larger x is less far along the track, so she came down before the sand began.
        Assert.True(m.Host.Use(() => m.Lane(Seat.Bottom).TrackX > m.Tuning.m_SandStartPos));
        // A short landing counts as 0, not as a negative distance.
        Assert.Equal(0f, m.Host.Use(() => m.Match.m_jumpDistances[0]));
        Assert.Equal("Falling", m.AthleteState(Seat.Bottom));
        Assert.Equal("Foul", m.ResultText(Seat.Bottom));
    }

    /// <summary>Two fouls are equal results: the tie window, no Olympic point, and against the CPU one step down.</summary>
    [Theory]
    [InlineData(GameModes.SINGLE_GAME, PlayerAmount.TWO_PLAYERS, 2)]
    [InlineData(GameModes.OLYMPICS, PlayerAmount.TWO_PLAYERS, 2)]
    [InlineData(GameModes.SINGLE_GAME, PlayerAmount.ONE_PLAYER, 1)]
    public void Equal_results_tie_without_an_olympic_point_and_lower_the_difficulty_against_the_CPU(GameModes mode, PlayerAmount players,
        int difficultyAfter)
    {
        using var m = new LongJumpMatch(players, difficulty: 2, mode: mode);
        // In this mode the tutorial comes up first and is waited for, since closing it before it
        // has opened would have no effect.
        if (mode == GameModes.OLYMPICS) m.RunUntil(() => m.Match.IsTutoActive(), "the tutorial");
        m.Host.Use(() =>
        {
            // The other mode may have no tutorial open, and then there is nothing to close.
            if (!m.Match.IsTutoActive()) return;
            m.Match.ShowTutorial(false);
            m.Match.OnTutorialClose();
        });
        m.RunUntilState(LJ_STATE.START_RUN);
        // the CPU takes off at once, far short of the sand
        m.Host.Use(() => m.Match.m_IAJumpPos = float.MaxValue);
        // The jump point is changed while the athletes are still setting off, so it is in force
        // from the first frame of the run.
        m.RunUntilState(LJ_STATE.GAME);
        // The CPU's seat is left out, so the helper neither presses its keys nor waits for it to
        // land.
        var humans = players == PlayerAmount.ONE_PLAYER ? new[] { Seat.Bottom } : Both;
        m.RunAndJump(Gap, humans.ToDictionary(s => s, _ => (Func<float, bool>)FarTooEarly), humans);
        var record = m.RunUntilEndWindow(10f);
        Assert.Equal("DrawWindow", record.window);
        Assert.Equal(new double[] { 0, 0 }, record.scores);
        // The level starts at 2: a tie between two humans leaves it there, and a tie with the CPU
        // takes it to 1.
        Assert.Equal(difficultyAfter, m.Host.Use(() => m.Host.Manager.GetDifficulty(OlympicGames.LONG_JUMP)));
        Assert.Equal((0, 0), m.Host.Use(() => (m.Host.Manager.m_P1_OlympicScore, m.Host.Manager.m_P2_OlympicScore)));
        // A list that was never created and an empty one both mean that no event was recorded.
        Assert.Empty(m.Host.Use(() => m.Host.Manager.m_olympicsResults ?? new List<int>()));
    }

    [Fact]
    public void A_pause_mid_run_freezes_both_lanes_and_the_CPU()
    {
        using var m = new LongJumpMatch(PlayerAmount.ONE_PLAYER, difficulty: (int)Difficulty.NORMAL);
        m.RunUntilState(LJ_STATE.GAME);
        // Eight presses bring the athlete up to speed first, so the pause has real motion to
        // freeze.
        for (var i = 0; i < 8; i++)
        {
            m.Run(Seat.Bottom);
            m.Seconds(Gap - 2 * GameTestHost.Frame);
        }
        // Puts position, speeds, the time of the last speed change, animation progress and press
        // counts of both lanes into one string, so a change in any of them breaks the equality.
        string Snapshot() => m.Host.Use(() => string.Join(";", m.Match.m_trackmanagers.Select(l =>
            $"{l.TrackX} {l.m_speed} {l.m_targetSpeed} {l.m_lastSpeedSet} {l.m_player.m_animator.CurrentNormalizedTime}"))
            + $" presses {string.Join(",", m.Match.m_presses.m_pressAmount)}");

        m.Host.PressKey(Key.Escape);
        m.Step(2);
        var paused = Snapshot();
        m.Seconds(3f);
        // Keys pressed during the pause must neither count as steps nor start a jump.
        m.Run(Seat.Bottom);
        m.Jump(Seat.Bottom);
        Assert.Equal(paused, Snapshot());

        m.Host.PressKey(Key.Escape);
        m.RunUntilPlaying();
        m.Seconds(0.5f);
        // Shows that the snapshot does change while the match runs, so its equality during the
        // pause meant something.
        Assert.NotEqual(paused, Snapshot());
        // The jump pressed during the pause must not be stored and carried out after it ends.
        Assert.False(m.Host.Use(() => m.Lane(Seat.Bottom).m_isJumping));
    }

    [Fact]
    public void Against_the_CPU_its_buttons_are_hidden_and_it_jumps_at_its_drawn_point_before_the_board()
    {
        using var m = new LongJumpMatch(PlayerAmount.ONE_PLAYER, difficulty: (int)Difficulty.VERY_HARD);
        m.RunUntilState(LJ_STATE.GAME);
        Assert.False(m.Host.Use(() => m.Match.m_buttonsCG[1].gameObject.activeInHierarchy));
        var drawn = m.Host.Use(() => m.Match.m_IAJumpPos);
        // Positions are negative, so the limit named max is the lower number and comes first in
        // the range.
        Assert.InRange(drawn, m.Tuning.m_maxIAJumpPos, m.Tuning.m_minIAJumpPos);
        var cpu = m.Lane(Seat.Top);
        m.RunUntil(() => cpu.m_isJumping, "the CPU's jump", 20f);
        // The position is checked once a frame, so the take-off may lie up to 30 units past the
        // drawn point but not before it.
        Assert.InRange(m.TrackX(Seat.Top), drawn - 30f, drawn);
        m.RunUntil(() => cpu.m_isfell, "the CPU's landing", 3f);
        // Anything above 0 means that the CPU reached the sand and did not foul.
        Assert.True(m.Host.Use(() => m.Match.m_jumpDistances[1]) > 0f);
    }
}
