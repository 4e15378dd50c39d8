using System.Numerics;
using Podium.Engine;

namespace Podium.Engine.Tests.Animation;

/// <summary>One object with an animator and an event recorder in a loaded scene.</summary>
public sealed class AnimatorFixture : IDisposable
{
    public AnimatorFixture(AnimatorController controller, Action<GameObject> extra = null)
    {
        Test = new TestHost();
        Test.Load("Anim", _ =>
        {
            Object = new GameObject("Animated");
            extra?.Invoke(Object);
            Recorder = Object.AddComponent<EventRecorder>();
            Animator = Object.AddComponent<Animator>();
            Animator.controller = controller;
        });
    }

    public TestHost Test { get; }
    public GameObject Object { get; private set; }
    public Animator Animator { get; private set; }
    public EventRecorder Recorder { get; private set; }

    /// <summary>A controller with a single state playing <paramref name="clip"/>.</summary>
    public static AnimatorController OneState(AnimationClip clip, float speed = 1f)
    {
        var c = new AnimatorController("one");
        c.AddState("Only", clip, speed);
        return c;
    }

    /// <summary>A clip moving the object's x from 0 to 100 over one second.</summary>
    public static AnimationClip Slide(bool loop = false) =>
        new AnimationClip("slide", 1f, loop).AddPositionTrack("", (0f, Vector2.Zero), (1f, new Vector2(100, 0)));

    public void Dispose() => Test.Dispose();
}
