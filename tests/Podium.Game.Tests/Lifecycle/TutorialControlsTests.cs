/*
 * Opens a fresh SUMO match and reads the tutorial's controls text: one seat's keys appear with one
 * or two players, the other seat's keys only when a second person plays it.
 */
namespace Podium.Game.Tests.Lifecycle;

public class TutorialControlsTests
{
    [Theory]
    [InlineData(PlayerAmount.ONE_PLAYER, false)]
    [InlineData(PlayerAmount.TWO_PLAYERS, true)]
    public void Tutorial_lists_the_keys_of_the_seats_that_play_and_not_the_cpus(PlayerAmount players, bool listsTopSeat)
    {
        using var f = new MatchFixture(players: players, tutorialSeen: false, game: OlympicGames.SUMO);
        f.Host.Seconds(0.5f);
        var text = f.Host.Use(() => f.Overlays.Tutorial.GetComponent<TutorialWindow>().m_controlsText.text);
        Assert.Contains("Z X C", text);
        Assert.Equal(listsTopSeat, text.Contains("7 8 9"));
    }
}
