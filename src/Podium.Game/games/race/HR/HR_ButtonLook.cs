using Podium.Engine;

namespace Podium.Game.Games.Race.HR;

/// <summary>How a run or jump button shows whether it takes presses: full colour, or faded.</summary>
public static class HR_ButtonLook
{
    /// <summary>Alpha of a button while it takes no presses.</summary>
    public const float DisabledAlpha = 0.2f;

    public static void Set(ButtonGroup group, bool enable)
    {
        if (!group) return;
        group.interactable = enable;
        group.alpha = enable ? 1f : DisabledAlpha;
    }
}
