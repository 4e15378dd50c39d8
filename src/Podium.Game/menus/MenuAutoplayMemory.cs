using Podium.Engine;

namespace Podium.Game;

/// <summary>What the main menu's autoplayer has done so far in this run, so each visit to the menu goes somewhere new.</summary>
internal sealed class MenuAutoplayMemory
{
    public int outings;
    public int gamesPicked;
    /// <summary>A game picked in the menu is being played; its end windows count <see cref="matchesThisOuting"/>.</summary>
    public bool touring;
    public int matchesThisOuting;

    public static MenuAutoplayMemory Current
    {
        get
        {
            var memory = HostScoped<MenuAutoplayMemory>.Value;
            if (memory == null) HostScoped<MenuAutoplayMemory>.Value = memory = new MenuAutoplayMemory();
            return memory;
        }
    }
}
