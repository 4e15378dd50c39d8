namespace Podium.Engine;

/// <summary>
/// Something a canvas draws inside its object's rectangle, tinted by <see cref="color"/>. A graphic with
/// <see cref="raycastTarget"/> takes touches: the topmost one under a finger receives them, and the pointer
/// events go to the nearest handler from its object up the parents.
/// </summary>
public abstract class Graphic : Behaviour, IUiDrawable
{
    public Color color = Color.white;
    public bool raycastTarget = true;

    /// <summary>The selectable whose state (pressed, disabled) tints this graphic, if any.</summary>
    internal Selectable tintSource;

    public RectTransform rectTransform => transform as RectTransform;

    /// <summary>The owning selectable's state tint (pressed, disabled), white otherwise.</summary>
    protected Color StateTint => tintSource != null && tintSource.IsAlive ? tintSource.CurrentTint : Color.white;

    /// <summary>The colour drawn: <see cref="color"/> under the state tint.</summary>
    protected Color DrawColor => color * StateTint;

    bool IUiDrawable.DrawsOverChildren => false;

    void IUiDrawable.Draw(UiDrawContext context)
    {
        if (rectTransform != null) Draw(context);
    }

    protected abstract void Draw(UiDrawContext context);

    /// <summary>True when a canvas point falls on this graphic (its rectangle; images may test their sprite's alpha).</summary>
    public virtual bool HitTest(System.Numerics.Vector2 canvasPoint) =>
        rectTransform != null && rectTransform.ContainsWorldPoint(canvasPoint);
}
