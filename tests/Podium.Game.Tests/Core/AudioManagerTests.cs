/*
 * Exercises the audio manager inside a running game host: fading and swapping music, the sound
 * switch's effect on music, one-shots, manual sounds and scene sources, and the removal of
 * finished sources. Each test builds its own GameTestHost and drives the manager through Use.
 * Where the result comes from a fade or a clean-up, the test first moves time on with Seconds or
 * Frames, because that work is spread over frames and not done inside the call. Results are read
 * from volumes, source lists, stored preferences and the speaker's history, which identifies
 * sounds by clip name.
 */
using Podium.Engine;

namespace Podium.Game.Tests.Core;

public class AudioManagerTests
{
    /// <summary>
    /// The sample array is left at zero, so the clip is silent; only its name and length matter
    /// here. The length sets when playback runs out: 0.1 seconds gives a tenth of DefaultSampleRate
    /// in samples.
    /// </summary>
    private static AudioClip Clip(string name, float seconds = 1f) =>
        new(name, new float[(int)(seconds * AudioClip.DefaultSampleRate)]);

    [Fact]
    public void Music_change_fades_the_old_track_out_on_the_scaled_clock_then_starts_the_new_one_at_full_level()
    {
        using var t = new GameTestHost();
        var audio = t.Audio;
        AudioClip menu = Clip("menu"), game = Clip("game");
        t.Use(() => audio.PlayMusic(menu, 0.8f));
        t.Frames(1);
        t.Use(() => audio.PlayMusic(game, 0.5f));
        // Half of the 0.3 second fade: the old track has gone from 0.8 to about 0.4 and its clip
        // is still in the source. The new clip may only go in once the old one is silent.
        t.Seconds(0.15f);
        Assert.Equal(0.4f, audio.GetMusicVolume(), 0.03f);
        Assert.Same(menu, audio.musicSource.clip);

        t.Use(() => Time.timeScale = 0f);
        // With the time scale at 0, this second is far longer than the rest of the fade, so an
        // unchanged level shows that the fade follows the scaled clock.
        t.Seconds(1f);
        Assert.Equal(0.4f, audio.GetMusicVolume(), 0.03f);

        t.Use(() => Time.timeScale = 1f);
        // 0.15 + 0.2 seconds of scaled time passes the 0.3 second fade, so the new track must now
        // be in. Its level is compared exactly, since it starts at 0.5 without a fade in.
        t.Seconds(0.2f);
        Assert.Same(game, audio.musicSource.clip);
        Assert.True(audio.IsMusicPlaying());
        Assert.Equal(0.5f, audio.GetMusicVolume());
    }

    [Fact]
    public void Fade_out_goes_from_the_current_level_to_silence_in_three_tenths_of_a_second()
    {
        using var t = new GameTestHost();
        var audio = t.Audio;
        t.Use(() => audio.PlayMusic(Clip("menu"), 0.3f));
        t.Use(() => audio.StopMusic(true));
        var levels = new List<float>();
        for (var i = 0; i < 3; i++)
        {
            // From 0.3, each tenth of a second takes off 0.1, giving 0.2 and then 0.1. The third
            // sample is left out of the comparison; the end of the fade is checked through
            // IsMusicPlaying instead.
            t.Seconds(0.1f);
            levels.Add(audio.GetMusicVolume());
        }
        Assert.Equal(new[] { 0.2f, 0.1f }, levels.Take(2).Select(v => MathF.Round(v, 2)));
        Assert.False(audio.IsMusicPlaying());
    }

    [Fact]
    public void Playing_the_track_already_playing_does_not_restart_it()
    {
        using var t = new GameTestHost();
        var menu = Clip("menu");
        t.Use(() => t.Audio.PlayMusic(menu, 1f));
        t.Seconds(0.5f);
        t.Use(() => t.Audio.PlayMusic(menu, 1f));
        t.Frames(1);
        // A restart would put a second "menu" entry in the history, so one entry after two calls
        // proves the track simply went on. The flag below shows that no change of track was begun
        // either.
        Assert.Single(t.Speaker.History, p => p.clip == "menu");
        Assert.False(t.Audio.changingMusic);
    }

    [Fact]
    public void Sound_switched_off_plays_silently_and_switching_on_makes_it_audible()
    {
        using var t = new GameTestHost();
        var audio = t.Audio;
        AudioSource sound = null;
        t.Use(() =>
        {
            audio.SetVolume(false);
            sound = audio.PlaySound(Clip("hit", 2f), 0.6f, true);
        });
        Assert.True(sound.isPlaying);
        Assert.Equal(0f, sound.volume);
        t.Use(() => audio.SetVolume(true));
        // Switching on gives the source full level, not the 0.6 it was asked to play at.
        Assert.Equal(1f, sound.volume);
        Assert.Equal(1, t.StoredInt(GameManager.PP_audioOnOff__________));
    }

    [Fact]
    public void Toggle_mutes_one_shots_and_music_but_leaves_manual_sounds_alone()
    {
        using var t = new GameTestHost();
        var audio = t.Audio;
        AudioSource oneShot = null, manual = null;
        t.Use(() =>
        {
            audio.PlayMusic(Clip("music"), 0.4f);
            oneShot = audio.PlaySound(Clip("cheer", 3f), 0.7f, false);
            manual = audio.PlayManualSound(Clip("engine", 3f), null, 0.5f);
            audio.ToggleVolume();
        });
        Assert.Equal((0f, 0f, 0.5f), (oneShot.volume, audio.GetMusicVolume(), manual.volume));
        Assert.Equal(0, t.StoredInt(GameManager.PP_audioOnOff__________, 1));
        t.Use(audio.ToggleVolume);
        // switching back on sets full level, not the music's own level
        Assert.Equal((1f, 1f, 0.5f), (oneShot.volume, audio.GetMusicVolume(), manual.volume));
    }

    [Fact]
    public void Manual_sound_on_a_player_that_is_not_manual_plays_nothing()
    {
        using var t = new GameTestHost();
        var audio = t.Audio;
        t.Use(() =>
        {
            var oneShot = audio.PlaySound(Clip("a"), false);
            // The source came from PlaySound, so it is refused as a manual player and null comes
            // back. Clip "b" must then be missing from the speaker's history, which is checked at
            // the end.
            Assert.Null(audio.PlayManualSound(Clip("b"), oneShot, 1f));
            var manual = audio.PlayManualSound(Clip("c"), null, 1f);
            Assert.Same(manual, audio.PlayManualSound(Clip("d"), manual, 1f));
            Assert.True(audio.IsManualSoundPlaying(manual));
            // StopSound does not accept a manual source; it has to go through
            // DeleteManualAudioSource, which returns true once and false when the source is
            // already gone.
            Assert.False(audio.StopSound(manual));
            Assert.True(audio.DeleteManualAudioSource(manual));
            Assert.False(audio.DeleteManualAudioSource(manual));
        });
        Assert.DoesNotContain("b", t.Speaker.History.Select(p => p.clip));
    }

    [Fact]
    public void Finished_one_shot_sounds_are_removed()
    {
        using var t = new GameTestHost();
        var audio = t.Audio;
        t.Use(() => audio.PlaySound(Clip("tick", 0.1f), true));
        Assert.Single(audio.fxSources);
        t.Seconds(0.3f);
        Assert.Empty(audio.fxSources);
        Assert.Empty(audio.fxSources_SceneDependant);
        // Emptying the lists is not enough: the one-shot's component must also leave the manager's
        // object, where one AudioSource remains.
        Assert.Single(audio.gameObject.GetComponents<AudioSource>());
    }

    [Fact]
    public void Scene_sound_follows_the_switch_at_the_music_level()
    {
        using var t = new GameTestHost();
        AudioSource crowd = null;
        t.Use(() => t.Audio.PlayMusic(Clip("music"), 0.6f));
        t.Load("Stadium", _ =>
        {
            var go = new GameObject("Crowd");
            crowd = go.AddComponent<AudioSource>();
            go.AddComponent<ProximityAudioController>().audioSource = crowd;
        });
        // The controller gets a frame to set the volume before it is read, both here and after the
        // toggle. The crowd source never had a level of its own set, so 0.6 can only come from the
        // music.
        t.Frames(1);
        Assert.Equal(0.6f, crowd.volume);
        t.Use(t.Audio.ToggleVolume);
        t.Frames(1);
        Assert.Equal(0f, crowd.volume);
    }
}
