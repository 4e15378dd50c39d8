namespace Podium.Engine;

/// <summary>
/// A way from one state (or from any state) to <see cref="destination"/>. With <see cref="hasExitTime"/> it
/// waits until the source state's normalized time reaches <see cref="exitTime"/>; then (or at once without
/// exit time) it is taken when all its conditions hold, cross-fading over <see cref="duration"/> seconds.
/// </summary>
public sealed class AnimatorTransition
{
    internal AnimatorTransition(AnimatorState source, AnimatorState destination, bool hasExitTime, float exitTime, float duration, Condition[] conditions)
    {
        this.source = source;
        this.destination = destination;
        this.hasExitTime = hasExitTime;
        this.exitTime = exitTime;
        this.duration = Math.Max(0f, duration);
        this.conditions = conditions ?? Array.Empty<Condition>();
    }

    /// <summary>Null for a transition from any state.</summary>
    public AnimatorState source { get; }
    public AnimatorState destination { get; }
    public bool hasExitTime;
    public float exitTime;
    public float duration;
    public Condition[] conditions;
    /// <summary>For a transition from any state: whether it may restart the state it leads to.</summary>
    public bool canTransitionToSelf = true;
}
