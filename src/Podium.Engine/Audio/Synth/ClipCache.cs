using System.Collections.Concurrent;

namespace Podium.Engine;

/// <summary>
/// Made clips by name, so asking again for a recipe returns the clip already made. The cache keeps at most
/// <see cref="MaxBytes"/> of samples: past that it lets go of the clips asked for longest ago (those of games
/// left behind), which live on while anything still holds them and are made again, alike, when asked for anew.
/// </summary>
public sealed class ClipCache
{
    private const int BytesPerSample = sizeof(float);

    // lazy entries: hosts on several threads asking for a clip at once (tests) make it once, not once each
    private readonly ConcurrentDictionary<string, Entry> entries = new(StringComparer.Ordinal);
    private readonly object accounting = new();
    private long bytes;
    private long uses;

    private sealed class Entry(Lazy<AudioClip> clip)
    {
        public readonly Lazy<AudioClip> Clip = clip;
        public long LastUse;
        public long Bytes = -1;
    }

    public ClipCache(long maxBytes) => MaxBytes = maxBytes;

    public long MaxBytes { get; }

    /// <summary>The samples the cache holds, in bytes.</summary>
    public long Bytes
    {
        get
        {
            lock (accounting) return bytes;
        }
    }

    /// <summary>Returns the clip called <paramref name="name"/>, making it with <paramref name="make"/> when the cache has none.</summary>
    public AudioClip Get(string name, Func<string, AudioClip> make)
    {
        var entry = entries.GetOrAdd(name, key => new Entry(new Lazy<AudioClip>(() => make(key))));
        var clip = entry.Clip.Value;
        lock (accounting)
        {
            entry.LastUse = ++uses;
            if (entry.Bytes < 0 && entries.TryGetValue(name, out var held) && held == entry)
            {
                // counted as rendered whether or not they are yet: reading the samples would render them
                entry.Bytes = (long)clip.SampleCount * BytesPerSample;
                bytes += entry.Bytes;
                LetGoOfOldest(entry);
            }
        }
        return clip;
    }

    private void LetGoOfOldest(Entry keep)
    {
        while (bytes > MaxBytes)
        {
            KeyValuePair<string, Entry> oldest = default;
            foreach (var pair in entries)
                if (pair.Value != keep && pair.Value.Bytes >= 0 && (oldest.Value == null || pair.Value.LastUse < oldest.Value.LastUse))
                    oldest = pair;
            if (oldest.Value == null) return;
            entries.TryRemove(oldest);
            bytes -= oldest.Value.Bytes;
        }
    }
}
