namespace Podium.Engine;

/// <summary>
/// A sound player: a clip, a volume, looping, play and stop. Playback runs on the real clock (a paused game
/// keeps its music), and <see cref="isPlaying"/> turns false when a clip that does not loop has run out.
/// <see cref="Pause"/> holds the sound where it is: it stays playing (it keeps its clip and its place) but
/// neither sounds nor runs out until <see cref="UnPause"/>.
/// </summary>
public sealed class AudioSource : Component
{
    private AudioClip clipField;
    private float volumeField = 1f;
    internal double startedAt;
    private bool playing, paused;
    private double pausedAt;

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

    public bool isPaused => playing && paused;

    /// <summary>Seconds of the clip played, on the real clock, less the time it was held.</summary>
    public float time => playing ? (float)((paused ? pausedAt : EngineHost.Current.Time.unscaledTime) - startedAt) : 0f;

    public void Play()
    {
        if (clipField == null || !IsAlive) return;
        var audio = EngineHost.Current.Audio;
        if (playing) audio.Backend.Stop(this);
        playing = true;
        paused = false;
        startedAt = EngineHost.Current.Time.unscaledTime;
        audio.Track(this);
        audio.Backend.Start(this, clipField, volumeField, loop);
    }

    public void Stop()
    {
        if (!playing) return;
        playing = false;
        paused = false;
        EngineHost.Current.Audio.Backend.Stop(this);
    }

    public void Pause()
    {
        if (!playing || paused) return;
        paused = true;
        pausedAt = EngineHost.Current.Time.unscaledTime;
        EngineHost.Current.Audio.Backend.Pause(this);
    }

    public void UnPause()
    {
        if (!isPaused) return;
        paused = false;
        // the held time is not played time, so the clip still runs out when its whole length has sounded
        startedAt += EngineHost.Current.Time.unscaledTime - pausedAt;
        EngineHost.Current.Audio.Backend.Resume(this);
    }

    internal void RunOut()
    {
        playing = false;
        paused = false;
    }

    protected internal override void OnRemoved() => Stop();
}
