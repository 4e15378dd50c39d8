namespace Podium.Game.Games.Aim.BA;

/// <summary>
/// Basketball as the rest of the game sees it: two mirrored half-courts, each player drags from his ball to
/// aim and lets go to throw; baskets in a row are worth more, and the higher total after the clock wins.
/// Court 1 is the bottom one. Start reading here; the scene is built by <see cref="BA_SceneBuilder"/>, tuned
/// by <see cref="BA_Tuning"/>, run by <see cref="BA_GameManager"/>.
/// </summary>
public static class BA_Game
{
    public const string SceneName = "BasketballScene";

    /// <summary>The bottom court is player 1's.</summary>
    public static readonly SeatMap Seats = SeatMap.BottomFirst;

    public static readonly GameDescriptor Descriptor = new(
        OlympicGames.BASKETBALL, SceneName, BA_SceneBuilder.Build, Seats,
        ControlHints.Fingers("ACTION_AIM"),
        SeatAutoplayer.For<BA_Autoplayer>())
    {
        // the score is the points scored, won or lost
        best = RecordRule.HighestTotal,
    };
}
