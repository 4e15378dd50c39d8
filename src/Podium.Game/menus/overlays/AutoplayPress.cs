using System.Collections;
using Podium.Engine;

namespace Podium.Game;

/// <summary>How the autoplayer presses an overlay's button: as a person would, once it can be pressed and has been seen.</summary>
public static class AutoplayPress
{
    /// <summary>Real seconds an overlay stays on screen before the autoplayer presses its button, so a viewer sees it.</summary>
    public const float OverlayPressDelay = 1.5f;

    /// <summary>Whether this run is a demo in which built-in players take the human seats (<c>--autoplay</c>).</summary>
    public static bool Enabled => GameManager.Instance && GameManager.Instance.m_autoplay;

    /// <summary>Waits (real time, so a pause cannot hold it) until the button takes presses, lets it show, then clicks it.</summary>
    public static IEnumerator After(Button button)
    {
        yield return new WaitUntil(() => !button || button.interactable);
        yield return new WaitForSecondsRealtime(OverlayPressDelay);
        while (button && !button.interactable) yield return null;
        if (button) button.onClick.Invoke();
    }
}
