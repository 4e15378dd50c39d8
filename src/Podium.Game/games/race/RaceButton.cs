using Podium.Engine;

namespace Podium.Game.Games.Race;

/// <summary>
/// A player's run or jump button in a lane race: its own group switches it on (full colour) and off (faded,
/// deaf to presses); its press, bound in the scene, goes to the race's match.
/// </summary>
public abstract class RaceButton : Behaviour
{
    /// <summary>Alpha of a button while it takes no presses.</summary>
    public const float DisabledAlpha = 0.2f;

    /// <summary>1 or 2.</summary>
    public int m_playerIndex;
    public ButtonGroup m_cg;
    /// <summary>Mirrors the group's interactable flag, so the CPU can see its own button is locked.</summary>
    public bool m_isInteractable;

    protected override void Start()
    {
        if (m_cg) m_isInteractable = m_cg.interactable;
    }

    public void Enable(bool enable)
    {
        m_isInteractable = enable;
        Show(m_cg, enable);
    }

    public abstract void PressButton();

    /// <summary>A race's group of buttons on or off: full colour and taking presses, or faded and deaf.</summary>
    public static void Show(ButtonGroup group, bool enable)
    {
        if (!group) return;
        group.interactable = enable;
        group.alpha = enable ? 1f : DisabledAlpha;
    }
}
