/*
 * Checks the timing and drawing of two effects, ParticleEmitter and Shine, by stepping a headless
 * host at a fixed frame time. Expected counts and progress follow from elapsed seconds, so the
 * steps in a case add up and their order matters. Drawn output is judged by the operations in the
 * host's draw list.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Engine.Tests.UI;

public class EffectTests
{
    /// <summary>
    /// Setup runs inside the scene builder, straight after the component is added, so the settings
    /// are in place before the burst that a case finds once Load returns.
    /// </summary>
    private static ParticleEmitter Emitter(TestHost t, bool underCanvas, Action<ParticleEmitter> setup)
    {
        ParticleEmitter emitter = null;
        t.Load("S", _ =>
        {
            var go = underCanvas
                ? UiFixture.Rect("Sparks", UiFixture.Canvas().transform, new Vector2(100, 0), Vector2.One).gameObject
                : new GameObject("Sparks");
            emitter = go.AddComponent<ParticleEmitter>();
            setup(emitter);
        });
        return emitter;
    }

    [Fact]
    public void Burst_particles_fly_fall_and_die_after_their_lifetime()
    {
        using var t = new TestHost();
        var e = Emitter(t, true, p =>
        {
            p.burstCount = 12;
            p.lifetime = 0.5f;
            // Equal speeds and no spread send all the particles the same way, so looking at one is
            // enough.
            p.minSpeed = p.maxSpeed = 100;
            p.direction = 0;
            p.spread = 0;
            p.gravity = new Vector2(0, -1000);
        });
        Assert.Equal(12, e.particleCount);
        t.Frames(10);
        var p0 = e.Particles[0];
        // Ten frames are a sixth of a second: x moves about 17 from the emitter's 100, and gravity
        // pulls y below 0.
        Assert.True(p0.position.X > 100 && p0.position.Y < 0);
        Assert.Equal(12, t.Host.BuildDrawList().Commands.Count(c => c.op == DrawOp.Quad));
        // With the ten frames before, about 0.67 s have passed, more than the 0.5 s lifetime.
        t.Seconds(0.5f);
        Assert.Equal(0, e.particleCount);
    }

    [Fact]
    public void Continuous_emission_follows_its_rate_and_stops_after_its_duration()
    {
        using var t = new TestHost();
        var e = Emitter(t, false, p =>
        {
            p.burstCount = 0;
            p.emissionRate = 30;
            p.lifetime = 10;
            p.loop = false;
            p.duration = 1;
        });
        t.Seconds(0.5f);
        // 30 a second for half a second gives 15, with one either way for frame rounding.
        Assert.InRange(e.particleCount, 14, 16);
        t.Seconds(1.5f);
        Assert.False(e.isPlaying);
        // Two seconds have passed but emission ended after one, at about 30. The lifetime of 10 s
        // means none has died yet.
        Assert.InRange(e.particleCount, 29, 31);
    }

    [Fact]
    public void Particles_are_the_same_for_a_seed_and_leave_the_game_random_alone()
    {
        // The host is disposed on return, so positions are copied into an array first. The game's
        // random number is drawn after the particles have spawned, so any draw they took from that
        // generator would shift it.
        float[] Run(int seed, out int gameDraw)
        {
            using var t = new TestHost(seed);
            var e = Emitter(t, false, p => p.burstCount = 5);
            t.Frames(3);
            gameDraw = t.Host.Random.Range(0, 1_000_000);
            return e.Particles.Select(p => p.position.X).ToArray();
        }

        var a = Run(7, out var drawA);
        var b = Run(7, out var drawB);
        using var fresh = new TestHost(7);
        Assert.Equal(a, b);
        // A host that never had an emitter draws the same number.
        Assert.Equal(fresh.Host.Random.Range(0, 1_000_000), drawA);
        Assert.Equal(drawA, drawB);
    }

    [Fact]
    public void Shine_sweeps_inside_its_rectangle_on_real_time_even_when_paused()
    {
        using var t = new TestHost();
        Shine shine = null;
        t.Load("S", _ =>
        {
            var image = UiFixture.Image("Card", UiFixture.Canvas().transform, Vector2.Zero, new Vector2(400, 200));
            shine = image.gameObject.AddComponent<Shine>();
            shine.period = 2f;
            shine.duration = 0.5f;
        });
        t.Host.Time.timeScale = 0;
        t.Seconds(0.25f);
        // 0.25 s into a 0.5 s sweep is halfway, although the time scale is 0.
        Assert.InRange(shine.Progress, 0.4f, 0.6f);
        var ops = t.Host.BuildDrawList().Commands.Select(c => c.op);
        Assert.Equal(new[] { DrawOp.Quad, DrawOp.PushClip, DrawOp.Quad, DrawOp.PopClip }, ops);
        t.Seconds(0.5f);
        // At 0.75 s the sweep is over, and -1 marks the wait until the next period. Only the
        // card's own quad is drawn then.
        Assert.Equal(-1f, shine.Progress);
        Assert.Single(t.Host.BuildDrawList().Commands);
        t.Seconds(1.3f);
        // At 2.05 s the second period is 0.05 s old, so progress is about 0.1.
        Assert.InRange(shine.Progress, 0f, 0.3f);
    }
}
