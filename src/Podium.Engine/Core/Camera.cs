using System.Numerics;

namespace Podium.Engine;

/// <summary>
/// An orthographic camera. Its view is the canvas: one world unit is <see cref="ScreenInfo.UnitsPerWorldUnit"/>
/// canvas units, and the camera's position is the world point at the canvas centre.
/// </summary>
public sealed class Camera : Behaviour
{
    public Color backgroundColor = Color.Hex("#87CEEB");
    public const string MainCameraTag = "MainCamera";

    /// <summary>The first active camera tagged "MainCamera" in the loaded scenes.</summary>
    public static Camera main => EngineHost.Current.FindMainCamera();

    /// <summary>Half the view height in world units.</summary>
    public float orthographicSize => EngineHost.Current.Screen.CanvasSize.Y / 2f / ScreenInfo.UnitsPerWorldUnit;

    public Vector2 WorldToCanvas(Vector2 world)
    {
        var p = transform.position;
        return (world - new Vector2(p.X, p.Y)) * ScreenInfo.UnitsPerWorldUnit;
    }

    public Vector2 CanvasToWorld(Vector2 canvas)
    {
        var p = transform.position;
        return canvas / ScreenInfo.UnitsPerWorldUnit + new Vector2(p.X, p.Y);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var w = CanvasToWorld(EngineHost.Current.Screen.ScreenToCanvas(new Vector2(screen.X, screen.Y)));
        return new Vector3(w, 0f);
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var s = EngineHost.Current.Screen.CanvasToScreen(WorldToCanvas(new Vector2(world.X, world.Y)));
        return new Vector3(s, 0f);
    }
}
