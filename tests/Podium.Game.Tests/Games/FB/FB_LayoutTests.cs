using Podium.Engine;

namespace Podium.Game.Tests.Games.FB;

public sealed class FB_LayoutTests
{
    /// <summary>The count sits in the seat's half, which is turned already: it must not be turned a second time back to upright.</summary>
    [Theory]
    [InlineData(PlayerAmount.ONE_PLAYER, 0f)]
    [InlineData(PlayerAmount.TWO_PLAYERS, 180f)]
    public void Top_total_faces_player_2_only_when_a_player_sits_there(PlayerAmount players, float turn)
    {
        using var m = new SoccerMatch(players);
        m.Host.Use(() =>
        {
            Assert.Equal(turn, Mathf.Repeat(m.Player(Seat.Top).pointsText.transform.rotationZ, 360f), 3);
            Assert.Equal(0f, Mathf.Repeat(m.Player(Seat.Bottom).pointsText.transform.rotationZ, 360f), 3);
        });
    }
}
