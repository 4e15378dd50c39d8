/*
 * Checks that a coroutine yielding a value that is no wait is not stuck: the engine logs one error
 * naming the behaviour and routine, then resumes it as if it had yielded for a frame.
 */
using System.Collections;

namespace Podium.Engine.Tests;

public class UnknownYieldTests
{
    private sealed class Yielder : Behaviour
    {
        public bool Done;

        public IEnumerator YieldsAValue(object value)
        {
            yield return value;
            Done = true;
        }
    }

    /// <summary>Values that are no wait: a number where a wait was meant.</summary>
    public static TheoryData<object> NoWaits() => new() { 0, 1f, "later" };

    [Theory]
    [MemberData(nameof(NoWaits))]
    public void A_routine_yielding_no_wait_logs_an_error_naming_it_and_goes_on_next_frame(object value)
    {
        using var t = new TestHost();
        Yielder y = null;
        t.Load("S", _ => y = new GameObject("x").AddComponent<Yielder>());
        y.StartCoroutine(y.YieldsAValue(value));
        t.Frames(2);
        Assert.True(y.Done);
        // Exactly one error, though two frames ran, so the bad value is reported once and not
        // again on each frame.
        var error = Assert.Single(t.Host.Log.Errors);
        Assert.Contains("Yielder.YieldsAValue", error);
    }
}
