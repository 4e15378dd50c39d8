/*
 * Checks the record rules and their wording as plain functions, with no host or match running. One
 * table feeds hand-made FinishedMatch values to RecordRule.ResultOf, and the other formats values
 * through RecordText.Value in several languages.
 */
namespace Podium.Game.Tests.Records;

public class RecordRuleTests
{
    /// <summary>
    /// Two-player sprint result by default; the rule under test, not the game named here, decides
    /// which of its numbers count.
    /// </summary>
    private static FinishedMatch Match(MatchResult winner, double p1, double p2, double seconds = 20) =>
        new(OlympicGames.ATHLETICS, PlayerAmount.TWO_PLAYERS, winner, p1, p2, seconds, 0);

    /// <summary>
    /// Columns are label, rule, match, player number and expected result, where null means the seat
    /// has none. FastestRace takes the match's seconds (18.5), while FastestDive takes the seat's
    /// score (2.4) and not the 20 s default. WidestWin gives 3 - 1 = 2 to the winner and null, not
    /// -2, to the loser.
    /// </summary>
    public static TheoryData<string, RecordRule, FinishedMatch, int, double?> Results() => new()
    {
        { "the winner's race time", RecordRule.FastestRace, Match(MatchResult.Player2, 0, 1, 18.5), 2, 18.5 },
        { "no time for the loser, who never finished", RecordRule.FastestRace, Match(MatchResult.Player2, 0, 1, 18.5), 1, null },
        { "no time for a tie", RecordRule.FastestRace, Match(MatchResult.Tie, 1, 1), 1, null },
        { "the winner's lead", RecordRule.WidestWin, Match(MatchResult.Player1, 3, 1), 1, 2 },
        { "no lead for the loser", RecordRule.WidestWin, Match(MatchResult.Player1, 3, 1), 2, null },
        { "a loser's total still counts", RecordRule.HighestTotal, Match(MatchResult.Player1, 31, 24), 2, 24 },
        { "a foul jump sets nothing", RecordRule.LongestJump, Match(MatchResult.Player2, 0, 6.1), 1, null },
        { "a right dive's time", RecordRule.FastestDive, Match(MatchResult.Player1, 2.4, 0), 1, 2.4 },
    };

    /// <summary>
    /// Two nulls compare equal here, so the "no result" rows pass through the same check; the label
    /// becomes the failure message.
    /// </summary>
    [Theory]
    [MemberData(nameof(Results))]
    public void A_seat_has_a_result_only_where_its_game_calls_it_one(string what, RecordRule rule, FinishedMatch match, int player, double? expected) =>
        Assert.True(expected == rule.ResultOf(match, player), what);

    /// <summary>
    /// Just the unit of the rule varies. The French thousands separator is a no-break space, so a
    /// plain space in its place fails.
    /// </summary>
    [Theory]
    [InlineData(RecordUnit.Seconds, 31.544, Texts.LanguageCode.EN, "31.54 s")]
    [InlineData(RecordUnit.Seconds, 31.544, Texts.LanguageCode.ES, "31,54 s")]
    [InlineData(RecordUnit.Metres, 7.05, Texts.LanguageCode.PT, "7,05 m")]
    [InlineData(RecordUnit.Points, 1234, Texts.LanguageCode.EN, "1,234")]
    [InlineData(RecordUnit.Points, 1234, Texts.LanguageCode.IT, "1.234")]
    [InlineData(RecordUnit.Points, 1234, Texts.LanguageCode.FR, "1\u00A0234")]
    [InlineData(RecordUnit.Margin, 3, Texts.LanguageCode.ES, "+3")]
    [InlineData(RecordUnit.Dive, 2.5, Texts.LanguageCode.FR, "2,5''")]
    public void A_best_reads_in_the_language_s_notation(RecordUnit unit, double value, Texts.LanguageCode language, string expected) =>
        Assert.Equal(expected, RecordText.Value(new RecordRule(RecordMeasure.Score, false, "", unit), value, language));
}
