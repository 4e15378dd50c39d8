using System.Numerics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Podium.Engine;

/// <summary>
/// Conversions between transform coordinates (canvas units) and physics world units, and between the
/// engine's vectors and the physics library's.
/// </summary>
internal static class PhysicsUnits
{
    public const float PerWorldUnit = ScreenInfo.UnitsPerWorldUnit;

    public static AVector2 ToAether(this Vector2 v) => new(v.X, v.Y);
    public static Vector2 ToEngine(this AVector2 v) => new(v.X, v.Y);

    public static Vector2 WorldFromTransform(Vector3 p) => new(p.X / PerWorldUnit, p.Y / PerWorldUnit);
    public static Vector2 TransformFromWorld(Vector2 p) => p * PerWorldUnit;
}
