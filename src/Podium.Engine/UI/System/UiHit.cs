namespace Podium.Engine;

/// <summary>The topmost graphic under a point and whether the controls there may be pressed.</summary>
internal readonly record struct UiHit(Graphic graphic, bool interactable)
{
    public GameObject gameObject => graphic?.gameObject;

    /// <summary>The object that handlers are looked up from: none when a non-interactable group swallows the touch.</summary>
    public GameObject Target => graphic != null && interactable ? graphic.gameObject : null;
}
