namespace Podium.Engine;

/// <summary>Base of the things a timed routine can yield. Yielding null waits for the next frame.</summary>
public abstract class YieldInstruction { }

/// <summary>Waits the given seconds of scaled time (frozen while the time scale is 0).</summary>
public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    public float Seconds { get; } = seconds;
}

/// <summary>Waits the given seconds of real time (runs on while the time scale is 0).</summary>
public sealed class WaitForSecondsRealtime(float seconds) : YieldInstruction
{
    public float Seconds { get; } = seconds;
}

/// <summary>Waits until just after the next fixed (physics) step.</summary>
public sealed class WaitForFixedUpdate : YieldInstruction { }

/// <summary>Waits until the frame has been drawn.</summary>
public sealed class WaitForEndOfFrame : YieldInstruction { }

/// <summary>Waits, checking each frame, until the condition holds.</summary>
public sealed class WaitUntil(Func<bool> condition) : YieldInstruction
{
    public Func<bool> Condition { get; } = condition;
}
