/*
 * Shows one game's icon, title and availability in the main menu's list and passes a press on to
 * the menu. Initialize stores the game before anything else, because SetGameName looks the title
 * up through it, both at once and on each later language change until the object is destroyed.
 */
using Podium.Engine;

namespace Podium.Game;

/// <summary>One game of the main menu's list: its icon and title, pressable only when the game is available.</summary>
public sealed class GameButton : Behaviour
{
    public Image m_iconImg;
    public Label m_titleText;
    public Button m_button;
    public GameObject m_comingSoonGO;
    public OlympicGames m_game;
    private readonly LanguageListener language = new();

    public void Initialize(OlympicGames game)
    {
        m_game = game;
        var manager = GameManager.Instance;
        var info = manager.GetGameInfo(game);
        if (m_iconImg != null) m_iconImg.sprite = info.m_icon;
        SetGameName();
        // Calling this again adds no second subscription, and the handler reads m_game when it
        // runs, so it titles whichever game was set last.
        language.Listen(SetGameName);
        if (m_button != null) m_button.interactable = info.m_available;
        if (m_comingSoonGO != null) m_comingSoonGO.SetActive(!info.m_available);
    }

    public void SetGameName()
    {
        var manager = GameManager.Instance;
        if (m_titleText == null || manager == null) return;
        m_titleText.text = GameTextsContainer.GetText(manager.GetGameInfo(m_game).m_titleCode);
    }

    public void PressButton()
    {
        if (MainMenu.Instance != null) MainMenu.Instance.PressGameButton(m_game);
    }

    protected override void OnDestroy() => language.Stop();
}
