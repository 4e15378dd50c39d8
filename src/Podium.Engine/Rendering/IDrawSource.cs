namespace Podium.Engine;

/// <summary>An engine system that adds what it shows to a frame's draw list (world sprites, canvases, debug).</summary>
public interface IDrawSource
{
    /// <summary>Lower orders draw first (under higher ones).</summary>
    int DrawOrder { get; }

    void Draw(DrawList list);
}
