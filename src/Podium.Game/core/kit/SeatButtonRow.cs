using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// One seat's row of game buttons along its own edge of the game area. The buttons are given in the row's
/// own order, left to right as the seated player sees them; the top seat's row is turned by a half turn, so
/// its on-screen left-to-right order is the reverse. Keys are bound in on-screen order (Z X C… for the bottom,
/// 7 8 9… for the top, left to right on screen), each button shows its key-cap and acts on press.
/// </summary>
public sealed class SeatButtonRow
{
    private SeatButtonRow(Seat seat, RectTransform rect, ButtonGroup group, IReadOnlyList<SeatButton> buttons)
    {
        Seat = seat;
        Rect = rect;
        Group = group;
        Buttons = buttons;
    }

    public Seat Seat { get; }
    public RectTransform Rect { get; }
    /// <summary>Turns the whole row on and off (interactable) or hides it.</summary>
    public ButtonGroup Group { get; }
    /// <summary>The buttons in the row's own order (as <see cref="Build"/> was given them).</summary>
    public IReadOnlyList<SeatButton> Buttons { get; }

    /// <param name="names">Object names of the buttons, in the row's own order.</param>
    /// <param name="faces">Their pictures, in the same order; each takes the touches of its button.</param>
    /// <param name="press">Called with the row index of the button pressed.</param>
    public static SeatButtonRow Build(RectTransform area, Seat seat, ButtonRowLayout layout, IReadOnlyList<string> names,
        IReadOnlyList<Sprite> faces, Action<int> press)
    {
        if (names.Count != faces.Count) throw new ArgumentException($"{names.Count} button names for {faces.Count} faces");
        var count = names.Count;
        var actions = ControlHints.ButtonActions(count).ToArray();
        var row = GameUi.Rect($"P{seat.Player}Buttons", area, new Vector2(0.5f, seat.IsTop ? 1f : 0f),
            new Vector2(0f, -seat.Forward * (layout.height / 2f + layout.margin)), new Vector2(0f, layout.height));
        row.anchorMin = new Vector2(0f, row.anchorMin.Y);
        row.anchorMax = new Vector2(1f, row.anchorMax.Y);
        row.localRotationZ = seat.Rotation;
        var group = row.gameObject.AddComponent<ButtonGroup>();

        var buttons = new SeatButton[count];
        for (var i = 0; i < count; i++)
        {
            var x = (i - (count - 1) / 2f) * layout.spacing;
            var image = GameUi.Picture(names[i], row, new Vector2(x, 0f), new Vector2(layout.buttonSize, layout.buttonSize), faces[i]);
            image.raycastTarget = true;
            var button = image.gameObject.AddComponent<SeatButton>();
            var index = i;
            button.onPress.AddListener(() => press(index));
            KeyBinding.Bind(image.gameObject, seat.Player, actions[ScreenIndex(seat, i, count)]);
            buttons[i] = button;
        }
        return new SeatButtonRow(seat, row, group, buttons);
    }

    /// <summary>Where the row's <paramref name="rowIndex"/>-th button sits on screen, counted from the left.</summary>
    public static int ScreenIndex(Seat seat, int rowIndex, int count) => seat.IsTop ? count - 1 - rowIndex : rowIndex;
}
