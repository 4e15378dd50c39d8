using System.Numerics;

namespace Podium.Engine;

public enum DrawOp { Quad, Text, Line, PushClip, PopClip }

public enum ImageType { Simple, Sliced, Filled }

public enum FillMethod { Horizontal, Vertical, Radial360 }

/// <summary>
/// One thing to draw. Coordinates are canvas units with the origin at the canvas centre and y up; the
/// canvas is <see cref="DrawList.CanvasSize"/> and the window shows all of it. <see cref="transform"/> maps
/// the command's local space to the canvas (it may rotate, scale unevenly and mirror: a negative scale flips
/// the picture); <see cref="rect"/> is the area in local space (y up, so <c>yMax</c> is the top edge).
/// <see cref="color"/> already carries the alpha of the button groups above.
/// <list type="bullet">
/// <item>Quad: <see cref="sprite"/> (null = a plain rectangle) stretched over <see cref="rect"/> (the sprite's top
/// row at <c>yMax</c>), tinted by <see cref="color"/>, drawn as <see cref="imageType"/>. Sliced keeps the
/// sprite's border pixels unstretched, each drawn <see cref="borderScale"/> canvas units wide. Filled shows
/// <see cref="fillAmount"/> of it by <see cref="fillMethod"/> from <see cref="fillOrigin"/> (Horizontal: 0 =
/// from the left, 1 = from the right; Vertical: 0 = from the bottom, 1 = from the top; Radial360: 0 = from
/// the top going clockwise, 1 = from the top going anticlockwise).</item>
/// <item>Text: one run of <see cref="text"/> on one line, already laid out: <see cref="rect"/> is the run's em box
/// (height <see cref="fontSize"/>, width as measured by the host's text measurer); draw the glyphs at
/// <see cref="fontSize"/> canvas units, <see cref="bold"/> or not, with the em box's top-left corner
/// (<c>xMin</c>, <c>yMax</c>) at the glyphs' top-left. The transform's scale scales the glyphs.</item>
/// <item>Line: <see cref="points"/> (local space) joined in order, <see cref="lineWidth"/> local units wide;
/// closed when the last point repeats the first.</item>
/// <item>PushClip / PopClip: drawing between them is limited to <see cref="rect"/> under
/// <see cref="transform"/> (the renderer may use that rectangle's axis-aligned bounds on the canvas);
/// clips nest, each inside the one before.</item>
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
    public float borderScale;
    public string text;
    public float fontSize;
    public bool bold;
    public Vector2[] points;
    public float lineWidth;
}
