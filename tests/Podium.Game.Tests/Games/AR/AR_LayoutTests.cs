/*
 * Checks the rotation of the top seat's labels in both player modes: upright at 0 degrees against
 * the CPU, turned by 180 with a second player. The tests play the match far enough for the labels
 * to exist, then read their rotation inside the host.
 */
using Podium.Engine;
using Podium.Game.Games.Aim.AR;

namespace Podium.Game.Tests.Games.AR;

/// <summary>The top archer's readouts (total, clock, wind level, points popup) face whoever reads them: player 2 across the screen, or player 1 when the CPU shoots there.</summary>
public sealed class AR_LayoutTests
{
    [Theory]
    [InlineData(PlayerAmount.ONE_PLAYER, 0f)]
    [InlineData(PlayerAmount.TWO_PLAYERS, 180f)]
    public void The_top_total_clock_and_wind_level_face_their_reader(PlayerAmount players, float turn)
    {
        using var m = new ArcheryMatch(players);
        m.RunUntilPlaying();
        m.Host.Use(() =>
        {
            // The per-player arrays are indexed by player, not by seat. Repeat brings angles into
            // 0 to 360, so -180 and 180 count as the same turn.
            var top = m.Archer(Seat.Top).m_playerIndex;
            foreach (var label in new[] { m.Match.m_scoreTexts[top], m.Match.m_timers[top].m_timerText, m.Match.m_windometers[top].m_windForceTxt })
                Assert.Equal(turn, Mathf.Repeat(label.transform.rotationZ, 360f), 3);
        });
    }

    [Theory]
    [InlineData(PlayerAmount.ONE_PLAYER, 0f)]
    [InlineData(PlayerAmount.TWO_PLAYERS, 180f)]
    public void The_top_points_popup_faces_the_same_reader_as_the_top_total(PlayerAmount players, float turn)
    {
        using var m = new ArcheryMatch(players);
        m.RunUntilPlaying();
        // With two players the top seat shoots only when told to; against the CPU the test just
        // waits for its arrow.
        if (players == PlayerAmount.TWO_PLAYERS) m.ReleaseAtCentre(Seat.Top);
        AR_ScoreIncrement popup = null;
        // Popups are matched by their parent field, so one over the bottom archer is not picked
        // up.
        m.RunUntil(() => (popup = m.Host.Use(() => Component.FindObjectsOfType<AR_ScoreIncrement>()
            .FirstOrDefault(p => p.transform.parent == m.Archer(Seat.Top).m_fieldRT.transform))) != null, "points over the top archer's field");
        m.Host.Use(() => Assert.Equal(turn, Mathf.Repeat(popup.m_text.transform.rotationZ, 360f), 3));
    }
}
