using Podium.Engine;

namespace Podium.Game;

/// <summary>Keeps a scene's own sound player at the music level while sound is on, and silent while it is off.</summary>
public sealed class ProximityAudioController : Behaviour
{
    public AudioSource audioSource;
    /// <summary>The last sound switch seen.</summary>
    public bool volume = true;

    protected override void Start()
    {
        var audio = AudioManager.Instance;
        if (audio == null) return;
        volume = audio.GetVolume();
        Apply(audio);
    }

    protected override void Update()
    {
        var audio = AudioManager.Instance;
        if (audio == null || audio.GetVolume() == volume) return;
        volume = audio.GetVolume();
        Apply(audio);
    }

    private void Apply(AudioManager audio)
    {
        if (audioSource != null) audioSource.volume = volume ? audio.GetMusicVolume() : 0f;
    }
}
