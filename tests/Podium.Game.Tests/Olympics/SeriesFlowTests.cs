/*
 * Takes series through the progress scene, a fake event with its result window and the ending,
 * checking scenes, markers, scores, ads and the run record on the way. Enter goes on and Escape
 * goes home; SeriesFixture.Press also finishes the scene change a key starts, so the active scene
 * can be read straight after it. In the marker strings "1" and "2" name the player who won that
 * game, "4" is the game to play next and an empty string one still to come.
 */
using Podium.Engine;

namespace Podium.Game.Tests.Olympics;

public sealed class SeriesFlowTests
{
    [Fact]
    public void A_series_runs_through_the_progress_scene_with_an_ad_only_after_each_game()
    {
        using var f = new SeriesFixture(available: 3);
        f.StartSeries();
        Assert.Equal(SharedScenes.OlympicsMenu, f.Host.ActiveScene);
        Assert.Equal(new[] { "4", "", "" }, f.Markers());
        Assert.Contains("DestroyBanner", f.Services.Requests);

        f.Press(Key.Enter);
        Assert.Equal(SeriesFixture.EventScene, f.Host.ActiveScene);
        Assert.Equal(0, f.Ads);
        f.PlayEvent(3, 1);
        f.Press(Key.Enter);
        Assert.Equal(1, f.Ads);
        Assert.Equal(SharedScenes.OlympicsMenu, f.Host.ActiveScene);
        Assert.Equal(new[] { "1", "4", "" }, f.Markers());
        Assert.Equal(("1", "0"), (f.Progress.textJugador1.text, f.Progress.textJugador2.text));

        f.Press(Key.Enter);
        // Entering a game from the progress scene must not request an ad, so the count stays at
        // the one from the first game.
        Assert.Equal(1, f.Ads);
        Assert.Equal(f.Manager.m_olympicModeGames[1], f.Manager.m_currentGame);
        f.PlayEvent(0, 2);
        f.Press(Key.Enter);
        Assert.Equal(new[] { "1", "2", "4" }, f.Markers());

        // PlayNext also leaves the result window; as this was the third of three games, that leads
        // to the ending and not back to the progress scene.
        f.PlayNext(2, 1);
        Assert.Equal(3, f.Ads);
        Assert.Equal(SharedScenes.OlympicsEnding, f.Host.ActiveScene);
        var record = f.Record;
        Assert.True(record.finished);
        // A result is 0 when player 1 won and 1 when player 2 did: 3-1, 0-2 and 2-1 give 0, 1, 0,
        // and so a series score of 2 to 1.
        Assert.Equal(new[] { 0, 1, 0 }, record.results);
        Assert.Equal((2, 1), (record.p1, record.p2));
        Assert.Equal(f.Manager.m_olympicModeGames.Select(g => g.ToString()), record.games);
    }

    /// <summary>
    /// The series may only move on with a winner. A draw leaves results, scores and index alone,
    /// and Enter loads the same game again; a result stored here would shift every later marker by
    /// one.
    /// </summary>
    [Fact]
    public void A_draw_adds_nothing_and_can_only_be_replayed()
    {
        using var f = new SeriesFixture(available: 3, withTieWindow: true);
        f.StartSeries();
        f.Press(Key.Enter);
        f.PlayEvent(2, 2);
        var draw = f.Overlays.DrawWindow;
        Assert.True(draw.gameObject.activeSelf);
        // Without a home button, replaying is the one way on that the draw window offers.
        Assert.False(draw.m_homeButtonGO.activeSelf);
        Assert.Empty(f.Manager.m_olympicsResults);
        Assert.Equal((0, 0), (f.Manager.m_P1_OlympicScore, f.Manager.m_P2_OlympicScore));

        var game = f.Manager.m_currentGame;
        f.Press(Key.Enter);
        Assert.Equal(SeriesFixture.EventScene, f.Host.ActiveScene);
        Assert.Equal((game, 0), (f.Manager.m_currentGame, f.Manager.m_currentOlympicModeGameIndex));
        f.PlayEvent(1, 3);
        f.Press(Key.Enter);
        Assert.Equal(SharedScenes.OlympicsMenu, f.Host.ActiveScene);
        Assert.Equal(new[] { 1 }, f.Manager.m_olympicsResults);
        Assert.Equal(new[] { "2", "4", "" }, f.Markers());
    }

    /// <summary>
    /// Covers both places with a way home: the progress scene after one game, and the result window
    /// of the second game. In the second case that game is already in the record, hence 0, 1.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Home_leaves_the_series_for_the_menu_after_an_ad(bool fromResultWindow)
    {
        using var f = new SeriesFixture(available: 3);
        f.StartSeries();
        f.PlayNext(3, 0);
        if (fromResultWindow)
        {
            f.Press(Key.Enter);
            f.PlayEvent(0, 3);
        }
        // Taken just before leaving, because the two cases have requested different numbers of ads
        // by then.
        var ads = f.Ads;
        f.Press(Key.Escape);
        Assert.Equal(SharedScenes.MainMenu, f.Host.ActiveScene);
        Assert.Equal(ads + 1, f.Ads);
        var record = f.Record;
        Assert.False(record.finished);
        Assert.Equal(fromResultWindow ? new[] { 0, 1 } : new[] { 0 }, record.results);

        // The abandoned series must not show in the new one, yet its record stays, which makes
        // two.
        f.StartSeries();
        Assert.Equal(new[] { "4", "", "" }, f.Markers());
        Assert.Equal(2, f.Host.Use(() => RunRecord.Current.Olympics.Count));
    }

    [Fact]
    public void The_next_button_takes_one_press_only()
    {
        using var f = new SeriesFixture(available: 3);
        f.StartSeries();
        f.PlayNext(3, 0);
        // PressKey is used instead of Press because Press would finish the scene change first, and
        // Escape would then reach the event scene. Had Escape been obeyed here, the menu would be
        // active and a second ad requested.
        f.Host.PressKey(Key.Enter);
        f.Host.PressKey(Key.Escape);
        f.Host.FinishSceneChange();
        Assert.Equal(SeriesFixture.EventScene, f.Host.ActiveScene);
        Assert.Equal(1, f.Ads);
    }

    [Fact]
    public void Autoplay_presses_on_through_the_series_screens_after_a_visible_wait()
    {
        using var f = new SeriesFixture(available: 1, autoplay: true);
        f.StartSeries();
        // The delay that overlays use is not enough to leave a series screen, which stays up for
        // its longer reading time.
        f.Host.Seconds(OverlayAutoplayer.PressDelay);
        Assert.Equal(SharedScenes.OlympicsMenu, f.Host.ActiveScene);
        f.Host.Seconds(OlympicsScreen.AutoplayReadingSeconds + 0.2f);
        f.Host.FinishSceneChange();
        Assert.Equal(SeriesFixture.EventScene, f.Host.ActiveScene);

        // the event's tutorial and result window press on by themselves too
        f.Host.Seconds(OverlayAutoplayer.PressDelay + 4f);
        f.Host.Use(() => f.Match.Finish(0, 1));
        // The result window first has to appear after the match's end delay, and only then does
        // its own press delay run; the last second is margin.
        f.Host.Seconds(StandardMatch<Lifecycle.FakeMatch, Lifecycle.FK_STATE>.DefaultEndWindowDelay + OverlayAutoplayer.PressDelay + 1f);
        f.Host.FinishSceneChange();
        Assert.Equal(SharedScenes.OlympicsEnding, f.Host.ActiveScene);
        f.Host.Seconds(OlympicsScreen.AutoplayReadingSeconds + OverlayAutoplayer.PressDelay + 0.2f);
        f.Host.FinishSceneChange();
        Assert.Equal(SharedScenes.MainMenu, f.Host.ActiveScene);
        Assert.True(f.Record.finished);
    }

    [Fact]
    public void An_olympics_launch_starts_a_series_at_the_progress_scene()
    {
        var options = new GameLaunchOptions { Mode = GameModes.OLYMPICS, Players = PlayerAmount.TWO_PLAYERS };
        Assert.Equal(SharedScenes.OlympicsMenu, PodiumGame.StartScene(options));
        var services = new RecordingServices();
        // The host is built straight from the launch options. Nothing here calls CreateOlympics,
        // so the series, its log event and its single record must come from the launch itself.
        using var t = new GameTestHost(options: options, services: services.Install);
        Assert.Equal(t.Manager.OlympicsGameCount, t.Manager.m_olympicModeGames.Count);
        Assert.NotEmpty(t.Manager.m_olympicModeGames);
        Assert.Contains("LogEvent(Olimpiadas,2Player,Iniciar)", services.Requests);
        Assert.Single(t.Use(() => RunRecord.Current.Olympics));
    }
}
