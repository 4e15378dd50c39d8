/*
 * Drives AdsManager through a fake ad SDK and checks what it asks of the SDK, what it logs and
 * when it refuses to show an ad. A test builds a fixture with the ad formats it needs, raises the
 * SDK's initialized event, and then reports loads, failures and closings by hand, since the fake
 * answers nothing by itself. Calls into the manager go through f.T.Use, so that they run against
 * that fixture's host. Waiting is done by stepping the host, except for the app open ad's age,
 * which reads a replaceable clock.
 */
using Pinecrest;
using Podium.Engine;
using static Pinecrest.AdsManager;

namespace Podium.Game.Tests.Services;

public sealed class AdsManagerTests
{
    private static ServicesFixture Fixture(bool banner = true, bool interstitial = true, bool rewarded = false, bool appOpen = false) =>
        new(settings: new ServiceSettings { UseBanner = banner, UseInterstitial = interstitial, UseRewarded = rewarded, UseAppOpenAd = appOpen });

    [Fact]
    public void Banner_asked_for_before_initialization_is_requested_once_the_sdk_is_ready()
    {
        using var f = Fixture();
        f.ListenToAds();
        // Before the SDK is ready the manager only remembers the wish in m_showBanner; the load
        // request goes out when the initialized event arrives.
        f.T.Use(() => f.Ads.ShowBanner());
        Assert.True(f.Ads.m_showBanner);
        Assert.DoesNotContain(f.AdSdk.Calls, c => c.StartsWith("LoadBanner"));

        f.T.Use(f.AdSdk.RaiseInitialized);
        // a 540 × 960 window at 96 dpi measures over 6.5 inches across: a tablet
        Assert.Contains("LoadBanner(Banner-tablet-728x90,BottomCenter)", f.AdSdk.Calls);
        Assert.Equal(new[] { "Banner ENABLED", "[OnSDKInitializedEvent]: version fake-1", "Requesting banner..." }, f.AdLog);

        // Loading and showing are separate steps: the SDK is told to show the banner only after it
        // has reported it loaded.
        f.T.Use(() => f.AdSdk.Report(AdFormat.BANNER, AdReport.LOADED));
        Assert.Contains("ShowBanner(Banner-tablet-728x90)", f.AdSdk.Calls);
    }

    [Fact]
    public void Failed_banner_is_not_retried_until_destroyed_and_asked_for_again()
    {
        using var f = Fixture();
        f.T.Use(f.AdSdk.RaiseInitialized);
        f.T.Use(() => f.Ads.ShowBanner());
        f.T.Use(() => f.AdSdk.Report(AdFormat.BANNER, AdReport.FAILED_TO_LOAD));
        // Asking again after a failure must not send a second load, so the count stays at one.
        // DestroyBanner clears that state, and the next request brings the count to two.
        f.T.Use(() => f.Ads.ShowBanner());
        Assert.Single(f.AdSdk.Calls, c => c.StartsWith("LoadBanner"));
        f.T.Use(() => f.Ads.DestroyBanner());
        f.T.Use(() => f.Ads.ShowBanner());
        Assert.Equal(2, f.AdSdk.Calls.Count(c => c.StartsWith("LoadBanner")));
    }

    /// <summary>
    /// A rewarded ad holds back the next interstitial just as an interstitial does, so both are
    /// tried as the earlier ad.
    /// </summary>
    [Theory]
    [InlineData(AdFormat.INTERSTITIAL)]
    [InlineData(AdFormat.REWARDED)]
    public void Interstitial_within_thirty_seconds_of_the_last_full_screen_ad_is_refused(AdFormat previous)
    {
        using var f = Fixture(rewarded: true);
        f.T.Use(f.AdSdk.RaiseInitialized);
        f.ListenToAds();
        f.T.Use(() => f.AdSdk.Report(previous, AdReport.LOADED));
        f.T.Use(() =>
        {
            if (previous == AdFormat.REWARDED) f.Ads.ShowRewarded();
            else f.Ads.ShowInterstitialAd();
        });
        f.T.Use(() => f.AdSdk.Report(previous, AdReport.CLOSED));
        f.T.Seconds(29f);
        // The interstitial is reported loaded before it is asked for, because showing one takes it
        // out of the fake's ready set. The refusal can then come only from the interval.
        f.T.Use(() => f.AdSdk.Report(AdFormat.INTERSTITIAL, AdReport.LOADED));
        Assert.False(f.T.Use(f.Ads.WillInterstitialBeShown));
        f.T.Use(f.Ads.ShowInterstitialAd);
        Assert.Equal("Max interstitial interval has not been reached. Show interstitial cancelled", f.AdLog[^1]);

        // 29 + 1.5 = 30.5 seconds, just past the thirty-second interval, so the same loaded ad may
        // now be shown.
        f.T.Seconds(1.5f);
        Assert.True(f.T.Use(f.Ads.WillInterstitialBeShown));
        f.T.Use(f.Ads.ShowInterstitialAd);
        Assert.Equal("Interstitial is loaded -> Showing interstitial...", f.AdLog[^1]);
    }

    [Fact]
    public void Showing_requires_an_initialized_sdk_first_of_all()
    {
        // Interstitials are switched off as well, so on the first call both reasons to refuse hold
        // and the logged line shows which one is checked first.
        using var f = Fixture(interstitial: false);
        f.ListenToAds();
        f.T.Use(f.Ads.ShowInterstitialAd);
        f.T.Use(f.AdSdk.RaiseInitialized);
        f.T.Use(f.Ads.ShowInterstitialAd);
        Assert.Equal(new[]
        {
            "Ad SDK not initialized. Show interstitial cancelled",
            "[OnSDKInitializedEvent]: version fake-1",
            "Interstitial is not enabled. Show interstitial cancelled",
        }, f.AdLog);
    }

    [Fact]
    public void Failed_interstitial_load_is_retried_by_the_timer_twenty_seconds_after_the_request()
    {
        using var f = Fixture();
        f.T.Use(f.AdSdk.RaiseInitialized);
        f.T.Frames(1);
        Assert.Single(f.AdSdk.Calls, c => c == "Load(INTERSTITIAL,Interstitial)");
        f.T.Use(() => f.AdSdk.Report(AdFormat.INTERSTITIAL, AdReport.FAILED_TO_LOAD));
        // The failure clears the requested flag at once, yet the new request still waits for the
        // timer: none after 19.5 seconds, one after 20.5.
        Assert.False(f.Ads.m_interstitialRequested);
        f.T.Seconds(19.5f);
        Assert.Single(f.AdSdk.Calls, c => c == "Load(INTERSTITIAL,Interstitial)");
        f.T.Seconds(1f);
        Assert.Equal(2, f.AdSdk.Calls.Count(c => c == "Load(INTERSTITIAL,Interstitial)"));
        Assert.Equal(2, f.Ads.m_metrics[(int)AdFormat.INTERSTITIAL].GetValue(AdMetric.REQUEST));
    }

    [Fact]
    public void App_open_ad_loaded_more_than_four_hours_ago_counts_as_not_loaded()
    {
        using var f = Fixture(appOpen: true);
        var now = new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);
        // The lambda reads the local variable, so assigning to now moves the manager's clock
        // without stepping frames. It is set before the load report so that the load is dated by
        // the same clock.
        f.Ads.m_utcNow = () => now;
        f.T.Use(f.AdSdk.RaiseInitialized);
        f.T.Use(() => f.AdSdk.Report(AdFormat.APP_OPEN_AD, AdReport.LOADED));
        Assert.True(f.T.Use(f.Ads.IsAppOpenAdLoaded));
        now = now.AddHours(4).AddSeconds(1);
        // The fake still holds the ad as ready, so the false answer comes from its age of four
        // hours and one second.
        Assert.False(f.T.Use(f.Ads.IsAppOpenAdLoaded));
        f.ListenToAds();
        f.T.Use(f.Ads.ShowAppOpenAd);
        Assert.Equal("AppOpenAd ad not loaded. Show AppOpenAd cancelled", f.AdLog[0]);
    }

    /// <summary>
    /// Ways in which the game itself takes the player away; after each, one return must pass
    /// without an app open ad.
    /// </summary>
    public enum Leave { Interstitial, Rewarded, AppOpenAd, StorePage, Link }

    [Theory]
    [InlineData(Leave.Interstitial)]
    [InlineData(Leave.Rewarded)]
    [InlineData(Leave.AppOpenAd)]
    [InlineData(Leave.StorePage)]
    [InlineData(Leave.Link)]
    public void Return_from_the_games_own_ad_or_page_skips_the_app_open_ad_once(Leave cause)
    {
        using var f = Fixture(rewarded: true, appOpen: true);
        f.T.Use(f.AdSdk.RaiseInitialized);
        f.T.Frames(2);
        // All three formats are loaded beforehand, so a missing ad cannot be why nothing is shown
        // on the first return.
        foreach (var format in new[] { AdFormat.INTERSTITIAL, AdFormat.REWARDED, AdFormat.APP_OPEN_AD })
            f.T.Use(() => f.AdSdk.Report(format, AdReport.LOADED));
        f.T.Use(() =>
        {
            switch (cause)
            {
                case Leave.Interstitial: f.Ads.ShowInterstitialAd(); break;
                case Leave.Rewarded: f.Ads.ShowRewarded(); break;
                // Here the return itself shows the app open ad. Its opening and closing are
                // reported below, and it is loaded again because showing used it up.
                case Leave.AppOpenAd: LeaveAndReturn(f); break;
                case Leave.StorePage: GameManager.Instance.PressMoreGames(); break;
                case Leave.Link: GameManager.Instance.ClickCrossPromo(); break;
            }
        });
        if (cause == Leave.AppOpenAd)
        {
            f.T.Use(() => f.AdSdk.Report(AdFormat.APP_OPEN_AD, AdReport.OPENED));
            f.T.Use(() => f.AdSdk.Report(AdFormat.APP_OPEN_AD, AdReport.CLOSED));
            f.T.Use(() => f.AdSdk.Report(AdFormat.APP_OPEN_AD, AdReport.LOADED));
        }
        // Counted after the cause has played out, so an app open ad that was itself the cause is
        // already included.
        var shownBefore = f.AdSdk.Calls.Count(c => c.StartsWith("Show(APP_OPEN_AD"));

        f.T.Use(() => LeaveAndReturn(f));
        Assert.Equal(shownBefore, f.AdSdk.Calls.Count(c => c.StartsWith("Show(APP_OPEN_AD")));

        // The skip is spent by the first return, so the second one shows exactly one more ad.
        f.T.Use(() => LeaveAndReturn(f));
        Assert.Equal(shownBefore + 1, f.AdSdk.Calls.Count(c => c.StartsWith("Show(APP_OPEN_AD")));
    }

    /// <summary>
    /// Focus lost and then regained, in that order, is what the manager takes for a return from the
    /// background.
    /// </summary>
    private static void LeaveAndReturn(ServicesFixture f)
    {
        f.T.Host.BroadcastFocus(false);
        f.T.Host.BroadcastFocus(true);
    }

    [Fact]
    public void Focus_never_lost_is_no_return_from_the_background()
    {
        using var f = Fixture(appOpen: true);
        f.T.Use(f.AdSdk.RaiseInitialized);
        f.T.Use(() => f.AdSdk.Report(AdFormat.APP_OPEN_AD, AdReport.LOADED));
        // An ad is loaded and ready, so only the missing focus loss keeps it from being shown.
        f.T.Use(() => f.T.Host.BroadcastFocus(true));
        Assert.DoesNotContain(f.AdSdk.Calls, c => c.StartsWith("Show(APP_OPEN_AD"));
    }

    /// <summary>
    /// An answer without a request before it counts as a request too: a lone FILL gives 1 request
    /// and 1 fill, and NOFILL then FILL gives 2 requests. Two REQUESTs already cover one FILL, so
    /// the count stays at 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { AdMetric.FILL }, 1, 1, 0)]
    [InlineData(new[] { AdMetric.NOFILL, AdMetric.FILL }, 2, 1, 1)]
    [InlineData(new[] { AdMetric.REQUEST, AdMetric.REQUEST, AdMetric.FILL }, 2, 1, 0)]
    public void Counters_never_show_fewer_requests_than_answers(AdMetric[] counted, int requests, int fills, int noFills)
    {
        var metrics = new Metrics();
        foreach (var m in counted) metrics.AddMetric(m);
        Assert.Equal((requests, fills, noFills), (metrics.GetValue(AdMetric.REQUEST), metrics.GetValue(AdMetric.FILL), metrics.GetValue(AdMetric.NOFILL)));
    }

    [Fact]
    public void Events_reach_only_the_host_they_were_subscribed_on()
    {
        using var a = Fixture();
        using var b = Fixture();
        var heard = 0;
        // The event is reached through the static import, but subscribing inside a.T.Use ties the
        // handler to host a. A log line from b must not reach it, while the one line logged by a's
        // ShowBanner does.
        a.T.Use(() => OnLogSent += (_, _) => heard++);
        b.T.Use(() => b.Ads.ShowBanner());
        Assert.Equal(0, heard);
        a.T.Use(() => a.Ads.ShowBanner());
        Assert.Equal(1, heard);
    }

    [Fact]
    public void Banner_height_is_a_fraction_of_the_screen_and_zero_without_banners()
    {
        using var with = Fixture();
        using var without = Fixture(banner: false);
        // Scales the banner's nominal height by the screen's density, then divides by the screen
        // height. It is worked out inside Use because the screen values belong to the host.
        var expected = with.T.Use(() => (IsTablet() ? TabletBannerHeight : PhoneBannerHeight) * (Screen.dpi / BannerReferenceDpi) / Screen.height);
        Assert.Equal(expected, with.T.Use(with.Ads.GetBannerHeight), 5);
        Assert.Equal(0f, without.T.Use(without.Ads.GetBannerHeight));
    }
}
