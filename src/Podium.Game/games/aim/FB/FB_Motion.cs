using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Aim.FB;

/// <summary>The two easings of the ball's flight: a critically damped approach and a spherical blend.</summary>
public static class FB_Motion
{
    /// <summary>
    /// One step of a critically damped spring from <paramref name="current"/> towards <paramref name="target"/>
    /// (the usual closed-form approximation, no speed limit); <paramref name="velocity"/> carries over between steps.
    /// </summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        if (deltaTime <= 0f) return current;
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * deltaTime;
        var decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * decay;
        var next = target + (change + temp) * decay;
        // never past the target
        if (target - current > 0f == next > target)
        {
            next = target;
            velocity = 0f;
        }
        return next;
    }

    /// <summary>Blends the direction by angle and the length linearly, so the ball curves about the origin instead of cutting across.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        var lengthFrom = from.Length();
        var lengthTo = to.Length();
        if (lengthFrom < 1e-6f || lengthTo < 1e-6f) return Mathf.LerpUnclamped(from, to, t);
        var a = from / lengthFrom;
        var b = to / lengthTo;
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1f, 1f));
        var length = lengthFrom + (lengthTo - lengthFrom) * t;
        var sin = MathF.Sin(angle);
        if (sin < 1e-5f) return Vector3.Normalize(Mathf.LerpUnclamped(a, b, t)) * length;
        var direction = a * (MathF.Sin((1f - t) * angle) / sin) + b * (MathF.Sin(t * angle) / sin);
        return direction * length;
    }
}
