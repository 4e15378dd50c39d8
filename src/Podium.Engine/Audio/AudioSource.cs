namespace Podium.Engine;

/// <summary>
/// A sound player: a clip, a volume, looping, play and stop. Playback runs on the real clock (a paused game
/// keeps its music), and <see cref="isPlaying"/> turns false when a clip that does not loop has run out.
/// </summary>
public sealed class AudioSource : Component
{
    private AudioClip clipField;
    private float volumeField = 1f;
    internal double startedAt;
    private bool playing;

    public bool loop;
    public bool playOnAwake;

    public AudioClip clip
    {
        get => clipField;
        set
        {
            if (ReferenceEquals(clipField, value)) return;
            if (playing) Stop();
            clipField = value;
        }
    }

    public float volume
    {
        get => volumeField;
        set
        {
            volumeField = Math.Clamp(value, 0f, 1f);
            if (playing) EngineHost.Current.Audio.Backend.SetVolume(this, volumeField);
        }
    }

    public bool isPlaying => playing;

    /// <summary>Seconds since the clip started, on the real clock.</summary>
    public float time => playing ? (float)(EngineHost.Current.Time.unscaledTime - startedAt) : 0f;

    public void Play()
    {
        if (clipField == null || !IsAlive) return;
        var audio = EngineHost.Current.Audio;
        if (playing) audio.Backend.Stop(this);
        playing = true;
        startedAt = EngineHost.Current.Time.unscaledTime;
        audio.Track(this);
        audio.Backend.Start(this, clipField, volumeField, loop);
    }

    public void Stop()
    {
        if (!playing) return;
        playing = false;
        EngineHost.Current.Audio.Backend.Stop(this);
    }

    internal void RunOut() => playing = false;

    protected internal override void OnRemoved() => Stop();
}
