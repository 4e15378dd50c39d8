/*
 * Gives static access to the current host's clock, with the time totals cast to float.
 */
namespace Podium.Engine;

/// <summary>The running host's clocks, for game code.</summary>
public static class Time
{
    /// <summary>
    /// Looked up on each access rather than kept, so a change of current host shows at the next
    /// read.
    /// </summary>
    private static Clock C => EngineHost.Current.Time;
    public static float deltaTime => C.deltaTime;
    public static float unscaledDeltaTime => C.unscaledDeltaTime;
    public static float fixedDeltaTime => C.fixedDeltaTime;
    public static float time => (float)C.time;
    public static float unscaledTime => (float)C.unscaledTime;
    public static float realtimeSinceStartup => (float)C.realtimeSinceStartup;
    public static float fixedTime => (float)C.fixedTime;
    public static int frameCount => C.frameCount;
    /// <summary>
    /// Setting this changes the host's own clock, shared by its other readers.
    /// </summary>
    public static float timeScale { get => C.timeScale; set => C.timeScale = value; }
}
