using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// Control hints derived from the binding table, so the controls view says what the keys really are. A
/// game's descriptor lists its hints with these; its scene binds the same actions, and the shared tests hold
/// the two together.
/// </summary>
public static class ControlHints
{
    /// <summary>A row of <paramref name="count"/> seat buttons, per seat: the keys left to right on screen.</summary>
    public static IReadOnlyList<ControlHint> ButtonRows(int count, string actionTextCode) =>
        SeatFacts.Both.Select(seat => ButtonRow(seat, count, actionTextCode)).ToArray();

    public static ControlHint ButtonRow(Seat seat, int count, string actionTextCode) =>
        new(seat, Arrays.Map(ButtonActions(count), a => InputBindings.KeyFor(seat.Player, a)), actionTextCode);

    /// <summary>One seat button that does one thing of its own.</summary>
    public static ControlHint Button(Seat seat, PlayerAction action, string actionTextCode) =>
        new(seat, new[] { InputBindings.KeyFor(seat.Player, action) }, actionTextCode);

    /// <summary>The seat's virtual finger: its four directions and its press.</summary>
    public static ControlHint Finger(Seat seat, string actionTextCode) =>
        new(seat, FingerActions.Select(a => InputBindings.KeyFor(seat.Player, a)).ToArray(), actionTextCode);

    public static IReadOnlyList<ControlHint> Fingers(string actionTextCode) =>
        SeatFacts.Both.Select(seat => Finger(seat, actionTextCode)).ToArray();

    /// <summary>Keys of the game's own (the seat's arrows, say), bound to controls through their own key bindings.</summary>
    public static ControlHint OwnKeys(Seat seat, string actionTextCode, params Key[] keys) => new(seat, keys, actionTextCode);

    /// <summary>The first <paramref name="count"/> button actions, in on-screen order.</summary>
    public static PlayerAction[] ButtonActions(int count) =>
        count is >= 1 and <= MaxButtons
            ? Arrays.Of(count, i => PlayerAction.Button1 + i)
            : throw new ArgumentOutOfRangeException(nameof(count), count, $"A seat has 1 to {MaxButtons} buttons");

    public const int MaxButtons = 4;

    private static readonly PlayerAction[] FingerActions =
        { PlayerAction.FingerUp, PlayerAction.FingerLeft, PlayerAction.FingerDown, PlayerAction.FingerRight, PlayerAction.FingerPress };
}
