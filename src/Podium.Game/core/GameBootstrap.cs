using Podium.Engine;

namespace Podium.Game;

/// <summary>Puts the game into an engine host: the text table, the records, the scenes, the persistent game manager and the launch options.</summary>
public static class GameBootstrap
{
    public const string AutoplayerObjectName = "Autoplayer";

    /// <summary>
    /// Installs the game and returns the live game manager. Raises <see cref="TextTableException"/> when the
    /// text table cannot be built: the game does not start on a half-built table.
    /// </summary>
    public static GameManager Install(EngineHost host, GameLaunchOptions options)
    {
        host.MakeCurrent();
        GameTextsContainer.Load();
        // read at start, so an unreadable file is set aside (and logged) before anything is played
        RecordBook.Open();
        foreach (var game in GameDescriptors.All) host.SceneManager.Register(game.sceneName, game.buildScene);
        foreach (var scene in SharedScenes.All) host.SceneManager.Register(scene.name, scene.build);
        GameManagerPrefab.Create();
        var manager = GameManager.Instance;
        Apply(manager, options ?? new GameLaunchOptions());
        host.SceneManager.SceneLoaded += AttachAutoplayer;
        return manager;
    }

    private static void Apply(GameManager manager, GameLaunchOptions options)
    {
        if (options.Players is { } players) manager.m_currentPlayerAmount = players;
        if (options.Mode is { } mode) manager.m_currentGameMode = mode;
        // a game scene started directly plays (and replays, and reports) its own game
        var game = GameDescriptors.FindByScene(options.Scene)?.game ?? options.Game;
        if (game != null) manager.m_currentGame = game.Value;
        // a run that starts in a series starts with one drawn, as the main menu's Olympics popup does
        if (options.Mode == GameModes.OLYMPICS || options.Scene == SharedScenes.OlympicsMenu)
        {
            manager.m_currentGameMode = GameModes.OLYMPICS;
            manager.CreateOlympics(game);
        }
        manager.m_autoplay = options.Autoplay;
        if (options.Language == null) return;
        if (Enum.GetNames<Texts.LanguageCode>().Contains(options.Language, StringComparer.Ordinal))
            manager.SetLanguage(Enum.Parse<Texts.LanguageCode>(options.Language));
        else
            Log.Warning($"Language '{options.Language}' is not one of {string.Join(", ", Enum.GetNames<Texts.LanguageCode>())}; keeping {manager.GetLanguage()}");
    }

    // in autoplay every scene gets the built-in player of its windows as soon as it has loaded, a game scene its seats' players too
    private static void AttachAutoplayer(Scene scene)
    {
        var manager = GameManager.Instance;
        if (manager == null || !manager.m_autoplay) return;
        var host = new GameObject(AutoplayerObjectName);
        GameDescriptors.FindByScene(scene.name)?.AttachAutoplayers(host);
        host.AddComponent<OverlayAutoplayer>();
    }
}
