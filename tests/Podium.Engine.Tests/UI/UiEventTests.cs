/*
 * Checks how UiEvent and its int version call their handlers, both those bound to a target and
 * method name and those added as delegates. Counter is the bound target: it records the calls it
 * receives, or throws on demand. The host's error count and log show whether a problem was
 * reported, since Invoke itself is not expected to throw.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Engine.Tests.UI;

public class UiEventTests
{
    private sealed class Counter : Behaviour
    {
        public int count;
        public int last;
        public void Add() => count++;
        public void AddAmount(int n) => last = n;
        /// <summary>
        /// The exception is meant to be caught by the event and counted by the host, not to reach
        /// the test.
        /// </summary>
        public void Fail() => throw new InvalidOperationException("broken handler");
    }

    [Fact]
    public void Persistent_call_follows_its_target_into_an_instantiated_copy()
    {
        using var t = new TestHost();
        GameObject template = null;
        t.Load("S", _ =>
        {
            var canvas = UiFixture.Canvas();
            template = UiFixture.Rect("Card", canvas.transform, new Vector2(-300, 0), new Vector2(200, 200)).gameObject;
            template.AddComponent<Counter>();
            var button = UiFixture.Button("Press", template.transform, Vector2.Zero, new Vector2(200, 200));
            button.onClick.AddPersistentListener(template.GetComponent<Counter>(), nameof(Counter.Add));
            // This listener would raise an error if instantiating carried it into the copy, which
            // the error count of 0 below rules out.
            button.onClick.AddListener(() => throw new InvalidOperationException("run-time listeners stay with the template"));
        });
        var copy = GameObject.Instantiate(template, template.transform.parent);
        copy.rectTransform.anchoredPosition = new Vector2(300, 0);
        // The copy was moved to x = 300, clear of the template at -300, so the tap can land only
        // on the copy's button.
        t.Tap(copy.transform.Find("Press").gameObject);
        Assert.Equal(1, copy.GetComponent<Counter>().count);
        Assert.Equal(0, template.GetComponent<Counter>().count);
        Assert.Equal(0, t.Host.ErrorCount);
    }

    [Fact]
    public void Persistent_calls_run_before_listeners_and_a_failing_one_does_not_stop_the_rest()
    {
        using var t = new TestHost();
        Counter counter = null;
        t.Load("S", _ => counter = new GameObject("C").AddComponent<Counter>());
        var order = new List<string>();
        var e = new UiEvent();
        e.AddListener(() => order.Add("listener"));
        // Fail is registered ahead of Add, so a count of 1 proves that the calls continue after an
        // exception. The listener must still run as well, with exactly one error recorded.
        e.AddPersistentListener(counter, nameof(Counter.Fail));
        e.AddPersistentListener(counter, nameof(Counter.Add));
        e.Invoke();
        Assert.Equal(1, counter.count);
        Assert.Equal(new[] { "listener" }, order);
        Assert.Equal(1, t.Host.ErrorCount);
    }

    [Fact]
    public void Value_event_passes_its_value_or_the_fixed_argument_and_skips_destroyed_targets()
    {
        using var t = new TestHost();
        Counter a = null, b = null, gone = null;
        t.Load("S", _ =>
        {
            a = new GameObject("A").AddComponent<Counter>();
            b = new GameObject("B").AddComponent<Counter>();
            gone = new GameObject("Gone").AddComponent<Counter>();
        });
        var e = new UiEvent<int>();
        e.AddPersistentListener(a, nameof(Counter.AddAmount));
        // The fixed argument 7 replaces the event's value for this call, so Invoke(3) leaves b at
        // 7 while a receives 3.
        e.AddPersistentListener(b, nameof(Counter.AddAmount), 7);
        e.AddPersistentListener(gone, nameof(Counter.Add));
        // Destroying the target at once, after binding it, leaves the event holding a dead target
        // when it is invoked. That call must be skipped without an error.
        GameObject.DestroyImmediate(gone.gameObject);
        var seen = 0;
        e.AddListener(v => seen = v);
        e.Invoke(3);
        Assert.Equal((3, 7, 3), (a.last, b.last, seen));
        Assert.Equal(0, t.Host.ErrorCount);
    }

    [Fact]
    public void Missing_bound_method_is_reported_by_name()
    {
        using var t = new TestHost();
        Counter c = null;
        t.Load("S", _ => c = new GameObject("C").AddComponent<Counter>());
        var e = new UiEvent();
        // Binding takes the method as a string, so a wrong name passes the compiler and has to
        // show up in the log.
        e.AddPersistentListener(c, "NoSuchMethod");
        e.Invoke();
        Assert.Contains(t.Host.Log.Errors, line => line.Contains("NoSuchMethod"));
    }
}
