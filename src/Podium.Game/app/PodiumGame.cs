using Podium.Engine;

namespace Podium.Game;

/// <summary>The game's entry point: what a run installs on its host, and the scene it starts at.</summary>
public static class PodiumGame
{
    /// <summary>Where a run starts when the command line names no scene and no game.</summary>
    public const string DefaultStartScene = SplashScene.Name;

    /// <summary>Every scene a run can start at.</summary>
    public static IEnumerable<string> SceneNames =>
        GameDescriptors.All.Select(g => g.sceneName).Concat(SharedScenes.All.Select(s => s.name)).Append(TitleScene.Name);

    /// <summary>Every available game and its scene, "GAME SCENE", for scripts that run each game.</summary>
    public static IEnumerable<string> GameList => GameDescriptors.All.Select(g => $"{g.game} {g.sceneName}");

    /// <summary>
    /// The scene a run with <paramref name="options"/> starts at: the one named, else the preset game's scene in
    /// single-game mode, else the series' progress scene in OLYMPICS mode, else the splash. Throws
    /// <see cref="UnknownSceneException"/>.
    /// </summary>
    public static string StartScene(GameLaunchOptions options)
    {
        var start = options.Scene ?? PresetGameScene(options) ?? OlympicsStartScene(options) ?? DefaultStartScene;
        return SceneNames.Contains(start, StringComparer.Ordinal) ? start : throw new UnknownSceneException(start, SceneNames);
    }

    // the series is drawn as the game installs (see GameBootstrap)
    private static string OlympicsStartScene(GameLaunchOptions options) =>
        options.Mode == GameModes.OLYMPICS ? SharedScenes.OlympicsMenu : null;

    private static string PresetGameScene(GameLaunchOptions options)
    {
        if (options.Game is not { } game || options.Mode == GameModes.OLYMPICS) return null;
        return GameDescriptors.Find(game)?.sceneName ?? GameCatalogue.DefaultSceneName(game);
    }

    /// <summary>Installs the game (services, text table, scenes, the persistent game manager and the services' managers) and loads the start scene.</summary>
    public static void Install(EngineHost host, GameLaunchOptions options)
    {
        var start = StartScene(options);
        host.MakeCurrent();
        ServicesInstaller.InstallDesktop(host, options.Autoplay);
        GameBootstrap.Install(host, options);
        ServicesInstaller.CreateManagers();
        host.SceneManager.Register(TitleScene.Name, TitleScene.Build);
        host.LoadSceneNow(start);
    }
}
