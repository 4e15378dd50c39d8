using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// Builds the game-manager object with its scene data (catalogue, menu order, clips). The first one built
/// becomes the persistent game manager; a scene may carry one too, and that copy removes itself when the scene loads.
/// </summary>
public static class GameManagerPrefab
{
    public const string ObjectName = "GameManager";

    public static GameManager Create()
    {
        var go = new GameObject(ObjectName);
        // scene data goes in before the manager wakes up, as with an object loaded from a scene
        go.SetActive(false);
        var manager = go.AddComponent<GameManager>();
        manager.m_gameList = GameCatalogue.Build(GameDescriptors.All);
        manager.m_gameOrder = GameCatalogue.Order(manager.m_gameList);
        MenuSounds.Apply(manager);
        go.SetActive(true);
        return manager;
    }
}
