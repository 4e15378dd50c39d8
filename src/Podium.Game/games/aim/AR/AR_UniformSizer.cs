using Podium.Engine;

namespace Podium.Game.Games.Aim.AR;

/// <summary>Scales its piece once, when created, by the player's area height; later size changes are ignored.</summary>
public abstract class AR_UniformSizer : Behaviour
{
    public RectTransform m_fieldRT, m_RT;
    public float m_baseFieldHeight, m_baseScale;

    protected override void Start() => AR_FieldScale.Apply(m_fieldRT, m_RT, m_baseFieldHeight, m_baseScale);
}
