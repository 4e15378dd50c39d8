using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>Spans the full width and <see cref="occupation"/> of the parent's height, at its top or bottom edge.</summary>
public sealed class VerticalSizeUI : ScreenLayoutAdapter
{
    public CanvasPostition canvasPosition;
    public RectTransform RT;
    public float occupation;

    protected override void Fit()
    {
        if (RT == null) return;
        if (canvasPosition == CanvasPostition.TOP) SetAnchors(RT, new Vector2(0, 1f - occupation), Vector2.One);
        else SetAnchors(RT, Vector2.Zero, new Vector2(1, occupation));
    }
}
