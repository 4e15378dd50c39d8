/*
 * Tests the components that fit the screen's areas together by setting the anchors of
 * RectTransforms. Each test builds a small tree of rectangles in LayoutHost.Load, wires the
 * component's public fields to them, and reads the result after the one frame that Load runs. The
 * two area resizers are also tested as one-per-scene components, where a second copy removes
 * itself and the next scene starts anew.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Tests.Menus;

public class LayoutAdapterTests
{
    [Theory]
    [InlineData(0.0f, 0.10f)]   // no system bar: the game area starts on the banner strip
    [InlineData(0.05f, 0.10f)]  // a bar lower than the strip changes nothing
    [InlineData(0.15f, 0.15f)]  // a safe area that starts above the strip wins
    public void Game_area_starts_above_both_the_banner_and_the_safe_area_bottom(float safeBottom, float expectedBottom)
    {
        using var t = new LayoutHost();
        RectTransform game = null;
        t.Load(root =>
        {
            var safe = LayoutHost.Stretched("SafeArea", root, safeBottom, 0.95f);
            // The banner is built with its top at 0.5, so the expected 0.10 cannot come from these
            // anchors and has to be set by the resizers.
            var banner = LayoutHost.Stretched("Banner", root, 0, 0.5f);
            game = LayoutHost.Stretched("GameArea", root);
            // Both resizers sit on one object and share the same three rectangles. The bottom edge
            // is the higher of the two limits: a safe bottom of 0.05 loses to 0.10, and 0.15 beats
            // it.
            var holder = new GameObject("Layout", root, ui: true);
            var b = holder.AddComponent<BannerAreaResizer>();
            (b.m_gameAreaRT, b.m_bannerAreaRT, b.m_safeAreaRT) = (game, banner, safe);
            var g = holder.AddComponent<GameAreaResizer>();
            (g.m_gameAreaRT, g.m_bannerAreaRT, g.m_safeAreaRT) = (game, banner, safe);
        });
        Assert.Equal(expectedBottom, game.anchorMin.Y, 4);
        // The top edge follows the safe area, which ends at 0.95 in all three cases.
        Assert.Equal(0.95f, game.anchorMax.Y, 4);
    }

    [Fact]
    public void Second_banner_area_resizer_of_a_scene_removes_itself()
    {
        using var t = new LayoutHost();
        GameObject first = null, second = null;
        t.Load(root =>
        {
            first = new GameObject("First", root, ui: true);
            first.AddComponent<BannerAreaResizer>();
            second = new GameObject("Second", root, ui: true);
            second.AddComponent<BannerAreaResizer>();
        });
        Assert.True(first.IsAlive);
        Assert.False(second.IsAlive);
        // Instance must still point at the survivor, not at the copy that removed itself.
        Assert.Same(first.GetComponent<BannerAreaResizer>(), BannerAreaResizer.Instance);
    }

    [Fact]
    public void Second_game_area_resizer_of_a_scene_removes_itself()
    {
        using var t = new LayoutHost();
        GameObject second = null;
        t.Load(root =>
        {
            new GameObject("First", root, ui: true).AddComponent<GameAreaResizer>();
            second = new GameObject("Second", root, ui: true);
            second.AddComponent<GameAreaResizer>();
        });
        Assert.False(second.IsAlive);
    }

    [Fact]
    public void The_next_scene_gets_its_own_banner_area_resizer()
    {
        using var t = new LayoutHost();
        t.Load(root => new GameObject("First", root, ui: true).AddComponent<BannerAreaResizer>());
        GameObject again = null;
        // Loading again replaces the first scene. Were Instance still held by the old resizer, the
        // new one would take itself for a duplicate and disappear.
        t.Load(root => (again = new GameObject("Again", root, ui: true)).AddComponent<BannerAreaResizer>());
        Assert.True(again.IsAlive);
        Assert.Same(again.GetComponent<BannerAreaResizer>(), BannerAreaResizer.Instance);
    }

    [Fact]
    public void Header_keeps_its_height_in_units_when_the_window_changes_shape()
    {
        using var t = new LayoutHost(540, 960);
        RectTransform header = null, game = null;
        t.Load(root =>
        {
            var total = LayoutHost.Stretched("Total", root);
            header = LayoutHost.Stretched("Header", total);
            game = LayoutHost.Stretched("Game", total);
            // The header size is given in canvas units, while anchors are fractions of the parent,
            // so the resizer has to convert one into the other.
            var r = total.gameObject.AddComponent<HeaderResizer>();
            (r.totalGameAreaRT, r.headerRT, r.gameAreaRT, r.headerSize) = (total, header, game, 200);
        });
        Assert.Equal(200f, header.rect.height, 2);
        t.Host.Screen.SetSize(900, 2100);   // taller than 9:16: the canvas gains height
        // The anchors are worked out again during a frame. The old fraction of a taller canvas
        // would come to more than 200 units.
        t.Frame();
        Assert.Equal(200f, header.rect.height, 2);
        // Both edges are the same number, so no gap or overlap can open between header and game
        // area.
        Assert.Equal(header.anchorMin.Y, game.anchorMax.Y);
    }

    [Fact]
    public void Header_and_footer_leave_the_body_between_them()
    {
        using var t = new LayoutHost();
        RectTransform header = null, body = null, footer = null;
        t.Load(root =>
        {
            var total = LayoutHost.Stretched("Total", root);
            header = LayoutHost.Stretched("Header", total);
            body = LayoutHost.Stretched("Body", total);
            footer = LayoutHost.Stretched("Footer", total);
            // No sizes are set here, so the 400 units expected for header and footer are the
            // component's defaults. On a canvas 1920 high that leaves 1120 for the body.
            var r = total.gameObject.AddComponent<HeaderAndFooterResizer>();
            (r.totalMainMenuAreaRT, r.headerRT, r.bodyRT, r.footerRT) = (total, header, body, footer);
        });
        Assert.Equal(400f, header.rect.height, 2);
        Assert.Equal(400f, footer.rect.height, 2);
        Assert.Equal(1920f - 800f, body.rect.height, 2);
    }

    /// <summary>
    /// A 1000 by 500 base holds a square of 500. The other 500 units are split evenly, so it starts
    /// at 250 / 1000 = 0.25. The tall case is the same sum on the other axis.
    /// </summary>
    [Theory]
    [InlineData(1000f, 500f, 0.25f, 0f)]   // wide base: side panels fill the rest
    [InlineData(500f, 1000f, 0f, 0.25f)]   // tall base: the square is centred vertically
    public void Expander_centres_the_largest_square(float w, float h, float side, float vertical)
    {
        using var t = new LayoutHost();
        RectTransform square = null, left = null;
        t.Load(root =>
        {
            var b = new GameObject("Base", root, ui: true).rectTransform;
            b.sizeDelta = new Vector2(w, h);
            square = LayoutHost.Stretched("Square", b);
            left = LayoutHost.Stretched("Left", b);
            var e = b.gameObject.AddComponent<ExpanderUI>();
            (e.m_baseRT, e.m_RT, e.m_leftRT) = (b, square, left);
        });
        Assert.Equal(MathF.Min(w, h), square.rect.width, 2);
        Assert.Equal(MathF.Min(w, h), square.rect.height, 2);
        Assert.Equal(new Vector2(side, vertical), square.anchorMin);
        // The left panel ends where the square begins, so on a tall base it has no width.
        Assert.Equal(side, left.anchorMax.X, 4);
    }
}
