using System.Numerics;

namespace Podium.Engine;

/// <summary>A frame's drawing, back to front, in canvas units.</summary>
public sealed class DrawList
{
    public readonly List<DrawCommand> Commands = new();
    public Color ClearColor = Color.black;
    public Vector2 CanvasSize;

    public void Clear() => Commands.Clear();
    public void Add(in DrawCommand c) => Commands.Add(c);
}
