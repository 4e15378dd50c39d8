/*
 * Covers the windows that close a match, and the tutorial that opens it: whom they face, their
 * colours and crowns, and what their buttons do. A test usually brings a fake match to its end
 * with EndWith, then lets time run when it needs the show animation finished. Choices made in a
 * window are judged by the manager's next scene and by the number of interstitial requests. Series
 * tests set up the manager's state through the choice callback.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Tests.Lifecycle;

public sealed class EndWindowTests
{
    [Theory]
    [InlineData(3, 1, true)]
    [InlineData(1, 3, false)]
    public void Win_window_faces_the_winner(int p1, int p2, bool player1Won)
    {
        using var f = new MatchFixture(players: PlayerAmount.TWO_PLAYERS);
        f.EndWith(p1, p2);
        f.Host.Seconds(1f);
        var w = f.Overlays.WinWindow;
        // Negating both x and y is a half turn, not a mirror image, so the text stays readable
        // from the opposite side of the screen.
        Assert.Equal(player1Won ? Vector3.One : new Vector3(-1f, -1f, 1f), w.m_contentRT.localScale);
        var colour = player1Won ? PlayerColors.Player1 : PlayerColors.Player2;
        Assert.All(new[] { w.m_ribbonFront, w.m_ribbonLeft, w.m_ribbonRight }, r => Assert.Equal(colour, r.color));
        Assert.Equal(player1Won ? "Player 1" : "Player 2", w.m_playerText.text);
        Assert.Equal($"<color=red>{p1}</color><color=black> - </color><color=blue>{p2}</color>", w.m_scoreText.text);
        // the score line's red and blue are the players' own, as on their badges and ribbons
        var spans = RichTextParser.Parse(w.m_scoreText.text, w.m_scoreText.fontSize);
        Assert.Equal((Color?)PlayerColors.Player1, spans.First().color);
        Assert.Equal((Color?)PlayerColors.Player2, spans.Last().color);
        Assert.Contains($"LogEvent(SUMO,2Player,Ganar)", f.Services.Requests);
    }

    [Fact]
    public void A_level_total_shown_as_a_win_against_the_CPU_faces_the_person_not_the_CPUs_empty_seat()
    {
        using var f = new MatchFixture(callback: true);
        f.RunCountdown();
        // Neither side is ahead here, so the window cannot take its direction from the scores
        // alone; against the CPU it must stay upright for player 1.
        f.Host.Use(() => f.Callback.LevelShowingTheWinWindow(9));
        f.Host.Seconds(1f);
        var w = f.Overlays.WinWindow;
        Assert.True(f.Showing(w));
        Assert.Equal(Vector3.One, w.m_contentRT.localScale);
        Assert.Equal("Player 1", w.m_playerText.text);
        Assert.All(new[] { w.m_ribbonFront, w.m_ribbonLeft, w.m_ribbonRight }, r => Assert.Equal(PlayerColors.Player1, r.color));
    }

    [Fact]
    public void Win_ribbon_tails_hide_the_card_top_corners()
    {
        using var f = new MatchFixture();
        f.Host.Use(() =>
        {
            var w = f.Overlays.WinWindow;
            var card = ((RectTransform)w.m_ribbonFront.transform.parent).rect;
            foreach (var tail in new[] { w.m_ribbonLeft, w.m_ribbonRight })
            {
                var rt = tail.rectTransform;
                // Taking the absolute x folds the left tail onto the right, so one set of checks
                // against the card's right edge serves both.
                var (x, y) = (MathF.Abs(rt.anchoredPosition.X), rt.anchoredPosition.Y);
                var (halfWidth, halfHeight) = (rt.sizeDelta.X / 2f, rt.sizeDelta.Y / 2f);
                var name = tail.gameObject.name;
                Assert.True(y + halfHeight >= card.yMax, $"{name} ends below the card's top edge");
                // The rounding of the corner ends one radius below the top edge, so the tail has
                // to reach at least that far down to cover it.
                Assert.True(y - halfHeight <= card.yMax - OverlayArt.CardRadius, $"{name} leaves the card's rounded corner's foot bare");
                Assert.True(x - halfWidth <= card.xMax - OverlayArt.CardRadius, $"{name} starts outside the card's rounded corner");
                // The notch is cut into the tail's outer end by a fraction of its width. With x at
                // 100, a width of 80 and a notch of 0.25, the tip lies at 100 + 40 - 20 = 120, and
                // the card must not extend beyond it.
                var notchTip = x + halfWidth - rt.sizeDelta.X * OverlayArt.RibbonTailNotch;
                Assert.True(notchTip >= card.xMax, $"{name}'s notch bares the card's edge");
            }
        });
    }

    /// <summary>
    /// What is chosen with Enter before Escape is pressed; Nothing leaves the choice to Escape
    /// itself.
    /// </summary>
    public enum BackAfter { Nothing, PlayAgain, Continue }

    /// <summary>
    /// A null scene stands for the current game's own scene, whose name comes from the manager once
    /// the match exists.
    /// </summary>
    [Theory]
    [InlineData(BackAfter.Nothing, SharedScenes.MainMenu)]
    [InlineData(BackAfter.PlayAgain, null)]
    [InlineData(BackAfter.Continue, SharedScenes.OlympicsMenu)]
    public void Back_key_acts_only_while_no_choice_has_been_made(BackAfter first, string expectedScene)
    {
        var olympics = first == BackAfter.Continue;
        using var f = new MatchFixture(olympics ? GameModes.OLYMPICS : GameModes.SINGLE_GAME, choice: m => { if (olympics) MatchFixture.StartSeries(m); });
        f.EndWith(3, 1);
        // The buttons do not respond during the show animation, so it must be over before a key is
        // pressed.
        f.Host.Seconds(1f);
        if (first != BackAfter.Nothing) f.Host.PressKey(Key.Enter);
        // Pressed three times so that repeats are covered too: without an earlier choice only the
        // first press may count, and after Enter none may. A second accepted choice would show up
        // as another ad request or a different next scene.
        for (var i = 0; i < 3; i++) f.Host.PressKey(Key.Escape);
        Assert.Equal(1, f.Requests("ShowInterstitialAd"));
        Assert.Equal(expectedScene ?? f.Manager.GetCurrentGameSceneName(), f.Manager.nextScene_);
        // One step of the index shows that the series moved on once, not again with each Escape.
        if (olympics) Assert.Equal(1, f.Manager.m_currentOlympicModeGameIndex);
    }

    [Fact]
    public void Window_buttons_wait_for_the_show_animation()
    {
        using var f = new MatchFixture();
        f.RunCountdown();
        f.Host.Use(() => f.Match.Finish(0, 3));
        // Waits just the delay and then two frames, to catch the window while it is still opening;
        // a longer wait could miss the animation.
        f.Host.Seconds(StandardMatch<FakeMatch, FK_STATE>.DefaultEndWindowDelay);
        f.Host.Frames(2);
        var lose = f.Overlays.LoseWindow;
        Assert.True(lose.m_inShowAnimation);
        Assert.False(lose.m_playAgainButton.interactable);
        f.Host.Seconds(1f);
        Assert.False(lose.m_inShowAnimation);
        Assert.True(lose.m_playAgainButton.interactable);
        Assert.Equal(Vector3.One, lose.m_contentRT.localScale);
        Assert.Contains("LogEvent(SUMO,1Player,Perder)", f.Services.Requests);
    }

    [Fact]
    public void Olympics_window_colours_every_played_game_and_marks_the_current_one()
    {
        using var f = new MatchFixture(GameModes.OLYMPICS, choice: m =>
        {
            // Sets up a series with two games played, the first won by player 1 and the second by
            // player 2, and the third, index 2, under way.
            MatchFixture.StartSeries(m);
            m.m_olympicsResults.AddRange(new[] { 0, 1 });
            m.m_currentOlympicModeGameIndex = 2;
        });
        f.EndWith(3, 1);
        var w = f.Overlays.WinOlympicsWindow;
        var colours = w.m_matchBalls.Select(b => b.m_ballImg.color).ToArray();
        Assert.Equal(PlayerColors.Player1, colours[0]);
        Assert.Equal(PlayerColors.Player2, colours[1]);
        // This colour has no preset result behind it: it comes from the 3-1 that has just ended
        // the third game.
        Assert.Equal(PlayerColors.Player1, colours[2]);
        Assert.All(colours.Skip(3), c => Assert.Equal(PlayerColors.Unplayed, c));
        // Seven balls in all, with the marker on the game just played and not on the next one.
        Assert.Equal(new[] { false, false, true, false, false, false, false }, w.m_matchBalls.Select(b => b.m_markerGO.activeSelf));
        Assert.True(w.m_p1Crown.activeSelf);
        Assert.False(w.m_p2Crown.activeSelf);
        Assert.Equal(("3", "1"), (w.m_P1Score.text, w.m_P2Score.text));
    }

    [Fact]
    public void Olympics_window_crowns_nobody_on_equal_scores()
    {
        using var f = new MatchFixture(GameModes.OLYMPICS, choice: MatchFixture.StartSeries);
        // Both crowns have to stay off on a tie, so neither may be shown merely because the other
        // is not.
        f.EndWith(2, 2);
        var w = f.Overlays.WinOlympicsWindow;
        Assert.False(w.m_p1Crown.activeSelf);
        Assert.False(w.m_p2Crown.activeSelf);
    }

    /// <summary>
    /// The lower time wins, but only among right dives: 3.2 beats 4.5 when both are right, while a
    /// wrong dive with a time of 0 loses to a right one of 4.5. Each case appears for both players,
    /// so a crown that favours one seat fails.
    /// </summary>
    [Theory]
    [InlineData(3.2f, true, 4.5f, true, true)]
    [InlineData(4.5f, true, 3.2f, true, false)]
    [InlineData(4.5f, true, 0f, false, true)]
    [InlineData(0f, false, 3.2f, true, false)]
    public void Olympics_window_crowns_the_faster_right_dive_not_the_larger_time(float p1, bool p1Right, float p2, bool p2Right, bool player1Crowned)
    {
        using var f = new MatchFixture(GameModes.OLYMPICS, PlayerAmount.TWO_PLAYERS, game: OlympicGames.DIVING, choice: MatchFixture.StartSeries);
        f.Host.Use(() =>
        {
            f.Match.m_floatScores = true;
            (f.Match.f1, f.Match.f2) = (p1, p2);
            f.Match.sequenceCorrect = new[] { p1Right, p2Right };
        });
        // EndWith takes whole points, so the expected winner is given 1 and the other 0, while the
        // times and the correctness flags are set on the match beforehand.
        f.EndWith(player1Crowned ? 1 : 0, player1Crowned ? 0 : 1);
        var w = f.Overlays.WinOlympicsWindow;
        Assert.Equal((player1Crowned, !player1Crowned), (w.m_p1Crown.activeSelf, w.m_p2Crown.activeSelf));
    }

    [Theory]
    [InlineData(GameModes.SINGLE_GAME, 3, 1)]
    [InlineData(GameModes.SINGLE_GAME, 1, 3)]
    [InlineData(GameModes.OLYMPICS, 3, 1)]
    public void Autoplay_presses_on_through_the_windows_own_button(GameModes mode, int p1, int p2)
    {
        using var f = new MatchFixture(mode, autoplay: true, choice: m => { if (mode == GameModes.OLYMPICS) MatchFixture.StartSeries(m); });
        f.EndWith(p1, p2);
        // No request yet means the autoplayer has not pressed as soon as the window opened; after
        // its delay there must be exactly one.
        Assert.Equal(0, f.Requests("ShowInterstitialAd"));
        f.Host.Seconds(OverlayAutoplayer.PressDelay + 1f);
        Assert.Equal(1, f.Requests("ShowInterstitialAd"));
        // Both a win and a defeat in a single game lead back to the same game, while a series
        // returns to its menu.
        var expected = mode == GameModes.OLYMPICS ? SharedScenes.OlympicsMenu : f.Manager.GetCurrentGameSceneName();
        Assert.Equal(expected, f.Manager.nextScene_);
    }

    [Fact]
    public void Autoplay_closes_the_tutorial_through_its_button()
    {
        // The tutorial opens in this series match although tutorialSeen is not set to false, which
        // gives the autoplayer a window to close.
        using var f = new MatchFixture(GameModes.OLYMPICS, autoplay: true);
        Assert.True(f.Showing(f.Overlays.Tutorial));
        f.Host.Seconds(OverlayAutoplayer.PressDelay + 1f);
        Assert.False(f.Showing(f.Overlays.Tutorial));
        Assert.Equal(FK_STATE.COUNTDOWN, f.Match.m_state);
    }

    [Fact]
    public void Tutorial_shows_the_current_games_title_and_first_description()
    {
        using var f = new MatchFixture(tutorialSeen: false);
        var info = f.Manager.GetGameInfo(OlympicGames.SUMO);
        var window = f.Overlays.Tutorial.GetComponent<TutorialWindow>();
        // The expected texts are looked up through the game's own codes, so the test holds
        // whatever the wording or the language.
        Assert.Equal(f.Host.Use(() => GameTextsContainer.GetText(info.m_titleCode)), window.m_titleText.text);
        Assert.Equal(f.Host.Use(() => GameTextsContainer.GetText(info.m_descriptionTextsCodes[0])), window.m_descriptionText.text);
        Assert.Same(info.m_icon, window.m_gameIcon.sprite);
    }
}
