namespace Podium.Game;

/// <summary>The CPU's level as a player reads it: the level's name in the interface language, and the line that tells of a step.</summary>
public static class CpuLevelTexts
{
    public const string UpTextCode = "CPU_LEVEL_UP", DownTextCode = "CPU_LEVEL_DOWN";
    private const string NamePrefix = "CPU_LEVEL_";

    /// <summary>One gauge step per level.</summary>
    public static readonly int Levels = Enum.GetValues<Difficulty>().Length;

    /// <summary>The text code of a level's name: "CPU_LEVEL_" and the level (CPU_LEVEL_VERY_EASY …).</summary>
    public static string NameCode(int level) => NamePrefix + (Difficulty)Math.Clamp(level, 0, Levels - 1);

    public static string Name(int level) => GameTextsContainer.GetText(NameCode(level));

    /// <summary>The level's name as it stands inside a sentence; no level name in the five languages needs a capital there.</summary>
    public static string NameInSentence(int level) => Name(level).ToLowerInvariant();

    /// <summary>
    /// "CPU level up: hard" or "CPU level down: easy" for a step from <paramref name="before"/> to
    /// <paramref name="after"/>; null when the level stayed, as it does at either end of the ladder.
    /// </summary>
    public static string StepLine(int before, int after)
    {
        if (after == before) return null;
        return string.Format(GameTextsContainer.GetText(after > before ? UpTextCode : DownTextCode), NameInSentence(after));
    }
}
