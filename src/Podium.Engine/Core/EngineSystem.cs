namespace Podium.Engine;

/// <summary>
/// A part of the engine that runs every frame beside the behaviours (pointer routing, physics, animation,
/// particles). Order within a frame: <see cref="EarlyUpdate"/> (after input, before fixed steps),
/// <see cref="FixedStep"/> per fixed step (after the behaviours' FixedUpdate), <see cref="Update"/> (after
/// Update and timed routines), <see cref="LateUpdate"/> (after the behaviours' LateUpdate).
/// </summary>
public abstract class EngineSystem
{
    protected internal EngineHost Host { get; internal set; }
    protected internal virtual void EarlyUpdate() { }
    protected internal virtual void FixedStep(float dt) { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void SceneUnloaded(Scene scene) { }
    protected internal virtual void ObjectDestroyed(GameObject go) { }
}
