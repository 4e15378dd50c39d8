namespace Podium.Engine;

/// <summary>A component the <see cref="AnimationSystem"/> moves on once per frame.</summary>
internal interface IAnimationPlayer
{
    void Tick();
}
