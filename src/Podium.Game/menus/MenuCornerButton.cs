using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// A button pinned to a top corner of the safe area, inset by the main menu's <see cref="MainMenu.m_topOffset"/>
/// share of the safe area's height. Placed once when started (and again when the window changes size).
/// </summary>
public abstract class MenuCornerButton : ScreenLayoutAdapter
{
    public RectTransform m_safeAreaRT;
    public MainMenu m_mainMenu;
    public RectTransform m_RT;

    /// <summary>−1 for the left corner, +1 for the right one.</summary>
    protected abstract float Side { get; }

    protected override void Awake()
    {
        if (m_RT == null) m_RT = gameObject.rectTransform;
    }

    protected override void Fit()
    {
        if (m_safeAreaRT == null || m_RT == null) return;
        var size = m_safeAreaRT.rect.size;
        var a = Inset(m_safeAreaRT, m_mainMenu);
        m_RT.localPosition = new Vector3(Side * (size.X / 2f - a), size.Y / 2f - a, m_RT.localPosition.Z);
    }

    /// <summary>How far in from the safe area's top corner a corner button's centre sits, across and down.</summary>
    public static float Inset(RectTransform safeArea, MainMenu menu) =>
        safeArea.rect.height * (menu != null ? menu.m_topOffset : MainMenu.DefaultTopOffset);
}
