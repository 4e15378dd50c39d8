using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Tests;

/// <summary>
/// A headless run of the game for one test: an engine host with a seed and its own temporary data folder,
/// the game installed on it (text table, scenes, persistent game manager), 60 frames a second. The system
/// language is fixed per host so no test depends on the machine's locale.
/// </summary>
public sealed class GameTestHost : IDisposable
{
    public const float Frame = 1f / 60f;
    public const string EnglishSystem = "English (United States)";

    private readonly bool ownsDataDir;

    /// <param name="dataDir">An existing data folder (a restart); null makes a fresh one that is deleted with the host.</param>
    /// <param name="services">Puts test doubles into the host's services before the game starts.</param>
    /// <param name="audio">The sound backend; null = the silent one (<see cref="Speaker"/>).</param>
    public GameTestHost(int seed = 1, string systemLanguage = EnglishSystem, GameLaunchOptions options = null,
        string dataDir = null, Action<GameServices> services = null, IAudioBackend audio = null)
    {
        ownsDataDir = dataDir == null;
        DataDir = dataDir ?? Path.Combine(Path.GetTempPath(), "podium-test-" + Guid.NewGuid().ToString("N"));
        Host = new EngineHost(new EngineHostOptions { Seed = seed, DataDir = DataDir, Audio = audio });
        SystemLocale.Use(systemLanguage);
        services?.Invoke(GameServices.Current);
        GameBootstrap.Install(Host, options ?? new GameLaunchOptions());
    }

    public EngineHost Host { get; }
    public string DataDir { get; }
    /// <summary>The text of a file in the data folder once every save of the host's stores is on disk.</summary>
    public string SavedText(string fileName = EngineHost.PreferencesFileName)
    {
        Assert.True(Host.FlushStores(), "every save was written");
        return File.ReadAllText(Path.Combine(DataDir, fileName));
    }

    public GameManager Manager => Use(() => GameManager.Instance);
    public AudioManager Audio => Use(() => AudioManager.Instance);
    public SilentAudioBackend Speaker => (SilentAudioBackend)Host.Audio.Backend;
    public string ActiveScene => Host.SceneManager.ActiveScene.name;

    /// <summary>A second run on the same data folder, as when the player starts the game again.</summary>
    public GameTestHost Restart(string systemLanguage = EnglishSystem, GameLaunchOptions options = null)
    {
        // a game that ends has written everything out
        Host.FlushStores();
        return new(systemLanguage: systemLanguage, options: options, dataDir: DataDir);
    }

    /// <summary>Registers a scene under <paramref name="name"/> without loading it.</summary>
    public void Register(string name, Action<Scene> build)
    {
        Host.MakeCurrent();
        Host.SceneManager.Register(name, build);
    }

    /// <summary>Loads a registered scene now.</summary>
    public void Load(string name)
    {
        Host.MakeCurrent();
        Host.LoadSceneNow(name);
    }

    public void Load(string name, Action<Scene> build)
    {
        Register(name, build);
        Load(name);
    }

    public void Frames(int n)
    {
        Host.MakeCurrent();
        for (var i = 0; i < n; i++) Host.Step(Frame);
    }

    public void Seconds(float s) => Frames((int)MathF.Ceiling(s / Frame - 1e-4f));

    /// <summary>A key held for one frame, then let go for one frame (bound controls click on the release).</summary>
    public void PressKey(Key key)
    {
        Host.Input.SetKey(key, true);
        Frames(1);
        Host.Input.SetKey(key, false);
        Frames(1);
    }

    public void HoldKey(Key key, bool down) => Host.Input.SetKey(key, down);

    /// <summary>A finger down on the centre of the object at <paramref name="path"/> for one frame, then up for one frame.</summary>
    public void Press(string path, int finger = 0) =>
        Press(Find(path) ?? throw new InvalidOperationException($"No active object at '{path}' in scene '{ActiveScene}'"), finger);

    public void Press(GameObject target, int finger = 0)
    {
        var at = Use(() => UiProbe.ScreenCentre(target));
        Host.Input.SetFinger(finger, at, true);
        Frames(1);
        Host.Input.SetFinger(finger, at, false);
        Frames(1);
    }

    /// <summary>Puts a finger down (or moves it) at a canvas point and runs one frame.</summary>
    public void FingerAt(Vector2 canvas, int finger = 0)
    {
        Host.Input.SetFinger(finger, Use(() => Host.Screen.CanvasToScreen(canvas)), true);
        Frames(1);
    }

    /// <summary>Lifts a finger at a canvas point and runs one frame.</summary>
    public void LiftAt(Vector2 canvas, int finger = 0)
    {
        Host.Input.SetFinger(finger, Use(() => Host.Screen.CanvasToScreen(canvas)), false);
        Frames(1);
    }

    /// <summary>Drags a finger between two canvas points over <paramref name="steps"/> frames, then lifts it.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10, int finger = 0)
    {
        FingerAt(from, finger);
        for (var i = 1; i <= steps; i++) FingerAt(Vector2.Lerp(from, to, i / (float)steps), finger);
        LiftAt(to, finger);
    }

    /// <summary>Runs frames until the fade overlay has changed the scene and uncovered it again.</summary>
    public void FinishSceneChange() => Seconds(ChangeSceneFadeBuilder.Length + Frame);

    /// <summary>The active object at <paramref name="path"/> ("Canvas/Popup/Close" or a bare name), or null.</summary>
    public GameObject Find(string path) => Use(() => GameObject.Find(path));

    public T Get<T>() where T : class => Use(() => Host.FindObjectOfType<T>(includeInactive: true));

    /// <summary>Runs <paramref name="read"/> with this host current (several hosts may live in one test).</summary>
    public T Use<T>(Func<T> read)
    {
        Host.MakeCurrent();
        return read();
    }

    public void Use(Action act)
    {
        Host.MakeCurrent();
        act();
    }

    /// <summary>The window closes: every behaviour hears of it.</summary>
    public void Quit() => Use(Host.BroadcastQuit);

    /// <summary>A stored int, as the store holds it now (written or not yet saved).</summary>
    public int StoredInt(string key, int absent = 0) => Use(() => Preferences.GetInt(key, absent));

    public string StoredString(string key, string absent = "") => Use(() => Preferences.GetString(key, absent));

    public void Dispose()
    {
        Host.Dispose();
        if (!ownsDataDir) return;
        try
        {
            Directory.Delete(DataDir, recursive: true);
        }
        catch (IOException)
        {
            // a restarted host may still hold the log open; the temp folder is cleaned by the system
        }
    }
}
