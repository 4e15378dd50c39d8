/*
 * Pins down what AnimationCurve.Evaluate returns on keys, between them and beyond the ends, for
 * each way of building a curve used here. A table of readings names a curve, and the theory builds
 * it from that name.
 */
using Podium.Engine;

namespace Podium.Engine.Tests.Animation;

public class AnimationCurveTests
{
    /// <summary>
    /// Outside its keys a curve holds the end value unless it wraps: looping turns 2.25 into 0.25,
    /// ping-pong turns 1.25 into 0.75. Ease at 0.25 is 3·0.0625 − 2·0.015625 = 0.15625. Steps keep
    /// the old value until the next key is reached.
    /// </summary>
    public static TheoryData<string, float, float> Readings => new()
    {
        { "linear", 0f, 10f },
        { "linear", 0.5f, 15f },
        { "linear", 1f, 20f },
        { "linear", -1f, 10f },
        { "linear", 3f, 20f },
        { "ease", 0.5f, 0.5f },
        { "ease", 0.25f, 0.15625f },
        { "points", 1.5f, 5f },
        { "points", 2f, 0f },
        { "steps", 0.99f, 0f },
        { "steps", 1f, 1f },
        { "loop", 2.25f, 0.25f },
        { "pingpong", 1.25f, 0.75f },
        { "single", 42f, 7f },
        { "empty", 1f, 0f },
    };

    [Theory]
    [MemberData(nameof(Readings))]
    public void Curve_reads_the_expected_value_at_keys_between_and_outside(string curve, float time, float expected)
    {
        var c = curve switch
        {
            "linear" => AnimationCurve.Linear(0, 10, 1, 20),
            "ease" => AnimationCurve.EaseInOut(0, 0, 1, 1),
            "points" => AnimationCurve.Points((0, 0), (1, 10), (2, 0)),
            "steps" => AnimationCurve.Steps((0, 0), (1, 1), (2, 0)),
            "loop" => new AnimationCurve(AnimationCurve.Linear(0, 0, 1, 1).keys) { postWrapMode = WrapMode.Loop },
            "pingpong" => new AnimationCurve(AnimationCurve.Linear(0, 0, 1, 1).keys) { postWrapMode = WrapMode.PingPong },
            "single" => new AnimationCurve(new Keyframe(3, 7)),
            _ => new AnimationCurve(),
        };
        Assert.Equal(expected, c.Evaluate(time), 4);
    }

    [Fact]
    public void Keys_added_out_of_order_are_read_in_time_order()
    {
        var c = new AnimationCurve();
        c.AddKey(new Keyframe(1, 1, 1, 1));
        // Added second but earlier in time, so it must become index 0.
        c.AddKey(new Keyframe(0, 0, 1, 1));
        Assert.Equal(0.5f, c.Evaluate(0.5f), 4);
        Assert.Equal(0f, c[0].time);
    }
}
