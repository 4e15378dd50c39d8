/*
 * Checks that canvas size and nested anchors follow the window's shape, and that a Canvas needs a
 * UI rectangle. The expected numbers come from canvas units, whose scale depends on the window.
 * World corners are read straight after a change, without stepping a frame, so they must be right
 * on demand.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Engine.Tests.UI;

public class LayoutTests
{
    /// <summary>
    /// The canvas keeps the window's shape and is at least 1080 wide and 1920 high: the larger of
    /// 1080 / w and 1920 / h is the scale. For 1080 × 1080 that is 1.78, giving 1920 × 1920.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1080, 1920)]
    [InlineData(540, 1200, 1080, 2400)]
    [InlineData(1080, 1080, 1920, 1920)]
    [InlineData(1920, 1080, 3413.33f, 1920)]
    public void Nested_anchors_follow_the_canvas_when_the_window_changes_shape(int w, int h, float canvasW, float canvasH)
    {
        using var t = new TestHost();
        t.Host.Screen.SetSize(w, h);
        RectTransform corner = null, half = null;
        t.Load("S", _ =>
        {
            var canvas = UiFixture.Canvas();
            var panel = UiFixture.Rect("Panel", canvas.transform, Vector2.Zero, Vector2.Zero);
            panel.Stretch(40, 40, 40, 40);
            corner = UiFixture.Rect("Corner", panel, new Vector2(-10, -10), new Vector2(200, 100));
            corner.anchorMin = corner.anchorMax = corner.pivot = Vector2.One;
            half = UiFixture.Rect("Half", corner, Vector2.Zero, Vector2.Zero);
            half.anchorMin = Vector2.Zero;
            half.anchorMax = new Vector2(0.5f, 1f);
        });

        var canvasSize = t.Host.Screen.CanvasSize;
        Assert.Equal(canvasW, canvasSize.X, 1);
        Assert.Equal(canvasH, canvasSize.Y, 1);
        // Corner 2 is the top right and corner 0 the bottom left. The panel's inset of 40 and the
        // offset of 10 put this one 50 inside the canvas edge.
        var topRight = corner.GetWorldCorners()[2];
        Assert.Equal(canvasW / 2 - 50, topRight.X, 1);
        Assert.Equal(canvasH / 2 - 50, topRight.Y, 1);
        var halfCorners = half.GetWorldCorners();
        Assert.Equal(100, halfCorners[2].X - halfCorners[0].X, 3);
        // 50 from the edge plus the corner's width of 200; Half covers the left 100 of it.
        Assert.Equal(canvasW / 2 - 250, halfCorners[0].X, 1);
    }

    [Fact]
    public void Root_canvas_resizes_with_the_window_after_the_scene_is_built()
    {
        using var t = new TestHost();
        Canvas canvas = null;
        t.Load("S", _ => canvas = UiFixture.Canvas());
        t.Host.Screen.SetSize(1000, 1000);
        Assert.Equal(1920, canvas.rectTransform.size.X, 1);
        Assert.Equal(1920, canvas.rectTransform.size.Y, 1);
    }

    [Fact]
    public void Canvas_on_an_object_without_a_ui_rectangle_is_refused_clearly()
    {
        using var t = new TestHost();
        var e = Assert.Throws<InvalidOperationException>(() => new GameObject("NotUi").AddComponent<Canvas>());
        Assert.Contains("ui: true", e.Message);
    }
}
