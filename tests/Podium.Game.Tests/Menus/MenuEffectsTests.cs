/*
 * Checks small self-running menu parts one at a time: sprite animation, drifting cloud, corner
 * buttons, pulse and timed hiding. Each test builds its objects in the callback given to Load and
 * keeps them in captured locals. It then steps the host with Frame and reads the component's
 * state, so the number of frames run is part of what is checked.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Tests.Menus;

public class MenuEffectsTests
{
    private static Sprite Picture(string name) => new(name, 10, 10, Array.Empty<ShapeOp>());

    [Fact]
    public void Sprite_anim_without_loop_stops_on_its_last_picture()
    {
        using var t = new LayoutHost();
        UI_SpriteAnim anim = null;
        var pictures = new[] { Picture("a"), Picture("b"), Picture("c") };
        t.Load(root =>
        {
            var go = new GameObject("Anim", root, ui: true);
            go.AddComponent<Image>();
            anim = go.AddComponent<UI_SpriteAnim>();
            (anim.sprites, anim.spritePerFrame, anim.loop) = (pictures.ToList(), 2, false);
        });
        // Far more frames than three pictures need, so the asserts see the resting state and not a
        // passing one.
        for (var i = 0; i < 20; i++) t.Frame();
        Assert.Same(pictures[^1], anim.image.sprite);
        // After the end the index rests one past the last picture: 3 here, while the image still
        // shows pictures[2].
        Assert.Equal(pictures.Length, anim.index);
        Assert.True(anim.IsAlive);
    }

    [Fact]
    public void Sprite_anim_that_destroys_on_end_removes_its_object_after_the_last_picture()
    {
        using var t = new LayoutHost();
        GameObject go = null;
        t.Load(root =>
        {
            go = new GameObject("Anim", root, ui: true);
            go.AddComponent<Image>();
            var anim = go.AddComponent<UI_SpriteAnim>();
            (anim.sprites, anim.spritePerFrame, anim.loop, anim.destroyOnEnd) = (new List<Sprite> { Picture("a"), Picture("b") }, 1, false, true);
        });
        for (var i = 0; i < 4; i++) t.Frame();
        // The local still refers to the destroyed object, so IsAlive is asked instead of testing
        // for null.
        Assert.False(go.IsAlive);
    }

    [Fact]
    public void Cloud_that_reaches_the_right_edge_comes_back_from_the_left()
    {
        using var t = new LayoutHost();
        MenuCloud cloud = null;
        t.Load(root =>
        {
            var sky = LayoutHost.Stretched("Sky", root);
            var rt = new GameObject("Cloud", sky, ui: true).rectTransform;
            rt.sizeDelta = new Vector2(300, 100);
            rt.gameObject.AddComponent<Image>().sprite = new Sprite("cloud", 200, 100, Array.Empty<ShapeOp>());
            cloud = rt.gameObject.AddComponent<MenuCloud>();
            // Assigned after AddComponent returns, so the cloud can take its limits from the sky
            // only later, by the end of Load.
            cloud.m_backRT = sky;
        });
        Assert.Equal(150f, cloud.m_RT.rect.height, 2);   // keeps the picture's proportions
        // Half the 1080 wide sky plus half the 300 wide cloud gives 690 each way, so the cloud is
        // wholly out of sight when it jumps.
        Assert.Equal(new Vector2(-540 - 150, 540 + 150), cloud.m_limits);
        Assert.InRange(cloud.m_speed, MenuCloud.MinSpeed, MenuCloud.MaxSpeed);
        // Placed just short of the right limit, so one frame's move crosses it even at the lowest
        // speed.
        cloud.m_RT.localPosition = new Vector3(cloud.m_limits.Y - 0.01f, 0, 0);
        t.Frame();
        Assert.Equal(cloud.m_limits.X, cloud.m_RT.localPosition.X, 2);
    }

    [Theory]
    [InlineData(false, -1)]
    [InlineData(true, 1)]
    public void Corner_buttons_sit_inset_from_the_top_corners_of_the_safe_area(bool settings, float side)
    {
        using var t = new LayoutHost();
        RectTransform button = null;
        t.Load(root =>
        {
            var safe = LayoutHost.Stretched("SafeArea", root);
            button = new GameObject("Corner", safe, ui: true).rectTransform;
            MenuCornerButton corner = settings ? button.gameObject.AddComponent<MenuSettingsButton>() : button.gameObject.AddComponent<MenuBackButton>();
            corner.m_safeAreaRT = safe;
        });
        // One inset, taken from the canvas height, serves both axes. Positions count from the
        // centre: an inset of 100 would put the left button at (-440, 860).
        var a = 1920f * MainMenu.DefaultTopOffset;
        Assert.Equal(new Vector2(side * (540 - a), 960 - a), new Vector2(button.localPosition.X, button.localPosition.Y));
    }

    [Fact]
    public void Pulse_grows_to_its_upper_limit_in_half_a_period_then_shrinks()
    {
        using var t = new LayoutHost();
        ScaleEffectUI pulse = null;
        t.Load(root => pulse = new GameObject("Pulse", root, ui: true).AddComponent<ScaleEffectUI>());
        // The loop below stops 0.0001 s early, so rounding in the summed frame times cannot add a
        // frame that already shrinks.
        Assert.True(pulse.m_growing);
        while (t.Host.Time.time < pulse.m_duration / 2f - 1e-4f) t.Frame();
        Assert.Equal(pulse.m_scaleLimits.Y, pulse.m_RT.localScale.X, 3);
        Assert.False(pulse.m_growing);
        for (var i = 0; i < 15; i++) t.Frame();
        Assert.InRange(pulse.m_RT.localScale.X, pulse.m_scaleLimits.X, pulse.m_scaleLimits.Y - 0.01f);
    }

    [Fact]
    public void Disable_in_time_waits_scaled_seconds_after_each_activation()
    {
        using var t = new LayoutHost();
        GameObject go = null;
        t.Load(root => (go = new GameObject("Flash", root, ui: true)).AddComponent<DisableInTime>());
        t.Host.Time.timeScale = 0f;
        for (var i = 0; i < 60; i++) t.Frame();
        Assert.True(go.activeSelf);   // paused: no scaled time passes
        t.Host.Time.timeScale = 1f;
        for (var i = 0; i < 31; i++) t.Frame();
        Assert.False(go.activeSelf);
        // A wait that did not start afresh would hide the object again on the very next frame.
        go.SetActive(true);
        t.Frame();
        Assert.True(go.activeSelf);
    }
}
