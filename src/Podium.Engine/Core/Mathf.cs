using System.Numerics;

namespace Podium.Engine;

/// <summary>Float helpers in the shape game code expects.</summary>
public static class Mathf
{
    public const float PI = MathF.PI;
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;

    public static float Clamp(float v, float min, float max) => v < min ? min : v > max ? max : v;
    public static int Clamp(int v, int min, int max) => v < min ? min : v > max ? max : v;
    public static float Clamp01(float v) => Clamp(v, 0f, 1f);
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);
    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;

    // the vector blends of System.Numerics, a·(1 − t) + b·t, written out: the library's own go through a generic
    // helper over the processor's vector registers, which the ahead-of-time compiler leaves to the runtime compiler,
    // so every method they were inlined into would be compiled again when it first runs. (Where the processor fuses
    // the library's multiply-add, its result can differ from this one in the last bit.)
    public static Vector2 LerpUnclamped(Vector2 a, Vector2 b, float t) => a * (1f - t) + b * t;
    public static Vector2 LerpUnclamped(Vector2 a, Vector2 b, Vector2 t) => a * (Vector2.One - t) + b * t;
    public static Vector3 LerpUnclamped(Vector3 a, Vector3 b, float t) => a * (1f - t) + b * t;

    public static float InverseLerp(float a, float b, float v) => a == b ? 0f : Clamp01((v - a) / (b - a));
    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + MathF.Sign(target - current) * maxDelta;
    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        t = t * t * (3f - 2f * t);
        return from + (to - from) * t;
    }
    public static float PingPong(float t, float length)
    {
        if (length <= 0) return 0;
        var m = t % (2 * length);
        if (m < 0) m += 2 * length;
        return length - MathF.Abs(m - length);
    }
    public static float Repeat(float t, float length) => length <= 0 ? 0 : t - MathF.Floor(t / length) * length;
    public static bool Approximately(float a, float b) => MathF.Abs(a - b) < 1e-5f * MathF.Max(1f, MathF.Max(MathF.Abs(a), MathF.Abs(b)));
}
