using Podium.Engine;

namespace Podium.Game;

// The CPU strength of each game, stored as 0 (VERY_EASY) .. 4 (VERY_HARD). Stepping does not save: the
// change reaches disk with the next save.
public sealed partial class GameManager
{
    public int GetDifficulty(OlympicGames game) => Preferences.GetInt(GetGameDifficultyPreferenceKey(game), (int)Difficulty.VERY_EASY);

    public void IncreaseDifficulty(OlympicGames game)
    {
        var key = GetGameDifficultyPreferenceKey(game);
        var value = Preferences.GetInt(key, (int)Difficulty.VERY_EASY);
        if (value < (int)Difficulty.VERY_HARD) Preferences.SetInt(key, value + 1);
    }

    public void DecreaseDifficulty(OlympicGames game)
    {
        var key = GetGameDifficultyPreferenceKey(game);
        var value = Preferences.GetInt(key, (int)Difficulty.VERY_EASY);
        if (value - 1 >= (int)Difficulty.VERY_EASY) Preferences.SetInt(key, value - 1);
    }
}
