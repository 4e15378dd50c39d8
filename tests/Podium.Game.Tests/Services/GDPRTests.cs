using Podium.Engine;

namespace Podium.Game.Tests.Services;

public sealed class GDPRTests
{
    private static (GDPR gdpr, MenuStub menu) Open(ServicesFixture f)
    {
        GDPR gdpr = null;
        MenuStub menu = null;
        f.T.Load("MenuScene", _ =>
        {
            menu = new GameObject("Menu").AddComponent<MenuStub>();
            gdpr = GDPRWindowBuilder.Create(menu);
        });
        f.T.Frames(1);
        return (gdpr, menu);
    }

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
    public void ConsentIsAskedExactlyInTheEuropeanList(string country, bool asked)
    {
        using var f = new ServicesFixture(country);
        var (_, menu) = Open(f);
        Assert.Equal(asked, GDPR.IsWindowOpen);
        Assert.Equal(asked, f.T.Find("GDPR/GDPRWindow") != null);
        Assert.Equal(asked ? 0 : 1, f.T.StoredInt("GDPR_SHOWN"));
        Assert.Equal(asked ? new[] { "IntroClouds" } : Array.Empty<string>(), menu.Calls);
        Assert.Equal(asked ? new[] { "select_content{GDPR=Mostrar}" } : Array.Empty<string>(), f.Analytics.Sent);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    public void AcceptingStoresTheAnswerStartsTheIntroAndSendsTheEvents(Key key)
    {
        using var f = new ServicesFixture("FR");
        var (_, menu) = Open(f);
        f.T.PressKey(key);
        Assert.False(GDPR.IsWindowOpen);
        Assert.Null(f.T.Find("GDPR/BlackCurtain"));
        Assert.Equal(new[] { "IntroClouds", "Intro" }, menu.Calls);
        Assert.Equal(new[] { "select_content{GDPR=Mostrar}", "select_content{GDPR=Aceptar}" }, f.Analytics.Sent);
        Assert.Equal(1, f.T.StoredInt("GDPR_SHOWN"));
        Assert.Contains("\"GDPR_SHOWN\": 1", File.ReadAllText(f.T.PreferencesFile));
    }

    [Fact]
    public void WindowLeftOpenComesBackOnTheNextStartAndNotAfterAccepting()
    {
        using var first = new ServicesFixture("IT");
        Open(first);
        first.T.Use(first.T.Host.BroadcastQuit);
        using var second = new ServicesFixture("IT", dataDir: first.T.DataDir);
        var (_, menu) = Open(second);
        Assert.True(GDPR.IsWindowOpen);
        Assert.Equal(new[] { "IntroClouds" }, menu.Calls);
        second.T.PressKey(Key.Enter);
        using var third = new ServicesFixture("IT", dataDir: first.T.DataDir);
        var (_, after) = Open(third);
        Assert.False(GDPR.IsWindowOpen);
        Assert.Empty(after.Calls);
    }

    [Theory]
    [InlineData("ES", "Aceptar")]
    [InlineData("PT", "Aceite")]
    [InlineData("FR", "Acceptez")]
    [InlineData("IT", "Accettare")]
    [InlineData("EN", "Accept")]
    public void NoticeAndCaptionFollowTheLanguage(string language, string caption)
    {
        using var f = new ServicesFixture("DE", options: new GameLaunchOptions { Language = language });
        var (gdpr, _) = Open(f);
        Assert.Equal(caption, gdpr.acceptButtonText.text);
        Assert.Equal(3, gdpr.GDPRText.text.Split("\n\n").Length);
        Assert.Contains("<link=privacy><color=#1E88E5", gdpr.GDPRText.text);
    }

    [Fact]
    public void PolicyLinkOpensThePrivacyPageSetInTheSettings()
    {
        using var f = new ServicesFixture("DE", new ServiceSettings { PrivacyPolicyAddress = "https://privacy.example/podium" });
        var (gdpr, _) = Open(f);
        f.T.Use(gdpr.OpenPrivacyPolicy);
        Assert.Equal(new[] { "https://privacy.example/podium" }, f.Browser.Opened);
        Assert.True(f.Ads.m_appPausedInternally);
    }

    [Fact]
    public void AutoplayAcceptsThroughTheButtonAfterAVisibleDelay()
    {
        using var f = new ServicesFixture("DE", options: new GameLaunchOptions { Autoplay = true });
        Open(f);
        f.T.Seconds(1f);
        Assert.True(GDPR.IsWindowOpen);
        f.T.Seconds(1f);
        Assert.False(GDPR.IsWindowOpen);
        Assert.Equal(1, f.T.StoredInt("GDPR_SHOWN"));
    }

    [Theory]
    [InlineData("de_DE.UTF-8", "DE")]
    [InlineData("es_ES.UTF-8@euro", "ES")]
    [InlineData("fr-CA", "CA")]
    [InlineData("sr_Latn_RS", "RS")]
    [InlineData("de_de", "de")]
    [InlineData("C", null)]
    [InlineData("POSIX", null)]
    [InlineData("en", null)]
    public void CountryIsTakenFromTheLocaleNameAsWritten(string locale, string country) =>
        Assert.Equal(country, EnvironmentLocale.CountryOf(locale));

    [Fact]
    public void LcAllWinsOverLang()
    {
        var vars = new Dictionary<string, string> { ["LC_ALL"] = "it_IT.UTF-8", ["LANG"] = "en_US.UTF-8" };
        Assert.Equal("IT", new EnvironmentLocale(n => vars.GetValueOrDefault(n)).GetDefaultLocale().Country);
    }
}
