using System.Numerics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Podium.Engine;

/// <summary>
/// Conversions between transform coordinates and physics world units, and between the engine's vectors and
/// the physics library's. An object under a canvas is placed in canvas units, <see cref="ScreenInfo.UnitsPerWorldUnit"/>
/// to the world unit; an object outside any canvas is placed in world units already.
/// </summary>
internal static class PhysicsUnits
{
    public static AVector2 ToAether(this Vector2 v) => new(v.X, v.Y);
    public static Vector2 ToEngine(this AVector2 v) => new(v.X, v.Y);

    /// <summary>Transform units per world unit where <paramref name="t"/> is placed.</summary>
    public static float UnitsPerWorldUnit(Transform t) => t.UnderCanvas ? ScreenInfo.UnitsPerWorldUnit : 1f;

    public static Vector2 WorldPosition(Transform t)
    {
        var p = t.position;
        return new Vector2(p.X, p.Y) / UnitsPerWorldUnit(t);
    }

    public static void SetWorldPosition(Transform t, Vector2 world)
    {
        var p = world * UnitsPerWorldUnit(t);
        t.position = new Vector3(p, t.position.Z);
    }
}
