using Podium.Engine;

namespace Podium.Game.Tests.Games;

/// <summary>
/// Whole two-player matches of every game through input, alone and as a game of a series: the end window and what
/// the match credits. Apart from <see cref="EveryGameTests"/> so the two run side by side.
/// </summary>
[RunsLong]
public sealed class EveryGameTwoPlayerMatchTests
{
    [Theory]
    [MemberData(nameof(EveryGameTests.Games), MemberType = typeof(EveryGameTests))]
    public void Two_player_match_through_input_ends_in_the_win_window_without_a_difficulty_step(OlympicGames game)
    {
        using var m = new GameMatch(EveryGameTests.Of(game), PlayerAmount.TWO_PLAYERS, difficulty: EveryGameTests.MiddleDifficulty, autoplay: true, seed: 2);
        var record = m.RunUntilEndWindow(EveryGameTests.MatchSeconds);
        Assert.Contains(record.window, new[] { "WinWindow", "DrawWindow" });
        Assert.Equal((EveryGameTests.MiddleDifficulty, EveryGameTests.MiddleDifficulty), (record.difficultyBefore, record.difficultyAfter));
        Assert.False(m.Host.Use(() => EveryGameTests.CpuLevel().gameObject.activeInHierarchy), "a two-player match shows a CPU level");
        Assert.Null(m.Host.Use(() => EveryGameTests.ShownStepLine(record.window)));
        m.Seconds(5f);
        Assert.Single(m.Records);
        Assert.Equal(0, m.Host.Host.ErrorCount);
    }

    [Theory]
    [MemberData(nameof(EveryGameTests.Games), MemberType = typeof(EveryGameTests))]
    public void Olympics_match_through_input_opens_the_series_window_and_credits_one_point_or_a_tie_credits_none(OlympicGames game)
    {
        using var m = new GameMatch(EveryGameTests.Of(game), PlayerAmount.TWO_PLAYERS, GameModes.OLYMPICS, tutorialSeen: false, autoplay: true, seed: 3);
        var record = m.RunUntilEndWindow(EveryGameTests.MatchSeconds);
        var manager = m.Host.Manager;
        // a game with a tie window credits nobody on a tie and offers the replay instead
        var credited = record.window == "DrawWindow" ? 0 : 1;
        if (credited == 1) Assert.Equal("WinOlympicsWindow", record.window);
        Assert.Equal(credited, manager.m_P1_OlympicScore + manager.m_P2_OlympicScore);
        Assert.Equal(credited, manager.m_olympicsResults.Count);
        Assert.Equal(0, m.Host.Host.ErrorCount);
    }
}
