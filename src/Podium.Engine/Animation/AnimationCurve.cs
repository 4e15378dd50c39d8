namespace Podium.Engine;

/// <summary>
/// A value over time made of <see cref="Keyframe"/>s joined by cubic Hermite segments (the keys' tangents are
/// the slopes). Outside the keys the curve follows <see cref="preWrapMode"/> and <see cref="postWrapMode"/>.
/// A curve without keys reads 0; a curve with one key reads that key's value everywhere.
/// </summary>
public sealed class AnimationCurve
{
    private Keyframe[] keysField;

    public WrapMode preWrapMode = WrapMode.Clamp;
    public WrapMode postWrapMode = WrapMode.Clamp;

    public AnimationCurve(params Keyframe[] keys) => this.keys = keys;

    /// <summary>The keys in time order (a copy; assign to change them).</summary>
    public Keyframe[] keys
    {
        get => (Keyframe[])keysField.Clone();
        set => keysField = (value ?? Array.Empty<Keyframe>()).OrderBy(k => k.time).ToArray();
    }

    public int length => keysField.Length;
    public Keyframe this[int index] => keysField[index];

    /// <summary>The time of the first and of the last key (0 and 0 without keys).</summary>
    public float StartTime => keysField.Length == 0 ? 0f : keysField[0].time;
    public float EndTime => keysField.Length == 0 ? 0f : keysField[^1].time;

    /// <summary>Adds a key with flat tangents and returns its index.</summary>
    public int AddKey(float time, float value) => AddKey(new Keyframe(time, value));

    public int AddKey(Keyframe key)
    {
        keys = keysField.Append(key).ToArray();
        return Array.IndexOf(keysField, key);
    }

    public float Evaluate(float time)
    {
        var k = keysField;
        if (k.Length == 0) return 0f;
        if (k.Length == 1) return k[0].value;
        time = Wrap(time, k[0].time, k[^1].time);
        if (time <= k[0].time) return k[0].value;
        if (time >= k[^1].time) return k[^1].value;
        var i = SegmentIndex(time);
        return Interpolate(k[i], k[i + 1], time);
    }

    private float Wrap(float time, float start, float end)
    {
        var span = end - start;
        if (span <= 0f) return time;
        var mode = time < start ? preWrapMode : time > end ? postWrapMode : WrapMode.Clamp;
        return mode switch
        {
            WrapMode.Loop => start + Mathf.Repeat(time - start, span),
            WrapMode.PingPong => start + Mathf.PingPong(time - start, span),
            _ => time,
        };
    }

    // the last key at or before time (never the final key)
    private int SegmentIndex(float time)
    {
        int lo = 0, hi = keysField.Length - 2;
        while (lo < hi)
        {
            var mid = (lo + hi + 1) / 2;
            if (keysField[mid].time <= time) lo = mid;
            else hi = mid - 1;
        }
        return lo;
    }

    private static float Interpolate(Keyframe a, Keyframe b, float time)
    {
        var dt = b.time - a.time;
        if (dt <= 0f || float.IsInfinity(a.outTangent) || float.IsInfinity(b.inTangent)) return a.value;
        var s = (time - a.time) / dt;
        var s2 = s * s;
        var s3 = s2 * s;
        // the Hermite basis with h00 = 1 - h01, so equal keys with flat tangents read exactly their value
        return a.value + (3 * s2 - 2 * s3) * (b.value - a.value) + (s3 - 2 * s2 + s) * dt * a.outTangent + (s3 - s2) * dt * b.inTangent;
    }

    // ---- ready-made curves ----

    /// <summary>A straight line from (t0, v0) to (t1, v1).</summary>
    public static AnimationCurve Linear(float t0, float v0, float t1, float v1) => Points((t0, v0), (t1, v1));

    /// <summary>From (t0, v0) to (t1, v1), starting and ending with zero slope.</summary>
    public static AnimationCurve EaseInOut(float t0, float v0, float t1, float v1) =>
        new(new Keyframe(t0, v0), new Keyframe(t1, v1));

    /// <summary>The same value from <paramref name="t0"/> to <paramref name="t1"/>.</summary>
    public static AnimationCurve Constant(float t0, float t1, float value) =>
        new(new Keyframe(t0, value), new Keyframe(t1, value));

    /// <summary>Straight lines through the points, in time order.</summary>
    public static AnimationCurve Points(params (float time, float value)[] points)
    {
        var p = points.OrderBy(x => x.time).ToArray();
        var keys = new Keyframe[p.Length];
        for (var i = 0; i < p.Length; i++)
        {
            var slopeIn = i > 0 ? Slope(p[i - 1], p[i]) : 0f;
            var slopeOut = i < p.Length - 1 ? Slope(p[i], p[i + 1]) : 0f;
            keys[i] = new Keyframe(p[i].time, p[i].value, i > 0 ? slopeIn : slopeOut, i < p.Length - 1 ? slopeOut : slopeIn);
        }
        return new AnimationCurve(keys);
    }

    /// <summary>Each point's value held until the next point (switches, pictures, on/off).</summary>
    public static AnimationCurve Steps(params (float time, float value)[] points) =>
        new(points.Select(p => new Keyframe(p.time, p.value, float.PositiveInfinity, float.PositiveInfinity)).ToArray());

    private static float Slope((float time, float value) a, (float time, float value) b) =>
        b.time > a.time ? (b.value - a.value) / (b.time - a.time) : 0f;
}
