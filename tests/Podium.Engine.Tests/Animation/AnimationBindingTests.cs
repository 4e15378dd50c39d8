/*
 * Checks that animation tracks find their target by object path, component name and member name,
 * and write the sampled value into it. The clips are played on a live object, through an
 * AnimatorFixture or an Animation component in a TestHost, then time is stepped and the properties
 * are read back. Range checks leave room for time advancing in frames, while exact checks are kept
 * for values that must not be blended or must land on their end.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Engine.Tests.Animation;

public class AnimationBindingTests
{
    /// <summary>
    /// Offers one member of each kind a track may write: a colour with channels, a float and an
    /// int. The inherited enabled flag is the fourth target.
    /// </summary>
    private sealed class Tinted : Behaviour
    {
        public Color color { get; set; } = Color.white;
        public float height { get; set; }
        public int frame { get; set; }
    }

    /// <summary>
    /// The name given here is the path segment by which tracks find the child.
    /// </summary>
    private static GameObject Child(GameObject parent, string name)
    {
        var child = new GameObject(name, parent.transform);
        child.AddComponent<Tinted>();
        return child;
    }

    [Fact]
    public void Tracks_write_colour_channels_fields_ints_flags_and_child_visibility_by_name()
    {
        // At 0.6 s these curves give alpha 0.4, height 6, frame 2.4 and enabled 0. Flag stays
        // hidden until 0.75 s.
        var clip = new AnimationClip("all", 1f)
            .AddAlphaTrack("Body", "Tinted", (0f, 1f), (1f, 0f))
            .AddTrack("Body", "Tinted", "height", AnimationCurve.Linear(0, 0, 1, 10))
            .AddTrack("Body", "Tinted", "frame", AnimationCurve.Linear(0, 0, 1, 4))
            .AddTrack("Body", "Tinted", "enabled", AnimationCurve.Steps((0, 1), (0.5f, 0)))
            .AddActiveTrack("Flag", (0f, false), (0.75f, true));
        GameObject body = null, flag = null;
        // The children are made in the extra callback, which the fixture runs before it adds the
        // Animator, so the paths exist by then.
        using var f = new AnimatorFixture(AnimatorFixture.OneState(clip), go =>
        {
            body = Child(go, "Body");
            flag = Child(go, "Flag");
        });
        f.Test.Seconds(0.6f);
        var tinted = body.GetComponent<Tinted>();
        Assert.InRange(tinted.color.a, 0.35f, 0.42f);
        // Only the alpha track exists, so the other channels must keep the white they started
        // with.
        Assert.Equal(1f, tinted.color.r);
        Assert.InRange(tinted.height, 5.9f, 6.3f);
        // The curve reads about 2.4 here, and an int member can hold only the whole part.
        Assert.Equal(2, tinted.frame);
        Assert.False(tinted.enabled);
        Assert.False(flag.activeSelf);
        // About 0.9 s in total, past the 0.75 s key that shows Flag.
        f.Test.Seconds(0.3f);
        Assert.True(flag.activeSelf);
    }

    [Fact]
    public void Tracks_drive_ui_rectangles_images_and_button_groups()
    {
        // Halfway through, the expected values are Y -200, height 200, scale 0.5 and both alphas
        // 0.5. "Panel/Picture" reaches a grandchild through a slash-separated path, and
        // "sizeDelta.y" one axis of a vector.
        var clip = new AnimationClip("ui", 1f)
            .AddAnchoredPositionTrack("Panel", (0f, new Vector2(0, -400)), (1f, Vector2.Zero))
            .AddTrack("Panel", "RectTransform", "sizeDelta.y", AnimationCurve.Linear(0, 100, 1, 300))
            .AddScaleTrack("Panel", (0f, 0f), (1f, 1f))
            .AddAlphaTrack("Panel/Picture", "Image", (0f, 0f), (1f, 1f))
            .AddAlphaTrack("Panel", AnimationClip.GroupAlphaComponent, (0f, 1f), (1f, 0f));
        RectTransform panel = null;
        Image picture = null;
        ButtonGroup group = null;
        using var f = new AnimatorFixture(AnimatorFixture.OneState(clip), go =>
        {
            panel = new GameObject("Panel", go.transform, ui: true).rectTransform;
            group = panel.gameObject.AddComponent<ButtonGroup>();
            picture = new GameObject("Picture", panel, ui: true).AddComponent<Image>();
        });
        f.Test.Seconds(0.5f);
        Assert.InRange(panel.anchoredPosition.Y, -210f, -190f);
        Assert.InRange(panel.sizeDelta.Y, 195f, 210f);
        Assert.InRange(panel.localScale.X, 0.48f, 0.53f);
        Assert.InRange(picture.color.a, 0.48f, 0.53f);
        Assert.Equal(1f, picture.color.g);
        Assert.InRange(group.alpha, 0.47f, 0.52f);
    }

    [Fact]
    public void State_without_a_track_puts_the_value_back_to_its_default()
    {
        var c = new AnimatorController("defaults");
        // Rest has no tracks at all, so nothing in it could write the position back. The reset has
        // to come from the animator's memory of the value before animation.
        c.AddState("Rest", new AnimationClip("rest", 0.2f));
        c.AddState("Move", AnimatorFixture.Slide());
        c.AddTransition("Rest", "Move", false, 0f, 0f, Condition.Trigger("go"));
        c.AddTransition("Move", "Rest", true, 1f);
        // X is set to 7 before the Animator is added. A default other than 0 tells a real restore
        // from a plain zeroing.
        using var f = new AnimatorFixture(c, go => go.transform.localPosition = new Vector3(7, 0, 0));
        f.Animator.SetTrigger("go");
        f.Test.Seconds(0.5f);
        Assert.InRange(f.Object.transform.localPosition.X, 40f, 60f);
        // Now at about 1.5 s: Move left at its end, after 1 s, and Rest has been playing since.
        f.Test.Seconds(1f);
        Assert.Equal(7f, f.Object.transform.localPosition.X);
    }

    [Fact]
    public void Cross_fade_blends_the_two_states_values()
    {
        var c = new AnimatorController("fade");
        // Both clips hold a constant, 0 and 100, so X reads directly as the percentage of the fade
        // that is done.
        c.AddState("Left", new AnimationClip("left", 1f, true).AddPositionTrack("", (0f, Vector2.Zero), (1f, Vector2.Zero)));
        c.AddState("Right", new AnimationClip("right", 1f, true).AddPositionTrack("", (0f, new Vector2(100, 0)), (1f, new Vector2(100, 0))));
        // The fifth argument is the fade length, 1 s, so 0.5 s after the trigger X should be near
        // 50.
        c.AddTransition("Left", "Right", false, 0f, 1f, Condition.Trigger("go"));
        using var f = new AnimatorFixture(c);
        f.Test.Frames(1);
        f.Animator.SetTrigger("go");
        f.Test.Seconds(0.5f);
        Assert.True(f.Animator.IsInTransition);
        Assert.InRange(f.Object.transform.localPosition.X, 45f, 55f);
        f.Test.Seconds(0.6f);
        Assert.False(f.Animator.IsInTransition);
        // Exact, because once the fade is over no share of Left may remain.
        Assert.Equal(100f, f.Object.transform.localPosition.X);
    }

    [Fact]
    public void Track_that_matches_nothing_is_left_out_with_a_warning_and_the_rest_still_plays()
    {
        // One track names a child that does not exist, the other a member that Transform lacks:
        // two ways to fail, one warning each.
        var clip = AnimatorFixture.Slide().AddTrack("Missing", "Tinted", "height", AnimationCurve.Linear(0, 0, 1, 1))
            .AddTrack("", "Transform", "noSuchMember", AnimationCurve.Linear(0, 0, 1, 1));
        using var f = new AnimatorFixture(AnimatorFixture.OneState(clip));
        var warnings = new List<string>();
        // Attached after the scene has loaded, so the count covers only what is logged while
        // frames are stepped.
        f.Test.Host.Log.Written += (level, line) => { if (level == LogLevel.Warning) warnings.Add(line); };
        f.Test.Seconds(0.5f);
        Assert.Equal(2, warnings.Count);
        Assert.InRange(f.Object.transform.localPosition.X, 45f, 55f);
        Assert.Equal(0, f.Test.Host.ErrorCount);
    }

    [Fact]
    public void Animation_component_plays_a_named_clip_once_and_stops_at_its_end()
    {
        using var t = new TestHost();
        // Needs the Engine prefix, since inside this namespace the bare word Animation means the
        // namespace itself.
        Engine.Animation anim = null;
        EventRecorder recorder = null;
        t.Load("S", _ =>
        {
            var go = new GameObject("a");
            recorder = go.AddComponent<EventRecorder>();
            anim = go.AddComponent<Engine.Animation>();
            // Switched off during loading, so that only the Play call below can start the clip.
            anim.playAutomatically = false;
            anim.AddClip(AnimatorFixture.Slide().AddEvent(1f, "End"));
        });
        Assert.False(anim.isPlaying);
        Assert.True(anim.Play("slide"));
        t.Seconds(0.5f);
        Assert.True(anim.IsPlaying("slide"));
        // 1.1 s in total, just past the end, where the event at exactly 1 s must have fired and X
        // must rest at 100.
        t.Seconds(0.6f);
        Assert.False(anim.isPlaying);
        Assert.Equal(100f, anim.transform.localPosition.X);
        Assert.Equal(1, recorder.Count("End"));
    }
}
