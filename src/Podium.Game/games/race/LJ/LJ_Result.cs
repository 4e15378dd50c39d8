using System.Globalization;

namespace Podium.Game.Games.Race.LJ;

/// <summary>How a jump's result reads: metres with two decimals in the interface language's notation, or a foul.</summary>
public static class LJ_Result
{
    public const string MetreUnit = " m";

    public static string Text(float metres) => Text(metres, GameManager.Instance ? GameManager.Instance.GetLanguage() : Texts.LanguageCode.EN);

    public static string Text(float metres, Texts.LanguageCode language) =>
        metres < float.Epsilon
            ? GameTextsContainer.GetText(EndWindowResult.FoulTextCode)
            : metres.ToString(EndWindowResult.TwoDecimals, EndWindowResult.CultureFor(language)) + MetreUnit;
}
