/*
 * Checks what holding the scene behind a covering object does to callbacks, timers and sound.
 * Scene() builds two trees with a Clockwork in each: one is left to be held, while the other is
 * passed to Hold and goes on running. The tests let time pass before, during and after the hold,
 * and read the counters and flags the Clockwork objects keep. The sound test builds its own
 * EngineHost instead, because it needs a backend that remembers the last volume it was given.
 */
using System.Collections;
using Podium.Engine;

namespace Podium.Engine.Tests.Core;

public class ForegroundHoldTests
{
    private sealed class Clockwork : Behaviour
    {
        public int Updates, FixedUpdates, LateUpdates;
        public bool RealDone, ScaledDone, Fired;
        protected override void Update() => Updates++;
        protected override void FixedUpdate() => FixedUpdates++;
        protected override void LateUpdate() => LateUpdates++;
        public IEnumerator Real() { yield return new WaitForSecondsRealtime(1f); RealDone = true; }
        public IEnumerator Scaled() { yield return new WaitForSeconds(1f); ScaledDone = true; }
        public void Fire() => Fired = true;
        /// <summary>
        /// Each read builds a new array, so a stored result is a snapshot that later callbacks do
        /// not change.
        /// </summary>
        public int[] Counts => new[] { Updates, FixedUpdates, LateUpdates };
    }

    private static (Clockwork under, Clockwork cover) Scene(TestHost t)
    {
        Clockwork under = null, cover = null;
        t.Load("S", _ =>
        {
            under = new GameObject("under").AddComponent<Clockwork>();
            var root = new GameObject("cover");
            cover = new GameObject("child").AddComponent<Clockwork>();
            // The counting behaviour sits on a child of the cover's root. The tests hold the root,
            // so they also show that the exemption reaches objects below it.
            cover.transform.SetParent(root.transform);
        });
        return (under, cover);
    }

    [Fact]
    public void Held_scene_gets_no_callbacks_and_no_scaled_time_while_the_cover_runs()
    {
        using var t = new TestHost();
        var (under, cover) = Scene(t);
        t.Frames(5);
        var before = under.Counts;
        var time = t.Host.Time.time;
        t.Host.Hold.Hold(cover.transform.parent.gameObject);
        t.Seconds(2f);
        Assert.Equal(before, under.Counts);
        Assert.Equal(time, t.Host.Time.time);
        // Both behaviours were built together and ran the same five frames, so the held one's
        // count also serves as the cover's starting point.
        Assert.True(cover.Updates > before[0] + 100, "the covering tree runs on");
        t.Host.Hold.Release();
        t.Frames(1);
        // Exactly one more Update: the two held seconds are not made up for after the release.
        Assert.Equal(before[0] + 1, under.Updates);
    }

    [Fact]
    public void Held_waits_on_either_clock_and_delayed_calls_go_on_where_they_stopped()
    {
        using var t = new TestHost();
        var (under, cover) = Scene(t);
        under.StartCoroutine(under.Real());
        under.StartCoroutine(under.Scaled());
        under.Invoke(nameof(Clockwork.Fire), 1f);
        t.Seconds(0.5f);
        t.Host.Hold.Hold(cover.transform.parent.gameObject);
        // Three seconds is well past every one-second wait, so a timer that kept running under the
        // hold would have fired by now.
        t.Seconds(3f);
        Assert.False(under.RealDone);
        Assert.False(under.ScaledDone);
        Assert.False(under.Fired);
        t.Host.Hold.Release();
        // 0.5 s before the hold and 0.4 s after it make 0.9 s, just short of the wait. The next
        // 0.2 s bring it to 1.1 s and all three finish.
        t.Seconds(0.4f);
        Assert.False(under.RealDone, "half a second of the real wait was still to run");
        t.Seconds(0.2f);
        Assert.True(under.RealDone);
        Assert.True(under.ScaledDone);
        Assert.True(under.Fired);
    }

    [Fact]
    public void Held_scene_is_silent_and_its_sounds_come_back_on_release()
    {
        var backend = new VolumeBackend();
        using var host = new EngineHost(new EngineHostOptions { Audio = backend });
        host.SceneManager.Register("S", _ => { });
        host.LoadSceneNow("S");
        var music = new GameObject("music").AddComponent<AudioSource>();
        music.clip = new AudioClip("loop", new float[64]);
        music.loop = true;
        music.volume = 0.7f;
        music.Play();
        host.Hold.Hold(new GameObject("cover"));
        // The backend's Pause leaves Volume alone, so a hold that only paused the source would
        // still read 0.7 here. The zero has to arrive through Start or SetVolume.
        Assert.Equal(0f, backend.Volume);
        host.Hold.Release();
        Assert.Equal(0.7f, backend.Volume);
    }

    private sealed class VolumeBackend : IAudioBackend
    {
        public float Volume;
        public void Start(AudioSource source, AudioClip clip, float volume, bool loop) => Volume = volume;
        public void Stop(AudioSource source) { }
        public void SetVolume(AudioSource source, float volume) => Volume = volume;
        public void Pause(AudioSource source) { }
        public void Resume(AudioSource source) { }
        public void Update() { }
        public void Dispose() { }
    }
}
