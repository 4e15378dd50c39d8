using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Race.KY;

/// <summary>
/// The part of a kayak, a river item or the finish that counts as touched: a rectangle of <see cref="size"/>
/// centred on the object. Everything on one river moves with its strip, so the river tests these boxes itself,
/// in the strip's own space, instead of moving a physics shape for every item in every step.
/// </summary>
public sealed class KY_HitBox : Component
{
    public Vector2 size;

    /// <summary>Whether it touched the kayak at the river's last look: a touch counts once, when it begins.</summary>
    public bool touching;

    /// <summary>The box when the object's centre is at <paramref name="centre"/>.</summary>
    public Rect At(Vector2 centre) => Rect.MinMax(centre - size / 2f, centre + size / 2f);

    /// <summary>
    /// How far along a ray from <paramref name="origin"/> (unit <paramref name="direction"/>, at most
    /// <paramref name="length"/> long) it first meets <paramref name="box"/>: 0 when it starts inside, null when it misses.
    /// </summary>
    public static float? RayEntry(Rect box, Vector2 origin, Vector2 direction, float length)
    {
        var enter = 0f;
        var leave = length;
        for (var axis = 0; axis < 2; axis++)
        {
            var (o, d) = axis == 0 ? (origin.X, direction.X) : (origin.Y, direction.Y);
            var (lo, hi) = axis == 0 ? (box.xMin, box.xMax) : (box.yMin, box.yMax);
            if (d == 0f)
            {
                if (o < lo || o > hi) return null;
                continue;
            }
            var (t1, t2) = ((lo - o) / d, (hi - o) / d);
            enter = MathF.Max(enter, MathF.Min(t1, t2));
            leave = MathF.Min(leave, MathF.Max(t1, t2));
            if (enter > leave) return null;
        }
        return enter;
    }
}
