using Podium.Engine;

namespace Podium.Game.Tests.Lifecycle;

public sealed class CallbackOverlayTests
{
    [Fact]
    public void ClosingThePauseRestoresTimeToExactlyOneAndAsksForTheBanner()
    {
        using var f = new MatchFixture();
        var reported = new List<bool>();
        var pausa = f.Host.Use(() =>
        {
            var toggle = new GameObject("PauseToggle").AddComponent<Ctrl_Pausa>();
            toggle.pausa = new GameObject("PauseObject");
            toggle.callBackPausar = reported.Add;
            return toggle;
        });
        f.Host.Use(() => Time.timeScale = 0.5f);
        f.Host.Use(pausa.ClickPausa);
        Assert.Equal(0f, f.TimeScale);
        Assert.True(pausa.pausa.activeSelf);
        f.Services.Requests.Clear();
        f.Host.Use(pausa.ClickPausa);
        Assert.Equal(1f, f.TimeScale);
        Assert.False(pausa.pausa.activeSelf);
        Assert.Equal(new[] { true, false }, reported);
        Assert.Equal(new[] { "ShowBanner", "ShowBanner" }, f.Services.Requests);
    }

    [Theory]
    [InlineData(false, 0, 0, false)]
    [InlineData(true, 2, 5, false)]
    [InlineData(true, 5, 2, true)]
    [InlineData(true, 3, 3, false)]
    public void ResultWindowCrownsPlayer1OnlyWhenAhead(bool setResult, int bottom, int top, bool crown1)
    {
        using var f = new MatchFixture();
        var window = f.Host.Use(() =>
        {
            var go = new GameObject("Result");
            go.SetActive(false);
            var w = go.AddComponent<Ctrl_VentanaFinJuego>();
            w.imgCorona1 = new GameObject("Crown1", go.transform, ui: true).AddComponent<Image>();
            w.imgCorona2 = new GameObject("Crown2", go.transform, ui: true).AddComponent<Image>();
            w.txtPuntos1 = new GameObject("P1", go.transform, ui: true).AddComponent<Label>();
            if (setResult) w.SetResultado("", null, "", top, bottom);
            go.SetActive(true);
            return w;
        });
        f.Host.Frames(1);
        var expectCrown1 = setResult ? crown1 : true;
        Assert.Equal(expectCrown1, window.imgCorona1.gameObject.activeSelf);
        Assert.Equal(!expectCrown1, window.imgCorona2.gameObject.activeSelf);
        if (setResult) Assert.Equal(bottom.ToString(), window.txtPuntos1.text);
        var result = expectCrown1 ? "win" : "lose";
        Assert.Contains($"LogEvent({(expectCrown1 ? "Olympics" : "players_2")},vs_cpu,{result})", f.Services.Requests);
    }
}
