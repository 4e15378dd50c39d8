/*
 * AudioSource.Play adds a source through Track, and Update, on the real clock, drops the stopped
 * or destroyed ones and ends clips that have run out before the backend's own update.
 */
namespace Podium.Engine;

/// <summary>Keeps the playing sources' state and hands changes to the backend.</summary>
public sealed class AudioSystem
{
    private readonly EngineHost host;
    private readonly List<AudioSource> playing = new();

    internal AudioSystem(EngineHost host, IAudioBackend backend)
    {
        this.host = host;
        Backend = backend;
    }

    public IAudioBackend Backend { get; }

    /// <summary>
    /// Still counts a source stopped since the last Update, as Stop leaves the list alone.
    /// </summary>
    public int PlayingCount => playing.Count;

    internal IReadOnlyList<AudioSource> Playing => playing;

    internal void Track(AudioSource source)
    {
        if (!playing.Contains(source)) playing.Add(source);
    }

    internal void Update()
    {
        var now = host.Time.unscaledTime;
        // Backwards, so that RemoveAt shifts only entries already visited.
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            var s = playing[i];
            if (!s.isPlaying || s.destroyed || s.gameObject.destroyed)
            {
                playing.RemoveAt(i);
                continue;
            }
            // A 2 s clip started at 10 ends in the first Update at 12 or later.
            if (!s.loop && !s.isPaused && s.clip != null && now - s.startedAt >= s.clip.length)
            {
                s.Stop();
                s.RunOut();
                playing.RemoveAt(i);
            }
        }
        Backend.Update();
    }
}
