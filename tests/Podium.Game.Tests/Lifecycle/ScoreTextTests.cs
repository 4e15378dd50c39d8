/*
 * Checks the texts and the winner that EndWindowResult works out from a match's scores. No match
 * is played: each test writes the fake match's score fields, builds the result directly and
 * compares what it holds. Game and language are passed to the constructor, and the game decides
 * the notation.
 */
namespace Podium.Game.Tests.Lifecycle;

public sealed class ScoreTextTests
{
    /// <summary>
    /// As reals, 0 and -1 both read as a foul while 1e-30 still counts as a score, so the limit
    /// lies at zero. Whole reals show no decimals here, and Spanish writes a comma.
    /// </summary>
    [Theory]
    [InlineData(false, 3f, 12f, Texts.LanguageCode.EN, "3", "12")]
    [InlineData(true, 0f, 7.25f, Texts.LanguageCode.EN, "Foul", "7.25")]
    [InlineData(true, -1f, 1e-30f, Texts.LanguageCode.EN, "Foul", "1E-30")]
    [InlineData(true, 7.25f, 12f, Texts.LanguageCode.ES, "7,25", "12")]
    [InlineData(true, 0.1f, 123456.5f, Texts.LanguageCode.EN, "0.1", "123456.5")]
    public void Scores_show_as_integers_or_reals_with_foul_for_nothing(bool floats, float p1, float p2, Texts.LanguageCode language, string text1, string text2)
    {
        using var f = new MatchFixture();
        var result = f.Host.Use(() =>
        {
            // The flag picks the pair to be read. The casts cut 7.25 to 7, so a text of 7.25 can
            // only come from the real scores.
            f.Match.m_floatScores = floats;
            (f.Match.p1, f.Match.p2, f.Match.f1, f.Match.f2) = ((int)p1, (int)p2, p1, p2);
            return new EndWindowResult(f.Match, OlympicGames.SWIMMING, language);
        });
        Assert.Equal((text1, text2), (result.Player1Text, result.Player2Text));
    }

    /// <summary>
    /// Two decimals are kept even for whole values: 12 gives 12,00 here but plain 12 for swimming.
    /// </summary>
    [Theory]
    [InlineData(7.25f, 12f, Texts.LanguageCode.ES, "7,25", "12,00")]
    [InlineData(0f, 8f, Texts.LanguageCode.EN, "Foul", "8.00")]
    [InlineData(6.5f, 0f, Texts.LanguageCode.FR, "6,50", "Nul")]
    public void Long_jump_results_show_in_metres_to_the_centimetre_in_the_languages_notation(float p1, float p2, Texts.LanguageCode language,
        string text1, string text2)
    {
        using var f = new MatchFixture();
        var result = f.Host.Use(() =>
        {
            if (GameManager.Instance) GameManager.Instance.SetLanguage(language);
            f.Match.m_floatScores = true;
            (f.Match.f1, f.Match.f2) = (p1, p2);
            return new EndWindowResult(f.Match, OlympicGames.LONG_JUMP, language);
        });
        Assert.Equal((text1, text2), (result.Player1Text, result.Player2Text));
    }

    /// <summary>
    /// With both sequences correct, 10 beats 12.5. With one correct, its player wins whatever the
    /// values, as in the second row. With both wrong the smaller value decides again, so 8 beats
    /// 10.
    /// </summary>
    [Theory]
    [InlineData(true, true, 12.5f, 10f, "12.5''", "10''", false)]
    [InlineData(true, false, 12.5f, 10f, "12.5''", "Foul", true)]
    [InlineData(false, true, 8f, 10f, "Foul", "10''", false)]
    [InlineData(false, false, 8f, 10f, "Foul", "Foul", true)]
    public void Diving_counts_only_correct_sequences_and_the_smaller_value_breaks_ties(bool ok1, bool ok2, float p1, float p2, string text1, string text2, bool player1Won)
    {
        using var f = new MatchFixture(game: OlympicGames.DIVING, players: PlayerAmount.TWO_PLAYERS);
        var result = f.Host.Use(() =>
        {
            f.Match.m_floatScores = true;
            f.Match.sequenceCorrect = new[] { ok1, ok2 };
            (f.Match.f1, f.Match.f2) = (p1, p2);
            return new EndWindowResult(f.Match, OlympicGames.DIVING, Texts.LanguageCode.EN);
        });
        Assert.Equal((text1, text2), (result.Player1Text, result.Player2Text));
        Assert.Equal(player1Won, result.Player1Won(onePlayer: false));
        // With one player the answer is true in all four rows, even where player 2 wins a
        // two-player match.
        Assert.True(result.Player1Won(onePlayer: true));
    }

    [Fact]
    public void Draw_line_shows_player_1s_score_on_both_sides()
    {
        using var f = new MatchFixture();
        var result = f.Host.Use(() =>
        {
            (f.Match.p1, f.Match.p2) = (2, 5);
            // The scores differ on purpose: with equal ones, a line that read player 2's score
            // would look the same.
            return new EndWindowResult(f.Match, OlympicGames.SUMO, Texts.LanguageCode.EN);
        });
        Assert.Equal("<color=red>2</color><color=black> - </color><color=blue>2</color>", result.DrawLine);
    }
}
