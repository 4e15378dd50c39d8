/*
 * Two seeds of behaviour are checked on full dives: the built-in player, with slips switched off,
 * enters five right arrows for each seat, and the entry times are then shown in the chosen
 * language's notation.
 */
namespace Podium.Game.Tests.Games.DI;

/// <summary>The built-in player enters the row as its own seat reads it, and what each seat sees afterwards.</summary>
public class DI_AutoplayerTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Without_slips_both_seats_enter_their_own_rows_right(int seed)
    {
        using var m = new DivingMatch(autoplay: true, seed: seed);
        // A slip would be a wrong press, so the chance is set to 0 before the input phase begins.
        m.Host.Use(() => m.Match.m_tuning.Autoplayer = m.Match.m_tuning.Autoplayer with { slipChance = 0f });
        m.RunUntilInput();
        m.RunUntil(() => m.Match.m_P1_sequence.Count == 5 && m.Match.m_P2_sequence.Count == 5, "both rows entered", 6f);
        Assert.True(m.Correct(1));
        Assert.True(m.Correct(2));
    }

    [Theory]
    [InlineData(Texts.LanguageCode.EN, "''", '.')]
    [InlineData(Texts.LanguageCode.FR, "''", ',')]
    public void Entry_times_show_two_decimals_in_the_languages_notation(Texts.LanguageCode language, string mark, char separator)
    {
        using var m = new DivingMatch();
        m.Host.Use(() => m.Host.Manager.SetLanguage(language));
        m.RunUntilInput();
        m.Enter(1, m.Row(1));
        // One right and one wrong row make a single dive show both kinds of text: a time for
        // player 1 and the foul word for player 2.
        m.Enter(2, DivingMatch.WrongFirst(m.Row(2)));
        m.RunUntil(() => !m.Match.InputPhase, "the end of the input phase", 6f);
        var (time, foul) = m.Host.Use(() => (m.Match.m_timeTexts[0].text, m.Match.m_timeTexts[1].text));
        var seconds = m.Host.Use(() => m.Match.m_sequenceTimes[0]);
        // The expected text starts with a point in any system culture and then takes the
        // language's separator, so 1.12 seconds reads 1,12'' in French.
        Assert.Equal(seconds.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture).Replace('.', separator) + mark, time);
        Assert.Equal(m.Host.Use(() => GameTextsContainer.GetText(EndWindowResult.FoulTextCode)), foul);
    }
}
