using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Race.SW;

/// <summary>
/// Stretches the underwater view (a unit-sized picture with its pivot at the bottom centre) over the water
/// rectangle it is given, from that rectangle's bottom edge up.
/// </summary>
public sealed class SW_UnderwaterPlayer : Behaviour
{
    public RectTransform m_usingRT;

    protected override void Start()
    {
        if (!m_usingRT || transform is not RectTransform own) return;
        var size = m_usingRT.rect;
        own.anchoredPosition = new Vector2(0f, -size.height / 2f);
        own.localScale = new Vector3(size.width, size.height, 0f);
    }
}
