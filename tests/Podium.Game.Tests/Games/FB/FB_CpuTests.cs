/*
 * Plays whole seeded one-player soccer matches and checks how the CPU in the top seat plans, aims,
 * scores and keeps pace. CpuShots steps a match frame by frame until an end window opens and
 * returns one entry per shot, joining the plan line from the log with the arrow's direction and
 * the points gained. Most tests filter those entries by plan and compare shares or totals, pooling
 * several seeds where one match would give too few shots. The pace test runs its own loop, because
 * it counts the shots of both seats.
 */
using Podium.Engine;
using Podium.Game.Games.Aim.FB;

namespace Podium.Game.Tests.Games.FB;

[RunsLong]
public class FB_CpuTests
{
    /// <summary>Each CPU shot of a match against an idle human: the plan it logged and the points the shot made.</summary>
    private static List<(string plan, int points, float direction)> CpuShots(Difficulty difficulty, int seed, bool targetsDark = false)
    {
        using var m = new SoccerMatch(PlayerAmount.ONE_PLAYER, difficulty: difficulty, seed: seed);
        var plans = new HashSet<string> { FB_PlayerController.BonusPlanLog, FB_PlayerController.ShotPlanLog, FB_PlayerController.MissPlanLog };
        string plan = null;
        // Subscribed before play begins so that the first plan is caught too. Only the three plan
        // lines replace the stored one, so other log lines between planning and landing leave it
        // standing.
        m.Host.Host.Log.Written += (_, line) =>
        {
            if (plans.Contains(line)) plan = line;
        };
        m.RunUntilPlaying();
        var cpu = m.Player(Seat.Top);
        var shots = new List<(string, int, float)>();
        // Kept as a share of the swing: 0 is the arrow at rest, 1 or -1 is full swing to one side,
        // and an arrow left halfway out gives 0.5 or -0.5. It is set in the frame where aiming
        // gives way to the growing arrow and must last until the ball lands.
        float direction = 0f;
        var flying = false;
        while (m.OpenWindow == null)
        {
            // Repeated before each step: the targets are switched off, and the time of the last
            // hit is moved up to now so that the wait for the next target never runs out during
            // the step.
            if (targetsDark) m.Host.Use(() =>
            {
                foreach (var t in cpu.dianas) t.SetActive(false);
                cpu.timeLastDianaHit = Time.time;
            });
            // Both values must be read before the step, which may end the aiming or credit the
            // points.
            var before = cpu.points;
            var aiming = cpu.moveArrow;
            m.Step();
            // the direction the arrow was left at
            if (aiming && cpu.growArrow) direction = m.Host.Use(() => (m.Tuning.ArrowRestDegrees - cpu.arrow.localRotationZ) / m.Tuning.SwingDegrees);
            // A shot is recorded in the frame its ball stops, so the difference in points is what
            // that landing earned. A ball stopped by the end of the match is recorded here as
            // well, with no points.
            if (flying && !cpu.moveBall) shots.Add((plan, cpu.points - before, direction));
            flying = cpu.moveBall;
        }
        return shots;
    }

    [Theory]
    [InlineData(Difficulty.VERY_EASY)]
    [InlineData(Difficulty.VERY_HARD)]
    public void Cpu_shoots_as_planned_misses_score_nothing_and_ordinary_shots_go_near_the_centre(Difficulty difficulty)
    {
        var shots = CpuShots(difficulty, seed: 3);
        // Assert.All passes on an empty list, so a match with hardly any shots has to fail here
        // first.
        Assert.True(shots.Count >= 8, $"only {shots.Count} CPU shots in a match");
        Assert.All(shots.Where(s => s.plan == FB_PlayerController.MissPlanLog), s => Assert.Equal(0, s.points));
        // A planned miss leaves the arrow at full swing, to either side, which is why the absolute
        // value is compared with 1.
        Assert.All(shots.Where(s => s.plan == FB_PlayerController.MissPlanLog), s => Assert.Equal(1f, MathF.Abs(s.direction), 1e-4f));
        Assert.All(shots.Where(s => s.plan == FB_PlayerController.ShotPlanLog), s => Assert.InRange(MathF.Abs(s.direction), 0f, 0.5f));
        Assert.All(shots.Where(s => s.plan == FB_PlayerController.ShotPlanLog), s => Assert.NotEqual(FB_Ball.BonusPoints, s.points));
    }

    [Fact]
    public void Cpu_plans_far_more_misses_at_very_easy_and_scores_more_at_very_hard()
    {
        // The list is built once: left as a lazy query, each later count or sum would play the
        // three matches again.
        var easy = Enumerable.Range(1, 3).SelectMany(seed => CpuShots(Difficulty.VERY_EASY, seed)).ToList();
        var hard = Enumerable.Range(1, 3).SelectMany(seed => CpuShots(Difficulty.VERY_HARD, seed)).ToList();
        double MissShare(List<(string plan, int, float)> shots) => shots.Count(s => s.plan == FB_PlayerController.MissPlanLog) / (double)shots.Count;
        // by the tables a planned miss is (1 − 0.16) × (1 − 0.61) ≈ 33 % at VERY_EASY and (1 − 0.51) × (1 − 0.91) ≈ 4 % at VERY_HARD
        Assert.InRange(MissShare(easy), 0.2, 0.5);
        // Both bands are wide because three matches give a limited number of shots, yet they do
        // not meet: the easy share starts at 0.2 and the hard one stops at 0.18.
        Assert.InRange(MissShare(hard), 0.0, 0.18);
        Assert.True(hard.Sum(s => s.points) > easy.Sum(s => s.points), $"VERY_HARD scored {hard.Sum(s => s.points)}, VERY_EASY {easy.Sum(s => s.points)}");
    }

    [Fact]
    public void Cpu_going_for_a_target_when_none_is_lit_takes_an_ordinary_shot_instead()
    {
        var shots = CpuShots(Difficulty.HARD, seed: 2, targetsDark: true);
        Assert.DoesNotContain(shots, s => s.plan == FB_PlayerController.BonusPlanLog);
        Assert.DoesNotContain(shots, s => s.points == FB_Ball.BonusPoints);
        // at HARD a plan for a target comes up 41 % of the time: all of those shoot at the centre
        var ordinary = shots.Count(s => s.plan == FB_PlayerController.ShotPlanLog) / (double)shots.Count;
        // If those 41 % were not turned into ordinary shots, the ordinary share could only be
        // about 59 %, well short of 0.8.
        Assert.True(ordinary > 0.8, $"{ordinary:P0} ordinary shots");
        Assert.All(shots.Where(s => s.plan == FB_PlayerController.ShotPlanLog), s => Assert.InRange(MathF.Abs(s.direction), 0f, 0.5f));
    }

    [Fact]
    public void Cpu_going_for_a_lit_target_mostly_hits_it()
    {
        var bonus = Enumerable.Range(1, 4).SelectMany(seed => CpuShots(Difficulty.HARD, seed)).Where(s => s.plan == FB_PlayerController.BonusPlanLog).ToList();
        Assert.NotEmpty(bonus);
        // The halving is in whole numbers and the comparison strict, so of 7 target shots at least
        // 4 must hit, and of 6 also 4.
        Assert.True(bonus.Count(s => s.points == FB_Ball.BonusPoints) > bonus.Count / 2, $"{bonus.Count(s => s.points == FB_Ball.BonusPoints)} of {bonus.Count} target shots hit");
    }

    /// <summary>No level keeps a person waiting: the CPU takes about as many shots in the minute as the steady built-in player beside it.</summary>
    [Theory]
    [InlineData(Difficulty.VERY_EASY)]
    [InlineData(Difficulty.NORMAL)]
    [InlineData(Difficulty.VERY_HARD)]
    public void Cpu_shoots_as_often_as_a_steady_player_at_every_level(Difficulty difficulty)
    {
        var shots = new Dictionary<Seat, int> { [Seat.Bottom] = 0, [Seat.Top] = 0 };
        foreach (var seed in Enumerable.Range(1, 3))
        {
            using var m = new SoccerMatch(PlayerAmount.ONE_PLAYER, difficulty: difficulty, autoplay: true, seed: seed);
            m.RunUntilPlaying();
            // Started afresh for each match, while the shot counts run on over all three seeds.
            var flying = new Dictionary<Seat, bool> { [Seat.Bottom] = false, [Seat.Top] = false };
            while (m.OpenWindow == null)
            {
                m.Step();
                foreach (var seat in SeatFacts.Both)
                {
                    var now = m.Player(seat).moveBall;
                    // Counts the moment a ball takes off, so a shot in the air for many frames
                    // counts once.
                    if (now && !flying[seat]) shots[seat]++;
                    flying[seat] = now;
                }
            }
        }
        // The CPU may fall a tenth short: against 60 shots by the built-in player, 54 are enough.
        Assert.True(shots[Seat.Top] >= shots[Seat.Bottom] * 0.9, $"the CPU took {shots[Seat.Top]} shots, the built-in player {shots[Seat.Bottom]}");
    }
}
