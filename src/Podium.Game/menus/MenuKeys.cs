using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The menus' shortcut keys. None is a player's key (buttons Z X C V and 7 8 9 0, fingers W A S D and I J K L,
/// the shifts), so moving a finger never opens a popup and a shortcut never moves a finger.
/// </summary>
public static class MenuKeys
{
    public const Key Olympics = Key.O, AllGames = Key.G, Back = Key.Backspace;
    public const Key Settings = Key.T, Rate = Key.R, MoreGames = Key.N, CrossPromo = Key.P, Sound = Key.M;
    public const Key OnePlayer = Key.Digit1, TwoPlayers = Key.Digit2;
    public const Key Quit = Key.Q;
    /// <summary>Settings: the controls view, on the key most programs keep for help.</summary>
    public const Key Controls = Key.F1;
    /// <summary>Settings: asks to clear the records; the question's clearing answer takes <see cref="Yes"/>.</summary>
    public const Key ClearRecords = Key.E, Yes = Key.Y;
    /// <summary>The key default of a question: the answer that keeps the player where they are.</summary>
    public const Key Confirm = Key.Enter;
}
