using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The base every match manager derives from. The shared overlays (pause overlay, end windows) know the
/// scene's match only through it. Score pairs are always (player 1, player 2): player 1 is the bottom
/// player, shown in red, and the human in one-player mode.
/// </summary>
public abstract class iGameManager : Behaviour
{
    /// <summary>When set, the end windows read the scores with <see cref="GetScoresFloat"/>, otherwise with <see cref="GetScores"/>.</summary>
    public bool m_floatScores;

    /// <summary>The match scores as integers. The base leaves the pair as the caller passed it.</summary>
    public virtual void GetScores(ref int player1, ref int player2) { }

    /// <summary>The match scores as reals (distances, points with decimals). The base leaves the pair unchanged.</summary>
    public virtual void GetScoresFloat(ref float player1, ref float player2) { }

    /// <summary>Resume after a pause.</summary>
    public virtual void Unpause() { }

    /// <summary>Pause the match and show the pause overlay.</summary>
    public virtual void Pause() { }

    /// <summary>Leave the match for the main menu.</summary>
    public virtual void GoToMenu() { }

    /// <summary>Whether the tutorial overlay is showing.</summary>
    public virtual bool IsTutoActive() => false;
}
