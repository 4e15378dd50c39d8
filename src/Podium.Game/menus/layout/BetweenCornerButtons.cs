using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// Keeps a header's title between the two corner buttons of the safe area. Their inset grows with the safe
/// area's height, so on a tall screen they sit further in, and the title's sides follow them.
/// </summary>
public sealed class BetweenCornerButtons : ScreenLayoutAdapter
{
    public RectTransform m_safeAreaRT;
    public MainMenu m_mainMenu;
    public RectTransform m_RT;
    /// <summary>The corner buttons' width, and the room kept between a button and the title.</summary>
    public float m_buttonSize, m_gap;

    protected override void Awake()
    {
        if (m_RT == null) m_RT = gameObject.rectTransform;
    }

    protected override void Fit()
    {
        if (m_safeAreaRT == null || m_RT == null) return;
        var side = MenuCornerButton.Inset(m_safeAreaRT, m_mainMenu) + m_buttonSize / 2f + m_gap;
        m_RT.offsetMin = m_RT.offsetMin with { X = side };
        m_RT.offsetMax = m_RT.offsetMax with { X = -side };
    }
}
