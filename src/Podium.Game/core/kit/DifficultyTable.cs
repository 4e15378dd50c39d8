namespace Podium.Game;

/// <summary>
/// A tuning value per CPU difficulty, VERY_EASY to VERY_HARD. Every game reads its tables the same way:
/// a stored difficulty outside the five levels counts as the nearest level.
/// </summary>
public sealed class DifficultyTable<T>
{
    public static readonly int Levels = Enum.GetValues<Difficulty>().Length;

    private readonly T[] byLevel;

    public DifficultyTable(params T[] byLevel)
    {
        if (byLevel.Length != Levels)
            throw new ArgumentException($"A difficulty table holds one value per level: {Levels}, not {byLevel.Length}");
        this.byLevel = byLevel;
    }

    public T At(int difficulty) => byLevel[Math.Clamp(difficulty, 0, Levels - 1)];

    public T this[Difficulty difficulty] => At((int)difficulty);
}
