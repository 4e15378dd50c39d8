using Podium.Engine;

namespace Podium.Game;

/// <summary>The splash screen's animation events: its sound, then the scene that follows.</summary>
public sealed class SplashAnimFunctions : Behaviour
{
    public const string SoundOffKey = "FgER6Dwvvx334PI1";
    public const string SoundForcedKey = "DP81n6i9Jhg54xcI";

    public AudioClip sound;
    public string sceneToGo = "Game";
    private AudioSource source;

    protected override void Awake()
    {
        source = GetComponent<AudioSource>() ?? gameObject.AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.clip = sound;
    }

    /// <summary>
    /// Animation event. The application never writes either key, so the sound plays whenever the sound switch
    /// is on; switched off, the game is silent from its first frame.
    /// </summary>
    public void PlaySound()
    {
        if (AudioManager.Instance && !AudioManager.Instance.GetVolume()) return;
        if (Preferences.GetInt(SoundOffKey, 0) == 0 || Preferences.GetInt(SoundForcedKey, 0) == 1) source.Play();
    }

    /// <summary>Animation event at the end of the splash.</summary>
    public void GoToScene() => EngineHost.Current.SceneManager.LoadScene(sceneToGo);
}
