namespace Podium.Game.Tests.Services;

public sealed class OutsidePagesTests
{
    [Theory]
    [InlineData("https://store.example/app?id=1", true)]
    [InlineData("http://example.org/page", true)]
    [InlineData("  https://example.org/trimmed  ", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.org/x", false)]
    [InlineData("market://details?id=x", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("example.org", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void OnlyHttpAndHttpsAddressesReachTheBrowser(string address, bool opened)
    {
        using var f = new ServicesFixture();
        Assert.Equal(opened, f.T.Use(() => OutsidePages.Open(address)));
        Assert.Equal(opened ? 1 : 0, f.Browser.Opened.Count);
    }
}
