using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Tests.Lifecycle;

/// <summary>Every overlay card holds its own buttons and their key-caps.</summary>
public sealed class OverlayCardLayoutTests
{
    [Fact]
    public void Buttons_and_key_caps_stay_on_their_card()
    {
        using var f = new MatchFixture(withTieWindow: true);
        f.Host.Use(() =>
        {
            var cards = Component.FindObjectsOfType<RectTransform>(includeInactive: true).Where(rt => rt.gameObject.name == OverlayAnimations.CardPath).ToList();
            Assert.Equal(6, cards.Count);
            foreach (var card in cards)
            {
                var inside = Grown(UiProbe.CanvasBounds(card));
                foreach (var cap in card.gameObject.GetComponentsInChildren<KeyCap>(includeInactive: true))
                {
                    Assert.True(Contains(inside, cap.CanvasBounds), $"{Path(cap)}: key-cap {cap.CanvasBounds} leaves its card {inside}");
                    Assert.True(Contains(inside, UiProbe.CanvasBounds((RectTransform)cap.transform)), $"{Path(cap)} leaves its card {inside}");
                }
            }
        });
    }

    private const float Tolerance = 0.5f;

    private static string Path(Component c) => c.transform.parent.parent.gameObject.name + "/" + c.gameObject.name;

    private static bool Contains(Rect outer, Rect inner) =>
        inner.xMin >= outer.xMin && inner.xMax <= outer.xMax && inner.yMin >= outer.yMin && inner.yMax <= outer.yMax;

    private static Rect Grown(Rect r) => new(r.x - Tolerance, r.y - Tolerance, r.width + 2 * Tolerance, r.height + 2 * Tolerance);
}
