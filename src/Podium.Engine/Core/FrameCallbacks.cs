namespace Podium.Engine;

/// <summary>The per-frame callbacks a behaviour's class overrides; the frame loop skips a behaviour for the others.</summary>
[Flags]
internal enum FrameCallbacks
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
}
