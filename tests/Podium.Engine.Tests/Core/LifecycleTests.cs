/*
 * Checks when the engine calls a behaviour's lifecycle methods, and how timers, scene loads, fixed
 * steps and copies of objects fit in with them. Small private behaviours record what happens to
 * them in lists, counters or flags. A test builds them inside a load callback, moves time on
 * through the TestHost, and compares the record with the expected order. Recorder writes to a
 * static list, so each test that uses it puts a new list in place before loading.
 */
using System.Collections;
using Podium.Engine;

namespace Podium.Engine.Tests.Core;

public class LifecycleTests
{
    private sealed class Recorder : Behaviour
    {
        /// <summary>
        /// Shared by all recorders, so that one list shows how the calls of several objects
        /// interleave. It must be set before a Recorder wakes, or the Add fails on null. xUnit runs
        /// the tests of one class one after another, so they do not write into each other's list.
        /// </summary>
        public static List<string> Calls;
        public string Label = "r";
        protected override void Awake() => Calls.Add(Label + ".Awake");
        protected override void OnEnable() => Calls.Add(Label + ".OnEnable");
        protected override void Start() => Calls.Add(Label + ".Start");
        protected override void Update() => Calls.Add(Label + ".Update");
        protected override void FixedUpdate() => Calls.Add(Label + ".FixedUpdate");
        protected override void LateUpdate() => Calls.Add(Label + ".LateUpdate");
        protected override void OnDisable() => Calls.Add(Label + ".OnDisable");
        protected override void OnDestroy() => Calls.Add(Label + ".OnDestroy");
    }

    [Fact]
    public void Scene_objects_awake_after_the_whole_scene_is_built_then_start_before_first_update()
    {
        using var t = new TestHost();
        Recorder.Calls = new List<string>();
        t.Load("S", _ =>
        {
            var a = new GameObject("a").AddComponent<Recorder>();
            // The label is set after AddComponent returns, yet the expected entry is "a.Awake" and
            // not "r.Awake". That works only because Awake waits until the load callback has
            // ended.
            a.Label = "a";
            Recorder.Calls.Add("built a");
            var b = new GameObject("b").AddComponent<Recorder>();
            b.Label = "b";
        });
        Assert.Equal(new[] { "built a", "a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable" }, Recorder.Calls);
        Recorder.Calls.Clear();
        t.Frames(1);
        // Fixed steps are left out because their number in a frame depends on the time passed and
        // not on the frame itself. The rest shows each phase going through both objects before the
        // next phase begins.
        Assert.Equal(new[] { "a.Start", "b.Start", "a.Update", "b.Update", "a.LateUpdate", "b.LateUpdate" },
            Recorder.Calls.Where(c => !c.EndsWith("FixedUpdate")));
    }

    /// <summary>
    /// The overrides sit in an abstract base, and the derived class adds only LateUpdate. An engine
    /// that looked for callbacks only on the concrete type would miss Update and FixedUpdate.
    /// </summary>
    private abstract class TickingBase : Behaviour
    {
        public readonly List<string> Calls = new();
        protected override void Update() => Calls.Add("Update");
        protected override void FixedUpdate() => Calls.Add("FixedUpdate");
    }

    private sealed class InheritsTicks : TickingBase
    {
        protected override void LateUpdate() => Calls.Add("LateUpdate");
    }

    private sealed class OnlyFocus : Behaviour
    {
        /// <summary>
        /// Stays null until the callback comes. Assert.False fails on null as well as on true, so
        /// the test cannot pass without the call.
        /// </summary>
        public bool? Focused;
        protected internal override void OnApplicationFocus(bool focused) => Focused = focused;
    }

    [Fact]
    public void Frame_callbacks_declared_by_a_base_class_run_and_a_behaviour_without_any_still_hears_focus()
    {
        using var t = new TestHost();
        InheritsTicks ticks = null;
        OnlyFocus focus = null;
        t.Load("S", _ =>
        {
            ticks = new GameObject("ticks").AddComponent<InheritsTicks>();
            focus = new GameObject("focus").AddComponent<OnlyFocus>();
        });
        t.Seconds(0.1f);
        Assert.Contains("FixedUpdate", ticks.Calls);
        // Several frames run in 0.1 s. Only the first two entries other than fixed steps are
        // compared, which are the first frame's pair.
        Assert.Equal(new[] { "Update", "LateUpdate" }, ticks.Calls.Where(c => c != "FixedUpdate").Take(2));
        t.Host.BroadcastFocus(false);
        Assert.False(focus.Focused);
    }

    [Fact]
    public void Inactive_object_awakes_on_first_activation_and_deactivation_disables()
    {
        using var t = new TestHost();
        Recorder.Calls = new List<string>();
        GameObject go = null;
        t.Load("S", _ =>
        {
            go = new GameObject("x");
            // Deactivated before the component is added, so the behaviour has no active moment in
            // which it could wake.
            go.SetActive(false);
            go.AddComponent<Recorder>();
        });
        Assert.Empty(Recorder.Calls);
        go.SetActive(true);
        go.SetActive(false);
        // There is no "r.Start", because no frame runs between activation and deactivation.
        Assert.Equal(new[] { "r.Awake", "r.OnEnable", "r.OnDisable" }, Recorder.Calls);
    }

    [Fact]
    public void Destroy_waits_for_end_of_frame_and_destroyed_reads_as_null()
    {
        using var t = new TestHost();
        Recorder.Calls = new List<string>();
        Recorder r = null;
        t.Load("S", _ => r = new GameObject("x").AddComponent<Recorder>());
        GameObject.Destroy(r.gameObject);
        // Destroy only marks the object. It still compares as alive until EndFrame carries the
        // destruction out.
        Assert.True(r != null);
        t.Host.EndFrame();
        // The variable still refers to the C# object. The comparison is true because the engine's
        // own equality treats a destroyed object as null.
        Assert.True(r == null);
        Assert.Equal(new[] { "r.Awake", "r.OnEnable", "r.OnDisable", "r.OnDestroy" }, Recorder.Calls);
    }

    private sealed class Routine : Behaviour
    {
        public int Ticks;
        public bool RealDone, ScaledDone, Fired;
        public IEnumerator Counting()
        {
            // The loop has no end of its own, so Ticks stops growing only when something outside
            // stops the routine.
            while (true)
            {
                Ticks++;
                yield return null;
            }
        }
        public IEnumerator Real() { yield return new WaitForSecondsRealtime(0.5f); RealDone = true; }
        public IEnumerator Scaled() { yield return new WaitForSeconds(0.5f); ScaledDone = true; }
        public void Fire() => Fired = true;
    }

    [Fact]
    public void Deactivation_stops_timed_routines_but_not_delayed_calls()
    {
        using var t = new TestHost();
        Routine r = null;
        t.Load("S", _ => r = new GameObject("x").AddComponent<Routine>());
        r.StartCoroutine(r.Counting());
        r.Invoke(nameof(Routine.Fire), 0.1f);
        t.Frames(3);
        var ticks = r.Ticks;
        r.gameObject.SetActive(false);
        // 0.2 s is past the 0.1 s delay, so the call comes due while the object is inactive. The
        // routine would have ticked in every one of these frames had it survived.
        t.Seconds(0.2f);
        Assert.Equal(ticks, r.Ticks);
        Assert.True(r.Fired);
    }

    [Fact]
    public void At_time_scale_zero_real_waits_finish_and_scaled_waits_and_delayed_calls_do_not()
    {
        using var t = new TestHost();
        Routine r = null;
        t.Load("S", _ => r = new GameObject("x").AddComponent<Routine>());
        r.StartCoroutine(r.Real());
        r.StartCoroutine(r.Scaled());
        r.Invoke(nameof(Routine.Fire), 0.1f);
        // Set after the waits have started, so the change has to reach waits already under way as
        // well as new ones.
        Time.timeScale = 0;
        t.Seconds(1f);
        Assert.True(r.RealDone);
        Assert.False(r.ScaledDone);
        Assert.False(r.Fired);
        Time.timeScale = 1;
        // The second at scale zero counted for nothing, so the scaled wait still needs its full
        // 0.5 s. 0.6 s covers that and the 0.1 s delayed call.
        t.Seconds(0.6f);
        Assert.True(r.ScaledDone);
        Assert.True(r.Fired);
    }

    [Fact]
    public void Cancelled_delayed_call_never_runs()
    {
        using var t = new TestHost();
        Routine r = null;
        t.Load("S", _ => r = new GameObject("x").AddComponent<Routine>());
        r.Invoke(nameof(Routine.Fire), 0.1f);
        // Proves that a call was pending. Without this check the test would also pass if Invoke
        // had never scheduled anything.
        Assert.True(r.IsInvoking(nameof(Routine.Fire)));
        r.CancelInvoke(nameof(Routine.Fire));
        t.Seconds(0.5f);
        Assert.False(r.Fired);
    }

    [Fact]
    public void Scene_load_happens_at_end_of_frame_and_keeps_persistent_objects()
    {
        using var t = new TestHost();
        GameObject keep = null, lose = null;
        // The scene must be registered under its name before LoadScene can ask for it. Its builder
        // runs only when the switch happens.
        t.Host.SceneManager.Register("B", _ => new GameObject("b"));
        t.Load("A", _ =>
        {
            keep = new GameObject("keep");
            lose = new GameObject("lose");
        });
        keep.DontDestroyOnLoad();
        t.Host.SceneManager.LoadScene("B");
        // LoadScene only notes the request. The old scene stays active until the frame run on the
        // next line ends.
        Assert.Equal("A", t.Host.SceneManager.ActiveScene.name);
        t.Frames(1);
        Assert.Equal("B", t.Host.SceneManager.ActiveScene.name);
        // An object used as a condition is true while it is alive, so these two lines tell the
        // kept object from the destroyed one.
        Assert.True(keep);
        Assert.False(lose);
        Assert.NotNull(GameObject.Find("b"));
    }

    [Fact]
    public void Fixed_steps_do_not_depend_on_frame_rate()
    {
        // Both runs cover one second: 30 frames of 1/30 s and 120 frames of 1/120 s. Each has a
        // host of its own, so no leftover time passes from one run to the other.
        int Count(float frame, int frames)
        {
            using var t = new TestHost();
            var n = new int[1];
            // The behaviour gets the test's one-element array, so its steps can be read from
            // outside. It is assigned during the load, before a fixed step could meet a null
            // array.
            t.Load("S", _ => new GameObject("x").AddComponent<FixedCounter>().Count = n);
            for (var i = 0; i < frames; i++) t.Host.Step(frame);
            return n[0];
        }
        Assert.Equal(Count(1f / 30f, 30), Count(1f / 120f, 120));
    }

    private sealed class FixedCounter : Behaviour
    {
        public int[] Count;
        protected override void FixedUpdate() => Count[0]++;
    }

    /// <summary>
    /// Holds both kinds of reference a copy has to redirect: a direct field, and an entry inside a
    /// list.
    /// </summary>
    private sealed class Holder : Behaviour
    {
        public GameObject Child;
        public List<Holder> Peers = new();
    }

    [Fact]
    public void Instantiate_points_internal_references_into_the_copy()
    {
        using var t = new TestHost();
        Holder original = null;
        t.Load("S", _ =>
        {
            original = new GameObject("tpl").AddComponent<Holder>();
            original.Child = new GameObject("child", original.transform);
            // The template lists itself, so the copy's list must end up holding the copy. A list
            // copied entry by entry without redirection would still point at the template.
            original.Peers.Add(original);
        });
        var copy = GameObject.Instantiate(original);
        Assert.NotSame(original, copy);
        Assert.Same(copy.transform.GetChild(0).gameObject, copy.Child);
        Assert.Same(copy, copy.Peers[0]);
        // The list itself must be new too, or adding a peer to the copy would change the template.
        Assert.NotSame(original.Peers, copy.Peers);
    }

    private sealed class AwakeProbe : Behaviour
    {
        public GameObject Child;
        /// <summary>
        /// -1 means Awake has not run, which tells that case apart from an Awake that saw no
        /// children (0).
        /// </summary>
        public int ChildrenAtAwake = -1;
        public bool ChildWasOwnAtAwake;
        protected override void Awake()
        {
            ChildrenAtAwake = transform.childCount;
            // True only if Child already points at the copy's own child. A reference still aimed
            // at the template's child would have the template as its parent.
            ChildWasOwnAtAwake = Child != null && Child.transform.parent == transform;
        }
    }

    [Fact]
    public void Instantiate_wakes_the_copy_only_after_its_children_and_references_exist()
    {
        using var t = new TestHost();
        AwakeProbe original = null;
        t.Load("S", _ =>
        {
            original = new GameObject("tpl").AddComponent<AwakeProbe>();
            original.Child = new GameObject("child", original.transform);
        });
        var copy = GameObject.Instantiate(original);
        Assert.Equal(1, copy.ChildrenAtAwake);
        Assert.True(copy.ChildWasOwnAtAwake);
    }
}
