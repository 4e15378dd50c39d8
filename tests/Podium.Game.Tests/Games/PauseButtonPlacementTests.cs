using System.Numerics;
using Podium.Engine;
using Podium.Game.Tests.Games.KA;
using Podium.Game.Tests.Games.SU;

namespace Podium.Game.Tests.Games;

/// <summary>The pause button and its key-cap sit beside the play, never over a mat, a control or a count.</summary>
public sealed class PauseButtonPlacementTests
{
    [Theory]
    [InlineData(PlayerAmount.ONE_PLAYER)]
    [InlineData(PlayerAmount.TWO_PLAYERS)]
    public void Sumo_pause_button_keeps_off_the_mat_buttons_and_counts(PlayerAmount players)
    {
        using var m = new SumoMatch(players);
        AssertClear(m.Host, "Platform", "Tatami", "P1Score", "P2Score", "Button_PURPLE", "Button_GREEN", "Button_YELLOW");
    }

    [Theory]
    [InlineData(PlayerAmount.ONE_PLAYER)]
    [InlineData(PlayerAmount.TWO_PLAYERS)]
    public void Karate_pause_button_keeps_off_the_mat_panels_hearts_and_bars(PlayerAmount players)
    {
        using var m = new KarateMatch(players);
        AssertClear(m.Host, "PanelHolder", "Hearts", "BarBot", "BarTop");
        m.Host.Use(() =>
        {
            // the mat is painted on the floor between the two players' bands, so off the mat is inside player 1's band
            var band = UiProbe.CanvasBounds(Named("HudBot").Single());
            var pause = PauseBox();
            Assert.True(pause.yMin >= band.yMin && pause.yMax <= band.yMax + Tolerance, $"pause {pause} leaves the band {band}");
        });
    }

    /// <summary>Edges may touch.</summary>
    private const float Tolerance = 2f;

    private static void AssertClear(GameTestHost host, params string[] names) => host.Use(() =>
    {
        var pause = PauseBox();
        foreach (var name in names)
            foreach (var rt in Named(name))
                Assert.False(pause.Overlaps(Shrunk(UiProbe.CanvasBounds(rt))), $"the pause button {pause} overlaps {name} {UiProbe.CanvasBounds(rt)}");
    });

    /// <summary>The pause button's rectangle with its key-cap.</summary>
    private static Rect PauseBox()
    {
        var button = Named("PauseButton").Single();
        var r = UiProbe.CanvasBounds(button);
        var cap = button.GetComponent<KeyCap>().CanvasBounds;
        return Rect.MinMax(Vector2.Min(r.min, cap.min), Vector2.Max(r.max, cap.max));
    }

    private static IEnumerable<RectTransform> Named(string name) =>
        Component.FindObjectsOfType<RectTransform>(includeInactive: true).Where(rt => rt.gameObject.name == name);


    private static Rect Shrunk(Rect r) => new(r.x + Tolerance, r.y + Tolerance, r.width - 2 * Tolerance, r.height - 2 * Tolerance);
}
