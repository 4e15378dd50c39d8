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

    /// <summary>A row along the seat's own edge of <paramref name="area"/>, placed by <paramref name="layout"/>.</summary>
    /// <param name="names">Object names of the buttons, in the row's own order.</param>
    /// <param name="faces">Their pictures, in the same order; each takes the touches of its button.</param>
    /// <param name="press">Called with the row index of the button pressed.</param>
    public static SeatButtonRow Build(RectTransform area, Seat seat, ButtonRowLayout layout, IReadOnlyList<string> names,
        IReadOnlyList<Sprite> faces, Action<int> press)
    {
        var row = GameUi.Rect($"P{seat.Player}Buttons", area, new Vector2(0.5f, seat.IsTop ? 1f : 0f),
            new Vector2(0f, seat.Forward * (layout.height / 2f + layout.margin)), new Vector2(0f, layout.height));
        row.anchorMin = new Vector2(0f, row.anchorMin.Y);
        row.anchorMax = new Vector2(1f, row.anchorMax.Y);
        row.localRotationZ = seat.Rotation;
        return BuildIn(row, seat, new Vector2(layout.buttonSize, layout.buttonHeight), layout.spacing, names, faces, press);
    }

    /// <summary>
    /// A row in a frame of the game's own (a panel), already turned to face the seat. A null face leaves the
    /// button without a picture, for a game that gives it touch-taking children of its own.
    /// </summary>
    public static SeatButtonRow BuildIn(RectTransform row, Seat seat, Vector2 buttonSize, float spacing, IReadOnlyList<string> names,
        IReadOnlyList<Sprite> faces, Action<int> press)
    {
        if (names.Count != faces.Count) throw new ArgumentException($"{names.Count} button names for {faces.Count} faces");
        var count = names.Count;
        var actions = ControlHints.ButtonActions(count);
        var group = row.gameObject.AddComponent<ButtonGroup>();
        var buttons = new SeatButton[count];
        for (var i = 0; i < count; i++)
        {
            var x = (i - (count - 1) / 2f) * spacing;
            var rect = GameUi.Centered(names[i], row, new Vector2(x, 0f), buttonSize);
            if (faces[i] != null) GameUi.Picture(rect, faces[i]).raycastTarget = true;
            var button = rect.gameObject.AddComponent<SeatButton>();
            var index = i;
            button.onPress.AddListener(() => press(index));
            KeyBinding.Bind(rect.gameObject, seat.Player, actions[ScreenIndex(seat, i, count)]);
            buttons[i] = button;
        }
        return new SeatButtonRow(seat, row, group, buttons);
    }

    /// <summary>Puts every button's key-cap on <paramref name="corner"/> of it (a fraction of its rectangle, 1, 0 = lower right).</summary>
    public void PlaceKeyCaps(Vector2 corner)
    {
        foreach (var button in Buttons) (button.GetComponent<KeyCap>() ?? button.gameObject.AddComponent<KeyCap>()).corner = corner;
    }

    /// <summary>
    /// A key of the game's own that presses the row's <paramref name="rowIndex"/>-th button too (the arrows, say),
    /// shown on a second key-cap at <paramref name="capCorner"/> of the button.
    /// </summary>
    public void AddOwnKey(int rowIndex, Key key, Vector2 capCorner)
    {
        var button = Buttons[rowIndex].gameObject;
        var binding = button.AddComponent<KeyBinding>();
        binding.showKeyCap = false;
        binding.keys.Add(key);
        var cap = GameUi.Stretched("OwnKeyCap", button.transform).gameObject.AddComponent<KeyCap>();
        cap.text = InputBindings.DisplayName(key);
        cap.corner = capCorner;
    }

    /// <summary>Where the row's <paramref name="rowIndex"/>-th button sits on screen, counted from the left.</summary>
    public static int ScreenIndex(Seat seat, int rowIndex, int count) => seat.IsTop ? count - 1 - rowIndex : rowIndex;
}
