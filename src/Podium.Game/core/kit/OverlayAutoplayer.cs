using System.Collections;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// Under autoplay, the one built-in player of a scene's windows (put into every scene as it loads): once a
/// window (<see cref="IAutoplayWindow"/>: the tutorial, an end window, a series screen, the consent notice)
/// shows and its button can take a finger, it lets a viewer see the window for a moment and then taps the
/// button with a finger, as a person would. The windows themselves hold no autoplay code. A window made later,
/// outside the scene (a house ad's card), is handed over with <see cref="Watch"/>.
/// </summary>
public sealed class OverlayAutoplayer : Behaviour
{
    /// <summary>Real seconds a window stays on screen before its button is tapped, so a viewer sees it.</summary>
    public const float PressDelay = 1.5f;
    /// <summary>The bottom player's virtual finger taps the windows.</summary>
    public const int FingerId = VirtualFinger.FingerIdBase + 1;

    /// <summary>The finger it taps with.</summary>
    public int fingerId = FingerId;
    /// <summary>Whether it looks for the scene's windows once the scene has loaded; if not, it presses only those it watches.</summary>
    public bool pressesSceneWindows = true;

    private readonly List<Behaviour> windows = new();
    private Behaviour handled;
    private bool pressing;

    protected override void Start()
    {
        if (pressesSceneWindows) windows.AddRange(FindObjectsOfType<Behaviour>(includeInactive: true).Where(b => b is IAutoplayWindow));
    }

    /// <summary>Presses <paramref name="window"/> too, whenever it is open.</summary>
    public void Watch<T>(T window) where T : Behaviour, IAutoplayWindow
    {
        windows.RemoveAll(w => !w);
        windows.Add(window);
    }

    protected override void Update()
    {
        var open = windows.FirstOrDefault(w => w && w.isActiveAndEnabled);
        if (!open)
        {
            // a window shown again (a second tutorial, say) is pressed again
            if (!pressing) handled = null;
            return;
        }
        if (pressing || open == handled) return;
        handled = open;
        var window = (IAutoplayWindow)open;
        if (window.AutoplayChoice() is { } button) StartCoroutine(PressWhenSeen(button, window.ReadingSeconds));
    }

    /// <summary>Waits (real time) until a finger could press the button, lets the window show, then taps it.</summary>
    private IEnumerator PressWhenSeen(Button button, float readingSeconds)
    {
        pressing = true;
        if (readingSeconds > 0f) yield return new WaitForSecondsRealtime(readingSeconds);
        yield return new WaitUntil(() => !button || UiProbe.IsPressable(button.gameObject));
        yield return new WaitForSecondsRealtime(PressDelay);
        while (button && !UiProbe.IsPressable(button.gameObject)) yield return null;
        if (button)
        {
            var at = UiProbe.ScreenCentre(button.gameObject);
            EngineHost.Current.Input.SetFinger(fingerId, at, true);
            yield return null;
            EngineHost.Current.Input.SetFinger(fingerId, at, false);
        }
        pressing = false;
    }
}
