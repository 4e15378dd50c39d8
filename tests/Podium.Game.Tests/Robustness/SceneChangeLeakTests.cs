/*
 * Visits scenes, leaves them for an empty one and counts what is still alive, to catch anything
 * that outlives its scene. VisitAndLeave returns a Census, and equal counts from one visit to the
 * next mean that nothing piles up. Real scenes are compared with their own first visit, and a
 * made-up busy scene with a count taken before it was ever loaded. The last test asks the garbage
 * collector instead, through a weak reference.
 */
using System.Collections;
using System.Numerics;
using System.Runtime.CompilerServices;
using Podium.Engine;

namespace Podium.Game.Tests;

[RunsLong]
public class SceneChangeLeakTests
{
    /// <summary>
    /// Empty scene where the counting is done, so that the scene just left adds nothing of its own;
    /// it must be registered before VisitAndLeave is called.
    /// </summary>
    private const string Between = "Between";
    /// <summary>
    /// For real scenes the first visit gives the baseline and the other two are compared with it;
    /// the busy scene is compared on all three.
    /// </summary>
    private const int Visits = 3;
    private const float PlaySeconds = 20f;

    public static TheoryData<string> ScenesToLeave()
    {
        var data = new TheoryData<string>();
        foreach (var game in GameDescriptors.All) data.Add(game.sceneName);
        foreach (var scene in SharedScenes.All) data.Add(scene.name);
        return data;
    }

    /// <summary>
    /// As a record struct it compares by value, so one assertion covers all five counts and a
    /// failure prints them.
    /// </summary>
    private readonly record struct Census(int objects, int behaviours, int coroutines, int physicsWorlds, int orphanVoices);

    /// <summary>
    /// A host without a physics system counts as having no worlds.
    /// </summary>
    private static Census Count(GameTestHost t) => t.Use(() => new Census(
        t.Host.LiveObjectCount, t.Host.BehaviourCount, t.Host.RunningCoroutineCount,
        t.Host.GetSystem<PhysicsSystem>()?.WorldCount ?? 0, ((VoiceCountingBackend)t.Host.Audio.Backend).OrphanVoices));

    /// <summary>Plays a while in <paramref name="scene"/>, then moves to an empty scene and lets it settle.</summary>
    private static Census VisitAndLeave(GameTestHost t, string scene)
    {
        t.Load(scene);
        t.Seconds(PlaySeconds);
        // a short match may have been replayed by then: its fade would load the scene again after this one left it
        if (t.Use(() => t.Manager.changeSceneFade && t.Manager.changeSceneFade.activeSelf)) t.FinishSceneChange();
        t.Load(Between);
        // Gives the scene change a second to finish its releases before the count.
        t.Seconds(1f);
        return Count(t);
    }

    [Theory]
    [MemberData(nameof(ScenesToLeave))]
    public void Leaving_a_scene_releases_its_objects_routines_physics_and_sounds(string scene)
    {
        using var t = new GameTestHost(options: new GameLaunchOptions { Autoplay = true }, audio: new VoiceCountingBackend());
        t.Register(Between, _ => { });
        var game = GameDescriptors.FindByScene(scene);
        if (game != null) t.Use(() => t.Manager.m_currentGame = game.game);
        // the Olympics scenes show a series, as they do after the menu has drawn one
        if (scene is SharedScenes.OlympicsMenu or SharedScenes.OlympicsEnding) t.Use(() => t.Manager.CreateOlympics());

        // the first visit may fill caches that live as long as the game does
        var baseline = VisitAndLeave(t, scene);
        // Physics worlds and orphan voices must be zero even after the first visit; objects,
        // behaviours and coroutines need only stay the same from then on.
        Assert.Equal(0, baseline.physicsWorlds);
        Assert.Equal(0, baseline.orphanVoices);
        for (var visit = 1; visit < Visits; visit++) Assert.Equal(baseline, VisitAndLeave(t, scene));
        Assert.Empty(t.Host.Log.Errors);
    }

    /// <summary>
    /// Plays the sound of its own object and starts a routine that never ends by itself, so only
    /// leaving the scene can stop either.
    /// </summary>
    private sealed class Busy : Behaviour
    {
        protected override void Start()
        {
            GetComponent<AudioSource>().Play();
            StartCoroutine(Forever());
        }

        private static IEnumerator Forever()
        {
            while (true) yield return new WaitForSeconds(0.5f);
        }
    }

    /// <summary>A scene with what a game leaves running when it is left: falling bodies, a looping sound, a routine.</summary>
    private static void BuildBusyScene(Scene scene)
    {
        var canvas = new GameObject("Canvas", ui: true).AddComponent<Canvas>().transform;
        var balls = new List<Collider2D>();
        for (var i = 0; i < 3; i++)
        {
            var ball = new GameObject("Ball" + i, canvas, ui: true);
            // The balls start 100 apart with a radius of 25, so none touches another at first.
            ball.transform.localPosition = new Vector3(i * 100, 0, 0);
            var collider = ball.AddComponent<CircleCollider2D>();
            collider.radius = 25f;
            balls.Add(collider);
            ball.AddComponent<Rigidbody2D>();
        }
        // Adds an ignored pair, which ties two colliders together in the physics state and must go
        // with the scene too.
        Physics2D.IgnoreCollision(balls[0], balls[1]);
        var music = new GameObject("Music").AddComponent<AudioSource>();
        music.clip = new AudioClip("Loop", new float[AudioClip.DefaultSampleRate]);
        music.loop = true;
        // Added last because its Start plays the AudioSource, which needs its clip and loop set by
        // then.
        music.gameObject.AddComponent<Busy>();
    }

    [Fact]
    public void Leaving_a_scene_still_moving_and_sounding_releases_all_of_it()
    {
        using var t = new GameTestHost(audio: new VoiceCountingBackend());
        t.Register(Between, _ => { });
        t.Register("Busy", BuildBusyScene);
        var before = VisitAndLeave(t, Between);
        t.Load("Busy");
        t.Seconds(1f);
        var busy = Count(t);
        // Proves that the scene was really busy; without this, clean counts afterwards would mean
        // nothing.
        Assert.True(busy.physicsWorlds == 1 && busy.coroutines > before.coroutines, $"the fixture runs: {busy}");
        Assert.Equal(1, t.Use(() => ((VoiceCountingBackend)t.Host.Audio.Backend).Voices));
        for (var visit = 0; visit < Visits; visit++) Assert.Equal(before, VisitAndLeave(t, "Busy"));
    }

    /// <summary>
    /// Kept out of line so that no reference to the ball lingers in the calling test's stack frame,
    /// where it could keep the object alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference VisitBusySceneAndLeave(GameTestHost t)
    {
        t.Load("Busy");
        t.Seconds(1f);
        var ball = new WeakReference(t.Find("Canvas/Ball0"));
        t.Load(Between);
        t.Seconds(1f);
        return ball;
    }

    [Fact]
    public void Left_scene_can_be_collected_whole()
    {
        using var t = new GameTestHost(audio: new VoiceCountingBackend());
        t.Register(Between, _ => { });
        t.Register("Busy", BuildBusyScene);
        var ball = VisitBusySceneAndLeave(t);
        // The second collection frees objects that were still held for their finalizers during the
        // first.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(ball.IsAlive, "something still holds an object of the scene that was left");
    }
}
