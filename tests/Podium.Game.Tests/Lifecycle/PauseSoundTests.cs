/*
 * Starts sounds before and during a pause and checks which of them the pause holds. A sound
 * already playing must freeze and later go on from the same place, while the music and a sound
 * started on the pause card play on.
 */
using Podium.Engine;

namespace Podium.Game.Tests.Lifecycle;

public class PauseSoundTests
{
    private const float ShowAnimation = 0.5f;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_match_sound_playing_at_the_pause_holds_its_place_until_play_resumes_and_the_music_plays_on(bool callback)
    {
        using var f = new MatchFixture(callback: callback);
        var audio = f.Host.Audio;
        AudioSource effect = null;
        f.Host.Use(() =>
        {
            audio.PlayMusic(new AudioClip("music", new float[AudioClip.DefaultSampleRate]), 1f);
            // Two seconds long, to tell held time from played time: 0.5 s sounds before the pause
            // and 1 s after it, leaving it at about 1.5 s and still playing; one more second takes
            // it past its end. Had the 5 s pause counted, it would be over at once.
            effect = audio.PlaySound(new AudioClip("effect", new float[2 * AudioClip.DefaultSampleRate]), true);
        });
        f.Host.Seconds(0.5f);

        f.Host.PressKey(Key.Escape);
        var heldAt = f.Host.Use(() => effect.time);
        f.Host.Seconds(5f);
        Assert.True(f.Host.Use(() => effect.isPaused), "the effect is held while paused");
        Assert.Equal(heldAt, f.Host.Use(() => effect.time));
        Assert.True(f.Host.Use(() => audio.IsMusicPlaying() && !audio.musicSource.isPaused), "the music plays on");

        f.Tap(Key.Enter);
        Assert.Equal(1f, f.TimeScale);
        Assert.False(f.Host.Use(() => effect.isPaused), "the effect goes on once play resumes");
        f.Host.Seconds(1f);
        Assert.True(f.Host.Use(() => effect.isPlaying), "the held time was not played time");
        f.Host.Seconds(1f);
        Assert.False(f.Host.Use(() => effect.isPlaying), "it runs out once its whole length has sounded");
    }

    [Fact]
    public void A_sound_started_on_the_pause_card_plays_through_the_pause()
    {
        using var f = new MatchFixture();
        f.Host.PressKey(Key.Escape);
        AudioSource click = null;
        f.Host.Use(() => click = f.Host.Audio.PlaySound(new AudioClip("click", new float[AudioClip.DefaultSampleRate / 4]), true));
        // Four times the length of the click, all of it spent paused: a held click would still be
        // playing.
        f.Host.Seconds(1f);
        Assert.False(f.Host.Use(() => click.isPlaying), "the card's own sound is not held");
    }
}
