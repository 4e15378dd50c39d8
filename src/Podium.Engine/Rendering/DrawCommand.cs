using System.Numerics;

namespace Podium.Engine;

public enum DrawOp { Quad, Text, Line, PushClip, PopClip }

public enum ImageType { Simple, Sliced, Filled }

public enum FillMethod { Horizontal, Vertical, Radial360 }

/// <summary>
/// One thing to draw, in canvas units (origin at the canvas centre, y up). <see cref="transform"/> maps the
/// command's local space to the canvas; <see cref="rect"/> is the area in local space.
/// <list type="bullet">
/// <item>Quad: <see cref="sprite"/> (null = a plain rectangle) tinted by <see cref="color"/>, drawn as
/// <see cref="imageType"/>; Filled shows <see cref="fillAmount"/> of it by <see cref="fillMethod"/> from
/// <see cref="fillOrigin"/> (0 = left/bottom/top-clockwise start, 1 = the other end).</item>
/// <item>Text: one run of <see cref="text"/>, its line box at <see cref="rect"/>, <see cref="fontSize"/> in canvas
/// units, <see cref="bold"/>.</item>
/// <item>Line: <see cref="points"/> joined, <see cref="lineWidth"/> wide.</item>
/// <item>PushClip / PopClip: drawing between them is limited to <see cref="rect"/> under <see cref="transform"/>.</item>
/// </list>
/// </summary>
public struct DrawCommand
{
    public DrawOp op;
    public Matrix3x2 transform;
    public Rect rect;
    public Color color;
    public Sprite sprite;
    public ImageType imageType;
    public FillMethod fillMethod;
    public int fillOrigin;
    public float fillAmount;
    public string text;
    public float fontSize;
    public bool bold;
    public Vector2[] points;
    public float lineWidth;
}
