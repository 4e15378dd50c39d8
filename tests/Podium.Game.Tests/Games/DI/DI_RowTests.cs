/*
 * These tests follow a row of arrows from the way each seat reads it to the presses, lights, times
 * and dives that come of it. Most run a DivingMatch up to the input phase, enter arrows with
 * Enter, keys or a gamepad, and then look at the entered row or play on with RunToEnd. Row gives
 * the arrows a player should press and Entered those pressed so far, and player 2's row is the
 * shown one as seen from the opposite side. The last tests stop in the memorize phase instead, or
 * pause, to check what opens the input phase and what the clock leaves out.
 */
using Podium.Engine;
using Podium.Game.Games.Aim.DI;

namespace Podium.Game.Tests.Games.DI;

/// <summary>How the rows are drawn, read across the screen, entered and timed.</summary>
public class DI_RowTests
{
    [Fact]
    public void Player_2s_row_is_the_shown_row_reversed_with_every_arrow_turned_round()
    {
        // Reversed, this is LEFT, UP, UP, RIGHT; turning each arrow round then gives RIGHT, DOWN,
        // DOWN, LEFT.
        var shown = new[] { DI_ARROW.RIGHT, DI_ARROW.UP, DI_ARROW.UP, DI_ARROW.LEFT };
        Assert.Equal(new[] { DI_ARROW.RIGHT, DI_ARROW.DOWN, DI_ARROW.DOWN, DI_ARROW.LEFT }, DI_GameManager.SeenUpsideDown(shown));

        using var m = new DivingMatch();
        m.RunUntilInput();
        Assert.Equal(DI_GameManager.SeenUpsideDown(m.Row(1).ToList()), m.Row(2));
        // The arrows on the screen are laid out as player 1 reads them, so only player 2's row has
        // to be converted.
        Assert.Equal(m.Row(1), m.Host.Use(() => m.Match.m_sequenceItems.Select(a => a.m_arrow).ToList()));
    }

    /// <summary>
    /// 1.125 and 1.375 are exact in binary, so they are true halves: 112.5 hundredths goes to the
    /// even 112, and 137.5 to the even 138.
    /// </summary>
    [Theory]
    [InlineData(1.125f, 1.12f)]
    [InlineData(1.375f, 1.38f)]
    [InlineData(2.004f, 2.00f)]
    [InlineData(0.996f, 1.00f)]
    public void Entry_times_round_to_hundredths_with_halves_to_even(float raw, float rounded) =>
        Assert.Equal(rounded, DI_GameManager.RoundTime(raw), 4);

    [Fact]
    public void Entering_the_shown_order_as_player_2_fails_unless_it_reads_the_same_upside_down()
    {
        using var m = new DivingMatch(seed: 4);
        m.RunUntilInput();
        m.Enter(2, m.Row(1));
        // The expected result is worked out from the two rows, so the test does not lean on what
        // this seed happens to deal.
        Assert.Equal(m.Row(1).SequenceEqual(m.Row(2)), m.Correct(2));
    }

    [Fact]
    public void A_row_with_an_early_wrong_press_can_be_finished_and_falls_with_a_scream()
    {
        using var m = new DivingMatch();
        m.RunUntilInput();
        var screams = m.Host.Use(() => m.Match.m_screamClips);
        m.Enter(1, DivingMatch.WrongFirst(m.Row(1)));
        m.Enter(2, m.Row(2));
        // The wrong first press does not end the entry; all five places are filled.
        Assert.Equal(5, m.Entered(1).Count);
        Assert.False(m.Correct(1));
        // every later press is judged at its own place: the lights read red, then green
        var lights = m.Host.Use(() => m.Match.m_P1_pressedSequenceItems.Select(l => l.m_lightIMG.color).ToList());
        Assert.Equal(DI_GameManager.WrongPress, lights[0]);
        Assert.All(lights.Skip(1), c => Assert.Equal(DI_GameManager.RightPress, c));

        var record = m.RunToEnd();
        Assert.Equal(DI_GameManager.FallTrigger, m.Trigger(1));
        // Only the beginning is compared, so a trigger name that goes on after JumpTrigger also
        // passes.
        Assert.StartsWith(DI_GameManager.JumpTrigger, m.Trigger(2));
        // The plays are summed over all scream clips, since any of them may be the one used; one
        // diver fell, so the total is 1.
        Assert.Equal(1, screams.Sum(m.Played));
        Assert.Equal(0, record.scores[0]);
        Assert.True(record.scores[1] > 0);
        Assert.Equal("WinWindow", record.window);
    }

    [Fact]
    public void A_right_row_left_unfinished_when_time_runs_out_scores_0_and_falls()
    {
        using var m = new DivingMatch();
        m.RunUntilInput();
        // Four right presses of five: nothing is wrong, but the row is never completed before the
        // time runs out.
        m.Enter(1, m.Row(1).Take(4));
        m.Enter(2, m.Row(2));
        var record = m.RunToEnd();
        Assert.Equal(DI_GameManager.FallTrigger, m.Trigger(1));
        Assert.Equal(0, record.scores[0]);
        Assert.True(record.scores[1] > 0);
    }

    [Fact]
    public void No_press_counts_past_the_end_of_the_row()
    {
        using var m = new DivingMatch();
        m.RunUntilInput();
        m.Enter(1, m.Row(1));
        var time = m.Host.Use(() => m.Match.m_sequenceTimes[0]);
        // Five more presses, the first of them wrong, must leave the entered row, its verdict and
        // its time as they were.
        m.Enter(1, DivingMatch.WrongFirst(m.Row(1)));
        Assert.Equal(5, m.Entered(1).Count);
        Assert.True(m.Correct(1));
        Assert.Equal(time, m.Host.Use(() => m.Match.m_sequenceTimes[0]));
    }

    [Fact]
    public void The_arrow_keys_press_the_bottom_players_buttons_of_their_direction()
    {
        using var m = new DivingMatch();
        m.RunUntilInput();
        foreach (var arrow in m.Row(1)) m.Press(DI_Game.ArrowKey(arrow));
        Assert.Equal(m.Row(1), m.Entered(1));
        Assert.True(m.Correct(1));
    }

    [Fact]
    public void Each_players_d_pad_presses_the_button_of_its_direction()
    {
        using var m = new DivingMatch();
        m.RunUntilInput();
        foreach (var player in new[] { 1, 2 })
            foreach (var arrow in m.Row(player))
            {
                var pad = InputBindings.PadFor(player);
                m.Host.Use(() => EngineHost.Current.Input.SetGamepadButton(pad, DI_Game.DPad(arrow), true));
                // The press gets a frame to itself, and so does the release below; without the
                // gap, the same arrow twice in a row could look like one long press.
                m.Step();
                m.Host.Use(() => EngineHost.Current.Input.SetGamepadButton(pad, DI_Game.DPad(arrow), false));
                m.Step();
            }
        Assert.Equal(m.Row(1), m.Entered(1));
        Assert.Equal(m.Row(2), m.Entered(2));
    }

    [Fact]
    public void The_input_phase_starts_with_player_1s_diver_not_player_2s()
    {
        using var m = new DivingMatch();
        m.RunUntil(() => m.Match.m_state == DI_STATE.MEMORIZE, "the memorize phase");
        // The divers' EnableButtons is called directly here, in the reverse order, to show which
        // of the two opens the phase.
        m.Host.Use(() => m.Match.m_players[1].EnableButtons());
        m.Step();
        Assert.False(m.Host.Use(() => m.Match.InputPhase));
        m.Host.Use(() => m.Match.m_players[0].EnableButtons());
        m.Step();
        Assert.True(m.Host.Use(() => m.Match.InputPhase));
    }

    [Fact]
    public void A_pause_while_the_row_shows_holds_the_memorize_bar_the_divers_and_the_input_phase()
    {
        using var m = new DivingMatch();
        m.RunUntil(() => m.Match.m_state == DI_STATE.MEMORIZE, "the memorize phase");
        m.Seconds(2f);
        // Gathers the bar's size and both divers' positions into one text, so that a single
        // comparison catches movement in any of them.
        string Look() => m.Host.Use(() =>
            $"{m.Match.m_memoTimers[0].m_barRT.sizeDelta} {m.Match.m_players[0].m_RT.anchoredPosition} {m.Match.m_players[1].m_RT.anchoredPosition}");
        m.Host.Press("PauseButton");
        // One frame lets the pause take hold before the picture to compare with is taken.
        m.Step();
        var before = Look();
        // Stays paused for the whole SecondsToInput, so a phase timer that ignored the pause would
        // have had time to run on.
        m.Seconds(DivingMatch.SecondsToInput);
        Assert.Equal(before, Look());
        Assert.False(m.Host.Use(() => m.Match.InputPhase));
        m.Host.Use(() => m.Match.ShowPause(false));
        // The dive must also carry on after the pause, not merely stand still during it.
        m.RunUntilInput();
    }

    [Fact]
    public void A_pause_during_the_input_phase_does_not_count_in_the_entry_time()
    {
        using var m = new DivingMatch();
        m.RunUntilInput();
        m.Enter(1, m.Row(1).Take(2));
        m.Host.Press("PauseButton");
        m.Seconds(3f);
        m.Host.Use(() => m.Match.ShowPause(false));
        m.Enter(1, m.Row(1).Skip(2));
        // The pause alone lasted 3 seconds, so a time under 1 second shows that it was left out.
        Assert.True(m.Host.Use(() => m.Match.m_sequenceTimes[0]) < 1f);
    }
}
