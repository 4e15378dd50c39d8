using Podium.Engine;

namespace Podium.Game.Games.Race;

/// <summary>
/// The tap-rhythm speed every side-scrolling race shares: the time between two presses sets a target speed
/// (quicker presses, higher target), the actual speed follows it by at most a fixed pace per physics step, and
/// a target not renewed for <see cref="DecaySeconds"/> falls to 0.
/// <para>A race's lane keeps its own speed, target and the time the target was last set; each physics step it
/// calls <see cref="Approach"/>, moves its <see cref="PieceStrip"/>s by its speed, and asks
/// <see cref="DecayDue"/> whether to drop the target. Presses call <see cref="TargetSpeed"/> with the time
/// since the previous press, both read from <see cref="Now"/>.</para>
/// </summary>
public static class RaceRhythm
{
    /// <summary>A target speed not renewed for this long drops to 0.</summary>
    public const float DecaySeconds = 1f;

    /// <summary>
    /// The scaled game clock in seconds. Inside a physics step it reads the physics clock, so steps one fixed
    /// step apart always see exactly one step between them, however many run in one frame.
    /// </summary>
    public static float Now => EngineHost.Current.Time.InFixedStep ? Time.fixedTime : Time.time;

    /// <summary>(1 − clamp(interval, 0, 1)) × limit: an interval of a second or more gives 0, an instant gives the limit.</summary>
    public static float TargetSpeed(float pressInterval, float speedLimit) =>
        (1f - Math.Clamp(pressInterval, 0f, 1f)) * speedLimit;

    /// <summary>One physics step of <paramref name="speed"/> towards <paramref name="target"/>, by at most <paramref name="pace"/>.</summary>
    public static float Approach(float speed, float target, float pace) =>
        MathF.Abs(target - speed) >= pace ? speed + MathF.Sign(target - speed) * pace : target;

    /// <summary>Whether a target set at <paramref name="lastSet"/> has run out by now.</summary>
    public static bool DecayDue(float lastSet) => Now - lastSet >= DecaySeconds;
}
