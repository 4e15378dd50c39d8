/*
 * Checks which addresses OutsidePages passes to the browser, and the notice shown when the
 * more-games page cannot be opened. RecordingBrowser stands in for the system's browser, so a test
 * can count the addresses that arrive and make opening fail.
 */
using Podium.Engine;

namespace Podium.Game.Tests.Services;

public sealed class OutsidePagesTests
{
    [Theory]
    [InlineData("https://store.example/app?id=1", true)]
    [InlineData("http://example.org/page", false)]
    [InlineData("  https://example.org/trimmed  ", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.org/x", false)]
    [InlineData("market://details?id=x", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("example.org", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_https_addresses_reach_the_browser(string address, bool opened)
    {
        using var f = new ServicesFixture();
        Assert.Equal(opened, f.T.Use(() => OutsidePages.Open(address)));
        // The return value alone would not show that a refused address stayed away from the
        // browser, so the recorded calls are counted too.
        Assert.Equal(opened ? 1 : 0, f.Browser.Opened.Count);
    }

    /// <summary>
    /// Gives the text code of the notice on screen, or null when there is no strip; a null
    /// expectation therefore means that no notice is shown.
    /// </summary>
    private static string Notice(ServicesFixture f) => f.T.Use(() =>
        GameObject.Find(PageNotice.ObjectName + "/Strip") is { } strip ? strip.GetComponentInChildren<SetText>().textCode : null);

    [Theory]
    [InlineData(null, false, PageNotice.UnavailableCode)]              // the built-in settings set up no page
    [InlineData("https://pages.test/more", true, PageNotice.NoBrowserCode)]
    [InlineData("https://pages.test/more", false, null)]
    public void More_games_that_cannot_be_shown_says_so_on_screen_for_a_few_seconds(string address, bool noBrowser, string notice)
    {
        using var f = new ServicesFixture(settings: address == null ? null : new ServiceSettings { MoreGamesAddress = address });
        f.Browser.Fails = noBrowser;
        f.T.Use(() => f.T.Manager.PressMoreGames());
        f.T.Frames(1);
        Assert.Equal(notice, Notice(f));
        // Just past the display time the notice must be gone. In the row where the page opens
        // there was none to begin with.
        f.T.Seconds(PageNotice.ShowSeconds + 0.1f);
        Assert.Null(Notice(f));
    }
}
