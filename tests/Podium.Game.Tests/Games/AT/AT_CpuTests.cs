/*
 * Checks the CPU runner in one-player sprints: how its lane is set up, when it presses, and how
 * hard it is to beat. The timing tests read the press record at index 1, which belongs to the top
 * seat. The win rate test plays whole seeded races with autoplay on.
 */
using Podium.Game.Games.Race.AT;
using Xunit.Abstractions;

namespace Podium.Game.Tests.Games.AT;

public class AT_CpuTests(ITestOutputHelper output)
{
    [Fact]
    public void Against_the_CPU_its_button_is_hidden_its_lane_faces_player_one_and_it_runs_lane_two()
    {
        using var m = new SprintMatch(PlayerAmount.ONE_PLAYER);
        m.RunUntilState(AT_STATE.COUNTDOWN);
        Assert.False(m.Host.Use(() => m.Match.m_buttonsCG[1].gameObject.activeInHierarchy));
        Assert.Equal((false, true), m.Host.Use(() => (m.Lane(Seat.Bottom).m_isIA, m.Lane(Seat.Top).m_isIA)));
        Assert.Equal(0f, m.Host.Use(() => m.Lane(Seat.Top).transform.rotationZ));
        // A full second of countdown passes, so a CPU that started early would already have
        // presses here.
        m.Seconds(1f);
        Assert.Equal(0, m.Host.Use(() => m.Match.m_presses.m_pressAmount[1]));
    }

    /// <summary>The CPU arms at the shot and then presses at its table's interval, rounded up to whole physics steps.</summary>
    [Theory]
    [InlineData(Difficulty.VERY_EASY)]
    [InlineData(Difficulty.NORMAL)]
    [InlineData(Difficulty.VERY_HARD)]
    public void The_CPU_arms_at_the_starting_shot_and_presses_at_the_interval_of_the_stored_difficulty(Difficulty difficulty)
    {
        using var m = new SprintMatch(PlayerAmount.ONE_PLAYER, difficulty: (int)difficulty);
        m.RunUntilPlaying();
        var shot = m.Host.Use(() => m.Match.m_presses.m_lastPress[1]);
        // The shot counts as the CPU's first press, so the next one already closes an interval and
        // can set a speed.
        Assert.Equal((1, true), m.Host.Use(() => (m.Match.m_presses.m_pressAmount[1], m.Lane(Seat.Top).m_isMoving)));

        var interval = m.Tuning.m_IApressRates[difficulty];
        // The list starts with the shot, so it ends at seven times, which make six intervals.
        var presses = new List<float> { shot };
        m.RunUntil(() =>
        {
            if (presses[^1] != m.Match.m_presses.m_lastPress[1]) presses.Add(m.Match.m_presses.m_lastPress[1]);
            return presses.Count > 6;
        }, "six CPU presses", 10f);
        // The CPU can press only on a physics step, so it is up to one step late: an interval of
        // 0.25 s may come out as 0.27 s.
        foreach (var (a, b) in presses.Zip(presses.Skip(1)))
            Assert.InRange(b - a, interval - 1e-3f, interval + SprintMatch.PhysicsStep + 1e-3f);
        var cpu = m.Lane(Seat.Top);
        Assert.Equal(m.Host.Use(() => m.Match.GetSpeed(m.Match.m_presses.m_pressRate[1])), m.Host.Use(() => cpu.m_targetSpeed), 4);
    }

    private const int Matches = 24;
    private const float MatchSeconds = 120f;

    /// <summary>
    /// Tests.WinRate needs its qualifier because this method hides the type of the same name.
    /// </summary>
    private double WinRate(Difficulty difficulty) => Tests.WinRate.Over(Matches, difficulty, output, MatchSeconds,
        seed => new SprintMatch(PlayerAmount.ONE_PLAYER, difficulty: (int)difficulty, autoplay: true, seed: seed)).Rate;

    [Fact]
    public void A_steady_player_wins_most_races_at_very_easy_and_few_at_very_hard()
    {
        var easy = WinRate(Difficulty.VERY_EASY);
        var hard = WinRate(Difficulty.VERY_HARD);
        // As a share of 24 races, 17 wins (71%) pass this limit and 9 wins (38%) pass the one
        // below.
        Assert.True(easy > 0.7, $"won only {easy:P0} at VERY_EASY");
        Assert.True(hard < 0.4, $"won {hard:P0} at VERY_HARD");
    }
}
