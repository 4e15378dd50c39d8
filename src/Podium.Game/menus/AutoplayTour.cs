using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// Under autoplay from the main menu, a game picked in the menu is played <see cref="MatchesPerOuting"/>
/// times and then its end window goes home, so a long run tours the menu and every available game. Runs
/// that were not started from the menu, and Olympics series, always press on.
/// </summary>
public static class AutoplayTour
{
    public const int MatchesPerOuting = 2;

    /// <summary>The end-window button the autoplayer presses: <paramref name="onward"/>, or the window's other (home) button when the outing is over.</summary>
    public static Button Choose(Button onward, IEnumerable<Button> buttons)
    {
        var memory = MenuAutoplayMemory.Current;
        var manager = GameManager.Instance;
        if (!memory.touring || manager == null || manager.m_currentGameMode != GameModes.SINGLE_GAME) return onward;
        if (++memory.matchesThisOuting < MatchesPerOuting) return onward;
        memory.touring = false;
        return buttons.FirstOrDefault(b => b && b != onward) ?? onward;
    }

    /// <summary>The menu's autoplayer has started a single game.</summary>
    public static void StartOuting()
    {
        var memory = MenuAutoplayMemory.Current;
        memory.touring = true;
        memory.matchesThisOuting = 0;
    }
}
