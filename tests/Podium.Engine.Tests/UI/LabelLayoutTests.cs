/*
 * Checks how Label breaks, sizes, aligns and colours its text, and how a tap on a link is told
 * from a tap on the button beneath. A measurer with fixed character widths replaces the host's
 * own, so the expected positions can be worked out by hand. It has to be set before the scene is
 * loaded. Most cases build one label with MakeLabel, change a property or two and read Layout,
 * which lists the placed runs of text.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Engine.Tests.UI;

public class LabelLayoutTests
{
    /// <summary>Every character 10 units wide at size 10, so line breaks are easy to predict.</summary>
    private sealed class MonoMeasurer : ITextMeasurer
    {
        /// <summary>
        /// Null counts as no text, and bold adds no width, so bold tags do not move a line break.
        /// </summary>
        public float Width(string text, float fontSize, bool bold) => (text?.Length ?? 0) * fontSize;
    }

    /// <summary>
    /// No frame is stepped here, so the layout has to be current when it is read, also after a case
    /// has changed a property. The rectangle is centred on the origin: a width of 500 puts its left
    /// edge at -250.
    /// </summary>
    private static Label MakeLabel(TestHost t, string text, float width, float height = 500, bool wrap = true)
    {
        t.Host.TextMeasurer = new MonoMeasurer();
        Label label = null;
        t.Load("S", _ =>
        {
            label = UiFixture.Rect("L", UiFixture.Canvas().transform, Vector2.Zero, new Vector2(width, height)).gameObject.AddComponent<Label>();
            label.fontSize = 10;
            label.alignment = TextAlignment.TopLeft;
            label.wrap = wrap;
            label.text = text;
        });
        return label;
    }

    /// <summary>
    /// Runs at the same height form a line, listed from the top down. A blank line has no run and
    /// so does not appear.
    /// </summary>
    private static string[] Lines(Label label) =>
        label.Layout.Runs.GroupBy(r => r.rect.y).OrderByDescending(g => g.Key).Select(g => string.Concat(g.Select(r => r.text))).ToArray();

    /// <summary>
    /// At 10 units a character "aaa bbb" takes 70 and fits in 75, but with " ccc" it would need
    /// 110. A line exactly as wide as the label still fits. Spaces at a break are dropped, a word
    /// longer than the line is cut, and tags take no width.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb ccc", 75, new[] { "aaa bbb", "ccc" })]
    [InlineData("aaa bbb ccc", 110, new[] { "aaa bbb ccc" })]
    [InlineData("aaa   bbb", 40, new[] { "aaa", "bbb" })]
    [InlineData("abcdefghij", 40, new[] { "abcd", "efgh", "ij" })]
    [InlineData("one\n\ntwo", 500, new[] { "one", "", "two" })]
    [InlineData("x <b>bold</b> y", 60, new[] { "x bold", "y" })]
    public void Words_wrap_at_the_label_width(string text, float width, string[] expected)
    {
        using var t = new TestHost();
        var label = MakeLabel(t, text, width);
        // Blank lines are left out here because Lines cannot show them; LineCount still includes
        // them, so "one\n\ntwo" counts 3.
        Assert.Equal(expected.Where(e => e != "").ToArray(), Lines(label));
        Assert.Equal(expected.Length, label.Layout.LineCount);
    }

    [Fact]
    public void Trailing_spaces_do_not_push_centred_text_off_centre()
    {
        using var t = new TestHost();
        var label = MakeLabel(t, "ab  ", 100);
        label.alignment = TextAlignment.MiddleCenter;
        // "ab" is 20 wide, so it starts at -10. Counting the two spaces would move it to -20.
        Assert.Equal(-10, label.Layout.Runs.Single().rect.xMin, 3);
    }

    [Fact]
    public void Unwrapped_text_runs_past_the_width_and_reports_its_preferred_size()
    {
        using var t = new TestHost();
        var label = MakeLabel(t, "aaa bbb ccc", 50, wrap: false);
        Assert.Single(Lines(label));
        Assert.Equal(110, label.preferredWidth, 3);
        Assert.Equal(10 * TextLayout.LineHeightEm, label.preferredHeight, 3);
    }

    /// <summary>
    /// The rectangle's edges are at -100 and 100 and the text is 40 wide, so it starts at -100, at
    /// -20 when centred, and at 100 - 40 = 60 on the right.
    /// </summary>
    [Theory]
    [InlineData(TextAlignment.TopLeft, -100, 100)]
    [InlineData(TextAlignment.MiddleCenter, -20, 10 * TextLayout.LineHeightEm / 2)]
    [InlineData(TextAlignment.BottomRight, 60, -100 + 10 * TextLayout.LineHeightEm)]
    public void Alignment_places_the_line_box_in_the_rectangle(TextAlignment alignment, float left, float top)
    {
        using var t = new TestHost();
        var label = MakeLabel(t, "abcd", 200, 200);
        label.alignment = alignment;
        var run = label.Layout.Runs.Single();
        Assert.Equal(left, run.rect.xMin, 3);
        Assert.Equal(top, run.lineBox.yMax, 3);
    }

    [Fact]
    public void Best_fit_shrinks_the_size_until_the_text_fits()
    {
        using var t = new TestHost();
        var label = MakeLabel(t, "abcdefghij", 60, 20, wrap: false);
        label.bestFit = true;
        label.minFontSize = 2;
        // Ten characters fit a width of 60 at size 6. With the minimum raised to 8 they would need
        // 80, and the minimum wins over fitting.
        Assert.Equal(6, label.ResolvedFontSize);
        label.minFontSize = 8;
        Assert.Equal(8, label.ResolvedFontSize);
    }

    [Fact]
    public void Mixed_sizes_on_a_line_share_its_bottom_and_the_line_grows()
    {
        using var t = new TestHost();
        var label = MakeLabel(t, "a<size=20>B</size>", 500);
        var runs = label.Layout.Runs;
        Assert.Equal(2, runs.Count);
        // The two runs differ in height but stand on the same bottom edge, and the larger one sets
        // the height of the line.
        Assert.Equal(runs[0].rect.yMin, runs[1].rect.yMin, 3);
        Assert.Equal(20 * TextLayout.LineHeightEm, label.Layout.Height, 3);
        Assert.Equal(-250 + 10, runs[1].rect.xMin, 3);
    }

    [Fact]
    public void Text_is_drawn_as_positioned_runs_with_their_own_colours()
    {
        using var t = new TestHost();
        var label = MakeLabel(t, "hi <color=#FF0000>red</color>", 500);
        label.color = new Color(0, 0, 0, 0.5f);
        var texts = t.Host.BuildDrawList().Commands.Where(c => c.op == DrawOp.Text).ToList();
        Assert.Equal(new[] { "hi ", "red" }, texts.Select(c => c.text));
        Assert.Equal(new Color(0, 0, 0, 0.5f), texts[0].color);
        // The tag replaces red, green and blue, while the alpha still comes from the label.
        Assert.Equal(new Color(1, 0, 0, 0.5f), texts[1].color);
        // "hi " takes 30 from the left edge at -250.
        Assert.Equal(-250 + 30, texts[1].rect.xMin, 3);
    }

    [Fact]
    public void Clicking_a_link_raises_its_id_and_not_the_button_under_it()
    {
        using var t = new TestHost();
        var links = new List<string>();
        var clicks = 0;
        Label label = null;
        t.Host.TextMeasurer = new MonoMeasurer();
        t.Load("S", _ =>
        {
            var button = UiFixture.Button("B", UiFixture.Canvas().transform, Vector2.Zero, new Vector2(400, 100), () => clicks++);
            label = UiFixture.Rect("L", button.transform, Vector2.Zero, new Vector2(400, 100)).gameObject.AddComponent<Label>();
            label.fontSize = 40;
            label.alignment = TextAlignment.MiddleLeft;
            label.text = "see <link=terms>terms</link>";
            label.onLinkClicked += links.Add;
        });
        // At size 40 "see " covers -200 to -40, so this tap meets plain text and goes through to
        // the button.
        Vector2Tap.Tap(t, new Vector2(-150, 0));
        Assert.Empty(links);
        Assert.Equal(1, clicks);
        var link = label.Layout.Runs.Single(r => r.link != null);
        // The run's rectangle is in the label's own space, so its centre is converted before the
        // tap.
        Vector2Tap.Tap(t, label.transform.TransformPoint(link.rect.center));
        Assert.Equal(new[] { "terms" }, links);
        Assert.Equal(1, clicks);
    }
}
