/*
 * Drives a Dropdown through taps and direct value changes and checks its value, caption, change
 * events and the placement of its open list. Make builds a scene with one control of three options
 * and records each change event in the caller's list. The cases then act on the control and
 * compare that list with what should have been announced.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Engine.Tests.UI;

public class DropdownTests
{
    /// <summary>
    /// The scene builder runs inside Load, so the captured variable is set by the time this
    /// returns. The control is 100 high and centred at y 300, so its edges lie at 250 and 350,
    /// numbers the cases rely on.
    /// </summary>
    private static Dropdown Make(TestHost t, List<int> changes)
    {
        Dropdown dropdown = null;
        t.Load("S", _ =>
        {
            var canvas = UiFixture.Canvas();
            var image = UiFixture.Image("Language", canvas.transform, new Vector2(0, 300), new Vector2(400, 100));
            dropdown = image.gameObject.AddComponent<Dropdown>();
            dropdown.options.AddRange(new[] { "English", "Español", "Português" });
            dropdown.captionText = UiFixture.Rect("Caption", image.transform, Vector2.Zero, new Vector2(400, 100)).gameObject.AddComponent<Label>();
            dropdown.onValueChanged.AddListener(changes.Add);
        });
        t.Frames(1);
        return dropdown;
    }

    [Fact]
    public void Choosing_an_option_sets_the_value_shows_it_and_closes_the_list()
    {
        using var t = new TestHost();
        var changes = new List<int>();
        var dropdown = Make(t, changes);
        Assert.Equal("English", dropdown.captionText.text);
        t.Tap("Canvas/Language");
        Assert.True(dropdown.IsExpanded);
        var item = dropdown.List.transform.Children[2].gameObject;
        Assert.True(UiProbe.CanvasCentre(item).Y < 250, "the list opens below the control");
        t.Tap(item);
        // The list is looked up by path below, so a frame passes first to let its object go.
        t.Frames(1);
        Assert.False(dropdown.IsExpanded);
        Assert.Equal(2, dropdown.value);
        Assert.Equal("Português", dropdown.captionText.text);
        Assert.Equal(new[] { 2 }, changes);
        Assert.Null(GameObject.Find("Canvas/Dropdown List"));
    }

    [Fact]
    public void Press_outside_the_open_list_closes_it_without_a_change_or_a_click_below()
    {
        using var t = new TestHost();
        var changes = new List<int>();
        var clicks = 0;
        var dropdown = Make(t, changes);
        UiFixture.Button("Below", GameObject.Find("Canvas").transform, new Vector2(0, -700), new Vector2(200, 200), () => clicks++);
        t.Tap("Canvas/Language");
        // The open list takes this tap: it closes, and the button under the finger gets no click.
        t.Tap("Canvas/Below");
        Assert.False(dropdown.IsExpanded);
        Assert.Empty(changes);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Setting_the_same_value_or_one_out_of_range_is_harmless()
    {
        using var t = new TestHost();
        var changes = new List<int>();
        var dropdown = Make(t, changes);
        // Index 0 is already chosen, so nothing is announced. 99 is brought down to the last
        // index, 2, and announced once. The silent call then changes the caption but adds no
        // event.
        dropdown.value = 0;
        dropdown.value = 99;
        dropdown.SetValueWithoutNotify(1);
        Assert.Equal(new[] { 2 }, changes);
        Assert.Equal("Español", dropdown.captionText.text);
    }

    /// <summary>
    /// Three items of 100 need 300. The first bounds run from -100 to 400 and leave 350 below the
    /// control; the second, 200 to 700, leave 50 below and 350 above; the third, 150 to 500, leave
    /// 100 and 150.
    /// </summary>
    [Theory]
    // the control spans 250 to 350; the bounds hold it
    [InlineData(-100f, 500f, true)]    // room below in the bounds: it opens below
    [InlineData(200f, 500f, false)]    // none below, room above: above
    [InlineData(150f, 350f, false)]    // room on neither side: above, the larger, with shorter items
    public void Open_list_stays_inside_its_bounds(float boundsBottom, float boundsHeight, bool below)
    {
        using var t = new TestHost();
        var dropdown = Make(t, new List<int>());
        var bounds = UiFixture.Rect("Bounds", dropdown.transform.parent, new Vector2(0, boundsBottom + boundsHeight / 2f), new Vector2(600, boundsHeight));
        (dropdown.listBounds, dropdown.itemHeight) = (bounds, 100f);
        // Bounds and item height are set before the list is opened, so that they apply to this
        // opening.
        dropdown.Show();
        t.Frames(1);
        var list = UiProbe.CanvasBounds(dropdown.List.rectTransform);
        var area = UiProbe.CanvasBounds(bounds);
        const float slack = 0.01f;
        Assert.InRange(list.yMin, area.yMin - slack, area.yMax + slack);
        Assert.InRange(list.yMax, area.yMin - slack, area.yMax + slack);
        // The list counts as below when its top edge is no higher than the control's bottom edge,
        // 250.
        Assert.Equal(below, list.yMax <= 250f + slack);
        Assert.Equal(3, dropdown.List.transform.Children.Count);
    }
}
