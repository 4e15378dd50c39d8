using Podium.Engine;

namespace Podium.Game.Tests.Olympics;

/// <summary>The progress screen fills any phone-shaped screen and keeps its way-on button readable in every language.</summary>
public sealed class ProgressLayoutTests
{
    private static SeriesFixture ProgressOn(int width, int height, Texts.LanguageCode language = Texts.LanguageCode.EN)
    {
        var f = new SeriesFixture(available: 4);
        f.Host.Use(() =>
        {
            f.Host.Host.Screen.SetSize(width, height);
            f.Manager.SetLanguage(language);
        });
        f.StartSeries();
        f.Host.Frames(2);
        return f;
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(900, 2100)]
    [InlineData(1440, 1920)]
    public void Header_reaches_the_top_edge(int width, int height)
    {
        using var f = ProgressOn(width, height);
        f.Host.Use(() =>
        {
            var canvas = UiProbe.CanvasBounds(f.Host.Find(OlympicsMenuScene.CanvasName).rectTransform);
            var header = UiProbe.CanvasBounds(f.Host.Find(OlympicsMenuScene.CanvasName + "/Header").rectTransform);
            Assert.Equal(canvas.yMax, header.yMax, 1);
        });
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
        var label = f.Host.Find(OlympicsMenuScene.CanvasName + "/" + OlympicsMenuScene.NextButtonName + "/Text").GetComponent<Label>();
        Assert.True(f.Host.Use(() => label.ResolvedFontSize) >= ReadableLabelSize, $"'{label.text}' shrinks to {f.Host.Use(() => label.ResolvedFontSize)}");
    }
}
