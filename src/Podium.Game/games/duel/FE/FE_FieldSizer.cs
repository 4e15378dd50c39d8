using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Duel.FE;

/// <summary>Makes the piste as long as the game area is wide, keeping its width.</summary>
public sealed class FE_FieldSizer : FE_Sizer
{
    public Image m_image;
    public RectTransform m_RT;
    public RectTransform m_mainBackgroundRT;

    protected override void Resize(float gameAreaWidth)
    {
        if (!m_image || m_image.sprite == null || !m_RT || !m_mainBackgroundRT) return;
        m_RT.sizeDelta = new Vector2(m_RT.sizeDelta.X, gameAreaWidth);
    }
}
