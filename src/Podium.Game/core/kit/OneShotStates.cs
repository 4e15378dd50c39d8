using Podium.Engine;

namespace Podium.Game;

/// <summary>Animator states that play once on a trigger and then rest.</summary>
public static class OneShotStates
{
    /// <summary>
    /// A state (named <paramref name="state"/>, else after <paramref name="trigger"/>) that plays <paramref name="clip"/>
    /// once whenever the trigger fires, from any state (so a new trigger cuts the last one short), and goes back to
    /// <paramref name="rest"/> at its end.
    /// </summary>
    public static void AddOneShot(this AnimatorController c, string rest, string trigger, AnimationClip clip, string state = null)
    {
        state ??= trigger;
        c.AddState(state, clip);
        c.AddAnyStateTransition(state, Condition.Trigger(trigger));
        c.AddTransition(state, rest, true, 1f);
    }
}
