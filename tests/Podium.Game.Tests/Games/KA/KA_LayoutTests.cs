/*
 * Checks the karate screen's layout on a normal and a very tall portrait screen. Each test resizes
 * the screen, runs two frames so that the layout follows, and then compares rectangles in canvas
 * space. One keeps the fighters within the mat's border, the other keeps the CPU's level badge
 * clear of both time bars.
 */
using Podium.Engine;
using Podium.Game.Games.Duel.KA;

namespace Podium.Game.Tests.Games.KA;

public class KA_LayoutTests
{
    [Theory]
    [InlineData(540, 960)]    // 9:16
    [InlineData(540, 1260)]   // 9:21
    public void Both_fighters_stand_inside_the_mats_rim(int width, int height)
    {
        using var match = new KarateMatch();
        var t = match.Host;
        t.Host.Screen.SetSize(width, height);
        t.Frames(2);
        var (mat, fighters) = t.Use(() => (UiProbe.CanvasBounds(t.Find("Canvas/GameArea/Mat").rectTransform),
            new[] { "FighterTop", "FighterBot" }.Select(n => UiProbe.CanvasBounds(t.Find("Canvas/GameArea/" + n).rectTransform)).ToArray()));
        // The mat is shrunk by its border on all four sides: a mat from 0 to 400 with a border of
        // 20 would leave 20 to 380.
        var inner = Rect.MinMax(mat.min + new System.Numerics.Vector2(KA_Art.MatBorder), mat.max - new System.Numerics.Vector2(KA_Art.MatBorder));
        // For upright rectangles, having both the lowest and the highest corner inside means that
        // the whole fighter is inside.
        foreach (var f in fighters)
            Assert.True(inner.Contains(f.min) && inner.Contains(f.max), $"fighter {f} outside the mat's inside {inner}");
    }

    [Theory]
    [InlineData(540, 960)]    // 9:16
    [InlineData(540, 1260)]   // 9:21
    public void The_CPUs_level_keeps_off_both_time_bars(int width, int height)
    {
        // The match is against the CPU, as the badge shows the CPU's level.
        using var match = new KarateMatch(PlayerAmount.ONE_PLAYER);
        var t = match.Host;
        t.Host.Screen.SetSize(width, height);
        t.Frames(2);
        t.Use(() =>
        {
            // Inactive objects are searched too, and Single throws unless there is exactly one
            // badge, so a missing badge cannot pass as one that overlaps nothing.
            var level = UiProbe.CanvasBounds(Component.FindObjectsOfType<CpuLevelBadge>(includeInactive: true).Single().gameObject.rectTransform);
            foreach (var name in new[] { "BarTop", "BarBot" })
            {
                var bar = UiProbe.CanvasBounds(CanvasRects.Named(name).Single());
                Assert.False(level.Overlaps(bar), $"the CPU's level {level} covers {name} {bar}");
            }
        });
    }
}
