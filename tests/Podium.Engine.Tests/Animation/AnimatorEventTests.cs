/*
 * Checks when, how often and in what order animation events reach the methods of an EventRecorder
 * on the animated object. Most tests build a clip with events, play it as the only state of an
 * AnimatorFixture, step time and then read the recorder's calls. The cases cover speed, long
 * frames, loops, arguments, missing receivers, deactivation from inside an event, and skipping to
 * the end.
 */
using Podium.Engine;

namespace Podium.Engine.Tests.Animation;

public class AnimatorEventTests
{
    /// <summary>
    /// Events sit on the very first and last moment as well as the middle, since the two ends are
    /// the easiest to miss or fire twice.
    /// </summary>
    private static AnimationClip ClipWithEvents(bool loop = false) =>
        new AnimationClip("events", 1f, loop).AddEvent(0f, "Begin").AddEvent(0.5f, "Middle").AddEvent(1f, "End");

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(2f, 1f)]
    [InlineData(1f, 2f)]
    public void Each_event_fires_once_at_its_time_scaled_by_the_speeds(float stateSpeed, float animatorSpeed)
    {
        using var f = new AnimatorFixture(AnimatorFixture.OneState(ClipWithEvents(), stateSpeed));
        f.Animator.speed = animatorSpeed;
        // Far longer than the clip, so an event that fired again after the end would be counted.
        f.Test.Seconds(3f);
        var rate = stateSpeed * animatorSpeed;
        foreach (var (name, at) in new[] { ("Begin", 0f), ("Middle", 0.5f), ("End", 1f) })
        {
            Assert.Equal(1, f.Recorder.Count(name));
            var fired = f.Recorder.Calls.Single(c => c.name == name).time;
            // An event may come up to one frame late but not early. At rate 2, Middle is due at
            // 0.25 s and End at 0.5 s.
            Assert.InRange(fired, at / rate, at / rate + TestHost.Frame + 1e-3f);
        }
    }

    [Fact]
    public void Events_inside_one_long_frame_all_fire_in_time_order()
    {
        // Added out of order on purpose, so firing in the order of adding would fail.
        var clip = new AnimationClip("quick", 1f).AddEvent(0.06f, "Late").AddEvent(0.02f, "Early").AddEvent(0.04f, "Middle");
        using var f = new AnimatorFixture(AnimatorFixture.OneState(clip));
        f.Test.Host.Step(0.01f);
        // This single step runs past 0.02, 0.04 and 0.06 s together.
        f.Test.Host.Step(0.09f);
        Assert.Equal(new[] { "Early", "Middle", "Late" }, f.Recorder.Calls.Select(c => c.name));
    }

    [Fact]
    public void Looping_clip_fires_its_events_once_per_loop()
    {
        using var f = new AnimatorFixture(AnimatorFixture.OneState(new AnimationClip("loop", 0.5f, true).AddEvent(0.25f, "Middle")));
        // The event falls at 0.25, 0.75, 1.25 and 1.75 s. The fifth would come at 2.25 s, after
        // the run ends.
        f.Test.Seconds(2.1f);
        Assert.Equal(4, f.Recorder.Count("Middle"));
    }

    [Fact]
    public void Speed_zero_holds_the_clip_and_its_events_until_resumed()
    {
        using var f = new AnimatorFixture(AnimatorFixture.OneState(ClipWithEvents()));
        f.Test.Seconds(0.25f);
        f.Animator.speed = 0f;
        f.Test.Seconds(2f);
        Assert.Equal(0, f.Recorder.Count("Middle"));
        f.Animator.speed = 1f;
        // Playback resumes from about 0.25 s, so 0.3 s more passes the event at 0.5 s. Had time
        // run on during the hold, it would have fired already.
        f.Test.Seconds(0.3f);
        Assert.Equal(1, f.Recorder.Count("Middle"));
    }

    [Fact]
    public void Event_argument_reaches_a_one_parameter_method_and_a_missing_one_arrives_as_default()
    {
        var clip = new AnimationClip("args", 1f).AddEvent(0.1f, "Numbered", 3).AddEvent(0.2f, "Numbered");
        using var f = new AnimatorFixture(AnimatorFixture.OneState(clip));
        f.Test.Seconds(0.5f);
        // The second event carries no argument, and the int parameter then receives 0.
        Assert.Equal(new object[] { 3, 0 }, f.Recorder.Calls.Select(c => c.argument));
    }

    [Fact]
    public void Event_that_deactivates_the_object_stops_the_rest_of_the_frame_and_it_restarts_when_shown()
    {
        // Both events share the same time, so End is next in line in the same frame when
        // Deactivate hides the object.
        var clip = new AnimationClip("hide", 1f).AddEvent(0.5f, "Deactivate").AddEvent(0.5f, "End");
        using var f = new AnimatorFixture(AnimatorFixture.OneState(clip));
        f.Test.Seconds(1f);
        Assert.False(f.Object.activeSelf);
        Assert.Equal(0, f.Recorder.Count("End"));
        f.Object.SetActive(true);
        // Playing starts over from 0, reaches 0.5 s again and hides the object a second time,
        // hence two calls and a time back at 0.
        f.Test.Seconds(0.6f);
        Assert.Equal(2, f.Recorder.Count("Deactivate"));
        Assert.Equal(0f, f.Animator.CurrentNormalizedTime);
    }

    [Fact]
    public void Event_without_receiver_is_logged_as_a_warning_not_an_error()
    {
        using var f = new AnimatorFixture(AnimatorFixture.OneState(new AnimationClip("x", 1f).AddEvent(0.1f, "NobodyHasThis")));
        var warnings = new List<string>();
        f.Test.Host.Log.Written += (level, line) => { if (level == LogLevel.Warning) warnings.Add(line); };
        f.Test.Seconds(0.5f);
        // Exactly one warning has to name the method, so that the clip's mistake can be found from
        // the log.
        Assert.Single(warnings, w => w.Contains("NobodyHasThis"));
        Assert.Equal(0, f.Test.Host.ErrorCount);
    }

    [Fact]
    public void Finishing_a_state_raises_every_event_still_to_come_once_then_its_exit_transition_follows()
    {
        var c = new AnimatorController("skip");
        c.AddState("Intro", ClipWithEvents());
        c.AddState("Shown", new AnimationClip("shown", 1f, true));
        c.AddTransition("Intro", "Shown", true, 1f);
        using var f = new AnimatorFixture(c);
        f.Test.Seconds(0.25f);
        f.Animator.FinishState();
        // Checked before another frame is stepped: FinishState raises the events itself. Begin had
        // fired during the first 0.25 s and is not repeated.
        Assert.Equal(new[] { "Begin", "Middle", "End" }, f.Recorder.Calls.Select(x => x.name));
        f.Test.Frames(2);
        Assert.True(f.Animator.IsInState("Shown"));
        // Still three, so taking the exit transition does not raise the skipped events again.
        Assert.Equal(3, f.Recorder.Calls.Count);
    }

    [Fact]
    public void Finishing_a_one_shot_animation_raises_its_remaining_events_once_and_leaves_its_end_values()
    {
        using var t = new TestHost();
        EventRecorder recorder = null;
        Podium.Engine.Animation animation = null;
        t.Load("S", _ =>
        {
            var go = new GameObject("Animated");
            recorder = go.AddComponent<EventRecorder>();
            animation = go.AddComponent<Podium.Engine.Animation>();
            animation.clip = AnimatorFixture.Slide().AddEvent(0f, "Begin").AddEvent(1f, "End");
        });
        // The clip starts by itself here, and this frame lets Begin fire before the rest is
        // skipped.
        t.Frames(1);
        animation.FinishNow();
        t.Frames(3);
        Assert.Equal(new[] { "Begin", "End" }, recorder.Calls.Select(x => x.name));
        Assert.Equal(100f, recorder.transform.localPosition.X, 3);
        Assert.False(animation.isPlaying);
    }
}
