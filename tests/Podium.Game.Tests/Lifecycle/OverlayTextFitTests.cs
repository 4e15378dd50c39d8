using Podium.Engine;

namespace Podium.Game.Tests.Lifecycle;

/// <summary>
/// The overlays' texts, the tutorial's with them, fit their places in every language: no line spills out, no
/// word is cut. Measured with the headless estimate, which runs wider than the real font.
/// </summary>
public sealed class OverlayTextFitTests
{
    public static TheoryData<OlympicGames, Texts.LanguageCode> Cases()
    {
        var data = new TheoryData<OlympicGames, Texts.LanguageCode>();
        foreach (var game in new[] { OlympicGames.SUMO, OlympicGames.KARATE })
            foreach (var language in Enum.GetValues<Texts.LanguageCode>())
                data.Add(game, language);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_overlay_text_fits_its_rectangle(OlympicGames game, Texts.LanguageCode language)
    {
        using var f = new MatchFixture(withTieWindow: true, tutorialSeen: false, game: game, choice: m => m.SetLanguage(language));
        f.Host.Use(() =>
        {
            Assert.True(f.Overlays.Tutorial.gameObject.activeSelf);
            var labels = f.Overlays.Canvas.gameObject.GetComponentsInChildren<Label>(includeInactive: true)
                .Where(l => !string.IsNullOrEmpty(l.text)).ToList();
            Assert.NotEmpty(labels);
            foreach (var label in labels)
            {
                var area = ((RectTransform)label.transform).rect;
                var layout = label.Layout;
                var where = $"{label.transform.parent.gameObject.name}/{label.gameObject.name} \"{label.text}\"";
                Assert.False(layout.BrokeWords, $"{where} cuts a word");
                Assert.True(layout.Width <= area.width + Tolerance, $"{where} is {layout.Width} wide in {area.width}");
                Assert.True(layout.Height <= area.height + Tolerance, $"{where} is {layout.Height} high in {area.height}");
            }
        });
    }

    private const float Tolerance = 0.5f;
}
