using Podium.Engine;

namespace Podium.Game.Games.Duel.FE;

/// <summary>A player's one button: it lunges or parries, and its icon shows which.</summary>
public sealed class FE_Button : Behaviour
{
    public int m_playerIndex;
    public Image m_icon;

    /// <summary>Bound to the button's press; a disabled button ignores it entirely.</summary>
    public void PressButton()
    {
        var manager = FE_GameManager.Instance;
        if (!manager || !manager.m_buttonsEnabled[m_playerIndex]) return;
        manager.PressButton(m_playerIndex);
    }

    public void SetSprite(Sprite sprite)
    {
        if (m_icon) m_icon.sprite = sprite;
    }
}
