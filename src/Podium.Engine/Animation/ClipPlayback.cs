namespace Podium.Engine;

/// <summary>
/// A clip being played: its running time (which keeps growing past the end and across loops) and the events
/// it passes. An event is due once each time playback passes its time, including a time skipped over within
/// one step; the events at the starting time are due on the first step (which may be a step of 0).
/// </summary>
internal sealed class ClipPlayback
{
    // a very long step through a very short looping clip fires each event at most this many times
    private const int MaxLoopsPerStep = 64;

    private bool atStart = true;

    public ClipPlayback(AnimationClip clip, float startTime)
    {
        Clip = clip;
        Time = startTime;
    }

    public AnimationClip Clip { get; }
    public float Time { get; private set; }
    public float Length => Clip?.length ?? 0f;

    /// <summary>Loops played so far (1 = the end of a one-shot clip); an empty clip counts as finished.</summary>
    public float NormalizedTime => Length > 0f ? Time / Length : 1f;

    /// <summary>The time within the clip at which to read its curves.</summary>
    public float SampleTime => Length <= 0f ? 0f : Clip.loop ? Mathf.Repeat(Time, Length) : Mathf.Clamp(Time, 0f, Length);

    /// <summary>Moves on by <paramref name="dt"/> seconds and adds the events passed, in order, to <paramref name="due"/>.</summary>
    public void Advance(float dt, List<AnimationEvent> due)
    {
        var from = Time;
        var to = Time + Math.Max(0f, dt);
        var inclusive = atStart;
        atStart = false;
        Time = to;
        if (Clip == null || Clip.Events.Count == 0) return;
        bool Passed(float at) => (at > from || (inclusive && at >= from)) && at <= to;
        var len = Length;
        if (!Clip.loop || len <= 0f)
        {
            foreach (var e in Clip.Events)
                if (Passed(e.time)) due.Add(e);
            return;
        }
        var firstLoop = (int)MathF.Floor(from / len);
        var lastLoop = Math.Min((int)MathF.Floor(to / len), firstLoop + MaxLoopsPerStep);
        for (var loop = firstLoop; loop <= lastLoop; loop++)
            foreach (var e in Clip.Events)
                if (Passed(loop * len + e.time)) due.Add(e);
    }
}
