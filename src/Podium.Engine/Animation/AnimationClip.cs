using System.Numerics;

namespace Podium.Engine;

/// <summary>
/// Keyframed property tracks and named events over <see cref="length"/> seconds, authored in code.
/// A track addresses a member of a component by name: a float, int or bool field or property (a bool is
/// true above 0.5), one axis of a vector ("localPosition.x", "sizeDelta.y") or one channel of a colour
/// ("color.a"); the component "GameObject" with the member "active" shows and hides the object.
/// Without an explicit <see cref="length"/> a clip lasts until its last key or event.
/// </summary>
public sealed class AnimationClip
{
    /// <summary>The component whose alpha is its own member rather than a colour's channel.</summary>
    public const string GroupAlphaComponent = "ButtonGroup";

    private static readonly (string member, Func<Color, float> channel)[] ColorChannels =
    {
        ("color.r", c => c.r), ("color.g", c => c.g), ("color.b", c => c.b), ("color.a", c => c.a),
    };

    private readonly List<AnimationTrack> tracks = new();
    private readonly List<AnimationEvent> events = new();
    private float? explicitLength;

    public string name;
    public bool loop;

    public AnimationClip(string name = null) => this.name = name;

    public AnimationClip(string name, float length, bool loop = false) : this(name)
    {
        this.length = length;
        this.loop = loop;
    }

    public float length
    {
        get => explicitLength ?? Math.Max(tracks.Count == 0 ? 0f : tracks.Max(t => t.curve.EndTime),
            events.Count == 0 ? 0f : events[^1].time);
        set => explicitLength = Math.Max(0f, value);
    }

    public IReadOnlyList<AnimationTrack> Tracks => tracks;

    /// <summary>The events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    public AnimationClip AddTrack(string path, string component, string member, AnimationCurve curve)
    {
        ArgumentNullException.ThrowIfNull(component);
        ArgumentNullException.ThrowIfNull(member);
        ArgumentNullException.ThrowIfNull(curve);
        tracks.Add(new AnimationTrack(path ?? "", component, member, curve));
        return this;
    }

    /// <summary>Calls <paramref name="functionName"/> on the animated object's behaviours when playback reaches <paramref name="time"/>.</summary>
    public AnimationClip AddEvent(float time, string functionName, object argument = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(functionName);
        var e = new AnimationEvent(Math.Max(0f, time), functionName, argument);
        var at = events.FindLastIndex(x => x.time <= e.time) + 1;
        events.Insert(at, e);
        return this;
    }

    // ---- shorthands: straight lines between the given keys ----

    /// <summary>The local position's x and y.</summary>
    public AnimationClip AddPositionTrack(string path, params (float time, Vector2 position)[] keys) =>
        AddVectorTrack(path, "Transform", "localPosition", keys);

    /// <summary>A UI rectangle's anchored position.</summary>
    public AnimationClip AddAnchoredPositionTrack(string path, params (float time, Vector2 position)[] keys) =>
        AddVectorTrack(path, "RectTransform", "anchoredPosition", keys);

    /// <summary>A uniform scale in x and y.</summary>
    public AnimationClip AddScaleTrack(string path, params (float time, float scale)[] keys) =>
        AddVectorTrack(path, "Transform", "localScale", keys.Select(k => (k.time, new Vector2(k.scale))).ToArray());

    /// <summary>The z rotation in degrees.</summary>
    public AnimationClip AddRotationTrack(string path, params (float time, float degrees)[] keys) =>
        AddTrack(path, "Transform", "localEulerAngles.z", AnimationCurve.Points(keys));

    /// <summary>The alpha of a colour ("color.a") or of a button group.</summary>
    public AnimationClip AddAlphaTrack(string path, string component, params (float time, float alpha)[] keys) =>
        AddTrack(path, component, component == GroupAlphaComponent ? "alpha" : "color.a", AnimationCurve.Points(keys));

    /// <summary>All four channels of a colour.</summary>
    public AnimationClip AddColorTrack(string path, string component, params (float time, Color color)[] keys)
    {
        foreach (var (member, channel) in ColorChannels)
            AddTrack(path, component, member, AnimationCurve.Points(keys.Select(k => (k.time, channel(k.color))).ToArray()));
        return this;
    }

    /// <summary>Shows and hides an object at the given times.</summary>
    public AnimationClip AddActiveTrack(string path, params (float time, bool active)[] keys) =>
        AddTrack(path, "GameObject", "active", AnimationCurve.Steps(keys.Select(k => (k.time, k.active ? 1f : 0f)).ToArray()));

    private AnimationClip AddVectorTrack(string path, string component, string member, (float time, Vector2 value)[] keys)
    {
        AddTrack(path, component, member + ".x", AnimationCurve.Points(keys.Select(k => (k.time, k.value.X)).ToArray()));
        return AddTrack(path, component, member + ".y", AnimationCurve.Points(keys.Select(k => (k.time, k.value.Y)).ToArray()));
    }

    public override string ToString() => name;
}
