using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// A line that tells a seat what its virtual finger's keys do: "W A S D", "Left Shift", then the words. The
/// caps turn with the words, so the whole line reads the right way up for the seat it faces.
/// </summary>
public static class FingerKeyHint
{
    private static readonly Vector2 CapPoint = Vector2.One, CapCentred = new(0.5f, 0.5f);

    private static readonly PlayerAction[] MoveActions =
        { PlayerAction.FingerUp, PlayerAction.FingerLeft, PlayerAction.FingerDown, PlayerAction.FingerRight };

    /// <summary>Fills <paramref name="row"/> (already turned to face <paramref name="seat"/>) with the caps and the words of <paramref name="textCode"/>.</summary>
    public static void Build(RectTransform row, Seat seat, FingerHintLayout layout, string textCode, Color textColour)
    {
        var move = Cap("Move", row, layout.moveX);
        move.text = MoveKeys(seat);
        var press = Cap("Press", row, layout.pressX);
        press.player = seat.Player;
        press.action = PlayerAction.FingerPress;
        GameUi.TextLabel("What", row, layout.labelAt, layout.labelSize, textCode, layout.fontSize, textColour)
            .alignment = TextAlignment.MiddleLeft;
    }

    /// <summary>The finger's direction keys as a person reads them: up, left, down, right ("W A S D").</summary>
    private static string MoveKeys(Seat seat) =>
        string.Join(" ", MoveActions.Select(a => InputBindings.DisplayName(seat.Player, a)));

    private static KeyCap Cap(string name, RectTransform row, float x)
    {
        var cap = GameUi.Centered(name, row, new Vector2(x, 0f), CapPoint).gameObject.AddComponent<KeyCap>();
        cap.corner = CapCentred;
        cap.turnsWithControl = true;
        return cap;
    }
}
