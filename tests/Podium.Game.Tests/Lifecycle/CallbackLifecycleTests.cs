/*
 * Drives a callback-style match through its tutorial, countdown, pause and result, and reads the
 * outcome from the fixture's Callback. Tests move the match on with frames, seconds and key
 * presses, and touch engine state inside Host.Use. Running four seconds gets past the countdown,
 * after which playStarts counts one start of play.
 */
using Podium.Engine;

namespace Podium.Game.Tests.Lifecycle;

public sealed class CallbackLifecycleTests
{
    [Theory]
    [InlineData(GameModes.SINGLE_GAME)]
    [InlineData(GameModes.OLYMPICS)]
    public void Seen_tutorial_goes_straight_to_the_countdown_in_every_mode(GameModes mode)
    {
        using var f = new MatchFixture(mode, callback: true);
        Assert.False(f.Callback.tutorial.activeSelf);
        Assert.True(f.Callback.countdown.activeSelf);
        Assert.True(f.Callback.btn_pausa.activeSelf);
        Assert.False(f.Callback.toCountdown);
    }

    [Fact]
    public void First_tutorial_is_remembered_on_disk_at_once()
    {
        using var f = new MatchFixture(tutorialSeen: false, callback: true);
        Assert.True(f.Callback.tutorial.activeSelf);
        Assert.True(f.Callback.pause);
        Assert.False(f.Callback.btn_pausa.activeSelf);
        Assert.Contains(FakeCallbackMatch.TutorialKey, f.Host.SavedText());
    }

    [Fact]
    public void Countdown_calls_back_and_hides_itself_on_the_real_clock_even_while_paused()
    {
        using var f = new MatchFixture(callback: true);
        // Stops at the first call back; the bound of 300 frames makes a countdown that never ends
        // fail the next assertion instead of hanging the run.
        for (var i = 0; i < 300 && f.Callback.playStarts == 0; i++) f.Host.Frames(1);
        Assert.Equal(1, f.Callback.playStarts);
        // With scaled time frozen, the countdown can hide within HideDelay only if it counts real
        // time.
        f.Host.Use(() => Time.timeScale = 0f);
        f.Host.Seconds(Ctrl_CuentaAtras.HideDelay + 0.1f);
        Assert.False(f.Callback.countdown.activeSelf);
        Assert.Equal(1, f.Callback.playStarts);
    }

    [Fact]
    public void A_countdown_shown_again_does_not_request_the_banner()
    {
        using var f = new MatchFixture(callback: true);
        f.Host.Seconds(4f);
        var banners = f.Requests("ShowBanner");
        Assert.Equal(2, banners);
        f.Host.Use(() => f.Callback.countdown.SetActive(true));
        f.Host.Seconds(4f);
        Assert.Equal(banners, f.Requests("ShowBanner"));
        // A second start of play proves the countdown really ran again, so the unchanged banner
        // count isn't just the result of nothing happening.
        Assert.Equal(2, f.Callback.playStarts);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Back_key_during_play_pauses_and_resume_restores_play(bool tutorialSeen)
    {
        using var f = new MatchFixture(callback: true, tutorialSeen: tutorialSeen);
        f.Host.Seconds(0.4f);
        // An unseen tutorial holds the match paused, so it has to be closed before the four
        // seconds can take the countdown to its end.
        if (!tutorialSeen) f.Tap(Key.Enter);
        f.Host.Seconds(4f);
        Assert.Equal(1, f.Callback.playStarts);
        f.Host.PressKey(Key.Escape);
        Assert.Equal(0f, f.TimeScale);
        Assert.True(f.Callback.pause);
        Assert.True(f.Callback.pausa.activeSelf);
        f.Host.Seconds(0.4f);
        f.Host.PressKey(Key.Escape);
        Assert.Equal(1f, f.TimeScale);
    }

    [Fact]
    public void Losing_the_window_focus_pauses_a_match_under_way()
    {
        using var f = new MatchFixture(callback: true);
        f.Host.Seconds(4f);
        f.Host.Use(() => f.Host.Host.BroadcastFocus(false));
        Assert.Equal(0f, f.TimeScale);
        Assert.True(f.Callback.pausa.activeSelf);
    }

    /// <summary>
    /// Every row starts at difficulty 2. Against the CPU, 6-2 raises it to 3 and 2-6 lowers it to
    /// 1, in a series too; with two players it stays at 2, and the win window opens whoever is
    /// ahead.
    /// </summary>
    [Theory]
    [InlineData(GameModes.SINGLE_GAME, PlayerAmount.ONE_PLAYER, 6, 2, "win", 3)]
    [InlineData(GameModes.SINGLE_GAME, PlayerAmount.ONE_PLAYER, 2, 6, "lose", 1)]
    [InlineData(GameModes.SINGLE_GAME, PlayerAmount.TWO_PLAYERS, 2, 6, "win", 2)]
    [InlineData(GameModes.OLYMPICS, PlayerAmount.ONE_PLAYER, 2, 6, "winOlypmics", 1)]
    public void Win_opens_its_window_at_once_and_steps_the_difficulty(GameModes mode, PlayerAmount players, int bottom, int top, string window, int difficulty)
    {
        using var f = new MatchFixture(mode, players, callback: true, difficulty: 2, game: OlympicGames.KARATE,
            choice: m => { if (mode == GameModes.OLYMPICS) MatchFixture.StartSeries(m); });
        f.Host.Seconds(4f);
        f.Host.Use(() => f.Callback.Win(bottom, top));
        var windows = new Dictionary<string, GameObject> { ["win"] = f.Callback.win, ["lose"] = f.Callback.lose, ["winOlypmics"] = f.Callback.winOlypmics };
        // Compares the whole list of active windows, so a second one left open fails as well as a
        // wrong one.
        Assert.Equal(new[] { window }, windows.Where(w => w.Value.activeSelf).Select(w => w.Key));
        Assert.Equal(difficulty, f.Manager.GetDifficulty(OlympicGames.KARATE));
        Assert.Equal((bottom, top), f.Host.Use(() => { int a = 0, b = 0; f.Callback.GetScores(ref a, ref b); return (a, b); }));
        // The series stores 0 for a win by the bottom side and 1 otherwise, so 2-6 leaves a single
        // entry of 1.
        if (mode == GameModes.OLYMPICS) Assert.Equal(new[] { bottom > top ? 0 : 1 }, f.Manager.m_olympicsResults);
    }
}
