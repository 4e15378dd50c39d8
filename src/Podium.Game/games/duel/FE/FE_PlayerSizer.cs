using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Duel.FE;

/// <summary>
/// Scales a fencer with the game area. The fencer is drawn facing down the piste, as player 2 at the top sees
/// it; player 1's fencer gets the half turn (both axes negative) so it faces up.
/// </summary>
public sealed class FE_PlayerSizer : FE_Sizer
{
    public RectTransform m_RT;
    public FE_Player m_player;
    public float m_baseScale;

    protected override void Resize(float gameAreaWidth)
    {
        if (!m_RT || !m_player) return;
        var s = m_baseScale * Ratio(gameAreaWidth);
        m_RT.localScale = m_player.m_playerIndex == 0 ? new Vector3(-s, -s, s) : new Vector3(s, s, s);
    }
}
