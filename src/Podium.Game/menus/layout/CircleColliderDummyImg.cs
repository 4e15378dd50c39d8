using Podium.Engine;

namespace Podium.Game;

/// <summary>Keeps a picture exactly the size of a circular collider (its diameter), however the radius changes.</summary>
public sealed class CircleColliderDummyImg : Behaviour
{
    public CircleCollider2D cc;
    public RectTransform rt;

    protected override void Update()
    {
        if (cc == null || rt == null) return;
        var d = 2f * cc.radius;
        rt.SetSizeWithCurrentAnchors(true, d);
        rt.SetSizeWithCurrentAnchors(false, d);
    }
}
