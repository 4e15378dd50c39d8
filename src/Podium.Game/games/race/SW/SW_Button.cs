using Podium.Engine;

namespace Podium.Game.Games.Race.SW;

/// <summary>One colour button of a player's row; its press is bound to <see cref="TapButton"/> in the scene.</summary>
public sealed class SW_Button : Behaviour
{
    public SW_TrackManager m_trackManager;
    public Image m_buttonImg;
    public SW_Color m_color;

    public void SetButtonInfo(SW_ButtonInfo buttonInfo)
    {
        m_color = buttonInfo.m_color;
        if (m_buttonImg) m_buttonImg.sprite = buttonInfo.m_sprite;
    }

    public void TapButton()
    {
        if (m_trackManager) m_trackManager.Tap(m_color);
    }
}
