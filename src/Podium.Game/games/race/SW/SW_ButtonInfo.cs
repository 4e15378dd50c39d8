using Podium.Engine;

namespace Podium.Game.Games.Race.SW;

/// <summary>A colour and the button picture that shows it; the marker shows the same picture.</summary>
public struct SW_ButtonInfo
{
    public SW_Color m_color;
    public Sprite m_sprite;

    public SW_ButtonInfo(SW_Color color, Sprite sprite)
    {
        m_color = color;
        m_sprite = sprite;
    }
}
