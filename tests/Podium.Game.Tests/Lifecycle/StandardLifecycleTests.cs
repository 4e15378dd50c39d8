/*
 * Takes a standard match through its whole life on a headless host: tutorial, countdown, play,
 * end, end window and the way out to the next scene. Each test builds its own fixture, advances
 * time by frames or seconds, presses keys or calls the match inside Host.Use, then reads the
 * state, the visible overlays and what the manager recorded. Waiting times matter, since overlays
 * ignore some keys until their show animation has ended and the end window opens only after a
 * delay.
 */
using Podium.Engine;

namespace Podium.Game.Tests.Lifecycle;

public sealed class StandardLifecycleTests
{
    /// <summary>
    /// Seconds to wait for an overlay's show or hide animation to be over; keys sent sooner may be
    /// ignored.
    /// </summary>
    private const float ShowAnimation = 0.4f;

    /// <summary>
    /// A series game shows its tutorial even when the flag is stored; only a single game skips it.
    /// </summary>
    [Theory]
    [InlineData(GameModes.SINGLE_GAME, true, false)]
    [InlineData(GameModes.SINGLE_GAME, false, true)]
    [InlineData(GameModes.OLYMPICS, true, true)]
    [InlineData(GameModes.OLYMPICS, false, true)]
    public void Tutorial_opens_unless_a_single_game_has_seen_it(GameModes mode, bool seen, bool tutorialShows)
    {
        using var f = new MatchFixture(mode, tutorialSeen: seen);
        Assert.Equal(tutorialShows, f.Showing(f.Overlays.Tutorial));
        Assert.Equal(!tutorialShows, f.Showing(f.Overlays.Countdown));
        Assert.Equal(tutorialShows ? FK_STATE.INIT : FK_STATE.COUNTDOWN, f.Match.m_state);
        // Holds in all four cases: the flag was either stored beforehand or is written when the
        // tutorial opens, not when it closes.
        Assert.Equal(1, f.Host.StoredInt(FakeMatch.TutorialKey));
    }

    [Fact]
    public void Closing_the_tutorial_twice_starts_nothing_new()
    {
        using var f = new MatchFixture(GameModes.OLYMPICS);
        f.Host.Seconds(ShowAnimation);
        f.Tap(Key.Enter);
        f.Host.Seconds(ShowAnimation);
        Assert.False(f.Showing(f.Overlays.Tutorial));
        Assert.Equal(FK_STATE.COUNTDOWN, f.Match.m_state);
        f.RunCountdown();
        // Calls the close handler again once play has begun. It must not go back to the countdown
        // or start play a second time.
        f.Host.Use(f.Match.OnTutorialClose);
        f.Host.Frames(5);
        Assert.Equal(FK_STATE.GAME, f.Match.m_state);
        Assert.Equal(1, f.Match.playStarts);
        Assert.False(f.Showing(f.Overlays.Countdown));
    }

    [Fact]
    public void Countdown_counts_three_two_one_go_then_starts_play_once()
    {
        using var f = new MatchFixture();
        var shown = new List<string>();
        // Samples the text once a frame and keeps only the changes. The limit of 240 frames makes
        // a stuck countdown fail the test instead of hanging it.
        for (var i = 0; i < 240 && f.Match.m_state == FK_STATE.COUNTDOWN; i++)
        {
            var text = f.Overlays.Countdown.m_text.text;
            if (shown.Count == 0 || shown[^1] != text) shown.Add(text);
            f.Host.Frames(1);
        }
        // The loop stops as soon as the state leaves COUNTDOWN, so the last text has to be read
        // here.
        shown.Add(f.Overlays.Countdown.m_text.text);
        Assert.Equal(new[] { "III", "II", "I", "." }, shown);
        Assert.Equal(Countdown.GoColor, f.Overlays.Countdown.m_text.color);
        Assert.Equal(FK_STATE.GAME, f.Match.m_state);
        Assert.Equal(3, f.Played(MatchFixture.TickClip));
        Assert.Equal(1, f.Played(MatchFixture.EndClip));
        f.Host.Seconds(1f);
        Assert.False(f.Showing(f.Overlays.Countdown));
        Assert.Equal(1, f.Match.playStarts);
    }

    [Fact]
    public void Only_the_first_countdown_of_a_scene_requests_the_banner()
    {
        using var f = new MatchFixture();
        f.RunCountdown();
        var banners = f.Requests("ShowBanner");
        Assert.Equal(2, banners);
        // A second countdown in the same scene: it must start play again but leave the number of
        // banner requests as it was.
        f.Host.Use(f.Match.StartGame);
        f.RunCountdown();
        Assert.Equal(banners, f.Requests("ShowBanner"));
        Assert.Equal(2, f.Match.playStarts);
    }

    [Fact]
    public void Back_key_during_the_countdown_pauses_and_freezes_it()
    {
        using var f = new MatchFixture();
        f.Host.Seconds(0.3f);
        f.Host.PressKey(Key.Escape);
        Assert.Equal(0f, f.TimeScale);
        Assert.True(f.Showing(f.Overlays.Pause));
        // Longer than a whole countdown, so the text could not still be III if the countdown were
        // running.
        f.Host.Seconds(5f);
        Assert.Equal(FK_STATE.COUNTDOWN, f.Match.m_state);
        Assert.Equal("III", f.Overlays.Countdown.m_text.text);
    }

    [Fact]
    public void Pause_overlay_takes_the_back_key_only_after_its_show_animation()
    {
        using var f = new MatchFixture();
        f.Host.PressKey(Key.Escape);
        // Comes before the show animation has ended, so the overlay ignores it and the pause
        // stays.
        f.Host.PressKey(Key.Escape);
        Assert.True(f.Showing(f.Overlays.Pause));
        Assert.Equal(0f, f.TimeScale);
        // This wait passes at time scale 0, so the animation must run on although game time stands
        // still.
        f.Host.Seconds(ShowAnimation);
        f.Host.PressKey(Key.Escape);
        Assert.Equal(1f, f.TimeScale);
        // Time runs again at once, but the overlay disappears only after its closing animation.
        f.Host.Seconds(ShowAnimation);
        Assert.False(f.Showing(f.Overlays.Pause));
    }

    [Fact]
    public void Resume_button_lets_time_run_again_and_the_match_goes_on()
    {
        using var f = new MatchFixture();
        f.Host.PressKey(Key.Escape);
        f.Host.Seconds(ShowAnimation);
        f.Tap(Key.Enter);
        Assert.Equal(1f, f.TimeScale);
        f.RunCountdown();
        Assert.Equal(FK_STATE.GAME, f.Match.m_state);
        Assert.False(f.Showing(f.Overlays.Pause));
    }

    [Fact]
    public void Back_key_during_the_tutorial_closes_it_instead_of_pausing()
    {
        using var f = new MatchFixture(tutorialSeen: false);
        f.Host.Seconds(ShowAnimation);
        f.Host.PressKey(Key.Escape);
        // A pause would have set the time scale to 0, so 1 shows that the key went to the
        // tutorial.
        Assert.Equal(1f, f.TimeScale);
        Assert.False(f.Showing(f.Overlays.Pause));
        f.Host.Seconds(ShowAnimation);
        Assert.False(f.Showing(f.Overlays.Tutorial));
        Assert.Equal(FK_STATE.COUNTDOWN, f.Match.m_state);
    }

    /// <summary>
    /// With the tutorial seen the match is already counting down and pauses; otherwise the tutorial
    /// is open and time goes on.
    /// </summary>
    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 1f)]
    public void Losing_the_window_focus_pauses_a_match_but_not_its_tutorial(bool tutorialSeen, float timeScale)
    {
        using var f = new MatchFixture(tutorialSeen: tutorialSeen);
        f.Host.Use(() => f.Host.Host.BroadcastFocus(false));
        Assert.Equal(timeScale, f.TimeScale);
        Assert.Equal(timeScale == 0f, f.Showing(f.Overlays.Pause));
    }

    [Fact]
    public void Pause_overlay_ignores_the_back_key_while_the_tutorial_shows()
    {
        using var f = new MatchFixture(tutorialSeen: false);
        // Pause is called directly because the back key would close the tutorial instead of
        // opening this overlay.
        f.Host.Use(f.Match.Pause);
        f.Host.Seconds(ShowAnimation);
        f.Host.PressKey(Key.Escape);
        Assert.True(f.Showing(f.Overlays.Pause));
        Assert.Equal(0f, f.TimeScale);
    }

    /// <summary>
    /// Level scores with one player count as a loss unless the match has a draw window. With two
    /// players either winner gets the win window, and a series game shows its own window whoever
    /// wins.
    /// </summary>
    [Theory]
    [InlineData(PlayerAmount.ONE_PLAYER, GameModes.SINGLE_GAME, 3, 1, false, "WinWindow")]
    [InlineData(PlayerAmount.ONE_PLAYER, GameModes.SINGLE_GAME, 1, 3, false, "LoseWindow")]
    [InlineData(PlayerAmount.ONE_PLAYER, GameModes.SINGLE_GAME, 2, 2, false, "LoseWindow")]
    [InlineData(PlayerAmount.ONE_PLAYER, GameModes.SINGLE_GAME, 2, 2, true, "DrawWindow")]
    [InlineData(PlayerAmount.TWO_PLAYERS, GameModes.SINGLE_GAME, 1, 3, false, "WinWindow")]
    [InlineData(PlayerAmount.TWO_PLAYERS, GameModes.SINGLE_GAME, 3, 1, false, "WinWindow")]
    [InlineData(PlayerAmount.ONE_PLAYER, GameModes.OLYMPICS, 1, 3, false, "WinOlympicsWindow")]
    [InlineData(PlayerAmount.TWO_PLAYERS, GameModes.OLYMPICS, 3, 1, false, "WinOlympicsWindow")]
    public void End_window_follows_the_result_and_the_mode(PlayerAmount players, GameModes mode, int p1, int p2, bool tieWindow, string window)
    {
        using var f = new MatchFixture(mode, players, withTieWindow: tieWindow);
        f.EndWith(p1, p2);
        // Collects each end window that is visible, so a second one opening beside the right one
        // fails too.
        var open = new EndWindow[] { f.Overlays.WinWindow, f.Overlays.LoseWindow, f.Overlays.DrawWindow, f.Overlays.WinOlympicsWindow }
            .Where(f.Showing).Select(w => w.GetType().Name).ToArray();
        Assert.Equal(new[] { window }, open);
        Assert.Equal(FK_STATE.END, f.Match.m_state);
        Assert.Equal(1, f.Match.matchEnds);
    }

    /// <summary>
    /// A win steps up and a loss down, held between 0 and 4: 2 becomes 3 after 3-1, while 4 stays
    /// 4. A level 2-2 has no draw window here, so it counts as a loss and gives 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 3, 0)]
    [InlineData(4, 3, 1, 4)]
    [InlineData(2, 3, 1, 3)]
    [InlineData(2, 1, 3, 1)]
    [InlineData(2, 2, 2, 1)]
    public void One_player_difficulty_steps_by_the_humans_result_within_its_bounds(int before, int p1, int p2, int after)
    {
        using var f = new MatchFixture(difficulty: before);
        f.EndWith(p1, p2);
        Assert.Equal(after, f.Manager.GetDifficulty(OlympicGames.SUMO));
    }

    [Fact]
    public void Two_player_matches_leave_the_difficulty_and_always_play_the_win_clip()
    {
        // Difficulty 2 has room both ways, so a step in either direction would show.
        using var f = new MatchFixture(players: PlayerAmount.TWO_PLAYERS, difficulty: 2);
        f.EndWith(0, 3);
        Assert.Equal(2, f.Manager.GetDifficulty(OlympicGames.SUMO));
        Assert.Equal(1, f.Played(MatchFixture.WinClip));
        Assert.Equal(0, f.Played(MatchFixture.LoseClip));
    }

    [Fact]
    public void One_player_loss_plays_the_lose_clip()
    {
        using var f = new MatchFixture();
        f.EndWith(0, 3);
        Assert.Equal(1, f.Played(MatchFixture.LoseClip));
        Assert.Equal(0, f.Played(MatchFixture.WinClip));
    }

    /// <summary>
    /// A result entry of 0 stands for player 1's win and 1 for player 2's. The fixture has no draw
    /// window, so 2-2 is credited to player 2.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 1, 0, 0)]
    [InlineData(1, 3, 0, 1, 1)]
    [InlineData(2, 2, 0, 1, 1)]
    public void Olympics_point_goes_to_the_winner_and_equal_scores_to_player_2(int p1, int p2, int p1Points, int p2Points, int entry)
    {
        using var f = new MatchFixture(GameModes.OLYMPICS, choice: MatchFixture.StartSeries);
        f.EndWith(p1, p2);
        Assert.Equal(p1Points, f.Manager.m_P1_OlympicScore);
        Assert.Equal(p2Points, f.Manager.m_P2_OlympicScore);
        Assert.Equal(new[] { entry }, f.Manager.m_olympicsResults);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_end_in_one_match_credits_no_second_point_and_no_second_step(bool callback)
    {
        // The callback fake is fixed to karate, so both kinds of match use that game. Each reports
        // a win for player 1: Win(6, 2) gives the bottom player, who is player 1, the higher
        // score. One credit makes the points 1-0 and takes the difficulty from 2 to 3; a second
        // would add another entry and reach 4.
        using var f = new MatchFixture(GameModes.OLYMPICS, callback: callback, difficulty: 2, game: OlympicGames.KARATE,
            choice: MatchFixture.StartSeries);
        f.Host.Seconds(4f);
        f.Host.Use(() =>
        {
            // two finishes in one step, as two triggers of one frame would report them
            for (var i = 0; i < 2; i++)
                if (callback) f.Callback.Win(6, 2);
                else f.Match.Finish(3, 1);
        });
        f.Host.Seconds(StandardMatch<FakeMatch, FK_STATE>.DefaultEndWindowDelay + 0.5f);
        Assert.Equal(new[] { 0 }, f.Manager.m_olympicsResults);
        Assert.Equal((1, 0), (f.Manager.m_P1_OlympicScore, f.Manager.m_P2_OlympicScore));
        Assert.Equal(3, f.Manager.GetDifficulty(OlympicGames.KARATE));
        if (!callback) Assert.Equal(1, f.Played(MatchFixture.WinClip));
    }

    [Fact]
    public void Olympics_tie_with_a_draw_window_adds_nothing_and_only_offers_a_replay()
    {
        using var f = new MatchFixture(GameModes.OLYMPICS, withTieWindow: true, choice: MatchFixture.StartSeries);
        // Read before the window opens, because opening it in a series moves the button to the
        // middle. Only X may change.
        var replayY = ((RectTransform)f.Overlays.DrawWindow.m_playAgainButton.transform).localPosition.Y;
        f.EndWith(2, 2);
        Assert.True(f.Showing(f.Overlays.DrawWindow));
        Assert.Empty(f.Manager.m_olympicsResults);
        Assert.Equal(0, f.Manager.m_P1_OlympicScore + f.Manager.m_P2_OlympicScore);
        Assert.False(f.Overlays.DrawWindow.m_homeButtonGO.activeSelf);
        var replay = ((RectTransform)f.Overlays.DrawWindow.m_playAgainButton.transform).localPosition;
        Assert.Equal(0f, replay.X);
        Assert.Equal(replayY, replay.Y);
    }

    /// <summary>
    /// The counterpart of the series tie: with the home button kept, the replay button stays off
    /// the middle.
    /// </summary>
    [Fact]
    public void Single_game_draw_window_keeps_its_home_button()
    {
        using var f = new MatchFixture(withTieWindow: true);
        f.EndWith(1, 1);
        Assert.True(f.Overlays.DrawWindow.m_homeButtonGO.activeSelf);
        Assert.NotEqual(0f, ((RectTransform)f.Overlays.DrawWindow.m_playAgainButton.transform).localPosition.X);
    }

    /// <summary>
    /// Only unpaused time counts towards the delay: 1 s before the pause and 0.3 s after it leave
    /// the window closed, and another 0.5 s opens it. Had the 3 s pause counted, the window would
    /// already be up.
    /// </summary>
    [Fact]
    public void A_pause_between_the_end_and_the_window_delays_the_window()
    {
        using var f = new MatchFixture();
        f.RunCountdown();
        f.Host.Use(() => f.Match.Finish(3, 0));
        f.Host.Seconds(1f);
        f.Host.PressKey(Key.Escape);
        f.Host.Seconds(3f);
        Assert.False(f.Showing(f.Overlays.WinWindow));
        f.Tap(Key.Enter);
        f.Host.Seconds(0.3f);
        Assert.False(f.Showing(f.Overlays.WinWindow));
        f.Host.Seconds(0.5f);
        Assert.True(f.Showing(f.Overlays.WinWindow));
    }

    [Theory]
    [InlineData(GameModes.SINGLE_GAME, true)]
    [InlineData(GameModes.OLYMPICS, false)]
    public void Restart_from_a_pause_after_the_end_never_replays_a_series_game_whose_point_is_counted(GameModes mode, bool restarts)
    {
        using var f = new MatchFixture(mode, choice: m => { if (mode == GameModes.OLYMPICS) MatchFixture.StartSeries(m); });
        if (mode == GameModes.OLYMPICS)
        {
            // A series game opens with its tutorial, which must be closed before the countdown can
            // run.
            f.Host.Seconds(ShowAnimation);
            f.Tap(Key.Enter);
        }
        f.RunCountdown();
        f.Host.Use(() => f.Match.Finish(3, 0));
        // Pauses after the result is in but before the end window opens, the only stretch this
        // test is about.
        f.Host.Seconds(0.5f);
        f.Host.PressKey(Key.Escape);
        f.Host.Seconds(ShowAnimation);
        // Found by its path under the card, so renaming the button or moving it breaks this test.
        var restart = f.Overlays.Pause.transform.Find(OverlayAnimations.CardPath + "/Restart").GetComponent<Button>();
        Assert.Equal(restarts, f.Host.Use(() => restart.interactable));
        f.Tap(Key.R);
        // With the button disabled its key must do nothing either, so no next scene is set and the
        // series keeps its one entry.
        Assert.Equal(restarts ? f.Manager.GetCurrentGameSceneName() : null, f.Manager.nextScene_);
        if (!restarts) Assert.Equal(new[] { 0 }, f.Manager.m_olympicsResults);
    }

    [Fact]
    public void Back_key_on_an_end_window_goes_home_through_an_interstitial()
    {
        using var f = new MatchFixture();
        f.EndWith(3, 0);
        f.Host.PressKey(Key.Escape);
        Assert.Equal(SharedScenes.MainMenu, f.Manager.nextScene_);
        Assert.Equal(1, f.Requests("ShowInterstitialAd"));
        // The end window takes the back key, so the same press must not open the pause as well.
        Assert.False(f.Showing(f.Overlays.Pause));
    }

    [Fact]
    public void Enter_on_the_win_window_replays_once_its_show_animation_has_ended()
    {
        using var f = new MatchFixture();
        f.EndWith(3, 0);
        f.Host.Seconds(1f);
        f.Tap(Key.Enter);
        // The second press must neither ask for another advertisement nor change the scene already
        // chosen.
        f.Tap(Key.Enter);
        Assert.Equal(f.Manager.GetCurrentGameSceneName(), f.Manager.nextScene_);
        Assert.Equal(1, f.Requests("ShowInterstitialAd"));
    }

    [Fact]
    public void Match_reaching_its_window_joins_the_run_record()
    {
        using var f = new MatchFixture(difficulty: 1);
        f.EndWith(3, 2);
        // Single also checks that the match was recorded just once. The scores are stored as reals
        // with player 1 first, and the 3-2 win takes the difficulty from 1 to 2.
        var record = Assert.Single(f.Host.Use(() => RunRecord.Current.Matches));
        Assert.Equal("SUMO", record.game);
        Assert.Equal("SINGLE_GAME", record.mode);
        Assert.Equal(1, record.players);
        Assert.Equal(new[] { 3.0, 2.0 }, record.scores);
        Assert.Equal("WinWindow", record.window);
        Assert.Equal((1, 2), (record.difficultyBefore, record.difficultyAfter));
        // The countdown wait alone is 3.5 s, so the recorded time covers more than the moment of
        // the end.
        Assert.True(record.seconds > 3);
    }

    public enum BYTE_STATE : byte { INIT, COUNTDOWN, GAME, END }

    /// <summary>
    /// Serves only as a type argument and is never created; it gives the base class a state type
    /// that is not an int.
    /// </summary>
    private sealed class ByteStateMatch : StandardMatch<ByteStateMatch, BYTE_STATE>
    {
        protected override OlympicGames Game => OlympicGames.SUMO;
        protected override void OnCountdownEnd() { }
    }

    [Fact]
    public void A_state_enumeration_narrower_than_an_int_is_refused_before_any_state_is_compared()
    {
        // Runs the static initialiser of this one closed generic type without creating a match.
        // The runtime wraps what the initialiser throws in a TypeInitializationException, so the
        // real refusal is its inner exception. FakeMatch has a different closed base type and is
        // not affected.
        var refused = Assert.Throws<TypeInitializationException>(() =>
            System.Runtime.CompilerServices.RuntimeHelpers.RunClassConstructor(typeof(StandardMatch<ByteStateMatch, BYTE_STATE>).TypeHandle));
        Assert.Contains("must be an int enumeration", Assert.IsType<InvalidOperationException>(refused.InnerException).Message);
    }
}
