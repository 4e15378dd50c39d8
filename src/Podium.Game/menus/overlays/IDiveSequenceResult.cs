namespace Podium.Game;

/// <summary>A match whose scores only count for a player whose sequence was right (diving).</summary>
public interface IDiveSequenceResult
{
    /// <summary>Whether the sequence of player <paramref name="playerIndex"/> (0 = player 1) stayed correct.</summary>
    bool IsSequenceCorrect(int playerIndex);
}
