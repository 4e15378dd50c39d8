using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// Builds the game-manager object with its scene data (catalogue, menu order, clips, fade overlay). The first
/// one built becomes the persistent game manager; a scene may carry one too, and that copy removes itself
/// when the scene loads.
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
        manager.m_menuMusicClip = GameSounds.MenuMusic;
        manager.m_menuIntroStartClip = GameSounds.IntroStart;
        manager.m_menuIntroFlameClip = GameSounds.IntroFlame;
        manager.m_countdownTickClip = GameSounds.CountdownTick;
        manager.m_countdownEndClip = GameSounds.CountdownEnd;
        manager.m_WINClip = GameSounds.Win;
        manager.m_LOSEClip = GameSounds.Lose;
        manager.m_soundLibrary = GameSounds.Library();
        var (canvas, overlay) = ChangeSceneFadeBuilder.Build(go.transform, GameSounds.Transition);
        manager.canvases_ = new[] { canvas };
        manager.changeSceneFade = overlay;
        go.SetActive(true);
        return manager;
    }
}
