using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Race.SW;

/// <summary>
/// Stretches the underwater view (a unit-sized picture with its pivot at the bottom centre) over the water
/// rectangle it is given, from that rectangle's bottom edge up, and follows it when a resize reshapes it.
/// </summary>
public sealed class SW_UnderwaterPlayer : Behaviour
{
    public RectTransform m_usingRT;

    private Vector2 fittedTo;

    protected override void Start() => Fit();

    /// <summary>A window resized mid-race reshapes the water: the view follows it.</summary>
    protected override void Update()
    {
        if (m_usingRT && m_usingRT.rect.size != fittedTo) Fit();
    }

    private void Fit()
    {
        if (!m_usingRT || transform is not RectTransform own) return;
        var size = m_usingRT.rect;
        fittedTo = size.size;
        own.anchoredPosition = new Vector2(0f, -size.height / 2f);
        own.localScale = new Vector3(size.width, size.height, 0f);
    }
}
