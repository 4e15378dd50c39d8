namespace Podium.Engine;

/// <summary>
/// The values the tracks of some clips write below one animated object. Each distinct (path, component,
/// member) is found once; its value when first found is its default. A track that matches nothing is
/// logged once and then left out.
/// </summary>
internal sealed class TrackBinder
{
    private readonly GameObject root;
    private readonly List<AnimatedProperty> properties = new();
    private readonly List<float> defaults = new();
    private readonly Dictionary<(string, string, string), int> indexByKey = new();
    private readonly Dictionary<AnimationClip, AnimationCurve[]> curvesByClip = new(ReferenceEqualityComparer.Instance);

    public TrackBinder(GameObject root) => this.root = root;

    public int Count => properties.Count;

    /// <summary>The live property at <paramref name="index"/>, or null when it was not found or has been destroyed.</summary>
    public AnimatedProperty Property(int index) => properties[index] is { IsAlive: true } p ? p : null;

    public float Default(int index) => defaults[index];

    /// <summary>The clip's curves by property index (null where the clip does not animate that property).</summary>
    public AnimationCurve[] Bind(AnimationClip clip)
    {
        if (clip == null) return Array.Empty<AnimationCurve>();
        if (curvesByClip.TryGetValue(clip, out var known) && known.Length == properties.Count) return known;
        var indices = clip.Tracks.Select(IndexOf).ToArray();
        var curves = new AnimationCurve[properties.Count];
        for (var i = 0; i < indices.Length; i++) curves[indices[i]] = clip.Tracks[i].curve;
        curvesByClip[clip] = curves;
        return curves;
    }

    private int IndexOf(AnimationTrack track)
    {
        var key = (track.path, track.component, track.member);
        if (indexByKey.TryGetValue(key, out var index)) return index;
        var property = AnimatedProperty.Find(root, track, out var problem);
        if (property == null)
            EngineHost.Current.Log.Warning($"Animation of '{root.transform.Path}': track {track.component}.{track.member} of '{track.path}' is left out: {problem}");
        index = properties.Count;
        properties.Add(property);
        defaults.Add(property?.Read() ?? 0f);
        indexByKey[key] = index;
        return index;
    }
}
