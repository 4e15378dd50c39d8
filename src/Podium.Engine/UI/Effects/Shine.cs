using System.Numerics;

namespace Podium.Engine;

/// <summary>
/// A band of light that sweeps across the object's rectangle (over its graphic, under its children):
/// one pass of <see cref="duration"/> seconds every <see cref="period"/> seconds, <see cref="width"/>
/// canvas units wide, tilted by <see cref="angle"/> degrees, clipped to the rectangle. Runs on real time
/// unless <see cref="useScaledTime"/>, so it shines on in paused popups. <see cref="Restart"/> starts a
/// pass now.
/// </summary>
public sealed class Shine : Behaviour, IUiDrawable
{
    private static readonly Sprite Band = Sprite.Create("ShineBand", 32, 8, p => p
        .Gradient(new Rect(0, 0, 16, 8), Color.white.WithAlpha(0f), Color.white, vertical: false)
        .Gradient(new Rect(16, 0, 16, 8), Color.white, Color.white.WithAlpha(0f), vertical: false));

    public Color color = Color.white.WithAlpha(0.6f);
    public float width = 80f;
    public float period = 2.5f;
    public float duration = 0.6f;
    public float angle = 20f;
    public bool useScaledTime;

    private double startedAt;

    /// <summary>How far the current pass has gone (0..1), or -1 between passes.</summary>
    public float Progress
    {
        get
        {
            if (!isActiveAndEnabled || duration <= 0) return -1f;
            var t = (float)Mathf.Repeat((float)(Now - startedAt), MathF.Max(period, duration));
            return t <= duration ? t / duration : -1f;
        }
    }

    public void Restart() => startedAt = Now;

    protected override void OnEnable() => Restart();

    private double Now => useScaledTime ? EngineHost.Current.Time.time : EngineHost.Current.Time.unscaledTime;

    bool IUiDrawable.DrawsOverChildren => false;

    void IUiDrawable.Draw(UiDrawContext context)
    {
        var progress = Progress;
        if (progress < 0 || transform is not RectTransform rt) return;
        var r = rt.rect;
        var m = rt.LocalToWorld;
        var reach = r.height * MathF.Abs(MathF.Tan(angle * Mathf.Deg2Rad)) + width;
        var x = Mathf.LerpUnclamped(r.xMin - reach / 2f, r.xMax + reach / 2f, progress);
        var tall = MathF.Sqrt(r.width * r.width + r.height * r.height);
        var band = Matrix3x2.CreateRotation(-angle * Mathf.Deg2Rad) * Matrix3x2.CreateTranslation(x, r.center.Y) * m;
        context.PushClip(m, r);
        context.Quad(band, new Rect(-width / 2f, -tall / 2f, width, tall), color, Band);
        context.PopClip();
    }
}
