using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// Everything the rest of the game needs to know about one mini-game: the catalogue marks it available, its
/// scene is registered under <paramref name="sceneName"/>, the controls screen lists its keys, and autoplay
/// attaches its built-in player to its scene.
/// </summary>
/// <param name="createAutoplayer">Adds the game's built-in player to the object it is given (in the loaded game scene); null when the game has none.</param>
public sealed record GameDescriptor(
    OlympicGames game,
    string sceneName,
    Action<Scene> buildScene,
    IReadOnlyList<ControlHint> controls,
    Func<GameObject, Behaviour> createAutoplayer);
