namespace Podium.Engine;

/// <summary>A snapshot of an animator's current state.</summary>
public readonly record struct AnimatorStateInfo(string name, float normalizedTime, float length, bool loop)
{
    public bool IsName(string stateName) => name == stateName;
}
