using Podium.Engine;

namespace Podium.Game.Games.Race.LJ;

/// <summary>How a switched-off button looks: faded, and deaf to presses.</summary>
public static class LJ_ButtonLook
{
    public static void Show(ButtonGroup group, bool enabled)
    {
        if (!group) return;
        group.interactable = enabled;
        group.alpha = enabled ? 1f : LJ_GameManager.DisabledButtonAlpha;
    }
}
