/*
 * Tests the consent notice on the main menu: which countries are asked, how the answer is stored,
 * what waits for it, and how the text fits each language. The menu tests pick a country through
 * ServicesFixture, call Open to get past the loading screen, and then act by key, by time or by
 * direct call. Results are read from the window state, the stored GDPR_SHOWN value and the
 * analytics events sent. The last two tests cover how a country is read from a locale name,
 * without starting a host.
 */
using Podium.Engine;

namespace Podium.Game.Tests.Services;

public sealed class GDPRTests
{
    /// <summary>The main menu, with its consent check, once its loading screen has gone.</summary>
    private static GDPR Open(ServicesFixture f)
    {
        f.T.Load(SharedScenes.MainMenu);
        // Waits out both stages of the loading screen, with a tenth of a second to spare.
        f.T.Seconds(Ctrl_Loading.FirstWait + Ctrl_Loading.SecondWait + 0.1f);
        return f.T.Get<GDPR>();
    }

    /// <summary>
    /// The match is case-sensitive, so "de" is not asked although "DE" is. An unknown country,
    /// given as null, is not asked either.
    /// </summary>
    [Theory]
    [InlineData("DE", true)]
    [InlineData("GB", true)]
    [InlineData("ES", true)]
    [InlineData("CZ", false)]
    [InlineData("NO", false)]
    [InlineData("CH", false)]
    [InlineData("de", false)]
    [InlineData("US", false)]
    [InlineData(null, false)]
    public void Consent_is_asked_exactly_in_the_european_list(string country, bool asked)
    {
        using var f = new ServicesFixture(country);
        Open(f);
        Assert.Equal(asked, f.T.Use(() => GDPR.IsWindowOpen));
        Assert.Equal(asked, f.T.Find("GDPR/GDPRWindow") != null);
        // Where nobody has to be asked, the value is stored as 1 straight away; otherwise it stays
        // 0 until the notice is accepted.
        Assert.Equal(asked ? 0 : 1, f.T.StoredInt("GDPR_SHOWN"));
        // the intro waits for the answer
        Assert.Equal(!asked, f.T.Manager.m_introPlayed);
        Assert.Equal(asked ? new[] { "select_content{GDPR=Mostrar}" } : Array.Empty<string>(), f.Analytics.Sent);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    public void Accepting_stores_the_answer_starts_the_intro_and_sends_the_events(Key key)
    {
        using var f = new ServicesFixture("FR");
        Open(f);
        f.T.PressKey(key);
        Assert.False(f.T.Use(() => GDPR.IsWindowOpen));
        Assert.Null(f.T.Find("GDPR/BlackCurtain"));
        Assert.True(f.T.Manager.m_introPlayed);
        Assert.Equal(new[] { "select_content{GDPR=Mostrar}", "select_content{GDPR=Aceptar}" }, f.Analytics.Sent);
        Assert.Equal(1, f.T.StoredInt("GDPR_SHOWN"));
        // Looks at the saved text as well, since the stored value alone would not show that the
        // answer had been written out.
        Assert.Contains("\"GDPR_SHOWN\": 1", f.T.SavedText());
    }

    /// <summary>
    /// Takes the place of the application service, so a request to quit is counted and the test run
    /// goes on.
    /// </summary>
    private sealed class CountingQuits : IApplicationService
    {
        public int Quits;
        public void Quit() => Quits++;
    }

    [Fact]
    public void Back_key_does_nothing_while_the_notice_waits_so_enter_after_accepting_cannot_quit()
    {
        var app = new CountingQuits();
        using var f = new ServicesFixture("DE", more: s => s.Application = app);
        Open(f);
        f.T.PressKey(Key.Escape);
        f.T.Seconds(1f);
        Assert.True(f.T.Use(() => GDPR.IsWindowOpen));
        // The menu must still be in its normal state: had Escape opened something behind the
        // notice, a later Enter could confirm it.
        Assert.Equal(MainMenuState.NORMAL, f.T.Use(() => MainMenu.Instance.m_state));
        f.T.PressKey(Key.Enter);
        f.T.Seconds(1f);
        // The first Enter accepts the notice and this second one reaches the menu, where it must
        // not quit.
        f.T.PressKey(Key.Enter);
        Assert.False(f.T.Use(() => GDPR.IsWindowOpen));
        Assert.Equal(0, app.Quits);
    }

    [Fact]
    public void Window_left_open_comes_back_on_the_next_start_and_not_after_accepting()
    {
        using var first = new ServicesFixture("IT");
        Open(first);
        // Quitting and flushing writes the first run's state to disk, so the second fixture, given
        // the same data directory, starts from it as a restarted game would.
        first.T.Use(first.T.Host.BroadcastQuit);
        first.T.Host.FlushStores();
        using var second = new ServicesFixture("IT", dataDir: first.T.DataDir);
        Open(second);
        Assert.True(second.T.Use(() => GDPR.IsWindowOpen));
        second.T.PressKey(Key.Enter);
        // The acceptance has to be flushed as well, or the third start would not find it in the
        // shared directory.
        second.T.Host.FlushStores();
        using var third = new ServicesFixture("IT", dataDir: first.T.DataDir);
        Open(third);
        Assert.False(third.T.Use(() => GDPR.IsWindowOpen));
        Assert.True(third.T.Manager.m_introPlayed);
    }

    [Theory]
    [InlineData("ES", "Aceptar")]
    [InlineData("PT", "Aceite")]
    [InlineData("FR", "Accepte")]
    [InlineData("IT", "Accetta")]
    [InlineData("EN", "Accept")]
    public void Notice_and_caption_follow_the_language(string language, string caption)
    {
        // The country stays DE so that the notice appears in each row; only the language option
        // changes its text.
        using var f = new ServicesFixture("DE", options: new GameLaunchOptions { Language = language });
        var gdpr = Open(f);
        Assert.Equal(caption, gdpr.acceptButtonText.text);
        // Three parts mean two blank lines between paragraphs, which translations have to keep.
        Assert.Equal(3, gdpr.GDPRText.text.Split("\n\n").Length);
        Assert.Contains("<link=privacy><color=#1565C0", gdpr.GDPRText.text);
    }

    [Theory]
    [InlineData("EN")]
    [InlineData("ES")]
    [InlineData("PT")]
    [InlineData("FR")]
    [InlineData("IT")]
    public void Notice_texts_stay_inside_their_boxes(string language)
    {
        using var f = new ServicesFixture("DE", options: new GameLaunchOptions { Language = language });
        var gdpr = Open(f);
        f.T.Use(() =>
        {
            var labels = LabelFit.Texts(gdpr.gameObject);
            // Makes sure the notice is among the labels found, since the loop below would pass on
            // an empty list.
            Assert.Contains(gdpr.GDPRText, labels);
            foreach (var label in labels) LabelFit.AssertFits(label);
        });
    }

    [Fact]
    public void Policy_link_opens_the_privacy_page_set_in_the_settings()
    {
        using var f = new ServicesFixture("DE", new ServiceSettings { PrivacyPolicyAddress = "https://privacy.example/podium" });
        var gdpr = Open(f);
        f.T.Use(gdpr.OpenPrivacyPolicy);
        Assert.Equal(new[] { "https://privacy.example/podium" }, f.Browser.Opened);
        // Opening the page marks the pause as the game's own doing.
        Assert.True(f.Ads.m_appPausedInternally);
    }

    [Fact]
    public void Autoplay_accepts_through_the_button_once_the_window_has_been_seen()
    {
        using var f = new ServicesFixture("DE", options: new GameLaunchOptions { Autoplay = true });
        Open(f);
        // The window must still be open at this point, which shows that autoplay leaves it visible
        // for a while before pressing.
        Assert.True(f.T.Use(() => GDPR.IsWindowOpen));
        f.T.Seconds(OverlayAutoplayer.PressDelay + 0.2f);
        Assert.False(f.T.Use(() => GDPR.IsWindowOpen));
        Assert.Equal(1, f.T.StoredInt("GDPR_SHOWN"));
        Assert.Contains("select_content{GDPR=Aceptar}", f.Analytics.Sent);
    }

    /// <summary>
    /// The encoding and the @ modifier are dropped and the last part is the country, so
    /// "sr_Latn_RS" gives RS. Case is kept, and a name without a country part, such as "en" or "C",
    /// gives null.
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8", "DE")]
    [InlineData("es_ES.UTF-8@euro", "ES")]
    [InlineData("fr-CA", "CA")]
    [InlineData("sr_Latn_RS", "RS")]
    [InlineData("de_de", "de")]
    [InlineData("C", null)]
    [InlineData("POSIX", null)]
    [InlineData("en", null)]
    public void Country_is_taken_from_the_locale_name_as_written(string locale, string country) =>
        Assert.Equal(country, EnvironmentLocale.CountryOf(locale));

    [Fact]
    public void Lc_all_wins_over_lang()
    {
        var vars = new Dictionary<string, string> { ["LC_ALL"] = "it_IT.UTF-8", ["LANG"] = "en_US.UTF-8" };
        // Variables are looked up through the function passed in, so the real environment plays no
        // part; names not in the dictionary come back as null.
        Assert.Equal("IT", new EnvironmentLocale(n => vars.GetValueOrDefault(n)).GetDefaultLocale().Country);
    }
}
