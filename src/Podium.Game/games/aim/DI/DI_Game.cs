using Podium.Engine;

namespace Podium.Game.Games.Aim.DI;

/// <summary>
/// Diving as the rest of the game sees it: a row of arrows shows and hides, each player enters it from memory
/// on four direction buttons, and the fastest right row wins the dive. Diver 1 is the bottom one. Start
/// reading here; the scene is built by <see cref="DI_SceneBuilder"/>, tuned by <see cref="DI_Tuning"/>, run
/// by <see cref="DI_GameManager"/>.
/// </summary>
public static class DI_Game
{
    public const string SceneName = "DivingScene";

    /// <summary>Diver 1 is the bottom one.</summary>
    public static readonly SeatMap Seats = SeatMap.BottomFirst;

    /// <summary>The directions left to right as each player sees their own row of buttons.</summary>
    public static readonly DI_ARROW[] RowOrder = { DI_ARROW.LEFT, DI_ARROW.UP, DI_ARROW.DOWN, DI_ARROW.RIGHT };

    /// <summary>The bottom player's arrow keys press the button of their direction.</summary>
    public static Key ArrowKey(DI_ARROW direction) => direction switch
    {
        DI_ARROW.LEFT => Key.Left,
        DI_ARROW.UP => Key.Up,
        DI_ARROW.RIGHT => Key.Right,
        _ => Key.Down,
    };

    /// <summary>Each player's d-pad presses the button of its direction, as the player sees it.</summary>
    public static GamepadButton DPad(DI_ARROW direction) => direction switch
    {
        DI_ARROW.LEFT => GamepadButton.DPadLeft,
        DI_ARROW.UP => GamepadButton.DPadUp,
        DI_ARROW.RIGHT => GamepadButton.DPadRight,
        _ => GamepadButton.DPadDown,
    };

    public static readonly GameDescriptor Descriptor = new(
        OlympicGames.DIVING, SceneName, DI_SceneBuilder.Build, Seats,
        ControlHints.ButtonRows(RowOrder.Length, "ACTION_ARROWS")
            .Append(ControlHints.OwnKeys(Seat.Bottom, "ACTION_ARROWS", RowOrder.Select(ArrowKey).ToArray())).ToArray(),
        SeatAutoplayer.For<DI_Autoplayer>())
    {
        // the score is the entry time of a right row; a foul (0) sets nothing
        best = RecordRule.FastestDive,
    };
}
