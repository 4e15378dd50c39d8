using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The demo mode of <c>--autoplay</c>: built-in players take every human seat, and the overlays press on by
/// themselves through their own buttons. The program sets <see cref="Enabled"/> before the first scene
/// loads; games start their autoplayers when it is set, and the tutorial and end windows read it when they open.
/// The flag belongs to the running host, so tests never share it.
/// </summary>
public sealed class Autoplay
{
    /// <summary>Real seconds an overlay stays on screen before the autoplayer presses its button, so a viewer sees it.</summary>
    public const float OverlayPressDelay = 1.5f;

    private bool enabled;

    private static Autoplay Current
    {
        get
        {
            var a = HostScoped<Autoplay>.Value;
            if (a == null) HostScoped<Autoplay>.Value = a = new Autoplay();
            return a;
        }
    }

    public static bool Enabled
    {
        get => Current.enabled;
        set => Current.enabled = value;
    }
}
