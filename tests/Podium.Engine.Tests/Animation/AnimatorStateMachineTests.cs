/*
 * Checks how an Animator moves between states: triggers, parameter conditions, exit times,
 * any-state transitions, and what restarts or freezes it. Each test builds a controller, loads it
 * through AnimatorFixture, sets parameters and steps frames, because a transition is only seen
 * after the next frame. The clips mostly have no tracks, so the tests read the state name, the
 * clip time or the count of Begin events instead of positions.
 */
using Podium.Engine;

namespace Podium.Engine.Tests.Animation;

public class AnimatorStateMachineTests
{
    /// <summary>
    /// Without tracks; only the length matters, as it decides when exit-time transitions fire.
    /// </summary>
    private static AnimationClip Clip(string name, float length = 0.5f) => new(name, length);

    /// <summary>Idle ⇄ Act: Idle goes to Act on a trigger, Act goes back at its end.</summary>
    private static AnimatorController TriggerLoop()
    {
        var c = new AnimatorController("trigger");
        c.AddState("Idle", Clip("idle"));
        // The event at time 0 makes the number of Begin calls equal the number of times Act was
        // entered.
        c.AddState("Act", Clip("act").AddEvent(0f, "Begin"));
        c.AddTrigger("Go");
        c.AddTransition("Idle", "Act", false, 0f, 0f, Condition.Trigger("Go"));
        c.AddTransition("Act", "Idle", true, 1f);
        return c;
    }

    [Fact]
    public void Trigger_is_used_up_by_the_transition_it_fires()
    {
        using var f = new AnimatorFixture(TriggerLoop());
        f.Test.Frames(2);
        f.Animator.SetTrigger("Go");
        // A trigger is a flag, not a counter: setting it twice before a frame still allows one
        // transition.
        f.Animator.SetTrigger("Go");
        f.Test.Frames(1);
        Assert.True(f.Animator.IsInState("Act"));
        // Long enough for Act to end at 0.5 s and for a leftover trigger to start it again, which
        // would give a second Begin.
        f.Test.Seconds(2f);
        Assert.True(f.Animator.IsInState("Idle"));
        Assert.Equal(1, f.Recorder.Count("Begin"));
    }

    [Fact]
    public void Trigger_set_while_no_transition_can_use_it_waits_for_one()
    {
        using var f = new AnimatorFixture(TriggerLoop());
        f.Test.Frames(1);
        f.Animator.Play("Act");
        // Act has no transition that uses Go, so the trigger stays pending until Idle is reached.
        f.Animator.SetTrigger("Go");
        // Act ends at 0.5 s, Idle takes the trigger, and Act is entered again, giving the second
        // Begin.
        f.Test.Seconds(0.6f);
        Assert.True(f.Animator.IsInState("Act"), "back to Idle, then straight on to Act with the waiting trigger");
        Assert.Equal(2, f.Recorder.Count("Begin"));
    }

    [Fact]
    public void Reset_trigger_cancels_a_pending_trigger()
    {
        using var f = new AnimatorFixture(TriggerLoop());
        f.Animator.SetTrigger("Go");
        f.Animator.ResetTrigger("Go");
        // Idle would leave on the first of these frames if the trigger were still pending.
        f.Test.Frames(3);
        Assert.True(f.Animator.IsInState("Idle"));
    }

    /// <summary>
    /// Each row holds a label, the condition, the call that sets the parameter and whether the
    /// transition should happen. Greater and Less are strict: 2 is not greater than 2, and 0.5 is
    /// not less than 0.5.
    /// </summary>
    public static TheoryData<string, Condition, Action<Animator>, bool> Conditions => new()
    {
        { "bool true", Condition.If("b"), a => a.SetBool("b", true), true },
        { "bool still false", Condition.If("b"), a => a.SetBool("b", false), false },
        { "bool false", Condition.IfNot("b"), a => a.SetBool("b", false), true },
        { "int equal", Condition.IntEquals("i", 2), a => a.SetInteger("i", 2), true },
        { "int other", Condition.IntEquals("i", 2), a => a.SetInteger("i", 3), false },
        { "int not equal", Condition.IntNotEquals("i", 2), a => a.SetInteger("i", 3), true },
        { "int greater", Condition.Greater("i", 2), a => a.SetInteger("i", 3), true },
        { "int not greater", Condition.Greater("i", 2), a => a.SetInteger("i", 2), false },
        { "float greater", Condition.Greater("f", 0.5f), a => a.SetFloat("f", 0.6f), true },
        { "float less", Condition.Less("f", 0.5f), a => a.SetFloat("f", 0.4f), true },
        { "float not less", Condition.Less("f", 0.5f), a => a.SetFloat("f", 0.5f), false },
    };

    [Theory]
    [MemberData(nameof(Conditions))]
    public void Transition_follows_its_condition(string label, Condition condition, Action<Animator> set, bool moves)
    {
        var c = new AnimatorController(label);
        // The starting values are b true, i 1 and f 0.7. Most rows overwrite them with something
        // else, so the outcome shows that the setter took effect and not the default.
        c.AddBool("b", true).AddInt("i", 1).AddFloat("f", 0.7f);
        c.AddState("A", Clip("a"));
        c.AddState("B", Clip("b"));
        c.AddTransition("A", "B", false, 0f, 0f, condition);
        using var f = new AnimatorFixture(c);
        set(f.Animator);
        f.Test.Frames(2);
        Assert.Equal(moves ? "B" : "A", f.Animator.CurrentStateName);
    }

    [Fact]
    public void Exit_time_transition_waits_for_its_point_of_the_clip()
    {
        var c = new AnimatorController("exit");
        c.AddState("A", Clip("a", 1f));
        c.AddState("B", Clip("b"));
        // Exit time is a fraction of the clip: 0.75 of a 1 s clip is 0.75 s, between the checks at
        // 0.7 and 0.8 s.
        c.AddTransition("A", "B", true, 0.75f);
        using var f = new AnimatorFixture(c);
        f.Test.Seconds(0.7f);
        Assert.True(f.Animator.IsInState("A"));
        f.Test.Seconds(0.1f);
        Assert.True(f.Animator.IsInState("B"));
    }

    [Fact]
    public void Any_state_transition_wins_over_the_current_states_own()
    {
        var c = new AnimatorController("any");
        c.AddState("A", Clip("a"));
        c.AddState("B", Clip("b"));
        c.AddState("Hit", Clip("hit"));
        c.AddTransition("A", "B", false, 0f, 0f, Condition.Trigger("go"));
        c.AddAnyStateTransition("Hit", Condition.Trigger("hit"));
        using var f = new AnimatorFixture(c);
        // Both triggers are pending in the same frame and set in the losing order, so only
        // priority can bring the animator to Hit.
        f.Animator.SetTrigger("go");
        f.Animator.SetTrigger("hit");
        f.Test.Frames(1);
        Assert.True(f.Animator.IsInState("Hit"));
    }

    [Fact]
    public void Unscaled_animator_runs_while_the_game_is_paused_and_a_normal_one_does_not()
    {
        using var f = new AnimatorFixture(AnimatorFixture.OneState(AnimatorFixture.Slide()));
        f.Test.Frames(1);
        // Taken after one frame, and X must stay at exactly this value while the time scale is 0.
        var start = f.Object.transform.localPosition.X;
        f.Test.Host.Time.timeScale = 0f;
        f.Test.Seconds(0.5f);
        Assert.Equal(start, f.Object.transform.localPosition.X);
        // The time scale is still 0, so the 50 units gained below can come only from unscaled
        // time.
        f.Animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        f.Test.Seconds(0.5f);
        Assert.InRange(f.Object.transform.localPosition.X, 45f, 55f);
    }

    [Fact]
    public void State_speed_parameter_scales_playback()
    {
        var c = AnimatorFixture.OneState(AnimatorFixture.Slide());
        // The state's speed is now read from a float parameter: 0.25 s at rate 2 plays half of the
        // 1 s clip.
        c.States[0].speedParameter = "rate";
        c.AddFloat("rate", 1f);
        using var f = new AnimatorFixture(c);
        f.Animator.SetFloat("rate", 2f);
        f.Test.Seconds(0.25f);
        Assert.InRange(f.Animator.CurrentNormalizedTime, 0.49f, 0.54f);
    }

    [Fact]
    public void Unknown_names_and_wrong_types_warn_once_and_change_nothing()
    {
        using var f = new AnimatorFixture(TriggerLoop());
        var warnings = 0;
        f.Test.Host.Log.Written += (level, _) => { if (level == LogLevel.Warning) warnings++; };
        for (var i = 0; i < 3; i++)
        {
            f.Animator.SetTrigger("Nope");
            // Go exists but is a trigger, not a bool. If this call set it anyway, the animator
            // would end in Act.
            f.Animator.SetBool("Go", true);
            f.Animator.Play("NoSuchState");
        }
        Assert.False(f.Animator.GetBool("Missing"));
        f.Test.Frames(2);
        // Four different mistakes, counting the GetBool above, give one warning each, although
        // three of them are repeated three times.
        Assert.Equal(4, warnings);
        Assert.True(f.Animator.IsInState("Idle"));
        Assert.Equal(0, f.Test.Host.ErrorCount);
    }

    [Fact]
    public void Disabled_animator_freezes_and_starts_over_from_the_default_state_when_enabled()
    {
        using var f = new AnimatorFixture(TriggerLoop(), go => { });
        f.Animator.SetTrigger("Go");
        // Act lasts 0.5 s, so it is stopped in the middle.
        f.Test.Seconds(0.2f);
        Assert.True(f.Animator.IsInState("Act"));
        f.Animator.enabled = false;
        f.Test.Seconds(1f);
        f.Animator.enabled = true;
        f.Test.Frames(1);
        // Act would still be the state if the animator had resumed, so Idle with a clip time near
        // 0 shows a restart.
        Assert.True(f.Animator.IsInState("Idle"));
        Assert.True(f.Animator.CurrentNormalizedTime < 0.1f);
    }

    [Fact]
    public void Copy_of_an_animated_object_plays_on_its_own()
    {
        using var f = new AnimatorFixture(TriggerLoop());
        f.Animator.SetTrigger("Go");
        f.Test.Frames(2);
        // Copied while the original is in Act, yet the copy begins in its default state.
        var copy = GameObject.Instantiate(f.Object).GetComponent<Animator>();
        f.Test.Frames(1);
        Assert.True(f.Animator.IsInState("Act"));
        Assert.True(copy.IsInState("Idle"));
        // Act on the copy must need its own trigger; the one given to the original does not carry
        // over.
        copy.SetTrigger("Go");
        f.Test.Frames(1);
        Assert.True(copy.IsInState("Act"));
    }
}
