/*
 * Checks that a behaviour prevented from starting gets its Start once it is ready, and before its
 * first Update. Each row of Readiness pairs a step that keeps the behaviour from running with a
 * step that lets it go. The test applies the first, runs frames that must leave no trace, applies
 * the second, and then reads the order of calls.
 */
using Podium.Engine;

namespace Podium.Engine.Tests.Core;

/// <summary>Start runs once, before the first Update, however a behaviour comes to be ready for it.</summary>
public class StartTests
{
    public sealed class Starter : Behaviour
    {
        public readonly List<string> Calls = new();
        protected override void Start() => Calls.Add("Start");
        protected override void Update() => Calls.Add("Update");
    }

    /// <summary>A scene with a cover object, and the behaviour under test.</summary>
    public sealed class Case
    {
        public GameObject Cover;
        public Starter Late;
    }

    public static TheoryData<string, Action<Case, EngineHost>, Action<Case, EngineHost>> Readiness => new()
    {
        { "its object is activated", (c, _) => c.Late.gameObject.SetActive(false), (c, _) => c.Late.gameObject.SetActive(true) },
        { "it is enabled", (c, _) => c.Late.enabled = false, (c, _) => c.Late.enabled = true },
        { "a hold on another tree is released", (c, h) => h.Hold.Hold(c.Cover), (_, h) => h.Hold.Release() },
        { "the hold's cover is destroyed", (c, h) => h.Hold.Hold(c.Cover), (c, _) => GameObject.DestroyImmediate(c.Cover) },
        { "a hold moves to its tree", (c, h) => h.Hold.Hold(c.Cover), (c, h) => h.Hold.Hold(c.Late.gameObject) },
    };

    [Theory]
    [MemberData(nameof(Readiness))]
    public void A_behaviour_kept_from_starting_starts_before_its_first_update_once_ready(string becomesReady, Action<Case, EngineHost> keep, Action<Case, EngineHost> release)
    {
        using var t = new TestHost();
        var c = new Case();
        t.Load("S", _ => c.Cover = new GameObject("cover"));
        t.Frames(3);
        // Added after the scene has already run some frames, so Start cannot come from the loading
        // of the scene. The keeping step follows at once, before any frame could start it.
        c.Late = new GameObject("late").AddComponent<Starter>();
        keep(c, t.Host);
        t.Frames(3);
        Assert.Empty(c.Late.Calls);

        release(c, t.Host);
        t.Frames(2);

        // Two frames give one Start and two Updates, so Start and the first Update share a frame.
        // A second Start or a skipped Update would break the sequence.
        Assert.True(c.Late.Calls.SequenceEqual(new[] { "Start", "Update", "Update" }), $"{becomesReady}: {string.Join(", ", c.Late.Calls)}");
    }
}
