namespace Podium.Game;

/// <summary>What a finished match did to the records: the best result it set, under its game's rule, when it beat the one kept before.</summary>
public sealed record RecordOutcome(RecordRule rule, double? newBest)
{
    public static readonly RecordOutcome None = new(null, null);

    public bool IsNewBest => rule != null && newBest != null;
}
