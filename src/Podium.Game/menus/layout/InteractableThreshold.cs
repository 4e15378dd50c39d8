using Podium.Engine;

namespace Podium.Game;

/// <summary>Its image takes touches only where the picture is at least this opaque (a round button ignores its corners).</summary>
public sealed class InteractableThreshold : Behaviour
{
    public float interactableAlphaThreshold_ = 1f;

    protected override void Start()
    {
        var image = GetComponent<Image>();
        if (image != null) image.alphaHitTestMinimumThreshold = interactableAlphaThreshold_;
    }
}
