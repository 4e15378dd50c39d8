/*
 * Tests the cards and banner that HouseAdSdk puts on screen, and the callbacks the ad manager
 * reports for them. Tests about the ads alone start from Loaded, which steps time past the first
 * loads; those that need a running match build a fixture with launch options, store the tutorial
 * key, load the scene and let six seconds pass. From there a test steps the clock through f.T,
 * makes its game calls inside Use and finds ad objects by their path under HouseAds. Each test
 * owns its fixture and disposes it, so no state passes from one to the next.
 */
using System.Numerics;
using Pinecrest;
using Podium.Engine;

namespace Podium.Game.Tests.Services;

public sealed class HouseAdTests
{
    private static ServicesFixture Fixture(bool autoplay = false) => new(
        settings: new ServiceSettings { UseRewarded = true, UseAppOpenAd = true },
        more: s => s.AdSdk = new HouseAdSdk { Autoplay = autoplay });

    /// <summary>Past the SDK's start-up and the first loads (the app-open timer counts from 0, so it asks last).</summary>
    private static ServicesFixture Loaded(bool autoplay = false)
    {
        // Listening starts before the clock moves, so AdLog also holds the events of the first
        // loads; tests that compare callbacks have to filter those out.
        var f = Fixture(autoplay);
        f.ListenToAds();
        // The waits are added because they follow one another: SDK start-up, the app-open request
        // interval, then the load that request starts. The half second keeps the check clear of
        // the exact boundary.
        f.T.Seconds(HouseAdSdk.InitializeDelay + f.Ads.m_timeBetweenAppOpenAdRequests + HouseAdSdk.LoadDelay + 0.5f);
        return f;
    }

    public enum Close { Click, Escape, Enter }

    [Theory]
    [InlineData(Close.Click)]
    [InlineData(Close.Escape)]
    [InlineData(Close.Enter)]
    public void Interstitial_card_closes_by_click_escape_or_enter_reporting_like_an_sdk(Close how)
    {
        using var f = Loaded();
        Assert.True(f.T.Use(f.Ads.WillInterstitialBeShown));
        f.T.Use(f.Ads.ShowInterstitialAd);
        // A card is looked up only after a frame has run since the show call.
        f.T.Frames(1);
        Assert.NotNull(f.T.Find("HouseAds/HouseAd_INTERSTITIAL"));
        switch (how)
        {
            case Close.Click: f.T.Press("HouseAds/HouseAd_INTERSTITIAL/Top/Close"); break;
            case Close.Escape: f.T.PressKey(Key.Escape); break;
            case Close.Enter: f.T.PressKey(Key.Enter); break;
        }
        Assert.Null(f.T.Find("HouseAds/HouseAd_INTERSTITIAL"));
        // Skipping to the show message drops the events of the earlier load. What remains must
        // match in order and number, so a missing, repeated or additional callback fails the test.
        var shown = f.AdLog.SkipWhile(l => l != "Interstitial is loaded -> Showing interstitial...").Where(l => l.StartsWith("[Interstitial.")).ToArray();
        Assert.Equal(new[] { "[Interstitial.OnOpenedEvent]", "[Interstitial.OnRecordedImpressionEvent]", "[Interstitial.OnClosedEvent]" }, shown);
    }

    [Fact]
    public void Continue_closes_the_card_without_claiming_a_click()
    {
        using var f = Loaded();
        f.T.Use(f.Ads.ShowRewarded);
        f.T.Frames(1);
        f.T.Press("HouseAds/HouseAd_REWARDED/Continue");
        // Only the load event is filtered out. A click callback would stay in the list as a fifth
        // entry and break the comparison, which is how the test proves that Continue reports none.
        // The reward must also come before the close.
        var shown = f.AdLog.Where(l => l.StartsWith("[Rewarded.") && l != "[Rewarded.OnLoadedEvent]").ToArray();
        Assert.Equal(new[] { "[Rewarded.OnOpenedEvent]", "[Rewarded.OnRecordedImpressionEvent]",
            "[Rewarded.OnEarnedEvent]", "[Rewarded.OnClosedEvent]" }, shown);
    }

    /// <summary>
    /// One player gets the same text in both modes. With two players the mode decides: a single
    /// game is answered with AD_BANNER_OLYMPICS, the Olympics with AD_SPORTS_TEXT.
    /// </summary>
    [Theory]
    [InlineData(PlayerAmount.ONE_PLAYER, GameModes.SINGLE_GAME, "AD_INTERSTITIAL_TEXT")]
    [InlineData(PlayerAmount.ONE_PLAYER, GameModes.OLYMPICS, "AD_INTERSTITIAL_TEXT")]
    [InlineData(PlayerAmount.TWO_PLAYERS, GameModes.SINGLE_GAME, "AD_BANNER_OLYMPICS")]
    [InlineData(PlayerAmount.TWO_PLAYERS, GameModes.OLYMPICS, "AD_SPORTS_TEXT")]
    public void Card_offers_a_way_to_play_the_session_is_not_playing(PlayerAmount players, GameModes mode, string offered)
    {
        using var f = Loaded();
        // The session is set before the show call because the offer on the card depends on the
        // player count and mode at that time.
        f.T.Use(() =>
        {
            f.T.Manager.m_currentPlayerAmount = players;
            f.T.Manager.m_currentGameMode = mode;
        });
        f.T.Use(f.Ads.ShowInterstitialAd);
        f.T.Frames(1);
        Assert.Equal(offered, f.T.Find("HouseAds/HouseAd_INTERSTITIAL/Message").GetComponent<SetText>().textCode);
    }

    [Fact]
    public void Window_regaining_the_focus_shows_the_app_open_card()
    {
        using var f = Loaded();
        // Losing and regaining the focus are sent as two separate steps, since it is the return
        // that brings up the card.
        f.T.Use(() => f.T.Host.BroadcastFocus(false));
        f.T.Use(() => f.T.Host.BroadcastFocus(true));
        f.T.Frames(1);
        // Written as a condition with a message, not as a null check, so that a failure prints the
        // whole ad log.
        Assert.True(f.T.Find("HouseAds/HouseAd_APP_OPEN_AD") != null, string.Join("\n", f.AdLog));
        Assert.True(f.Ads.m_isShowingAppOpenAd);
        f.T.PressKey(Key.Enter);
        Assert.False(f.Ads.m_isShowingAppOpenAd);
    }

    [Fact]
    public void Banner_is_a_strip_in_the_banner_area_until_destroyed()
    {
        using var f = Loaded();
        f.T.Use(() => f.T.Manager.MostrarBanner(true));
        // The banner is loaded on request, so its strip is expected only after LoadDelay; the
        // tenth of a second is margin.
        f.T.Seconds(HouseAdSdk.LoadDelay + 0.1f);
        var strip = f.T.Find("HouseAds/HouseBanner");
        Assert.NotNull(strip);
        // The strip's top edge must equal the share of the screen the layout keeps for the banner,
        // with no tolerance.
        Assert.Equal(OverlayLayout.BannerShare, strip.rectTransform.anchorMax.Y);
        f.T.Use(() => f.T.Manager.MostrarBanner(false));
        f.T.Frames(1);
        Assert.Null(f.T.Find("HouseAds/HouseBanner"));
    }

    [Fact]
    public void Match_under_a_full_screen_card_stands_still_until_the_card_closes()
    {
        using var f = new ServicesFixture(settings: new ServiceSettings(), more: s => s.AdSdk = new HouseAdSdk(),
            options: new GameLaunchOptions { Game = OlympicGames.SUMO, Players = PlayerAmount.ONE_PLAYER });
        // The tutorial preference has to be stored before the scene loads, so that the match
        // itself is under way when the ad opens.
        f.T.Use(() => Preferences.SetInt(GameManager.PP_TUTO_Sumo___________, 1));
        f.T.Load(GameDescriptors.Find(OlympicGames.SUMO).sceneName);
        f.T.Seconds(6f);
        Assert.True(f.T.Use(f.Ads.WillInterstitialBeShown));
        f.T.Use(f.Ads.ShowInterstitialAd);
        f.T.Frames(1);
        // Taken once the card is up. The snapshot contains Time.time as well as positions, so
        // equality after 20 seconds means the game clock stopped too, not just the objects.
        var held = SceneSnapshot(f.T);
        f.T.Seconds(20f);
        Assert.Equal(held, SceneSnapshot(f.T));
        f.T.PressKey(Key.Escape);
        Assert.Null(f.T.Find("HouseAds/HouseAd_INTERSTITIAL"));
        f.T.Seconds(2f);
        // Without this check a scene that never moves at all would pass the comparison above.
        Assert.NotEqual(held, SceneSnapshot(f.T));
    }

    /// <summary>The match clock and where everything of the scene is: the CPU's shoves and every timer show in it.</summary>
    private static string SceneSnapshot(GameTestHost t) => t.Use(() =>
        Time.time + "|" + string.Join(";", t.Host.SceneManager.ActiveScene.RootObjects
            .SelectMany(r => r.GetComponentsInChildren<Transform>(includeInactive: true))
            .Select(x => $"{x.gameObject.name}{x.position}{x.gameObject.activeSelf}")));

    [Fact]
    public void Autoplay_closes_a_card_over_a_match_whose_fingers_it_froze_down()
    {
        using var f = new ServicesFixture(settings: new ServiceSettings(), more: s => s.AdSdk = new HouseAdSdk { Autoplay = true },
            options: new GameLaunchOptions { Game = OlympicGames.SUMO, Players = PlayerAmount.ONE_PLAYER, Autoplay = true });
        f.T.Use(() => Preferences.SetInt(GameManager.PP_TUTO_Sumo___________, 1));
        f.T.Load(GameDescriptors.Find(OlympicGames.SUMO).sceneName);
        f.T.Seconds(6f);
        // a finger the scene's players use, down as the card comes up: the scene stands still and never lifts it
        f.T.Use(() => f.T.Host.Input.SetFinger(OverlayAutoplayer.FingerId, Vector2.Zero, true));
        f.T.Use(f.Ads.ShowInterstitialAd);
        f.T.Frames(1);
        Assert.NotNull(f.T.Find("HouseAds/HouseAd_INTERSTITIAL"));
        // The press comes PressDelay after the card appears, plus half a second of margin. It has
        // to work although the finger set above is still down.
        f.T.Seconds(OverlayAutoplayer.PressDelay + 0.5f);
        Assert.Null(f.T.Find("HouseAds/HouseAd_INTERSTITIAL"));
    }

    [Fact]
    public void Autoplay_closes_the_card_through_its_button_after_a_visible_delay()
    {
        using var f = Loaded(autoplay: true);
        f.T.Use(f.Ads.ShowInterstitialAd);
        // The two one-second steps bracket the delay: the card is still open after 1 second and
        // gone after 2. A PressDelay outside that range breaks this test.
        f.T.Seconds(1f);
        Assert.NotNull(f.T.Find("HouseAds/HouseAd_INTERSTITIAL"));
        f.T.Seconds(1f);
        Assert.Null(f.T.Find("HouseAds/HouseAd_INTERSTITIAL"));
        Assert.Contains("[Interstitial.OnClosedEvent]", f.AdLog);
    }

    public enum LeavePause { Resume, Restart }

    [Theory]
    [InlineData(OlympicGames.SUMO, LeavePause.Resume)]
    [InlineData(OlympicGames.SOCCER, LeavePause.Resume)]
    [InlineData(OlympicGames.SUMO, LeavePause.Restart)]
    public void Banner_dims_with_the_game_under_the_pause_and_lights_again_when_it_goes(OlympicGames game, LeavePause leave)
    {
        using var f = new ServicesFixture(settings: new ServiceSettings(), more: s => s.AdSdk = new HouseAdSdk(),
            options: new GameLaunchOptions { Game = game, Players = PlayerAmount.ONE_PLAYER });
        f.T.Use(() => Preferences.SetInt(GameDescriptors.Find(game).TutorialKey, 1));
        f.T.Load(GameDescriptors.Find(game).sceneName);
        f.T.Seconds(6f);
        var banner = f.T.Find("HouseAds/HouseBanner");
        // The shade is still inactive here, so it is reached through the banner's transform and
        // kept; the later checks look at this same object.
        var shade = banner.transform.Find(HouseAdBanner.ShadeName).gameObject;
        Assert.False(shade.activeInHierarchy);
        f.T.PressKey(Key.Escape);
        Assert.True(shade.activeInHierarchy);
        Assert.False(banner.GetComponent<Button>().interactable);
        f.T.Seconds(1f);
        f.T.PressKey(leave == LeavePause.Resume ? Key.Enter : Key.R);
        // a restart asks for an interstitial first; the banner stays across the reload
        if (f.T.Find("HouseAds/HouseAd_INTERSTITIAL") != null) f.T.PressKey(Key.Escape);
        // A restart loads the scene again and gets the same six seconds as the first load;
        // resuming needs only one.
        f.T.Seconds(leave == LeavePause.Resume ? 1f : 6f);
        // Compares the instance, so a banner destroyed and rebuilt during the reload would fail
        // even if it looked the same.
        Assert.Same(banner, f.T.Find("HouseAds/HouseBanner"));
        Assert.False(shade.activeInHierarchy);
        Assert.True(banner.GetComponent<Button>().interactable);
    }
}
