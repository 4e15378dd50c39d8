/*
 * Checks what the series screens show: texts that fit, the winner's name and colours, the podium,
 * ribbons and confetti, and one place per game. Most tests start from EndedSeries, which draws a
 * series, writes its outcome into the manager and loads the ending without playing a game. The
 * results, both scores and the index have to agree with each other and be in place before the
 * scene loads. The caller disposes the fixture it gets back.
 */
using Podium.Engine;

namespace Podium.Game.Tests.Olympics;

public sealed class SeriesScreensTests
{
    /// <summary>The end of a series with these results (0 = player 1 won that game), its final scene loaded.</summary>
    private static SeriesFixture EndedSeries(PlayerAmount players, params int[] results)
    {
        // One game is made available per result, so the draw has the same length as the results.
        // Results 0, 1, 1, 0 give four games, a score of 2 to 2 and an index of 4, one past the
        // last game. More than seven results would not match, as a draw stops at seven.
        var f = new SeriesFixture(available: results.Length, players: players);
        f.Host.Use(() =>
        {
            var m = f.Manager;
            m.CreateOlympics();
            m.m_olympicsResults.AddRange(results);
            m.m_P1_OlympicScore = results.Count(r => r == 0);
            m.m_P2_OlympicScore = results.Count(r => r == 1);
            m.m_currentOlympicModeGameIndex = results.Length;
        });
        f.Host.Load(SharedScenes.OlympicsEnding);
        f.Host.Frames(2);
        return f;
    }

    /// <summary>
    /// Pairs both series screens with each value of the language enum, so a language added there is
    /// tested without a change here.
    /// </summary>
    public static TheoryData<string, Texts.LanguageCode> ScreensAndLanguages()
    {
        var data = new TheoryData<string, Texts.LanguageCode>();
        foreach (var scene in new[] { SharedScenes.OlympicsMenu, SharedScenes.OlympicsEnding })
            foreach (var language in Enum.GetValues<Texts.LanguageCode>())
                data.Add(scene, language);
        return data;
    }

    [Theory]
    [MemberData(nameof(ScreensAndLanguages))]
    public void Series_screen_texts_stay_inside_their_boxes(string scene, Texts.LanguageCode language)
    {
        using var f = EndedSeries(PlayerAmount.TWO_PLAYERS, 0, 1, 0);
        // The ending was already loaded in the starting language, so the scene under test is
        // loaded again after the switch to get its texts in the new one.
        f.Host.Use(() => f.Manager.SetLanguage(language));
        f.Host.Load(scene);
        f.Host.Seconds(2f);
        f.Host.Use(() =>
        {
            var labels = f.Host.Host.SceneManager.ActiveScene.RootObjects.SelectMany(LabelFit.Texts).ToList();
            // Without this, a screen where no labels were found would pass, as the loop would have
            // nothing to check.
            Assert.NotEmpty(labels);
            foreach (var label in labels) LabelFit.AssertFits(label);
        });
    }

    /// <summary>
    /// Each case is decided by one game, 4 to 3. The analytics word follows player 1, with or
    /// without a second human player: "Ganar" when player 1 wins, "Perder" when player 2 does.
    /// </summary>
    [Theory]
    [InlineData(PlayerAmount.TWO_PLAYERS, new[] { 1, 0, 1, 0, 1, 0, 1 }, 2, "Player 2", "2Player,Perder")]
    [InlineData(PlayerAmount.ONE_PLAYER, new[] { 1, 1, 0, 1, 0, 0, 1 }, 2, "Player 2", "1Player,Perder")]
    [InlineData(PlayerAmount.TWO_PLAYERS, new[] { 0, 1, 0, 1, 0, 0, 1 }, 1, "Player 1", "2Player,Ganar")]
    public void The_final_scene_celebrates_the_winner_in_their_colour(PlayerAmount players, int[] results, int winner, string name, string analytics)
    {
        using var f = EndedSeries(players, results);
        var e = f.Ending;
        var colour = winner == 1 ? PlayerColors.Player1 : PlayerColors.Player2;
        Assert.All(new Graphic[] { e.m_leftRibbonImg, e.m_rightRibbonImg, e.m_playerText, e.m_winnerText }, g => Assert.Equal(colour, g.color));
        Assert.Equal(name, e.m_playerText.text);
        Assert.Equal(winner == 1, e.m_redConfetti.activeSelf);
        Assert.Equal(winner == 2, e.m_blueConfetti.activeSelf);
        // An active object is not enough: the emitters must have particles out by now, two frames
        // after the load.
        Assert.All((winner == 1 ? e.m_redConfetti : e.m_blueConfetti).GetComponentsInChildren<ParticleEmitter>(), p => Assert.True(p.particleCount > 0));
        Assert.Contains($"LogEvent(Olimpiadas,{analytics})", f.Services.Requests);
        // Only the last two banner requests are compared, in order, so requests from before them
        // do not matter.
        Assert.Equal(new[] { "ShowBanner", "DestroyBanner" }, f.Services.Requests.Where(r => r.Contains("Banner")).TakeLast(2));
        // The balls follow the order of play, each in the colour of that game's winner, so a row
        // sorted by player would fail.
        Assert.Equal(results.Select(r => PlayerColors.Of(r == 0)), e.m_resultBalls.Select(b => b.m_ballImg.color));
        Assert.Equal((results.Count(r => r == 0).ToString(), results.Count(r => r == 1).ToString()), (e.m_p1ScoreText.text, e.m_p2ScoreText.text));
        Assert.Same(e.m_olympicWinClip, f.Host.Audio.musicSource.clip);
    }

    /// <summary>
    /// The scores are 5 to 2, 3 to 4 and 2 to 2; on a level score both players belong on the first
    /// step.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 1, 0, 1, 0, 0 }, "first", "second")]
    [InlineData(new[] { 1, 1, 0, 1, 0, 0, 1 }, "second", "first")]
    [InlineData(new[] { 0, 1, 1, 0 }, "first", "first")]
    public void The_players_stand_on_the_podium_by_the_result_clear_of_the_home_button(int[] results, string player1, string player2)
    {
        using var f = EndedSeries(PlayerAmount.TWO_PLAYERS, results);
        var e = f.Ending;
        float StepOf(string place) => (place == "first" ? e.m_firstPlace : e.m_secondPlace).Y;
        Assert.Equal(StepOf(player1), e.m_p1Token.anchoredPosition.Y);
        Assert.Equal(StepOf(player2), e.m_p2Token.anchoredPosition.Y);
        // On a level score both tokens have the same height, so they must differ sideways or one
        // would cover the other.
        Assert.NotEqual(e.m_p1Token.anchoredPosition, e.m_p2Token.anchoredPosition);
        var (podium, home, tokens) = f.Host.Use(() => (UiProbe.CanvasBounds(f.Host.Find(OlympicsEndingScene.CanvasName + "/Podium").rectTransform),
            UiProbe.CanvasBounds(e.m_homeButton.gameObject.rectTransform),
            new[] { e.m_p1Token, e.m_p2Token }.Select(UiProbe.CanvasBounds).ToArray()));
        Assert.False(podium.Overlaps(home), $"podium {podium} runs into the home button {home}");
        // The tokens are checked apart from the podium, since clearing its rectangle says nothing
        // about theirs.
        Assert.All(tokens, t => Assert.False(t.Overlaps(home)));
    }

    [Theory]
    [InlineData(540, 960)]    // 9:16
    [InlineData(540, 1260)]   // 9:21
    public void The_medals_ribbons_run_off_the_top_edge_on_every_screen_shape(int width, int height)
    {
        using var f = EndedSeries(PlayerAmount.TWO_PLAYERS, 0, 1, 0);
        f.Host.Host.Screen.SetSize(width, height);
        f.Host.Frames(2);
        f.Host.Use(() =>
        {
            var screen = UiProbe.CanvasBounds(f.Host.Find(OlympicsEndingScene.CanvasName).rectTransform);
            foreach (var name in new[] { "LeftRibbon", "RightRibbon" })
            {
                var band = f.Host.Find(OlympicsEndingScene.CanvasName + "/" + name).rectTransform;
                // a band turned by a is highest at one top corner, and its other top corner lies width × sin a lower
                var top = UiProbe.CanvasBounds(band).yMax - band.rect.width * MathF.Abs(MathF.Sin(band.localRotationZ * Mathf.Deg2Rad));
                // The lower of the two top corners has to reach the edge, or the band's end would
                // show. A band 400 wide, turned by 30 degrees and highest at 1000, has that corner
                // at 1000 - 400 × 0.5 = 800, which passes only if the screen's top is at 800 or
                // below.
                Assert.True(top >= screen.yMax, $"{name}'s top end shows at {top}, under the top edge {screen.yMax}");
            }
        });
    }

    [Fact]
    public void Confetti_falls_behind_every_text_of_the_final_scene()
    {
        using var f = EndedSeries(PlayerAmount.TWO_PLAYERS, 0, 0, 1, 0, 1, 0, 0);
        var order = f.Host.Use(() =>
        {
            // the canvas draws in tree order
            var all = f.Host.Find(OlympicsEndingScene.CanvasName).GetComponentsInChildren<Component>(includeInactive: true).ToList();
            // Inactive objects are in the list too, so the confetti of the player who lost counts
            // as well. If the last emitter comes before the first label, every emitter is drawn
            // before every label.
            var lastConfetti = all.FindLastIndex(c => c is ParticleEmitter);
            var firstText = all.FindIndex(c => c is Label);
            return (lastConfetti, firstText);
        });
        // FindLastIndex gives -1 when there is no emitter, and -1 would pass the order check
        // below.
        Assert.True(order.lastConfetti >= 0, "no confetti");
        Assert.True(order.lastConfetti < order.firstText, $"confetti drawn at {order.lastConfetti}, the first text at {order.firstText}");
    }

    /// <summary>
    /// Each game goes to one player, so only an even number of games can end level, here 2 to 2.
    /// Each ribbon then keeps its own player's colour, both confetti run, and a text for a level
    /// result stands where the winner's name would.
    /// </summary>
    [Fact]
    public void A_short_series_that_ends_level_crowns_nobody()
    {
        using var f = EndedSeries(PlayerAmount.TWO_PLAYERS, 0, 1, 1, 0);
        var e = f.Ending;
        Assert.Equal((PlayerColors.Player1, PlayerColors.Player2), (e.m_leftRibbonImg.color, e.m_rightRibbonImg.color));
        Assert.True(e.m_redConfetti.activeSelf && e.m_blueConfetti.activeSelf);
        Assert.Equal(f.Host.Use(() => GameTextsContainer.GetText(OlympicsEnding.LevelTextCode)), e.m_playerText.text);
        Assert.Contains("LogEvent(Olimpiadas,2Player,Empate)", f.Services.Requests);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(7)]
    public void Every_screen_of_the_series_shows_one_place_per_game(int games)
    {
        using var f = new SeriesFixture(available: games);
        f.StartSeries();
        Assert.Equal(games, f.Progress.olymPicPoints.Count);
        // Child 3 of a point holds the game's icon; comparing the sequences checks the order of
        // the games as well as their number.
        Assert.Equal(f.Manager.m_olympicModeGames.Select(GameIcons.For),
            f.Progress.olymPicPoints.Select(p => p.transform.GetChild(3).GetComponent<Image>().sprite));
        f.Press(Key.Enter);
        f.PlayEvent(1, 0);
        Assert.Equal(games, f.Overlays.WinOlympicsWindow.m_matchBalls.Length);
        // Only one game has been played when the ending loads, so its balls must be counted from
        // the games drawn and not from the results.
        Assert.Equal(games, f.Host.Use(() => SceneLoadedEnding(f)).m_resultBalls.Count);
    }

    [Fact]
    public void The_last_point_shows_the_series_complete_once_every_game_has_a_result()
    {
        using var f = new SeriesFixture(available: 2);
        f.StartSeries();
        // Only the results are filled in; the index still stands at the first game. The screen
        // therefore has to see from the results that the series is over.
        f.Host.Use(() => f.Manager.m_olympicsResults.AddRange(new[] { 1, 0 }));
        f.Host.Load(SharedScenes.OlympicsMenu);
        f.Host.Frames(2);
        // Result 1 marks the first point "2". The last point shows two children at once: 1 for
        // player 1's win and 5 for the completed series. No point shows "4", since no game is left
        // to play.
        Assert.Equal(new[] { "2", "15" }, f.Markers());
    }

    private static OlympicsEnding SceneLoadedEnding(SeriesFixture f)
    {
        f.Host.Load(SharedScenes.OlympicsEnding);
        f.Host.Frames(1);
        return f.Ending;
    }
}
