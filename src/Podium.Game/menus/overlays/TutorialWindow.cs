using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The tutorial's content: the current game's title, icon and first description, in the current language.
/// </summary>
public sealed class TutorialWindow : Behaviour, IAutoplayWindow
{
    public Label m_titleText;
    public Image m_gameIcon;
    public Label m_descriptionText;
    /// <summary>The button that closes the tutorial (tapped by the <see cref="OverlayAutoplayer"/> under autoplay).</summary>
    public Button m_closeButton;

    public Button AutoplayChoice() => m_closeButton;

    public float ReadingSeconds => 0f;

    protected override void OnEnable()
    {
        var manager = GameManager.Instance;
        if (manager)
        {
            var info = manager.GetGameInfo(manager.m_currentGame);
            if (m_titleText) m_titleText.text = GameTextsContainer.GetText(info.m_titleCode);
            if (m_gameIcon) m_gameIcon.sprite = info.m_icon;
            if (m_descriptionText && info.m_descriptionTextsCodes is { Count: > 0 })
                m_descriptionText.text = GameTextsContainer.GetText(info.m_descriptionTextsCodes[0]);
        }
    }
}
