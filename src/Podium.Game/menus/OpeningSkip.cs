using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// Lets a player cut the opening short: a key (other than the back key), a click, a touch or a pad button while
/// the splash, the menu's loading overlay or its intro plays jumps them to their end, raising every event they
/// raise on the way as if they had played. A skip on the splash carries on into the menu, so one press goes
/// straight to a menu that takes input. It lies over the opening as an invisible catcher, so the click that
/// skips never lands on a menu button; it lets the consent notice be, and goes once the menu takes input.
/// </summary>
public sealed class OpeningSkip : Behaviour, IPointerDownHandler
{
    /// <summary>The splash's animation (on the splash), or null.</summary>
    public Engine.Animation m_splash;
    /// <summary>The main menu whose loading and intro are skipped (in the main menu), or null.</summary>
    public MainMenu m_menu;
    /// <summary>The invisible full-screen picture that takes the skipping press.</summary>
    public Image m_catcher;

    protected override void Update()
    {
        if (Done()) return;
        var consentOpen = GDPR.IsWindowOpen;
        if (m_catcher != null) m_catcher.raycastTarget = !consentOpen;
        if (consentOpen) return;
        var manager = GameManager.Instance;
        if (manager != null && manager.m_openingSkipped && m_menu != null) Skip();
        else if (Pressed()) Skip();
    }

    // the intro's last event makes the menu take input after Update: the catcher must be gone before the next press
    protected override void LateUpdate() => Done();

    private bool Done()
    {
        if (m_menu == null || !m_menu.IsInteractable) return false;
        if (m_catcher != null) m_catcher.raycastTarget = false;
        Destroy(gameObject);
        return true;
    }

    public void OnPointerDown(PointerEventData eventData) => Skip();

    private void Skip()
    {
        var manager = GameManager.Instance;
        if (m_splash != null)
        {
            if (manager != null) manager.m_openingSkipped = true;
            m_splash.FinishNow();
        }
        if (m_menu != null)
        {
            if (manager != null) manager.m_openingSkipped = false;
            m_menu.SkipOpening();
        }
    }

    private static bool Pressed()
    {
        var input = EngineHost.Current.Input;
        if (input.AnyKeyDown && !input.GetKeyDown(Key.Escape)) return true;
        for (var pad = 0; pad < InputState.MaxGamepads; pad++)
            foreach (var button in Enum.GetValues<GamepadButton>())
                if (input.GetGamepadButtonDown(pad, button)) return true;
        return false;
    }

    /// <summary>Puts the catcher over everything of <paramref name="parent"/>'s canvas.</summary>
    public static OpeningSkip Cover(Transform parent, Engine.Animation splash, MainMenu menu)
    {
        var rt = MenuUi.Stretch("OpeningSkip", parent);
        var skip = rt.gameObject.AddComponent<OpeningSkip>();
        (skip.m_splash, skip.m_menu) = (splash, menu);
        skip.m_catcher = MenuUi.Picture(rt, null, Color.clear, raycast: true);
        return skip;
    }
}
