namespace Podium.Engine;

/// <summary>
/// Holds the program the way a phone holds an app that a full-screen ad has sent to the background: while held,
/// only the tree of the covering object runs. Everything else gets no Start, Update, fixed step, timed routine,
/// delayed call or animation, its sounds are silent, the scaled clock stands still and waits on the real clock
/// are pushed back by the time held, so all of it goes on where it stopped once released.
/// </summary>
public sealed class ForegroundHold
{
    private readonly EngineHost host;
    private readonly List<(AudioSource source, float volume)> silenced = new();
    private GameObject foreground;

    internal ForegroundHold(EngineHost host) => this.host = host;

    /// <summary>True while something covers the program.</summary>
    public bool IsHeld => foreground is { destroyed: false };

    /// <summary>The object whose tree alone runs, or null when nothing is held.</summary>
    internal GameObject Covering => IsHeld ? foreground : null;

    /// <summary>Holds everything but <paramref name="covering"/>'s tree until <see cref="Release"/>.</summary>
    public void Hold(GameObject covering)
    {
        ArgumentNullException.ThrowIfNull(covering);
        if (IsHeld) Release();
        foreground = covering;
        foreach (var source in host.Audio.Playing)
        {
            if (Runs(source)) continue;
            silenced.Add((source, source.volume));
            host.Audio.Backend.SetVolume(source, 0f);
        }
    }

    public void Release()
    {
        foreground = null;
        foreach (var (source, volume) in silenced)
            if (source.IsAlive && source.isPlaying) host.Audio.Backend.SetVolume(source, volume);
        silenced.Clear();
    }

    /// <summary>Whether <paramref name="component"/> runs this frame: always when nothing is held, else only inside the covering tree.</summary>
    public bool Runs(Component component)
    {
        if (!IsHeld) return true;
        if (component is not { gameObject: not null }) return false;
        for (var t = component.gameObject.transform; t != null; t = t.parent)
            if (t.gameObject == foreground) return true;
        return false;
    }
}
