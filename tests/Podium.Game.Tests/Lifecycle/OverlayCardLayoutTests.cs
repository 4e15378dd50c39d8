/*
 * Measures the overlay cards in canvas coordinates, on a fixture that also has the draw window.
 * One test asks that key-caps and their controls lie within their card, the other that no cap
 * reaches over a different button, at several window sizes and with the card turned. The
 * comparisons allow small margins: cards are grown for containment, buttons shrunk for overlap.
 */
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
            // Without this count, a renamed or missing card would let the loop pass while checking
            // less, or nothing.
            Assert.Equal(6, cards.Count);
            foreach (var card in cards)
            {
                var inside = Grown(UiProbe.CanvasBounds(card));
                foreach (var cap in card.gameObject.GetComponentsInChildren<KeyCap>(includeInactive: true))
                {
                    // The cap's drawn bounds and its control's own rectangle are checked apart,
                    // since a cap may stick out beyond its control.
                    Assert.True(Contains(inside, cap.CanvasBounds), $"{Path(cap)}: key-cap {cap.CanvasBounds} leaves its card {inside}");
                    Assert.True(Contains(inside, UiProbe.CanvasBounds((RectTransform)cap.transform)), $"{Path(cap)} leaves its card {inside}");
                }
            }
        });
    }

    /// <summary>
    /// Four window sizes, upright and wide, each with the card plain and turned: eight cases.
    /// </summary>
    public static TheoryData<int, int, bool> WindowsUprightAndTurned()
    {
        var data = new TheoryData<int, int, bool>();
        foreach (var (width, height) in new[] { (540, 960), (540, 1260), (1280, 720), (1080, 1920) })
            foreach (var turned in new[] { false, true })
                data.Add(width, height, turned);
        return data;
    }

    /// <summary>Buttons side by side: the first one's key-cap on its inner corner must not reach over its neighbour.</summary>
    [Theory]
    [MemberData(nameof(WindowsUprightAndTurned))]
    public void A_key_cap_covers_no_other_button_on_its_card(int width, int height, bool turned)
    {
        using var f = new MatchFixture(withTieWindow: true);
        f.Host.Use(() => f.Host.Host.Screen.SetSize(width, height));
        // Gives the layout a frame to follow the new size before anything is measured.
        f.Host.Frames(1);
        f.Host.Use(() =>
        {
            foreach (var card in CanvasRects.Named(OverlayAnimations.CardPath))
            {
                // shown and grown to full size: a bound key's cap comes with its control's first showing
                for (var t = card.transform; t; t = t.parent) t.gameObject.SetActive(true);
                // Cards outside an end window have no such parent and skip this call.
                card.gameObject.GetComponentInParent<EndWindow>()?.Enable();
                // player 2's window turns as a whole; the caps stay upright while their corners turn with it
                if (turned) card.localScale = new Vector3(-1f, -1f, 1f);
                var buttons = card.gameObject.GetComponentsInChildren<Button>(includeInactive: true);
                // A cap sits on its button's own game object, so comparing game objects leaves out
                // the one button it may cover.
                foreach (var cap in card.gameObject.GetComponentsInChildren<KeyCap>(includeInactive: true))
                    foreach (var other in buttons.Where(b => b.gameObject != cap.gameObject))
                    {
                        var bounds = Shrunk(UiProbe.CanvasBounds((RectTransform)other.transform));
                        Assert.False(cap.CanvasBounds.Overlaps(bounds), $"{Path(cap)}: key-cap {cap.CanvasBounds} covers {other.gameObject.name} {bounds}");
                    }
            }
        });
    }

    private const float Tolerance = 0.5f;

    /// <summary>Edges may touch.</summary>
    private static Rect Shrunk(Rect r) => new(r.x + 2f, r.y + 2f, r.width - 4f, r.height - 4f);

    /// <summary>
    /// Names the grandparent, which for a control directly on a card is the overlay; a component
    /// with fewer than two ancestors would fail here.
    /// </summary>
    private static string Path(Component c) => c.transform.parent.parent.gameObject.name + "/" + c.gameObject.name;

    private static bool Contains(Rect outer, Rect inner) =>
        inner.xMin >= outer.xMin && inner.xMax <= outer.xMax && inner.yMin >= outer.yMin && inner.yMax <= outer.yMax;

    /// <summary>
    /// The size grows by twice the tolerance because the origin moves back by one: 0 to 100 becomes
    /// -0.5 to 100.5.
    /// </summary>
    private static Rect Grown(Rect r) => new(r.x - Tolerance, r.y - Tolerance, r.width + 2 * Tolerance, r.height + 2 * Tolerance);
}
