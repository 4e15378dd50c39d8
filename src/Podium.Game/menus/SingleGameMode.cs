/*
 * Fills the popup with the icon and title of the game manager's current game whenever it is
 * enabled, so that game must be set before the popup opens. A language change rewrites the title
 * alone.
 */
using Podium.Engine;

namespace Podium.Game;

/// <summary>The single-game popup: shows the chosen game's icon and title each time it opens.</summary>
public sealed class SingleGameMode : Behaviour
{
    public Image m_gameIconImg;
    public Label m_gameNameTxt;
    private readonly LanguageListener language = new();

    protected override void OnEnable()
    {
        var manager = GameManager.Instance;
        if (manager == null) return;
        var info = manager.GetGameInfo(manager.m_currentGame);
        if (m_gameIconImg != null) m_gameIconImg.sprite = info.m_icon;
        SetGameName();
        language.Listen(SetGameName);
    }

    /// <summary>
    /// Looks the current game up again on each call, because the language listener also runs it
    /// later.
    /// </summary>
    private void SetGameName()
    {
        var manager = GameManager.Instance;
        if (m_gameNameTxt != null && manager != null)
            m_gameNameTxt.text = GameTextsContainer.GetText(manager.GetGameInfo(manager.m_currentGame).m_titleCode);
    }

    protected override void OnDestroy() => language.Stop();
}
