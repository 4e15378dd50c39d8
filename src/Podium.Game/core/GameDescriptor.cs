using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// Everything the rest of the game needs to know about one mini-game, declared in the game's <c>XX_Game</c>
/// file: the catalogue marks it available, its scene is registered under <paramref name="sceneName"/>, the
/// controls screen lists its <paramref name="controls"/>, the records keep its <see cref="best"/>, autoplay puts its built-in player in every human
/// seat, and the shared per-game tests play it.
/// </summary>
/// <param name="seats">The game's own player numbering mapped to seats.</param>
/// <param name="controls">Derived from the binding table with <see cref="ControlHints"/>, never typed by hand.</param>
/// <param name="autoplayer">Adds the game's built-in player for one seat to the object given (in the loaded game scene).</param>
public sealed record GameDescriptor(
    OlympicGames game,
    string sceneName,
    Action<Scene> buildScene,
    SeatMap seats,
    IReadOnlyList<ControlHint> controls,
    Func<GameObject, Seat, Behaviour> autoplayer)
{
    /// <summary>What the game's records keep as a player's best result.</summary>
    public required RecordRule best { get; init; }

    /// <summary>The stored flag that says the game's tutorial has been seen.</summary>
    public string TutorialKey => GameManager.GetTutorialPreferenceKey(game);

    /// <summary>Puts a built-in player in every human seat of the chosen match, on <paramref name="host"/>.</summary>
    public void AttachAutoplayers(GameObject host)
    {
        foreach (var seat in HumanSeats.Current) autoplayer(host, seat);
    }
}
