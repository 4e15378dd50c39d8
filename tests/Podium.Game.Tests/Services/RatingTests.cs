/*
 * Covers the request for a rating: the store page that opens when the review service fails, and
 * the stored countdown that makes the rating window ready. The countdown tests step simulated time
 * and read the value back from the preferences.
 */
namespace Podium.Game.Tests.Services;

public sealed class RatingTests
{
    /// <summary>
    /// Preference keys; they must match the game's own strings character for character, or the
    /// reads below find nothing.
    /// </summary>
    private const string Countdown = "mhJ.kJH45UgyGRFhj", Shown = "9h3VjgNh4j,8bnis9";

    [Fact]
    public void Desktop_review_service_fails_so_the_store_page_opens()
    {
        using var f = new ServicesFixture(settings: new ServiceSettings { StoreAddress = "https://store.example/details?id=", PackageId = "com.example.podium" });
        f.T.Frames(1);
        f.T.Use(f.T.Manager.PressRate);
        f.T.Frames(3);
        // The address is StoreAddress with PackageId put directly behind it.
        Assert.Equal(new[] { "https://store.example/details?id=com.example.podium" }, f.Browser.Opened);
        Assert.True(f.Ads.m_appPausedInternally);
        Assert.True(f.T.Use(() => AndroidRate.Instance.androidRateRequested));
    }

    [Fact]
    public void Countdown_is_stored_about_every_ten_seconds_and_resumes_after_a_restart()
    {
        using var first = new ServicesFixture();
        Assert.Equal(300, first.T.Manager.timeToRate_);
        first.T.Seconds(9.5f);
        // At 9.5 seconds the stored value is still 300; one second later the first ten-second step
        // has brought it to 290.
        Assert.Equal(300, first.T.StoredInt(Countdown));
        first.T.Seconds(1f);
        Assert.Equal(290, first.T.StoredInt(Countdown));
        Assert.Contains($"\"{Countdown}\": 290", first.T.SavedText());

        // Opens the same data folder, so 290 can only come from what the first fixture saved.
        using var second = new ServicesFixture(dataDir: first.T.DataDir);
        Assert.Equal(290, second.T.Manager.timeToRate_);
    }

    [Fact]
    public void Countdown_ends_ready_at_zero_and_never_runs_once_the_window_was_shown()
    {
        using var f = new ServicesFixture();
        // 15 is no multiple of ten: two steps fit into 20.5 seconds, and the stored result must be
        // 0, not -5.
        f.T.Use(() => f.T.Manager.timeToRate_ = 15);
        f.T.Seconds(20.5f);
        Assert.True(f.T.Manager.rateWindowReadyToShow_);
        Assert.False(f.T.Manager.isRateWindowSystemRunning_);
        Assert.Equal(0, f.T.StoredInt(Countdown));

        f.T.Use(() => Podium.Engine.Preferences.SetInt(Shown, 1));
        f.T.Use(f.T.Manager.InitRateWindowSystem);
        Assert.False(f.T.Manager.isRateWindowSystemRunning_);
        Assert.False(f.T.Manager.OpenRateWindow(AfterInterstitial.NONE));
    }
}
