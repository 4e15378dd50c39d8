/*
 * Forwards to the current host's generator, looked up on each call, so int, float and value draws
 * advance one shared sequence.
 */
namespace Podium.Engine;

/// <summary>The running host's random generator, for game code.</summary>
public static class Rand
{
    /// <summary>
    /// The upper bound is exclusive: Range(0, 3) gives 0, 1 or 2.
    /// </summary>
    public static int Range(int a, int b) => EngineHost.Current.Random.Range(a, b);
    public static float Range(float a, float b) => EngineHost.Current.Random.Range(a, b);
    public static float value => EngineHost.Current.Random.value;
    public static void InitState(int seed) => EngineHost.Current.Random.InitState(seed);
}
