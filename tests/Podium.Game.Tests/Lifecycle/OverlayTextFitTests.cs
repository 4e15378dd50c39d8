using Podium.Engine;

namespace Podium.Game.Tests.Lifecycle;

/// <summary>
/// The overlays' texts, each game's tutorial with them, fit their places in every language.
/// </summary>
public sealed class OverlayTextFitTests
{
    public static TheoryData<OlympicGames, Texts.LanguageCode> Cases()
    {
        var data = new TheoryData<OlympicGames, Texts.LanguageCode>();
        foreach (var game in Enum.GetValues<OlympicGames>())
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
            var labels = LabelFit.Texts(f.Overlays.Canvas.gameObject);
            Assert.NotEmpty(labels);
            foreach (var label in labels) LabelFit.AssertFits(label);
        });
    }
}
