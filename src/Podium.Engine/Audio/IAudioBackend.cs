namespace Podium.Engine;

/// <summary>
/// What makes sound. The engine decides what plays and for how long (on the real clock); a backend only
/// mirrors it: start a voice, stop it, change its volume.
/// </summary>
public interface IAudioBackend : IDisposable
{
    void Start(AudioSource source, AudioClip clip, float volume, bool loop);
    void Stop(AudioSource source);
    void SetVolume(AudioSource source, float volume);
    /// <summary>Holds a voice where it is, to go on from there at <see cref="Resume"/>.</summary>
    void Pause(AudioSource source);
    void Resume(AudioSource source);
    /// <summary>Called once per frame after the engine has updated its sources.</summary>
    void Update();
}

/// <summary>A backend that plays nothing and remembers what was started (headless runs and tests).</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    public readonly record struct Played(string clip, float volume, bool loop, double realTime);

    private readonly Func<double> clock;

    public SilentAudioBackend(Func<double> realClock = null) => clock = realClock ?? (() => 0);

    public List<Played> History { get; } = new();
    public const int MaxHistory = 10000;

    public void Start(AudioSource source, AudioClip clip, float volume, bool loop)
    {
        if (History.Count >= MaxHistory) History.RemoveRange(0, MaxHistory / 2);
        History.Add(new Played(clip.name, volume, loop, clock()));
    }

    public void Stop(AudioSource source) { }
    public void SetVolume(AudioSource source, float volume) { }
    public void Pause(AudioSource source) { }
    public void Resume(AudioSource source) { }
    public void Update() { }
    public void Dispose() { }
}
