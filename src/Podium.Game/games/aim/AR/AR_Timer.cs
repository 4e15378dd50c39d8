using Podium.Engine;

namespace Podium.Game.Games.Aim.AR;

/// <summary>One player's match clock: the whole seconds left and a ring that empties with the time.</summary>
public sealed class AR_Timer : Behaviour
{
    public RectTransform m_fieldRT, m_RT;
    public float m_baseFieldHeight, m_baseScale;
    public Label m_timerText;
    public Image m_timerImg;

    protected override void Start() => SetSizes();

    public void SetSizes() => AR_FieldScale.Apply(m_fieldRT, m_RT, m_baseFieldHeight, m_baseScale);

    public void SetText(string value)
    {
        if (m_timerText) m_timerText.text = value;
    }

    public void SetImage(float value)
    {
        if (m_timerImg) m_timerImg.fillAmount = Mathf.Clamp01(value);
    }
}
