namespace Podium.Game.Games.Aim.FB;

/// <summary>
/// Penalties as the rest of the game sees it: each player shoots at his own goal past a jumping goalkeeper,
/// one tap to fix the direction and one to fire; the higher total after a minute wins. Start reading here;
/// the scene is built by <see cref="FB_SceneBuilder"/>, tuned by <see cref="FB_Tuning"/>, run by
/// <see cref="FB_GameManager"/>, <see cref="FB_PlayerController"/> and <see cref="FB_Ball"/>.
/// </summary>
public static class FB_Game
{
    public const string SceneName = "SoccerScene";

    /// <summary>Penalties number the top player first: <c>m_p1Score</c> is the top player's total, <c>m_p2Score</c> the bottom one's.</summary>
    public static readonly SeatMap Seats = SeatMap.TopFirst;

    public static readonly GameDescriptor Descriptor = new(
        OlympicGames.SOCCER, SceneName, FB_SceneBuilder.Build, Seats,
        ControlHints.ButtonRows(1, "ACTION_AIM"),
        SeatAutoplayer.For<FB_Autoplayer>())
    {
        // the score is the goals scored, won or lost
        best = RecordRule.HighestTotal,
    };
}
