using Podium.Engine;

namespace Podium.Game;

/// <summary>The game's entry point: its scenes, and the scene a run starts at.</summary>
public static class PodiumGame
{
    public const string DefaultStartScene = TitleScene.Name;

    /// <summary>Every scene of the game, by name.</summary>
    public static IReadOnlyDictionary<string, Action<Scene>> Scenes { get; } = new Dictionary<string, Action<Scene>>(StringComparer.Ordinal)
    {
        [TitleScene.Name] = TitleScene.Build,
    };

    /// <summary>The scene a run with <paramref name="options"/> starts at; throws <see cref="UnknownSceneException"/>.</summary>
    public static string StartScene(GameLaunchOptions options)
    {
        var start = options.Scene ?? DefaultStartScene;
        return Scenes.ContainsKey(start) ? start : throw new UnknownSceneException(start, Scenes.Keys);
    }

    /// <summary>Registers the scenes on <paramref name="host"/> and loads the start scene.</summary>
    public static void Install(EngineHost host, GameLaunchOptions options)
    {
        var start = StartScene(options);
        host.MakeCurrent();
        HostScoped<GameLaunchOptions>.Value = options;
        foreach (var (name, build) in Scenes) host.SceneManager.Register(name, build);
        host.LoadSceneNow(start);
    }

    /// <summary>What the command line asked of this run (an empty choice when nothing was installed).</summary>
    public static GameLaunchOptions LaunchOptions => HostScoped<GameLaunchOptions>.Value ?? new GameLaunchOptions();
}
