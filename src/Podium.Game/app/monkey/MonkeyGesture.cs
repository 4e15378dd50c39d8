using Podium.Engine;

namespace Podium.Game;

/// <summary>One thing the monkey does with a device over a few frames: press, hold or move, then let go.</summary>
public abstract class MonkeyGesture
{
    private readonly float length;
    private float elapsed;

    protected MonkeyGesture(float seconds) => length = seconds;

    /// <summary>How far through the gesture this frame is, 0..1.</summary>
    protected float Progress => length <= 0f ? 1f : Math.Clamp(elapsed / length, 0f, 1f);

    /// <summary>Feeds this frame of the gesture; returns true once it has let go.</summary>
    public bool Step(InputState input, float frameSeconds)
    {
        if (elapsed >= length)
        {
            Release(input);
            return true;
        }
        Hold(input);
        elapsed += frameSeconds;
        return false;
    }

    /// <summary>Holds (or moves) the device for this frame.</summary>
    protected abstract void Hold(InputState input);

    /// <summary>Lets go of the device.</summary>
    public abstract void Release(InputState input);
}
