/*
 * Measures the CPU's level badge against the row background and the time bars on two tall screens,
 * and fails if their bounds overlap.
 */
using Podium.Engine;

namespace Podium.Game.Tests.Games.DI;

/// <summary>What the one-player screen adds keeps off the row a player has to read.</summary>
public class DI_LayoutTests
{
    [Theory]
    [InlineData(540, 960)]    // 9:16
    [InlineData(540, 1260)]   // 9:21
    public void The_CPUs_level_keeps_off_the_row_and_its_time_bars(int width, int height)
    {
        using var m = new DivingMatch(PlayerAmount.ONE_PLAYER);
        m.Host.Host.Screen.SetSize(width, height);
        // Frames are run after the resize so that the bounds are measured on the new screen size.
        m.Host.Frames(2);
        m.Host.Use(() =>
        {
            // Single throws unless exactly one badge exists, so a missing badge cannot pass as one
            // that covers nothing.
            var level = UiProbe.CanvasBounds(Component.FindObjectsOfType<CpuLevelBadge>(includeInactive: true).Single().gameObject.rectTransform);
            foreach (var name in new[] { "SequenceBackground", "PressTimer", "P1MemoTimer", "P2MemoTimer" })
            {
                var part = UiProbe.CanvasBounds(CanvasRects.Named(name).Single());
                Assert.False(level.Overlaps(part), $"the CPU's level {level} covers {name} {part}");
            }
        });
    }
}
