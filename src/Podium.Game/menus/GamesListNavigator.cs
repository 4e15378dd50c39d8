/*
 * Gives the games list keyboard control by keeping an index into the menu's button list. Each
 * frame it shows or hides the highlight with the list, reads keys if the menu accepts them, then
 * attaches the highlight to the focused button. Moving the index goes through FocusOn, which also
 * scrolls the list; a press goes through the button to the menu.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// Arrow keys move a highlight over the games list and Enter or Space presses the highlighted game; the list
/// scrolls to keep it in view. Keys act only while the list shows, no popup is open and the menu takes input.
/// </summary>
public sealed class GamesListNavigator : Behaviour
{
    public MainMenu m_mainMenu;
    public RectTransform m_viewportRT;
    public RectTransform m_focusRT;
    public int m_columns = 3;
    public float m_focusMargin = 14f;
    public int m_focusIndex;

    /// <summary>
    /// Null when there is no menu or the index lies outside the list, so callers that have not
    /// clamped the index must check.
    /// </summary>
    public GameButton Focused =>
        m_mainMenu != null && m_focusIndex >= 0 && m_focusIndex < m_mainMenu.m_gameButtonList.Count ? m_mainMenu.m_gameButtonList[m_focusIndex] : null;

    protected override void OnEnable() => m_focusIndex = 0;

    protected override void Update()
    {
        var listShows = m_mainMenu != null && m_mainMenu.m_onGamesList && m_mainMenu.m_gameButtonList.Count > 0;
        if (m_focusRT != null && m_focusRT.gameObject.activeSelf != listShows) m_focusRT.gameObject.SetActive(listShows);
        if (!listShows) return;
        if (m_mainMenu.IsInteractable && m_mainMenu.m_state == MainMenuState.NORMAL) ReadKeys();
        Highlight();
    }

    private void ReadKeys()
    {
        var count = m_mainMenu.m_gameButtonList.Count;
        var step = 0;
        if (Input.GetKeyDown(Key.Left)) step = -1;
        else if (Input.GetKeyDown(Key.Right)) step = 1;
        else if (Input.GetKeyDown(Key.Up)) step = -m_columns;
        else if (Input.GetKeyDown(Key.Down)) step = m_columns;
        if (step != 0)
        {
            // A step past either end stops at the first or last game: with 3 columns and 7 games,
            // Down from index 5 gives 8, held to 6.
            FocusOn(Math.Clamp(m_focusIndex + step, 0, count - 1));
        }
        else if (Input.GetKeyDown(Key.Enter) || Input.GetKeyDown(Key.Space))
        {
            var focused = Focused;
            // PressButton is called directly and does not look at interactable, so an unavailable
            // game has to be stopped here.
            if (focused != null && focused.m_button != null && focused.m_button.interactable) focused.PressButton();
        }
    }

    public void FocusOn(int index)
    {
        if (m_mainMenu == null || m_mainMenu.m_gameButtonList.Count == 0) return;
        m_focusIndex = Math.Clamp(index, 0, m_mainMenu.m_gameButtonList.Count - 1);
        ScrollIntoView(Focused.gameObject.rectTransform);
    }

    private void Highlight()
    {
        var focused = Focused;
        if (m_focusRT == null || focused == null) return;
        var target = focused.gameObject.rectTransform;
        // As a child of the button the highlight moves with the scrolling list, so it is
        // re-attached only when the focus changes; negative insets make it overhang the button by
        // the margin.
        if (m_focusRT.parent != target)
        {
            m_focusRT.SetParent(target, false);
            m_focusRT.Stretch(-m_focusMargin, -m_focusMargin, -m_focusMargin, -m_focusMargin);
        }
    }

    /// <summary>Moves the list so the whole of <paramref name="item"/> lies inside the viewport.</summary>
    private void ScrollIntoView(RectTransform item)
    {
        var content = m_mainMenu.m_gameButtonContainer;
        if (m_viewportRT == null || content == null || item == null) return;
        var corners = item.GetWorldCorners();
        var bottom = m_viewportRT.InverseTransformPoint(corners[0]).Y - m_focusMargin;
        var top = m_viewportRT.InverseTransformPoint(corners[1]).Y + m_focusMargin;
        var view = m_viewportRT.rect;
        // Positive moves the list up. With a view from -500 to 0, a top at 40 gives -40 and a
        // bottom at -520 gives 20; the top wins if both stick out.
        var shift = top > view.yMax ? view.yMax - top : bottom < view.yMin ? view.yMin - bottom : 0f;
        content.anchoredPosition += new Vector2(0, shift);
    }
}
