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

    /// <summary>What the end windows fill in when they open, at its longest: a foul in the language's word beside a real, and the game's name.</summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Filled_in_scores_and_game_names_fit_the_end_windows(OlympicGames game, Texts.LanguageCode language)
    {
        using var f = new MatchFixture(GameModes.OLYMPICS, PlayerAmount.TWO_PLAYERS, game: game, withTieWindow: true,
            choice: m => { m.SetLanguage(language); MatchFixture.StartSeries(m); });
        f.Host.Use(() =>
        {
            f.Match.m_floatScores = true;
            (f.Match.f1, f.Match.f2) = (0f, 12.34f);
            foreach (var window in new EndWindow[] { f.Overlays.WinOlympicsWindow, f.Overlays.WinWindow, f.Overlays.DrawWindow })
            {
                window.gameObject.SetActive(true);
                window.Enable();
                foreach (var label in LabelFit.Texts(window.gameObject)) LabelFit.AssertFits(label);
                window.gameObject.SetActive(false);
            }
        });
    }
}
