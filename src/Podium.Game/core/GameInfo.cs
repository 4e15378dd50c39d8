using Podium.Engine;

namespace Podium.Game;

/// <summary>One catalogue entry: how a game is named, shown and loaded. Handed out as copies.</summary>
public sealed class GameInfo
{
    public OlympicGames m_game;
    public string m_titleCode;
    public Sprite m_icon;
    public string m_sceneName;
    /// <summary>The tutorial window shows the first one.</summary>
    public List<string> m_descriptionTextsCodes = new();
    /// <summary>The main menu makes a button only for visible games.</summary>
    public bool m_visible;
    /// <summary>Only available games can be pressed and drawn for a series; the others show "coming soon".</summary>
    public bool m_available;

    public GameInfo Copy()
    {
        var copy = (GameInfo)MemberwiseClone();
        copy.m_descriptionTextsCodes = new List<string>(m_descriptionTextsCodes);
        return copy;
    }
}
