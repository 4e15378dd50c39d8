namespace Podium.Engine;

/// <summary>
/// The host's clocks. Scaled time advances by the frame's real time × <see cref="timeScale"/>; real time
/// ignores the scale. Inside a fixed step <see cref="deltaTime"/> reads the fixed step.
/// </summary>
public sealed class Clock
{
    /// <summary>The physics step, in scaled seconds.</summary>
    public const float FixedStep = 0.02f;
    /// <summary>At most this many fixed steps run in one frame, so a slow frame never snowballs.</summary>
    public const int MaxFixedStepsPerFrame = 5;
    /// <summary>A frame longer than this (a stall, a debugger) counts as this long.</summary>
    public const float MaxFrameSeconds = 0.1f;

    private const double StepSlack = 1e-6;

    private float frameDelta, unscaledFrameDelta;
    private double accumulator;

    public float timeScale { get; set; } = 1f;
    public double time { get; private set; }
    public double unscaledTime { get; private set; }
    public double realtimeSinceStartup => unscaledTime;
    public double fixedTime { get; private set; }
    public int frameCount { get; private set; }
    public bool InFixedStep { get; internal set; }
    public float deltaTime => InFixedStep ? FixedStep : frameDelta;
    public float unscaledDeltaTime => unscaledFrameDelta;
    public float fixedDeltaTime => FixedStep;

    /// <summary>Starts a frame; an unscaled one (the program held under a cover) leaves the scaled clock where it was.</summary>
    internal void BeginFrame(float realSeconds, bool scaled = true)
    {
        var dt = Math.Clamp(realSeconds, 0f, MaxFrameSeconds);
        unscaledFrameDelta = dt;
        frameDelta = scaled ? dt * Math.Max(0f, timeScale) : 0f;
        unscaledTime += dt;
        time += frameDelta;
        accumulator += frameDelta;
        frameCount++;
    }

    /// <summary>Takes one fixed step off the accumulator when one is due.</summary>
    internal bool TryTakeFixedStep(int stepsSoFar)
    {
        // a hair of slack so that frames summing to a whole step in float arithmetic count as one
        if (accumulator + StepSlack < FixedStep) return false;
        if (stepsSoFar >= MaxFixedStepsPerFrame)
        {
            accumulator %= FixedStep;
            return false;
        }
        accumulator = Math.Max(0, accumulator - FixedStep);
        fixedTime += FixedStep;
        return true;
    }
}
