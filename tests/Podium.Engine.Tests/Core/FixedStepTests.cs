namespace Podium.Engine.Tests;

public class FixedStepTests
{
    private sealed class StepCounter : Behaviour
    {
        public int Steps;
        protected override void FixedUpdate() => Steps++;
    }

    /// <summary>Fixed steps in one frame of <paramref name="frameSeconds"/> real seconds at <paramref name="timeScale"/>.</summary>
    [Theory]
    [InlineData(1f, 0.02f, 1)]
    [InlineData(1f, 0.05f, 2)]
    [InlineData(1f, 0.1f, Clock.MaxFixedStepsPerFrame)]
    [InlineData(2f, 0.1f, Clock.MaxFixedStepsPerFrame)]
    [InlineData(1f, 1f, Clock.MaxFixedStepsPerFrame)]
    public void A_long_frame_catches_up_at_most_the_capped_number_of_steps_and_drops_the_rest(float timeScale, float frameSeconds, int steps)
    {
        using var t = new TestHost();
        StepCounter c = null;
        t.Load("S", _ => c = new GameObject("x").AddComponent<StepCounter>());
        t.Host.Step(Clock.FixedStep);
        c.Steps = 0;
        Time.timeScale = timeScale;
        t.Host.Step(frameSeconds);
        Assert.Equal(steps, c.Steps);

        // the backlog is gone: a normal frame after it runs its own step only
        Time.timeScale = 1f;
        c.Steps = 0;
        t.Host.Step(Clock.FixedStep);
        Assert.Equal(1, c.Steps);
    }
}
