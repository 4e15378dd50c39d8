using Podium.Engine;

namespace Podium.Game.Games.Duel.FE;

/// <summary>
/// What the fencing sizers share: once, when created, each sizes its piece in proportion to the game area's
/// width against the width the scene was laid out for.
/// </summary>
public abstract class FE_Sizer : Behaviour
{
    public RectTransform m_gameAreaRT;
    public float m_baseGameAreaWidth;

    protected override void Start()
    {
        if (m_gameAreaRT && m_baseGameAreaWidth > 0f) Resize(m_gameAreaRT.rect.width);
    }

    /// <summary>The game area's width over the reference width.</summary>
    protected float Ratio(float width) => width / m_baseGameAreaWidth;

    protected abstract void Resize(float gameAreaWidth);
}
