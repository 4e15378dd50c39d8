using System.Globalization;

namespace Podium.Game;

/// <summary>
/// A match's result as the end windows read and write it: the scores (as reals or integers, as the match
/// says), whether player 1 won, and the score texts and score line shown.
/// </summary>
public sealed class EndWindowResult
{
    public const string FoulTextCode = "foul";
    /// <summary>Diving scores are shown with this mark after the number.</summary>
    public const string DiveMark = "''";
    /// <summary>Long jump results are shown in metres to the centimetre.</summary>
    public const string TwoDecimals = "0.00";

    private readonly bool floats, diving, metres;
    private readonly bool[] sequenceCorrect = { true, true };
    private readonly NumberFormatInfo numberCulture;

    public EndWindowResult(iGameManager match, OlympicGames game, Texts.LanguageCode language)
    {
        floats = match != null && match.m_floatScores;
        (Player1, Player2) = MatchScores.Read(match);
        diving = game == OlympicGames.DIVING;
        metres = game == OlympicGames.LONG_JUMP;
        if (diving && match is IDiveSequenceResult dive)
            for (var i = 0; i < 2; i++) sequenceCorrect[i] = dive.IsSequenceCorrect(i);
        numberCulture = CultureFor(language);
    }

    public double Player1 { get; }
    public double Player2 { get; }

    /// <summary>
    /// Whether player 1 won: always in one-player mode (a win window there is the person's: the CPU's wins
    /// take the lose window, so a level total that a game shows as a win must not name the CPU's empty seat);
    /// integers — player 2's score is smaller; reals — player 1's is greater; diving — the only correct
    /// sequence wins, and with both or neither correct the smaller value wins.
    /// </summary>
    public bool Player1Won(bool onePlayer)
    {
        if (onePlayer) return true;
        if (diving)
        {
            if (sequenceCorrect[0] != sequenceCorrect[1]) return sequenceCorrect[0];
            return Player1 < Player2;
        }
        return floats ? Player1 > Player2 : Player2 < Player1;
    }

    public string Player1Text => ScoreText(0, Player1);
    public string Player2Text => ScoreText(1, Player2);

    /// <summary>The coloured "p1 - p2" line of the win and lose windows.</summary>
    public string ScoreLine => Line(Player1Text, Player2Text);

    /// <summary>The draw window's line: player 1's text on both sides.</summary>
    public string DrawLine => Line(Player1Text, Player1Text);

    private static string Line(string left, string right) =>
        "<color=red>" + left + "</color><color=black> - </color><color=blue>" + right + "</color>";

    private string ScoreText(int player, double value)
    {
        if (diving)
            return sequenceCorrect[player] ? Real(value) + DiveMark : GameTextsContainer.GetText(FoulTextCode);
        if (!floats) return ((long)value).ToString(CultureInfo.InvariantCulture);
        return (float)value < float.Epsilon ? GameTextsContainer.GetText(FoulTextCode) : Real(value);
    }

    private string Real(double value) => ((float)value).ToString(metres ? TwoDecimals : "G", numberCulture);

    /// <summary>
    /// Numbers in the interface language's notation: a decimal point and thousands split by commas in English; a
    /// decimal comma otherwise, with thousands split by points, or in French by a space that never breaks.
    /// </summary>
    public static NumberFormatInfo CultureFor(Texts.LanguageCode language)
    {
        if (language == Texts.LanguageCode.EN) return NumberFormatInfo.InvariantInfo;
        var format = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
        format.NumberDecimalSeparator = ",";
        format.NumberGroupSeparator = language == Texts.LanguageCode.FR ? "\u00A0" : ".";
        return format;
    }
}
