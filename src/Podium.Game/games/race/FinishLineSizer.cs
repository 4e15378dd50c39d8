using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Race;

/// <summary>
/// Stands the finish line at <see cref="m_xPos"/> across its track piece and gives it its picture's proportions
/// on its height, once at creation, so the board keeps its shape at any lane height. Each race names its own.
/// </summary>
public abstract class FinishLineSizer : Behaviour
{
    public RectTransform m_RT;
    public Sprite m_sprite;
    /// <summary>Where across the piece the line stands, a fraction of its width.</summary>
    public float m_xPos;

    protected override void Start()
    {
        var rt = m_RT ? m_RT : GetComponent<RectTransform>();
        var sprite = m_sprite ?? GetComponent<Image>()?.sprite;
        if (!rt || sprite == null || sprite.height == 0) return;
        rt.anchorMin = new Vector2(m_xPos, rt.anchorMin.Y);
        rt.anchorMax = new Vector2(m_xPos, rt.anchorMax.Y);
        rt.sizeDelta = new Vector2(sprite.width / (float)sprite.height * rt.rect.height, rt.sizeDelta.Y);
    }
}
