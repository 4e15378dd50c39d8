using Podium.Engine;

namespace Podium.Game.Tests.Games;

/// <summary>
/// The virtual fingers work only inside a finger area: a game whose controls list a finger must put one on its
/// game area, clear of the banner strip, and a game without one must show no stray cursor ring.
/// </summary>
public sealed class FingerAreaTests
{
    private const float Tolerance = 0.5f;

    private static bool UsesFinger(GameDescriptor d) =>
        d.controls.Any(h => h.keys.Contains(InputBindings.KeyFor(h.seat.Player, PlayerAction.FingerPress)));

    [Theory]
    [MemberData(nameof(EveryGameTests.Games), MemberType = typeof(EveryGameTests))]
    public void A_game_has_a_finger_area_on_its_game_area_exactly_when_its_controls_use_a_finger(OlympicGames game)
    {
        var descriptor = GameDescriptors.Find(game);
        using var m = new GameMatch(descriptor, PlayerAmount.TWO_PLAYERS);
        m.RunUntilPlaying();
        var (areas, gameArea) = m.Host.Use(() => (Component.FindObjectsOfType<VirtualFingerArea>().Select(a => a.Bounds).ToList(),
            UiProbe.CanvasBounds(m.Host.Find("MatchOverlays/Screen/GameArea").rectTransform)));
        Assert.Equal(UsesFinger(descriptor), areas.Count > 0);
        foreach (var a in areas)
            Assert.True(a.yMin >= gameArea.yMin - Tolerance && a.yMax <= gameArea.yMax + Tolerance,
                $"the finger area {a} leaves the game area {gameArea}");
    }
}
