/*
 * Plays one race to its end and looks the clips up by name in the speaker's history, so it doesn't
 * matter when each one sounded.
 */
using Podium.Game.Games.Race.SW;

namespace Podium.Game.Tests.Games.SW;

public class SW_SoundTests
{
    [Fact]
    public void A_race_sounds_its_music_strokes_the_wrong_colour_buzz_and_the_finish_applause()
    {
        using var m = new SwimmingMatch(PlayerAmount.TWO_PLAYERS, autoplay: true);
        m.Idle(Seat.Top);
        m.RunUntilPlaying();
        // One deliberate wrong tap gives the buzz its cause; the autoplayed bottom seat swims the
        // race to the applause.
        m.Tap(Seat.Top, right: false);
        m.RunUntilState(SW_STATE.END, 120f);
        var played = m.Host.Speaker.History.Select(p => p.clip).ToHashSet();
        var match = m.Match;
        Assert.Contains(match.m_backgroundMusic.name, played);
        Assert.Contains(match.m_errorClip.name, played);
        Assert.Contains(match.m_applauseClip.name, played);
        Assert.True(match.m_splashClips.Length >= 3);
        Assert.Contains(match.m_splashClips, clip => played.Contains(clip.name));
    }
}
