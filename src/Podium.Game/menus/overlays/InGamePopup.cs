using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// A popup over the match (the pause overlay, the tutorial window). Its show animation ends with
/// <see cref="EnablePopup"/>; its hide animation (trigger "Hide") ends with <see cref="ClosePopup"/>. The back key
/// raises <see cref="OnNativeBackPressed"/> only once the show animation has finished, and never while the
/// match's tutorial shows (a popup without a match manager, such as the tutorial itself, always listens).
/// </summary>
public sealed class InGamePopup : Behaviour
{
    public const string HideTrigger = "Hide";

    public UiEvent OnNativeBackPressed = new();
    public UiEvent OnCloseEvent = new();
    /// <summary>The scene's match; may be empty.</summary>
    public iGameManager m_manager;
    /// <summary>The show animation has finished and the popup takes the back key.</summary>
    public bool m_isEnabled;
    public Animator m_animator;

    protected override void Awake()
    {
        if (!m_animator) m_animator = GetComponent<Animator>();
    }

    protected override void OnEnable()
    {
        m_isEnabled = false;
        TakeTouches(true);
    }

    /// <summary>Animation event at the end of the show animation.</summary>
    public void EnablePopup() => m_isEnabled = true;

    protected override void Update()
    {
        if (!Input.BackKeyDown || !m_isEnabled || OnCloseEvent == null) return;
        if (m_manager && m_manager.IsTutoActive()) return;
        OnNativeBackPressed?.Invoke();
    }

    /// <summary>
    /// The pause overlay's resume (button and back key): hide, and let time run again. Ignored while the show
    /// animation still runs, so the match never runs on under a pause overlay that stays.
    /// </summary>
    public void PressNativeBackOnPause()
    {
        if (!m_isEnabled) return;
        HideAnimation();
        if (m_manager) m_manager.Unpause();
    }

    public void HideAnimation()
    {
        if (!m_isEnabled) return;
        m_isEnabled = false;
        // the match runs again while the popup shrinks away: its controls take presses from the first frame
        TakeTouches(false);
        if (m_animator) m_animator.SetTrigger(HideTrigger);
        else ClosePopup();
    }

    private void TakeTouches(bool take)
    {
        if (GetComponent<ButtonGroup>() is { } group) group.blocksRaycasts = take;
    }

    /// <summary>Animation event at the end of the hide animation.</summary>
    public void ClosePopup()
    {
        OnCloseEvent?.Invoke();
        gameObject.SetActive(false);
    }
}
