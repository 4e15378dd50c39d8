using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The animation events of a main-menu popup. Its animator plays the show animation when the popup is
/// activated and ends it with <see cref="EnablePopup"/>; from then on it may be hidden, and the hide animation
/// ends with <see cref="ClosePopup"/>, which lets the main menu close it.
/// </summary>
public class PopupAnimationScripts : Behaviour
{
    public const string HideTrigger = "Hide";

    public bool m_isEnabled;
    public Animator m_animator;

    protected override void Awake()
    {
        if (m_animator == null) m_animator = GetComponent<Animator>();
    }

    protected override void OnEnable() => m_isEnabled = false;

    /// <summary>Animation event at the end of the show animation.</summary>
    public virtual void EnablePopup() => m_isEnabled = true;

    /// <summary>Starts the hide animation, once the show animation has finished.</summary>
    public void HideAnimation()
    {
        if (!m_isEnabled) return;
        m_isEnabled = false;
        if (m_animator != null) m_animator.SetTrigger(HideTrigger);
        else ClosePopup();
    }

    /// <summary>Animation event at the end of the hide animation: closes this popup, never another that opened meanwhile.</summary>
    public void ClosePopup()
    {
        if (MainMenu.Instance != null && MainMenu.Instance.ActivePopup == gameObject) MainMenu.Instance.CloseActivePopup();
    }
}
