using Podium.Engine;

namespace Podium.Game.Games.Duel.FE;

/// <summary>
/// What the fencing sizers share: once, when created, each sizes its piece in proportion to the game area's
/// width against the width the scene was laid out for. The width counts up to the reference phone's only: a
/// squarer tablet screen just adds floor at the sides, so the piste (as long as that width) still leaves the
/// players' buttons clear.
/// </summary>
public abstract class FE_Sizer : Behaviour
{
    public RectTransform m_gameAreaRT;
    public float m_baseGameAreaWidth;

    protected override void Start()
    {
        if (m_gameAreaRT && m_baseGameAreaWidth > 0f) Resize(MathF.Min(m_gameAreaRT.rect.width, ScreenInfo.ReferenceWidth));
    }

    /// <summary>The game area's width over the reference width.</summary>
    protected float Ratio(float width) => width / m_baseGameAreaWidth;

    protected abstract void Resize(float gameAreaWidth);
}
