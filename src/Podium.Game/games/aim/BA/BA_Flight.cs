using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Aim.BA;

/// <summary>A thrown ball's flight without contacts, shared by the preview and the CPU's search so both see the physics' gravity.</summary>
public static class BA_Flight
{
    /// <summary>The downward pull on a ball of <paramref name="gravityScale"/> (world units per second squared), read once for a whole flight.</summary>
    public static float Pull(float gravityScale) => gravityScale * Physics2D.gravity.Y;

    /// <summary>Where a ball thrown from <paramref name="start"/> at <paramref name="startVelocity"/> is after <paramref name="time"/> seconds (world units).</summary>
    public static Vector3 PlotTrajectoryAtTime(Vector3 start, Vector2 startVelocity, float time, float pull) =>
        new(start.X + startVelocity.X * time,
            start.Y + startVelocity.Y * time + pull * time * time / 2f,
            start.Z);
}
