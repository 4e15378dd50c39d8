/*
 * Exercises the pause toggle and the result window on objects assembled inside the test, with a
 * MatchFixture supplying the running host. Banner and analytics calls are read back as text from
 * the fixture's Services.Requests, in the order they were made.
 */
using Podium.Engine;

namespace Podium.Game.Tests.Lifecycle;

public sealed class CallbackOverlayTests
{
    [Fact]
    public void Closing_the_pause_restores_time_to_exactly_one_and_asks_for_the_banner()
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
        // Starting from half speed tells a resume that sets 1 apart from one that puts back the
        // earlier value.
        f.Host.Use(() => Time.timeScale = 0.5f);
        f.Host.Use(pausa.ClickPausa);
        Assert.Equal(0f, f.TimeScale);
        Assert.True(pausa.pausa.activeSelf);
        // Drops whatever was requested up to the opening of the pause, so the two banner requests
        // checked below come from closing it.
        f.Services.Requests.Clear();
        f.Host.Use(pausa.ClickPausa);
        Assert.Equal(1f, f.TimeScale);
        Assert.False(pausa.pausa.activeSelf);
        Assert.Equal(new[] { true, false }, reported);
        Assert.Equal(new[] { "ShowBanner", "ShowBanner" }, f.Services.Requests);
    }

    [Theory]
    [InlineData(2, 5, false)]
    [InlineData(5, 2, true)]
    [InlineData(3, 3, false)]
    public void Result_window_crowns_player_1_only_when_ahead(int bottom, int top, bool player1Won)
    {
        using var f = new MatchFixture();
        // SetResultado takes the top score before the bottom one: the row 2, 5 is passed as 5, 2.
        // Player 1 is the bottom side and needs to be strictly ahead, so 3-3 crowns the other.
        var window = ResultWindow(f, w => w.SetResultado("", null, "", top, bottom));
        AssertWinner(f, window, player1Won);
        Assert.Equal(bottom.ToString(), window.txtPuntos1.text);
    }

    [Fact]
    public void Result_window_without_a_result_shows_player_1_as_the_winner()
    {
        using var f = new MatchFixture();
        AssertWinner(f, ResultWindow(f, _ => { }), player1Won: true);
    }

    private static Ctrl_VentanaFinJuego ResultWindow(MatchFixture f, Action<Ctrl_VentanaFinJuego> before)
    {
        var window = f.Host.Use(() =>
        {
            var go = new GameObject("Result");
            // Stays inactive until the crowns, the label and the caller's own step are in place,
            // so the window finds them all set when it is activated.
            go.SetActive(false);
            var w = go.AddComponent<Ctrl_VentanaFinJuego>();
            w.imgCorona1 = new GameObject("Crown1", go.transform, ui: true).AddComponent<Image>();
            w.imgCorona2 = new GameObject("Crown2", go.transform, ui: true).AddComponent<Image>();
            w.txtPuntos1 = new GameObject("P1", go.transform, ui: true).AddComponent<Label>();
            before(w);
            go.SetActive(true);
            return w;
        });
        f.Host.Frames(1);
        return window;
    }

    private static void AssertWinner(MatchFixture f, Ctrl_VentanaFinJuego window, bool player1Won)
    {
        Assert.Equal(player1Won, window.imgCorona1.gameObject.activeSelf);
        Assert.Equal(!player1Won, window.imgCorona2.gameObject.activeSelf);
        // A win by player 1 is expected as LogEvent(Olympics,vs_cpu,win); a defeat or a tie as
        // LogEvent(players_2,vs_cpu,lose).
        var category = player1Won ? "Olympics" : "players_2";
        Assert.Contains($"LogEvent({category},vs_cpu,{(player1Won ? "win" : "lose")})", f.Services.Requests);
    }
}
