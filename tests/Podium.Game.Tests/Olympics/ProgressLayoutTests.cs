/*
 * Measures the series progress screen at several screen sizes and languages. ProgressOn starts a
 * series on a host of the wanted size, and Bounds then reads laid-out rectangles by their path
 * under the canvas. The tall-screen tests measure a 1080 by 1920 host first and compare against
 * it, so no expected positions are written down here. Each fixture owns its host, and the test
 * that asked for it disposes it.
 */
using Podium.Engine;

namespace Podium.Game.Tests.Olympics;

/// <summary>The progress screen fills any phone-shaped screen and keeps its way-on button readable in every language.</summary>
public sealed class ProgressLayoutTests
{
    /// <summary>
    /// Size and language are set before the series starts, so the progress scene is built with
    /// them, and two frames then pass before anything is measured.
    /// </summary>
    private static SeriesFixture ProgressOn(int width, int height, Texts.LanguageCode language = Texts.LanguageCode.EN, int available = 4)
    {
        var f = new SeriesFixture(available);
        f.Host.Use(() =>
        {
            f.Host.Host.Screen.SetSize(width, height);
            f.Manager.SetLanguage(language);
        });
        f.StartSeries();
        f.Host.Frames(2);
        return f;
    }

    /// <summary>
    /// The path is appended to the canvas name, so an empty path measures the whole canvas.
    /// </summary>
    private static Rect Bounds(SeriesFixture f, string path) =>
        f.Host.Use(() => UiProbe.CanvasBounds(f.Host.Find(OlympicsMenuScene.CanvasName + path).rectTransform));

    private const string HeaderPath = "/" + OlympicsMenuScene.TopName + "/Header";
    private const string NextButtonPath = "/" + OlympicsMenuScene.BottomName + "/" + OlympicsMenuScene.NextButtonName;

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(900, 2100)]
    [InlineData(540, 1260)]
    [InlineData(1440, 1920)]
    public void Header_reaches_the_top_edge(int width, int height)
    {
        using var f = ProgressOn(width, height);
        // The last argument compares to one decimal place, which absorbs float noise from scaling.
        Assert.Equal(Bounds(f, "").yMax, Bounds(f, HeaderPath).yMax, 1);
    }

    /// <summary>
    /// On a taller screen the header keeps its height and the buttons their distance from the bottom edge,
    /// rather than the header's colour swallowing the extra height as an empty band.
    /// </summary>
    [Theory]
    [InlineData(900, 2100)]
    [InlineData(540, 1260)]
    public void Tall_screen_keeps_the_header_and_buttons_where_a_reference_screen_has_them(int width, int height)
    {
        float header, buttonsLift;
        using (var reference = ProgressOn(1080, 1920))
        {
            header = Bounds(reference, HeaderPath).height;
            // Taken as a distance from the canvas's own bottom edge, so it can be compared between
            // canvases of different heights.
            buttonsLift = Bounds(reference, NextButtonPath).yMin - Bounds(reference, "").yMin;
        }
        using var f = ProgressOn(width, height);
        Assert.Equal(header, Bounds(f, HeaderPath).height, 1);
        Assert.Equal(buttonsLift, Bounds(f, NextButtonPath).yMin - Bounds(f, "").yMin, 1);
    }

    /// <summary>A full series, whose points a reference screen sets closer than the track's widest spacing.</summary>
    private static SeriesFixture FullSeriesOn(int width, int height) =>
        ProgressOn(width, height, available: GameManager.OlympicSeriesLength);

    /// <summary>
    /// Point 0 minus point 1, so the result is positive while the first point stands higher.
    /// </summary>
    private static float PointSpacing(SeriesFixture f) => Bounds(f, "/Point0").center.Y - Bounds(f, "/Point1").center.Y;

    /// <summary>
    /// Needs the full series: with fewer points the reference spacing could already be at its
    /// widest, and extra height could not increase it.
    /// </summary>
    [Theory]
    [InlineData(900, 2100)]
    [InlineData(540, 1260)]
    public void Tall_screen_spreads_the_track_into_its_extra_height_clear_of_the_event_line_and_buttons(int width, int height)
    {
        float referenceSpacing;
        using (var reference = FullSeriesOn(1080, 1920)) referenceSpacing = PointSpacing(reference);
        using var f = FullSeriesOn(width, height);
        Assert.True(PointSpacing(f) > referenceSpacing, $"points {PointSpacing(f)} apart, {referenceSpacing} on a reference screen");
        var panel = Bounds(f, "/Panel");
        // Y grows upwards, so the panel's top has to stay below the event line's lower edge;
        // touching it fails too.
        Assert.True(panel.yMax < Bounds(f, "/" + OlympicsMenuScene.TopName + "/Event").yMin, "the track reaches up into the event line");
        Assert.True(panel.yMin > Bounds(f, NextButtonPath).yMax, "the track reaches down into the buttons");
    }

    /// <summary>
    /// The size changes after the scene is up, so a layout worked out only once at load would keep
    /// the 1080 by 1920 spacing and fail here.
    /// </summary>
    [Fact]
    public void Window_made_taller_while_the_track_shows_spaces_it_as_a_screen_that_tall_from_the_start()
    {
        float expected;
        using (var tall = FullSeriesOn(900, 2100)) expected = PointSpacing(tall);
        using var f = FullSeriesOn(1080, 1920);
        f.Host.Use(() => f.Host.Host.Screen.SetSize(900, 2100));
        f.Host.Frames(2);
        Assert.Equal(expected, PointSpacing(f), 1);
    }

    /// <summary>The smallest size the way-on button's words may shrink to.</summary>
    private const float ReadableLabelSize = 40f;

    [Theory]
    [InlineData(Texts.LanguageCode.EN)]
    [InlineData(Texts.LanguageCode.ES)]
    [InlineData(Texts.LanguageCode.PT)]
    [InlineData(Texts.LanguageCode.FR)]
    [InlineData(Texts.LanguageCode.IT)]
    public void Next_event_label_keeps_a_readable_size(Texts.LanguageCode language)
    {
        using var f = ProgressOn(1080, 1920, language);
        var label = f.Host.Find(OlympicsMenuScene.CanvasName + NextButtonPath + "/Text").GetComponent<Label>();
        // Reads the size the words end up with after shrinking to fit, so a long translation that
        // needs 39 fails while exactly 40 passes.
        Assert.True(f.Host.Use(() => label.ResolvedFontSize) >= ReadableLabelSize, $"'{label.text}' shrinks to {f.Host.Use(() => label.ResolvedFontSize)}");
    }
}
