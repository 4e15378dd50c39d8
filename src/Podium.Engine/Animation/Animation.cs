namespace Podium.Engine;

/// <summary>
/// Plays one clip at a time on its object without a state machine: <see cref="Play(string)"/> starts a clip
/// from its beginning, its events go to the object's behaviours, and a clip that does not loop stops at its
/// end (its last values stay). Plays <see cref="clip"/> when enabled if <see cref="playAutomatically"/>;
/// disabling stops it where it is.
/// </summary>
public sealed class Animation : Behaviour, IAnimationPlayer
{
    private HashSet<string> reported = new(StringComparer.Ordinal);
    private List<AnimationEvent> due = new();
    private TrackBinder binder;
    private ClipPlayback playing;

    /// <summary>The clip <see cref="Play()"/> and automatic play start.</summary>
    public AnimationClip clip;
    public List<AnimationClip> clips = new();
    public bool playAutomatically = true;
    public float speed = 1f;
    public AnimatorUpdateMode updateMode = AnimatorUpdateMode.Normal;

    public bool isPlaying => playing != null;
    public bool IsPlaying(string clipName) => playing != null && playing.Clip.name == clipName;

    public void AddClip(AnimationClip added)
    {
        if (added != null && !clips.Contains(added)) clips.Add(added);
    }

    public bool Play() => Begin(clip);

    public bool Play(string clipName)
    {
        var found = clips.FirstOrDefault(c => c.name == clipName) ?? (clip?.name == clipName ? clip : null);
        if (found != null) return Begin(found);
        if (reported.Add(clipName ?? "")) EngineHost.Current.Log.Warning($"Animation on '{transform.Path}' has no clip '{clipName}'");
        return false;
    }

    public void Stop() => playing = null;

    private bool Begin(AnimationClip started)
    {
        if (started == null || !isActiveAndEnabled) return false;
        playing = new ClipPlayback(started, 0f);
        return true;
    }

    protected override void OnEnable()
    {
        AnimationSystem.For(EngineHost.Current).Add(this);
        if (playAutomatically && playing == null) Play();
    }

    protected override void OnDisable()
    {
        AnimationSystem.For(EngineHost.Current).Remove(this);
        Stop();
    }

    protected internal override void OnCloned(Component original)
    {
        reported = new HashSet<string>(StringComparer.Ordinal);
        due = new List<AnimationEvent>();
        binder = null;
        playing = null;
    }

    void IAnimationPlayer.Tick()
    {
        if (playing == null) return;
        var time = EngineHost.Current.Time;
        Step((updateMode == AnimatorUpdateMode.UnscaledTime ? time.unscaledDeltaTime : time.deltaTime) * Math.Max(0f, speed));
    }

    /// <summary>Plays the rest of a clip that does not loop at once: every event still to come, in order, then its end.</summary>
    public void FinishNow()
    {
        if (playing == null || playing.Clip.loop || !isActiveAndEnabled) return;
        Step(Math.Max(0f, playing.Length - playing.Time));
    }

    private void Step(float dt)
    {
        var current = playing;
        due.Clear();
        current.Advance(dt, due);
        foreach (var e in due.ToArray())
        {
            AnimationEventDispatcher.Send(gameObject, e, reported);
            if (!isActiveAndEnabled || playing != current) return;
        }
        binder ??= new TrackBinder(gameObject);
        var curves = binder.Bind(current.Clip);
        for (var i = 0; i < curves.Length; i++)
            if (curves[i] != null) binder.Property(i)?.Write(curves[i].Evaluate(current.SampleTime));
        if (!current.Clip.loop && current.NormalizedTime >= 1f) playing = null;
    }
}
