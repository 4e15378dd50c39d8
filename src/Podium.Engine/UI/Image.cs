using System.Numerics;

namespace Podium.Engine;

/// <summary>
/// A sprite (or a plain rectangle when <see cref="sprite"/> is null) stretched over the object's rectangle.
/// With <see cref="alphaHitTestMinimumThreshold"/> above 0 only the parts of the sprite at least that opaque
/// take touches, judged on the sprite's own shapes.
/// </summary>
public sealed class Image : Graphic
{
    public Sprite sprite;
    public ImageType type = ImageType.Simple;
    public FillMethod fillMethod = FillMethod.Horizontal;
    public int fillOrigin;
    public float fillAmount = 1f;
    public bool preserveAspect;
    public float alphaHitTestMinimumThreshold;
    /// <summary>Sliced images: sprite border pixels per canvas unit (2 draws the borders half as wide).</summary>
    public float pixelsPerUnitMultiplier = 1f;

    /// <summary>The drawn area in local space: the rectangle, or the largest part of it with the sprite's shape.</summary>
    public Rect DrawnRect
    {
        get
        {
            var r = rectTransform.rect;
            if (!preserveAspect || sprite == null || r.width <= 0 || r.height <= 0) return r;
            var aspect = sprite.width / (float)sprite.height;
            var w = MathF.Min(r.width, r.height * aspect);
            var h = w / aspect;
            var pivot = rectTransform.pivot;
            return new Rect(r.x + (r.width - w) * pivot.X, r.y + (r.height - h) * pivot.Y, w, h);
        }
    }

    public void SetNativeSize()
    {
        if (sprite != null) rectTransform.sizeDelta = new Vector2(sprite.width, sprite.height);
    }

    protected override void Draw(UiDrawContext context)
    {
        context.Add(new DrawCommand
        {
            op = DrawOp.Quad,
            transform = transform.LocalToWorld,
            rect = DrawnRect,
            color = DrawColor,
            sprite = sprite,
            imageType = type,
            fillMethod = fillMethod,
            fillOrigin = fillOrigin,
            fillAmount = Mathf.Clamp01(fillAmount),
            borderScale = pixelsPerUnitMultiplier > 0 ? 1f / pixelsPerUnitMultiplier : 1f,
        });
    }

    public override bool HitTest(Vector2 canvasPoint)
    {
        if (rectTransform == null) return false;
        var r = DrawnRect;
        var local = transform.InverseTransformPoint(canvasPoint);
        if (!r.Contains(local)) return false;
        if (alphaHitTestMinimumThreshold <= 0f || sprite == null) return true;
        var pixel = new Vector2((local.X - r.x) / r.width * sprite.width, (r.yMax - local.Y) / r.height * sprite.height);
        return SpriteHitTest.AlphaAt(sprite, pixel) >= alphaHitTestMinimumThreshold;
    }
}
