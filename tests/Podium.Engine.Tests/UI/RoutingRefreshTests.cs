/*
 * Checks that a change to canvases, groups or images affects the very next tap. Each case builds
 * two overlapping full-size buttons on separate canvases, taps once to confirm the upper one
 * answers, applies one change and taps again. The shared click list records which button's handler
 * ran, and is cleared between the taps.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Engine.Tests.UI;

/// <summary>The UI pointers are routed over is flattened again after any change that decides who takes a touch.</summary>
public class RoutingRefreshTests
{
    private static readonly Vector2 Size = new(300, 300);

    /// <summary>"Under" on the lower canvas; on the upper one, "Over" inside a panel with a button group.</summary>
    public sealed class Layers
    {
        public Canvas Lower, Upper;
        public ButtonGroup Group;
        public Button Over;
    }

    /// <summary>
    /// An empty expected string means that no button clicks: a group that is not interactable still
    /// stops the touch, so "Under" stays silent too. Only with blocksRaycasts off does the touch
    /// fall through the group.
    /// </summary>
    public static TheoryData<string, Action<Layers>, string> Changes => new()
    {
        { "nothing", _ => { }, "Over" },
        { "the group stops blocking touches", l => l.Group.blocksRaycasts = false, "Under" },
        { "the group stops being interactable", l => l.Group.interactable = false, "" },
        { "the lower canvas sorts on top", l => l.Lower.sortingOrder = 2, "Under" },
        { "the upper canvas is switched off", l => l.Upper.enabled = false, "Under" },
        { "the button's image is switched off", l => l.Over.GetComponent<Image>().enabled = false, "Under" },
        { "the panel is hidden", l => l.Group.gameObject.SetActive(false), "Under" },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_tap_after_a_change_reaches_the_control_now_on_top(string change, Action<Layers> apply, string expected)
    {
        using var t = new TestHost();
        var clicks = new List<string>();
        var layers = new Layers();
        t.Load("S", _ =>
        {
            layers.Lower = UiFixture.Canvas("Lower");
            UiFixture.Button("Under", layers.Lower.transform, Vector2.Zero, Size, () => clicks.Add("Under"));
            layers.Upper = UiFixture.Canvas("Upper", sortingOrder: 1);
            var panel = UiFixture.Rect("Panel", layers.Upper.transform, Vector2.Zero, Size);
            layers.Group = panel.gameObject.AddComponent<ButtonGroup>();
            layers.Over = UiFixture.Button("Over", panel, Vector2.Zero, Size, () => clicks.Add("Over"));
        });
        var centre = UiProbe.ScreenCentre(layers.Over.gameObject);
        // Press and release each get a frame of their own, so the input is seen in both states.
        void Tap()
        {
            t.Host.Input.SetFinger(0, centre, true);
            t.Frames(1);
            t.Host.Input.SetFinger(0, centre, false);
            t.Frames(1);
        }
        // This tap has the pointers routed once before the change, so the second tap would go
        // wrong if that earlier state were reused.
        Tap();
        Assert.Equal(new[] { "Over" }, clicks);
        clicks.Clear();

        apply(layers);
        Tap();

        // Joining the clicks also catches a tap that reaches both buttons, and the message names
        // the failing case.
        Assert.True(string.Join(",", clicks) == expected, $"{change}: {string.Join(",", clicks)}");
    }
}
