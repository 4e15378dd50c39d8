using Podium.Engine;

namespace Podium.Game.Games.Aim.AR;

/// <summary>One segment of the wind gauge's force bar: a background bar and a lit bar over it.</summary>
public sealed class AR_ForcePart : Behaviour
{
    public RectTransform m_backRT;
    public Image m_frontIMG;

    public void Enable(bool enable)
    {
        if (m_frontIMG) m_frontIMG.enabled = enable;
    }
}
