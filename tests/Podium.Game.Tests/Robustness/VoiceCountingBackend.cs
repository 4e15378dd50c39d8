using Podium.Engine;

namespace Podium.Game.Tests;

/// <summary>A sound backend that keeps the voices it was asked to play until it is asked to stop them, as a real one does.</summary>
public sealed class VoiceCountingBackend : IAudioBackend
{
    private readonly HashSet<AudioSource> voices = new();

    public int Voices => voices.Count;

    /// <summary>Voices still held whose player has been destroyed: sound a real backend would go on playing.</summary>
    public int OrphanVoices => voices.Count(v => !v.IsAlive);

    public void Start(AudioSource source, AudioClip clip, float volume, bool loop) => voices.Add(source);
    public void Stop(AudioSource source) => voices.Remove(source);
    public void SetVolume(AudioSource source, float volume) { }
    public void Pause(AudioSource source) { }
    public void Resume(AudioSource source) { }
    public void Update() { }
    public void Dispose() { }
}
