/*
 * Drives a vertical ScrollRect by drag, flick, wheel and ScrollTo, and reads the outcome from the
 * content's anchored position. List builds the scene that the tests share: the content is 600
 * taller than the view, so its Y offset runs from 0 at the top to 600 at the bottom. The
 * normalized position runs the other way, from 1 down to 0. Tests that need exact offsets turn
 * inertia off before dragging.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Engine.Tests.UI;

public class ScrollRectTests
{
    /// <summary>A 400-high view over a 1000-high list of ten 100-high buttons, starting at the top.</summary>
    private static ScrollRect List(TestHost t, List<string> clicks)
    {
        ScrollRect scroll = null;
        t.Load("S", _ =>
        {
            var view = UiFixture.Image("View", UiFixture.Canvas().transform, Vector2.Zero, new Vector2(400, 400));
            view.gameObject.AddComponent<Mask>();
            scroll = view.gameObject.AddComponent<ScrollRect>();
            var content = UiFixture.Rect("Content", view.transform, Vector2.Zero, new Vector2(400, 1000));
            // Anchoring and pivoting at the top edge makes an anchored Y of 0 mean "scrolled to
            // the top", and a positive Y the distance scrolled down.
            content.anchorMin = content.anchorMax = content.pivot = new Vector2(0.5f, 1f);
            scroll.content = content;
            for (var i = 0; i < 10; i++)
            {
                var name = "Item" + i;
                // Positions count from the top edge of the content once the anchors below are set:
                // Item0 is centred at -50 and Item7 at -750.
                var b = UiFixture.Button(name, content, new Vector2(0, -50 - 100 * i), new Vector2(400, 100), () => clicks.Add(name));
                b.GetComponent<RectTransform>().anchorMin = b.GetComponent<RectTransform>().anchorMax = new Vector2(0.5f, 1f);
            }
        });
        t.Frames(1);
        return scroll;
    }

    [Fact]
    public void Drag_scrolls_the_content_and_the_button_under_the_finger_does_not_click()
    {
        using var t = new TestHost();
        var clicks = new List<string>();
        var scroll = List(t, clicks);
        Assert.Equal(1f, scroll.verticalNormalizedPosition, 3);
        scroll.inertia = false;
        // The finger travels 300 upwards and the content follows one to one. 300 of the 600 range
        // leaves the normalized position at 0.5.
        t.Drag(new Vector2(0, -100), new Vector2(0, 200), steps: 6);
        Assert.Empty(clicks);
        Assert.Equal(300, scroll.content.anchoredPosition.Y, 2);
        Assert.Equal(0.5f, scroll.verticalNormalizedPosition, 3);
    }

    [Fact]
    public void Content_never_scrolls_past_its_ends()
    {
        using var t = new TestHost();
        var scroll = List(t, new List<string>());
        scroll.inertia = false;
        // Pulling down while already at the top must leave the offset at 0.
        t.Drag(Vector2.Zero, new Vector2(0, -600), steps: 6);
        Assert.Equal(0, scroll.content.anchoredPosition.Y, 2);
        // Three drags of 300 ask for 900 in all, which is more than the 600 available, so the last
        // one has to be stopped at the end.
        t.Drag(new Vector2(0, -150), new Vector2(0, 150), steps: 4);
        t.Drag(new Vector2(0, -150), new Vector2(0, 150), steps: 4);
        t.Drag(new Vector2(0, -150), new Vector2(0, 150), steps: 4);
        Assert.Equal(600, scroll.content.anchoredPosition.Y, 2);
        Assert.Equal(0f, scroll.verticalNormalizedPosition, 3);
    }

    [Fact]
    public void Flick_glides_on_and_slows_to_a_stop()
    {
        using var t = new TestHost();
        var scroll = List(t, new List<string>());
        // Inertia is left on here, and the few steps make the drag quick enough to carry on after
        // release.
        t.Drag(new Vector2(0, -150), new Vector2(0, 0), steps: 3);
        var atRelease = scroll.content.anchoredPosition.Y;
        t.Frames(10);
        var gliding = scroll.content.anchoredPosition.Y;
        Assert.True(gliding > atRelease + 10, $"no glide: {atRelease} -> {gliding}");
        t.Seconds(5);
        Assert.Equal(Vector2.Zero, scroll.velocity);
        // The resting place may not lie behind the point already reached, nor beyond the end of
        // the list.
        Assert.InRange(scroll.content.anchoredPosition.Y, gliding, 600);
    }

    [Fact]
    public void Wheel_and_scroll_to_bring_items_into_view_and_a_tap_still_clicks()
    {
        using var t = new TestHost();
        var clicks = new List<string>();
        var scroll = List(t, clicks);
        // The mouse has to be over the view before the wheel moves, since scrolling acts on what
        // is under the pointer.
        t.Host.Input.SetMousePosition(t.Host.Screen.CanvasToScreen(Vector2.Zero));
        t.Host.Input.AddScroll(-2);
        t.Frames(1);
        Assert.Equal(2 * scroll.scrollSensitivity, scroll.content.anchoredPosition.Y, 2);
        scroll.ScrollTo(UiDriver.Find("Canvas/View/Content/Item7").rectTransform);
        // Item7 has its centre 750 below the content's top. Bringing that to the middle of the
        // 400-high view takes 750 - 200 = 550, which is within the 0 to 600 range.
        Assert.Equal(550, scroll.content.anchoredPosition.Y, 2);
        t.Tap("Canvas/View/Content/Item7");
        Assert.Equal(new[] { "Item7" }, clicks);
    }
}
