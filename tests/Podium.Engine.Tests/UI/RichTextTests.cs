/*
 * Feeds markup strings to RichTextParser and compares the styled runs it returns with a compact
 * text form. Describe turns each TextSpan into text plus its non-default styles, and the theory
 * joins the runs with semicolons. StripTags is checked on its own.
 */
using Podium.Engine;

namespace Podium.Engine.Tests.UI;

public class RichTextTests
{
    /// <summary>
    /// Styles left at their default add nothing, so plain text describes as itself. Otherwise the
    /// order is fixed: colour, scale, bold, link, as in "both|#FFFF00FF|b".
    /// </summary>
    private static string Describe(TextSpan s) =>
        s.text + (s.color is { } c ? "|" + c.ToHex() : "") + (s.sizeScale != 1f ? "|x" + s.sizeScale : "") +
        (s.bold ? "|b" : "") + (s.link != null ? "|link:" + s.link : "");

    [Theory]
    [InlineData("plain", "plain")]
    [InlineData("a <color=red>b</color> c", "a ;b|#D32F2FFF; c")]
    [InlineData("<color=#00FF0080>g</color>", "g|#00FF0080")]
    [InlineData("<COLOR=Blue>x</color>", "x|#1976D2FF")]
    [InlineData("<size=80>big</size>", "big|x2")]
    [InlineData("<size=50%>half</size>", "half|x0.5")]
    [InlineData("<b>bold <color=yellow>both</color></b>!", "bold |b;both|#FFFF00FF|b;!")]
    [InlineData("read <link=\"privacy\">the policy</link>.", "read ;the policy|link:privacy;.")]
    [InlineData("<link=rate>Rate</link>", "Rate|link:rate")]
    [InlineData("<i>kept</i>", "<i>kept</i>")]
    [InlineData("<color=nonsense>x</color>", "<color=nonsense>x</color>")]
    [InlineData("1 < 2 and 3 > 2", "1 < 2 and 3 > 2")]
    [InlineData("stray </b> end", "stray </b> end")]
    [InlineData("<size=abc>x", "<size=abc>x")]
    [InlineData("open <b>never closed", "open ;never closed|b")]
    [InlineData("<color=red>a<color=blue>b</color>c</color>", "a|#D32F2FFF;b|#1976D2FF;c|#D32F2FFF")]
    public void Rich_text_splits_into_styled_runs_and_keeps_unknown_tags_literal(string text, string expected)
    {
        // The base size of 40 decides the expected scales: size=80 gives 80 / 40 = x2, while 50%
        // gives x0.5 directly.
        var spans = RichTextParser.Parse(text, 40f);
        Assert.Equal(expected, string.Join(";", spans.Select(Describe)));
    }

    [Fact]
    public void Stripped_text_has_only_the_visible_characters() =>
        Assert.Equal("Tap here <x>", RichTextParser.StripTags("<b>Tap</b> <color=red>here</color> <x>"));
}
