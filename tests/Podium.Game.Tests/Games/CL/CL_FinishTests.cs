/*
 * These tests pin down how a climbing match ends: the loser's share of the score, the moment the
 * end is declared, which window and series point follow, and that input is dead afterwards. Full
 * matches run through ClimbingMatch, where NearTheTop lifts one climber to within a step of the
 * finish so that a single tap or CPU climb decides the match. It has to come after RunUntilPlaying
 * and before the deciding tap. The tests then step until OpenWindow is no longer null and read the
 * scores, walls and manager state.
 */
using Podium.Engine;
using Podium.Game.Games.Aim.CL;

namespace Podium.Game.Tests.Games.CL;

public class CL_FinishTests
{
    /// <summary>
    /// The share is loser / winner × 100, cut down to a whole number and capped at 100: 899 of 1000
    /// is 89.9 and gives 89, while 3000 of 2700 gives 100.
    /// </summary>
    [Theory]
    [InlineData(899, 1000, 89)]
    [InlineData(261, 900, 29)] // 100 × 0.29 in floats is 28.99…
    [InlineData(0, 2700, 0)]
    [InlineData(2700, 2700, 100)]
    [InlineData(3000, 2700, 100)]
    public void Loser_scores_its_share_of_the_winners_distance_truncated(int loser, int winner, int score) =>
        Assert.Equal(score, CL_GameManager.LoserShare(loser, winner));

    [Fact]
    public void The_finisher_is_decided_when_its_climb_ends_not_while_the_wall_still_moves()
    {
        using var m = new ClimbingMatch();
        m.RunUntilPlaying();
        // The wall now stands half a step above winHeight, so the one step of a good-zone tap
        // carries it half a step past the line.
        m.NearTheTop(Seat.Bottom, distance: 2610);
        m.RunUntilMarker(Seat.Bottom, x => MathF.Abs(x) is > 55f and < 75f, "in the good zone");
        m.Tap(Seat.Bottom);
        var climber = m.Climber(Seat.Bottom);
        // The wall sinks as the climber rises, so the step is subtracted. This holds only because
        // the climb's opening wait has not yet let the wall move when it is read.
        var target = m.WallY(Seat.Bottom) - climber.wallMoveDist;
        var framesPastTheLineWithoutWindow = 0;
        while (m.OpenWindow == null)
        {
            // Counts frames with the wall already past the line but no window yet; more than one
            // proves that the end waits for the climb.
            if (m.WallY(Seat.Bottom) < climber.winHeight) framesPastTheLineWithoutWindow++;
            m.Step();
            Assert.True(m.Climber(Seat.Bottom).moviendo || m.OpenWindow != null, "the marker stopped before the end");
        }
        Assert.True(framesPastTheLineWithoutWindow > 1, "the window opened as soon as the wall passed the line");
        Assert.Equal(target, m.WallY(Seat.Bottom), 3);
        // The rival never climbed, so its share is 0.
        Assert.Equal((100, 0), m.Scores);
    }

    public static TheoryData<PlayerAmount, GameModes, Seat, int, string, int> Endings() => new()
    {
        // players, mode, finisher, rival's distance, window, series point to (0 = nobody)
        { PlayerAmount.ONE_PLAYER, GameModes.SINGLE_GAME, Seat.Bottom, 1800, "win", 0 },
        { PlayerAmount.ONE_PLAYER, GameModes.SINGLE_GAME, Seat.Top, 1800, "lose", 0 },
        { PlayerAmount.TWO_PLAYERS, GameModes.SINGLE_GAME, Seat.Top, 1800, "win", 0 },
        { PlayerAmount.TWO_PLAYERS, GameModes.OLYMPICS, Seat.Bottom, 1800, "olympics", 1 },
        { PlayerAmount.TWO_PLAYERS, GameModes.OLYMPICS, Seat.Top, 1800, "olympics", 2 },
        // the rival has climbed as far (it is on its way up still): level scores, which player 2 takes
        { PlayerAmount.TWO_PLAYERS, GameModes.OLYMPICS, Seat.Bottom, 5000, "olympics", 2 },
        // against the CPU the person who got there first sees the win window, though the level scores step the CPU down
        { PlayerAmount.ONE_PLAYER, GameModes.SINGLE_GAME, Seat.Bottom, 5000, "win", 0 },
        { PlayerAmount.ONE_PLAYER, GameModes.OLYMPICS, Seat.Bottom, 5000, "olympics", 2 },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void The_first_to_finish_takes_100_the_rival_its_share_and_the_window_and_series_point_follow(
        PlayerAmount players, GameModes mode, Seat finisher, int rivalDistance, string window, int point)
    {
        using var m = new ClimbingMatch(players, mode, Difficulty.VERY_HARD);
        m.RunUntilPlaying();
        m.NearTheTop(finisher, distance: 2610);
        // Only the distance counter changes. The rival's wall stays where it is, so a value of
        // 5000 gives a capped share of 100 without making the rival finish too.
        m.Host.Use(() => m.Climber(finisher.Rival).distanceMoved = rivalDistance);
        // A CPU finisher gets no tap here; the test waits for it to climb its last step by itself.
        if (!m.Climber(finisher).isCpu)
        {
            m.RunUntilMarker(finisher, x => MathF.Abs(x) is > 55f and < 75f, "in the good zone");
            m.Tap(finisher);
        }
        m.RunUntil(() => m.OpenWindow != null, "the end window");

        var scores = m.Scores;
        // Puts the finisher's score first, so that one assertion serves both seats.
        var byFinisher = finisher == Seat.Bottom ? scores : (scores.p2, scores.p1);
        // Worked out from the distances at the end, since the finishing step has added to the 2610
        // set above.
        var share = CL_GameManager.LoserShare(m.Climber(finisher.Rival).distanceMoved, m.Climber(finisher).distanceMoved);
        Assert.Equal((100.0, (double)share), byFinisher);
        Assert.Equal(window, m.OpenWindow);
        Assert.False(m.Climber(Seat.Bottom).moviendo || m.Climber(Seat.Top).moviendo);
        var manager = m.Host.Manager;
        Assert.Equal((point == 1 ? 1 : 0, point == 2 ? 1 : 0), (manager.m_P1_OlympicScore, manager.m_P2_OlympicScore));
        // Starting from VERY_HARD, a higher score for player 1 leaves the level alone; a lower or
        // level one drops it to HARD.
        if (players == PlayerAmount.ONE_PLAYER)
            Assert.Equal(scores.p1 > scores.p2 ? Difficulty.VERY_HARD : Difficulty.HARD, (Difficulty)manager.GetDifficulty(OlympicGames.CLIMBING));
    }

    [Fact]
    public void Taps_after_the_end_change_nothing()
    {
        using var m = new ClimbingMatch();
        m.RunUntilPlaying();
        m.NearTheTop(Seat.Top, distance: 2700);
        m.RunUntilMarker(Seat.Top, x => MathF.Abs(x) < 10f, "in the centre");
        m.Tap(Seat.Top);
        m.RunUntil(() => m.OpenWindow != null, "the end window");
        // Walls and sounds are noted once the window is open, so the finishing climb itself is not
        // counted as a change.
        var walls = (m.WallY(Seat.Bottom), m.WallY(Seat.Top));
        // The three clips are summed, so a late tap shows up whether it is judged a miss, a climb
        // or a perfect climb.
        var sounds = m.Played(CL_Sounds.Miss) + m.Played(CL_Sounds.Climb) + m.Played(CL_Sounds.Perfect);
        for (var i = 0; i < 4; i++)
        {
            m.Tap(Seat.Bottom);
            m.Tap(Seat.Top);
        }
        Assert.Equal(walls, (m.WallY(Seat.Bottom), m.WallY(Seat.Top)));
        Assert.Equal(sounds, m.Played(CL_Sounds.Miss) + m.Played(CL_Sounds.Climb) + m.Played(CL_Sounds.Perfect));
    }
}
