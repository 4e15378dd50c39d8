/*
 * Plays karate exchanges through the running match and checks picks, damage, hearts, windows,
 * scores, pause and tutorial. A typical test waits for the fight phase, presses pick keys inside
 * it, waits for the phase to close and then reads the health. Keys count only while the phase is
 * open, so the order of UntilFight, Press and UntilResult matters. Health starts at 6 and an
 * exchange takes at most one point from one fighter.
 */
using Podium.Engine;
using Podium.Game.Games.Duel.KA;
using static Podium.Game.Games.Duel.KA.KA_Exchange;

namespace Podium.Game.Tests.Games.KA;

public class KA_MatchTests
{
    private const int P1 = 1, P2 = 2;

    [Fact]
    public void Exchange_without_picks_is_a_tie_without_damage()
    {
        using var m = new KarateMatch();
        m.Exchange(bot: null, top: null);
        Assert.Equal((6, 6), (m.Bot.health, m.Top.health));
        Assert.All(Hearts(m, m.Bot), h => Assert.Equal((true, 1f), h));
    }

    [Fact]
    public void A_pause_during_the_countdown_between_exchanges_holds_the_next_exchange()
    {
        using var m = new KarateMatch();
        m.Exchange(bot: null, top: null);
        // The pause must fall inside the countdown, so the test first waits for the timer to show.
        m.Until(() => m.Match.timer.activeSelf, 5f);
        m.Host.Press("PauseButton");
        m.Host.Seconds(6f);
        Assert.False(m.Fighting);
        Assert.Equal(0f, m.Host.Use(() => Time.timeScale));
    }

    /// <summary>The key goes down in the fight phase's last frame and comes up after it: the pick still counts.</summary>
    [Fact]
    public void A_pick_pressed_in_the_last_frame_of_the_fight_phase_counts()
    {
        using var m = new KarateMatch();
        m.UntilFight();
        var phaseFrames = 0;
        // Counts how many frames a fight phase lasts by running through the first one without
        // picks. The second phase is expected to last as long: if the count is 30, then 29 frames
        // in, the phase is still open and the next frame closes it.
        for (; m.Fighting; phaseFrames++) m.Host.Frames(1);
        m.UntilFight();
        m.Host.Frames(phaseFrames - 1);
        Assert.True(m.Fighting);
        var key = m.KeyOf(Seat.Bottom, PlayerAction.Button1 + Rock);
        // The key is held and not tapped, so that its release falls after the phase has ended. A
        // pick taken on release would miss the exchange.
        m.Host.HoldKey(key, true);
        m.UntilResult();
        m.Host.HoldKey(key, false);
        m.Host.Frames(2);
        Assert.Equal(Rock, m.Match.botValue);
        Assert.Equal((6, 5), (m.Bot.health, m.Top.health));
    }

    [Theory]
    [InlineData(Rock)]
    [InlineData(Paper)]
    [InlineData(Scissors)]
    public void Same_pick_ties_and_both_fighters_show_their_hand(int pick)
    {
        using var m = new KarateMatch();
        m.Exchange(bot: pick, top: pick);
        // The animators get two frames to enter the state that the pick triggered.
        m.Host.Frames(2);
        Assert.Equal((6, 6), (m.Bot.health, m.Top.health));
        Assert.Equal(PickTriggers[pick], m.Host.Use(() => m.Bot.animator.CurrentStateName));
        Assert.Equal(PickTriggers[pick], m.Host.Use(() => m.Top.animator.CurrentStateName));
        Assert.Equal(new[] { pick }, LitButtons(m, m.Bot));
    }

    [Fact]
    public void Fighter_who_does_not_pick_loses_to_one_who_did()
    {
        using var m = new KarateMatch();
        m.Exchange(bot: null, top: Rock);
        Assert.Equal((5, 6), (m.Bot.health, m.Top.health));
    }

    [Fact]
    public void Each_hit_empties_the_next_half_heart_from_the_top()
    {
        using var m = new KarateMatch();
        // Paper beats rock, so the bottom fighter takes three hits and goes from 6 to 3.
        for (var i = 0; i < 3; i++) m.Exchange(bot: Rock, top: Paper);
        Assert.Equal(3, m.Bot.health);
        // The first hit sets heart 2 to half, the second hides it with its fill left at 0.5, and
        // the third sets heart 1 to half.
        Assert.Equal(new[] { (true, 1f), (true, 0.5f), (false, 0.5f) }, Hearts(m, m.Bot));
        Assert.All(Hearts(m, m.Top), h => Assert.Equal((true, 1f), h));
    }

    [Fact]
    public void Second_press_in_one_fight_phase_keeps_the_first_pick()
    {
        using var m = new KarateMatch();
        m.UntilFight();
        m.Press(P1, Rock);
        // The second press comes while the phase is still open, so only the rule that the first
        // pick stands can reject it.
        m.Press(P1, Paper);
        Assert.Equal(Rock, m.Bot.selectedButton);
        Assert.Equal(Rock, m.Match.botValue);
    }

    [Fact]
    public void Keys_pressed_during_the_countdown_pick_nothing()
    {
        using var m = new KarateMatch();
        // Both presses come before the first fight phase, and the values are read once it opens,
        // which also shows that early presses are not saved up for it.
        m.Press(P1, Scissors);
        m.Press(P2, Scissors);
        m.UntilFight();
        Assert.Equal((NoPick, NoPick), (m.Match.botValue, m.Match.topValue));
    }

    [Theory]
    [InlineData(PlayerAmount.ONE_PLAYER, false)]
    [InlineData(PlayerAmount.TWO_PLAYERS, true)]
    public void Top_buttons_show_key_caps_only_when_a_player_sits_there(PlayerAmount players, bool shown)
    {
        using var m = new KarateMatch(players);
        m.Host.Use(() =>
        {
            Assert.All(m.Top.buttons, b => Assert.Equal(shown, b.GetComponent<KeyCap>().enabled));
            Assert.All(m.Bot.buttons, b => Assert.True(b.GetComponent<KeyCap>().enabled));
        });
    }

    /// <summary>Against the CPU nobody reads the top band from the top edge: its hearts and buttons face player 1.</summary>
    [Theory]
    [InlineData(PlayerAmount.ONE_PLAYER, 0f)]
    [InlineData(PlayerAmount.TWO_PLAYERS, 180f)]
    public void Top_hearts_and_buttons_face_player_2_only_when_a_player_sits_there(PlayerAmount players, float rotation)
    {
        using var m = new KarateMatch(players);
        m.Host.Use(() =>
        {
            var faces = m.Top.buttons.Select(b => b.transform).Concat(m.Top.healthRepresentation.Children);
            // The angle is brought into 0 to 360 first, so -180 and 180 count as the same: -180
            // plus 360 gives 180.
            Assert.All(faces, t => Assert.Equal(rotation, ((t.rotationZ % 360f) + 360f) % 360f, 2));
        });
    }

    [Fact]
    public void Player_2_keys_do_not_play_for_the_cpu()
    {
        using var m = new KarateMatch(PlayerAmount.ONE_PLAYER);
        m.UntilFight();
        m.Press(P2, Paper);
        // Checked before the CPU's own delay has run out, so a pick found here could only have
        // come from player 2's key.
        Assert.Equal(NoPick, m.Top.selectedButton);
        // The full delay is waited from here, though the phase opened earlier, so the CPU must
        // have picked by the end of it.
        m.Host.Seconds(m.Match.m_tuning.CpuPickDelay);
        Assert.True(IsPick(m.Top.selectedButton));
    }

    [Fact]
    public void Last_point_ends_the_match_two_seconds_later_with_the_window_at_once()
    {
        using var m = new KarateMatch();
        // Six lost exchanges take the bottom fighter from 6 to 0.
        for (var i = 0; i < 6; i++) m.Exchange(bot: Rock, top: Paper);
        Assert.Equal(0, m.Bot.health);
        // Stops a tenth of a second short of the delay to show that the window is still closed;
        // the next 0.2 seconds go just past it.
        m.Host.Seconds(m.Match.m_tuning.ResetDelay - 0.1f);
        Assert.Null(m.OpenWindow);
        m.Host.Seconds(0.2f);
        Assert.Equal("win", m.OpenWindow);
        Assert.Equal((0, 6), m.Scores);
        m.Host.Frames(2);
        Assert.Equal(KA_PlayerController.WinTrigger, m.Host.Use(() => m.Top.animator.CurrentStateName));
        Assert.Equal(KA_PlayerController.DieTrigger, m.Host.Use(() => m.Bot.animator.CurrentStateName));
        Assert.False(m.Fighting);
        Assert.False(m.Match.timer.activeSelf);
    }

    [Fact]
    public void Cpu_win_opens_the_lose_window_and_lowers_the_difficulty()
    {
        using var m = new KarateMatch(PlayerAmount.ONE_PLAYER, difficulty: Difficulty.NORMAL);
        // The bottom player never picks, so each CPU hand scores and six exchanges end the match.
        // A missing pick also keeps the CPU from being made to miss.
        m.Until(() => m.OpenWindow != null, 120f);
        Assert.Equal("lose", m.OpenWindow);
        Assert.Equal((0, 6), m.Scores);
        Assert.Equal((int)Difficulty.EASY, m.Host.Use(() => m.Host.Manager.GetDifficulty(OlympicGames.KARATE)));
    }

    [Fact]
    public void Human_who_reads_the_cpu_wins_a_whole_match_and_raises_the_difficulty()
    {
        using var m = new KarateMatch(PlayerAmount.ONE_PLAYER, difficulty: Difficulty.HARD);
        while (m.OpenWindow == null)
        {
            m.UntilFight();
            // The CPU picks some time after the phase opens, so its hand has to be awaited before
            // it can be answered.
            m.Until(() => IsPick(m.Match.topValue), 1f);
            // If the CPU is made to miss, its hand changes to one that loses to this pick, so the
            // human wins either way and the score is a sure 6-0.
            m.Press(P1, Beater(m.Match.topValue));
            m.UntilResult();
            // Waits for the next phase or for a window, so that the loop does not start another
            // UntilFight after the last point.
            m.Until(() => m.Fighting || m.OpenWindow != null, 10f);
        }
        Assert.Equal("win", m.OpenWindow);
        Assert.Equal((6, 0), m.Scores);
        Assert.Equal((int)Difficulty.VERY_HARD, m.Host.Use(() => m.Host.Manager.GetDifficulty(OlympicGames.KARATE)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Olympics_match_credits_its_winner_and_opens_the_olympics_window(bool player1Wins)
    {
        using var m = new KarateMatch(mode: GameModes.OLYMPICS);
        while (m.OpenWindow == null)
        {
            m.Exchange(bot: player1Wins ? Paper : Rock, top: player1Wins ? Rock : Paper);
            m.Until(() => m.Fighting || m.OpenWindow != null, 10f);
        }
        Assert.Equal("olympics", m.OpenWindow);
        var gm = m.Host.Manager;
        // One match won adds one point to the winner's Olympic score, and the results list stores
        // the winner as 0 for player 1 or 1 for player 2.
        Assert.Equal(player1Wins ? (1, 0) : (0, 1), (gm.m_P1_OlympicScore, gm.m_P2_OlympicScore));
        Assert.Equal(new[] { player1Wins ? 0 : 1 }, gm.m_olympicsResults);
    }

    [Theory]
    [InlineData(GameModes.SINGLE_GAME, true)]
    [InlineData(GameModes.OLYMPICS, true)]
    [InlineData(GameModes.SINGLE_GAME, false)]
    [InlineData(GameModes.OLYMPICS, false)]
    public void Tutorial_shows_only_until_it_has_been_seen_in_either_mode(GameModes mode, bool seen)
    {
        using var m = new KarateMatch(mode: mode, tutorialSeen: seen);
        Assert.Equal(!seen, m.Match.tutorial.activeSelf);
        // The countdown starts at once only when no tutorial is shown, so exactly one of the two
        // is active at the start.
        Assert.Equal(seen, m.Match.countdown.activeSelf);
        Assert.Equal(1, m.Host.StoredInt(KA_Game.Descriptor.TutorialKey));
        // a first showing is stored on disk at once
        if (!seen) Assert.Contains(KA_Game.Descriptor.TutorialKey, m.Host.SavedText());
    }

    [Fact]
    public void Pause_holds_the_fight_phase_until_resumed()
    {
        using var m = new KarateMatch();
        m.UntilFight();
        m.Host.Use(m.Match.Pause);
        // Twice the phase's length passes, so a fight clock that kept running would have closed
        // the phase.
        m.Host.Seconds(KA_Clips.FightSeconds * 2);
        Assert.True(m.Fighting);
        m.Host.Use(m.Match.Unpause);
        // A whole phase length and a little more is allowed after resuming, which is enough
        // however much had run before the pause.
        m.Host.Seconds(KA_Clips.FightSeconds + 0.1f);
        Assert.False(m.Fighting);
    }

    [Fact]
    public void Pick_outside_the_three_hands_passes_the_exchange_without_damage()
    {
        using var m = new KarateMatch();
        m.UntilFight();
        m.Press(P2, Paper);
        // The match is told of pick 5 directly, as no pick key gives it. The top holds a valid
        // hand, so the lack of damage comes from the bad pick and not from a tie.
        m.Host.Use(() => m.Match.NotifyHit(m.Bot, 5));
        m.UntilResult();
        m.Host.Seconds(m.Match.m_tuning.ResetDelay + 0.1f);
        Assert.Equal((6, 6), (m.Bot.health, m.Top.health));
        // The timer showing again proves that the match went on to the next countdown and did not
        // stall on the refused exchange.
        Assert.True(m.Match.timer.activeSelf);
    }

    /// <summary>
    /// A button counts as lit when its first child is shown and its second is hidden; both are
    /// checked, so a button showing the two at once is not counted.
    /// </summary>
    private static int[] LitButtons(KarateMatch m, KA_PlayerController fighter) =>
        m.Host.Use(() => Enumerable.Range(0, PickCount).Where(i =>
            fighter.buttons[i].transform.GetChild(0).gameObject.activeSelf && !fighter.buttons[i].transform.GetChild(1).gameObject.activeSelf).ToArray());

    /// <summary>
    /// The hands form a cycle in which each loses to the next, and the remainder wraps the last one
    /// round to the first.
    /// </summary>
    private static int Beater(int pick) => (pick + 1) % PickCount;

    /// <summary>
    /// Gives each heart from index 0 up with whether its fill is shown and how full it is. The fill
    /// amount of a hidden heart is only what the last change left there.
    /// </summary>
    private static (bool shown, float fill)[] Hearts(KarateMatch m, KA_PlayerController fighter) =>
        m.Host.Use(() => Enumerable.Range(0, KA_Hearts.Hearts).Select(i =>
        {
            var fill = fighter.healthRepresentation.GetChild(i).GetChild(0);
            return (fill.gameObject.activeSelf, fill.GetComponent<Image>().fillAmount);
        }).ToArray());
}
