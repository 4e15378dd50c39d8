using Podium.Engine;

namespace Podium.Game.Tests.Games.AR;

/// <summary>The top archer's readouts (total, clock, wind level) face whoever reads them: player 2 across the screen, or player 1 when the CPU shoots there.</summary>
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
            var top = m.Archer(Seat.Top).m_playerIndex;
            foreach (var label in new[] { m.Match.m_scoreTexts[top], m.Match.m_timers[top].m_timerText, m.Match.m_windometers[top].m_windForceTxt })
                Assert.Equal(turn, Mathf.Repeat(label.transform.rotationZ, 360f), 3);
        });
    }
}
