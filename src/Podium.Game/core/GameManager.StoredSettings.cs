/*
 * Prepares the stored settings while the persistent manager wakes up. Awake calls ResetPreferences
 * only when the launch flag reads 0, then calls LoadDataFromPreferences in either case, so a first
 * run loads the values just written. The load needs the AudioManager to exist already, and Awake
 * subscribes waiting language listeners beforehand so that they hear the change event.
 */
using Podium.Engine;

namespace Podium.Game;

// The first-run reset and the start-up load of the stored sound flag and language.
public sealed partial class GameManager
{
    /// <summary>Minutes of play before the rate window becomes due.</summary>
    public int minutesToPlayToRate_ = 5;

    private const int SecondsPerMinute = 60;

    /// <summary>
    /// A game left out keeps its stored flag; with nothing stored, it still reads as not seen.
    /// </summary>
    private static readonly OlympicGames[] TutorialsResetOnFirstRun =
    {
        OlympicGames.BASKETBALL, OlympicGames.ARCHERY, OlympicGames.SUMO, OlympicGames.HOCKEY, OlympicGames.HORSE_RIDING,
        OlympicGames.ATHLETICS, OlympicGames.TENNIS, OlympicGames.SWIMMING, OlympicGames.FENCING, OlympicGames.DIVING,
        OlympicGames.LONG_JUMP,
    };

    /// <summary>
    /// KAYAK and KARATE are reset here but not in the tutorial list, so the two lists can't simply
    /// be merged.
    /// </summary>
    private static readonly OlympicGames[] DifficultiesResetOnFirstRun =
    {
        OlympicGames.BASKETBALL, OlympicGames.ARCHERY, OlympicGames.SUMO, OlympicGames.HOCKEY, OlympicGames.HORSE_RIDING,
        OlympicGames.ATHLETICS, OlympicGames.TENNIS, OlympicGames.SWIMMING, OlympicGames.FENCING, OlympicGames.DIVING,
        OlympicGames.KAYAK, OlympicGames.KARATE, OlympicGames.LONG_JUMP,
    };

    public void ResetPreferences()
    {
        Preferences.SetInt(PP_gameLaunched________, 1);
        Preferences.SetInt(PP_audioOnOff__________, 1);
        Preferences.SetInt(PP_rateCountdown_______, minutesToPlayToRate_ * SecondsPerMinute);
        Preferences.SetInt(PP_rateWindowShown_____, 0);
        Preferences.SetString(PP_language____________, Texts.GetSystemLanguage().ToString());
        foreach (var game in TutorialsResetOnFirstRun) Preferences.SetInt(GetTutorialPreferenceKey(game), 0);
        foreach (var game in DifficultiesResetOnFirstRun) Preferences.SetInt(GetGameDifficultyPreferenceKey(game), (int)Difficulty.VERY_EASY);
        // One save covers the whole batch, since setting a value alone doesn't reach disk.
        Preferences.Save();
    }

    public void LoadDataFromPreferences()
    {
        var audio = AudioManager.Instance;
        audio.SetVolume(Preferences.GetInt(PP_audioOnOff__________, 1) == 1);

        var stored = Preferences.GetString(PP_language____________, Texts.GetSystemLanguage().ToString());
        language_ = Texts.ParseLanguage(stored);
        OnChangeLanguage?.Invoke();

        // Writes back the values actually in effect, so a missing entry becomes an explicit one.
        Preferences.SetInt(PP_gameLaunched________, 1);
        Preferences.SetInt(PP_audioOnOff__________, audio.GetVolume() ? 1 : 0);
        Preferences.SetString(PP_language____________, language_.ToString());
        Preferences.Save();
    }
}
