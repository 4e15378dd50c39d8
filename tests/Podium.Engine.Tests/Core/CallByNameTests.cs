/*
 * Checks calls made by method name through SendMessage and StartCoroutine: which argument arrives,
 * what is logged when it does not fit, and how an exception from the called method is reported.
 * Each test takes a new host and Receiver from Host(), makes the same call three times, then
 * compares the receiver's list or the host's error log with three entries. Host() hands the host
 * over to its caller, which disposes of it.
 */
using System.Collections;

namespace Podium.Engine.Tests;

/// <summary>Methods called by name reach the method the same way every time, whatever their shape.</summary>
public class CallByNameTests
{
    private sealed class Receiver : Behaviour
    {
        public readonly List<object> Calls = new();

        public void Tick() => Calls.Add("tick");
        public void Take(string text) => Calls.Add(text);
        public void Count(int n) => Calls.Add(n);
        public void Boom() => throw new InvalidOperationException("boom");

        public IEnumerator Routine()
        {
            Calls.Add("routine");
            yield break;
        }
    }

    private static (TestHost, Receiver) Host()
    {
        var t = new TestHost();
        Receiver r = null;
        // The receiver is created inside the load callback and carried out through the captured
        // variable, so r is set only once Load has run the callback.
        t.Load("S", _ => r = new GameObject("x").AddComponent<Receiver>());
        return (t, r);
    }

    public static TheoryData<string, object, object> Calls() => new()
    {
        { "Tick", null, "tick" },
        { "Take", "word", "word" },
        { "Count", 3, 3 },
    };

    // the first call and the later ones go different ways in the runtime's reflection, so each is made three times
    [Theory]
    [MemberData(nameof(Calls))]
    public void A_method_called_by_name_again_and_again_gets_its_argument_each_time(string method, object argument, object seen)
    {
        var (t, r) = Host();
        using (t)
        {
            for (var i = 0; i < 3; i++) Assert.True(r.SendMessage(method, argument));
            Assert.Equal(new[] { seen, seen, seen }, r.Calls);
            Assert.Empty(t.Host.Log.Errors);
        }
    }

    [Fact]
    public void An_argument_the_method_cannot_take_is_an_error_each_time_and_never_reaches_it()
    {
        var (t, r) = Host();
        using (t)
        {
            for (var i = 0; i < 3; i++) r.SendMessage("Take", 5);
            Assert.Empty(r.Calls);
            // All three failures must be logged. One that was reported only the first time would
            // give a count of 1.
            Assert.Equal(3, t.Host.Log.Errors.Count(e => e.Contains(nameof(ArgumentException))));
        }
    }

    [Fact]
    public void What_a_method_called_by_name_throws_is_reported_as_itself_each_time()
    {
        var (t, r) = Host();
        using (t)
        {
            for (var i = 0; i < 3; i++) r.SendMessage("Boom");
            // Reflection wraps what a called method throws in a TargetInvocationException. The
            // message must start with the inner exception's type, so the wrapper has to be taken
            // off before logging.
            Assert.Equal(3, t.Host.Log.Errors.Count(e => e.StartsWith("Unhandled InvalidOperationException in Receiver") && e.Contains("boom")));
        }
    }

    [Fact]
    public void A_routine_started_by_name_runs_each_time()
    {
        var (t, r) = Host();
        using (t)
        {
            for (var i = 0; i < 3; i++) Assert.NotNull(r.StartCoroutine(nameof(Receiver.Routine)));
            t.Frames(1);
            Assert.Equal(new object[] { "routine", "routine", "routine" }, r.Calls);
        }
    }
}
