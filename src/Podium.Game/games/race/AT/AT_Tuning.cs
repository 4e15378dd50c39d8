namespace Podium.Game.Games.Race.AT;

/// <summary>Every number that tunes a sprint, in one place; the scene builder hands it to the match and the lanes.</summary>
public sealed class AT_Tuning : RaceTuning
{
    /// <summary>
    /// CPU press interval in seconds, by difficulty. A person pressing every 0.14–0.25 s with the odd hesitation
    /// holds a target near 4: well above the VERY_EASY CPU's 3.25, below the VERY_HARD one's 4.25.
    /// </summary>
    public AT_Tuning() : base(new DifficultyTable<float>(0.35f, 0.3f, 0.25f, 0.2f, 0.15f)) { }
}
