using Podium.Engine;

namespace Podium.Game;

/// <summary>The game's entry point: what a run installs on its host, and the scene it starts at.</summary>
public static class PodiumGame
{
    /// <summary>Where a run starts when the command line names no scene.</summary>
    public const string DefaultStartScene = TitleScene.Name;

    /// <summary>Every scene a run can start at.</summary>
    public static IEnumerable<string> SceneNames =>
        GameDescriptors.All.Select(g => g.sceneName).Concat(SharedScenes.All.Select(s => s.name)).Append(TitleScene.Name);

    /// <summary>The scene a run with <paramref name="options"/> starts at; throws <see cref="UnknownSceneException"/>.</summary>
    public static string StartScene(GameLaunchOptions options)
    {
        var start = options.Scene ?? DefaultStartScene;
        return SceneNames.Contains(start, StringComparer.Ordinal) ? start : throw new UnknownSceneException(start, SceneNames);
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
