namespace Podium.Engine;

/// <summary>
/// A state of a state machine: a clip played at <see cref="speed"/> (times the float parameter
/// <see cref="speedParameter"/> when set) and the transitions that leave it. With <see cref="writeDefaults"/>
/// the values other states animate and this one does not go back to their defaults while it plays.
/// </summary>
public sealed class AnimatorState
{
    internal readonly List<AnimatorTransition> transitions = new();

    internal AnimatorState(string name, AnimationClip clip, float speed)
    {
        this.name = name;
        this.clip = clip;
        this.speed = speed;
    }

    public string name { get; }
    public AnimationClip clip;
    public float speed;
    public string speedParameter;
    public bool writeDefaults = true;
    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    public override string ToString() => name;
}
