using System.Globalization;

namespace Podium.Game;

/// <summary>The records as the screens show them, with numbers in the interface language's notation.</summary>
public static class RecordText
{
    /// <summary>In place of a best that has not been set yet.</summary>
    public const string NoneYet = "–";
    public const string SecondsUnit = " s", MetresUnit = " m";
    private const string TwoDecimals = "0.00", WholeNumber = "N0";

    /// <summary>A best result as it reads: "12.34 s", "7.05 m", "+3", "42", "3.2''".</summary>
    public static string Value(RecordRule rule, double value, Texts.LanguageCode language)
    {
        var culture = EndWindowResult.CultureFor(language);
        return rule.unit switch
        {
            RecordUnit.Seconds => value.ToString(TwoDecimals, culture) + SecondsUnit,
            RecordUnit.Metres => value.ToString(TwoDecimals, culture) + MetresUnit,
            RecordUnit.Margin => "+" + Whole(value, culture),
            RecordUnit.Dive => ((float)value).ToString("G", culture) + EndWindowResult.DiveMark,
            _ => Whole(value, culture),
        };
    }

    /// <summary>A text with player 1's and player 2's counts in its two places ("Head to head: 3 – 2"), each in the player's colour.</summary>
    public static string PlayerCounts(string textCode, int player1, int player2, Texts.LanguageCode language) =>
        string.Format(GameTextsContainer.GetText(textCode),
            "<color=red>" + Count(player1, language) + "</color>", "<color=blue>" + Count(player2, language) + "</color>");

    /// <summary>A count in the language's notation.</summary>
    public static string Count(int value, Texts.LanguageCode language) => value.ToString(WholeNumber, EndWindowResult.CultureFor(language));

    private static string Whole(double value, NumberFormatInfo culture) => Math.Round(value).ToString(WholeNumber, culture);
}
