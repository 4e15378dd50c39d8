using System.Numerics;

namespace Podium.Engine;

/// <summary>
/// Where a drawable adds its commands. Drawables give their own local → world matrix; the context maps
/// world to canvas (identity on a canvas, the camera's view in world space), applies press feedback
/// scaling, and multiplies colours by the alpha of the button groups above.
/// </summary>
public sealed class UiDrawContext
{
    private readonly DrawList list;

    internal UiDrawContext(DrawList list) => this.list = list;

    /// <summary>World → canvas, applied after each command's own transform.</summary>
    internal Matrix3x2 Post { get; set; } = Matrix3x2.Identity;

    /// <summary>Alpha of the button groups above the drawable.</summary>
    public float Alpha { get; internal set; } = 1f;

    public void Add(DrawCommand command)
    {
        command.transform *= Post;
        command.color = command.color.WithAlpha(command.color.a * Alpha);
        if (command.op is DrawOp.Quad or DrawOp.Text or DrawOp.Line && command.color.a <= 0f) return;
        list.Add(command);
    }

    public void Quad(Matrix3x2 transform, Rect rect, Color color, Sprite sprite = null) =>
        Add(new DrawCommand { op = DrawOp.Quad, transform = transform, rect = rect, color = color, sprite = sprite, fillAmount = 1f, borderScale = 1f });

    public void PushClip(Matrix3x2 transform, Rect rect) => Add(new DrawCommand { op = DrawOp.PushClip, transform = transform, rect = rect, color = Color.white });

    public void PopClip() => list.Add(new DrawCommand { op = DrawOp.PopClip });
}
