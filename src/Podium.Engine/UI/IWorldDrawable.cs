namespace Podium.Engine;

/// <summary>A component drawn in world space through the main camera, under every canvas, by <see cref="SortingOrder"/>.</summary>
internal interface IWorldDrawable
{
    int SortingOrder { get; }

    /// <summary>False when this frame it belongs to a canvas instead (particles and lines under a canvas).</summary>
    bool DrawsInWorld { get; }

    void Draw(UiDrawContext context);
}
