using System.Numerics;

namespace Podium.Engine;

/// <summary>A frame's drawing, back to front, in canvas units. One list serves frame after frame, keeping its room.</summary>
public sealed class DrawList
{
    public readonly List<DrawCommand> Commands = new();
    public Color ClearColor = Color.black;
    public Vector2 CanvasSize;

    /// <summary>Empties the list for a new frame; the room its commands took stays.</summary>
    public void Clear()
    {
        Commands.Clear();
        ClearColor = Color.black;
        CanvasSize = default;
    }

    public void Add(in DrawCommand c) => Commands.Add(c);
}
