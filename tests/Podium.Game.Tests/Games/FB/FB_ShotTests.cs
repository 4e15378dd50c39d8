/*
 * Follows a penalty shot through its stages and then checks how a landed ball is rated. A shot
 * moves through three flags: moveArrow while the arrow swings, growArrow while the gauge runs and
 * moveBall while the ball is in flight, with one tap ending each of the first two. The first two
 * tests play through the keys, using SoccerMatch for the taps and waits. The last one skips the
 * flight: it places keeper, target and ball by hand and calls CheckEnd directly.
 */
using System.Numerics;
using Podium.Engine;
using Podium.Game.Games.Aim.FB;

namespace Podium.Game.Tests.Games.FB;

public class FB_ShotTests
{
    [Fact]
    public void First_press_fixes_the_direction_the_second_fires_and_presses_in_flight_change_nothing()
    {
        using var m = new SoccerMatch();
        m.RunUntilPlaying();
        var p = m.Player(Seat.Bottom);
        // valorAct serves both stages: it is the arrow's swing here and the gauge's power after
        // the first tap. Waiting for more than 0.3 to either side keeps the locked angle apart
        // from the centre, so an arrow that slid back during the gauge would fail the rotation
        // check.
        m.RunUntil(() => MathF.Abs(p.valorAct) > 0.3f, "the arrow to swing off the centre");
        m.Tap(Seat.Bottom);
        var rotation = m.Host.Use(() => p.arrow.localRotationZ);
        Assert.True(p.growArrow && !p.moveArrow, "the first press starts the gauge");
        m.Seconds(0.3f);
        Assert.Equal(rotation, m.Host.Use(() => p.arrow.localRotationZ));
        Assert.InRange(p.valorAct, 0.01f, 1f);

        // Kicks are counted as a difference from this point, so the test holds whatever was played
        // before.
        var kicks = m.Played(FB_Sounds.Kick);
        m.Tap(Seat.Bottom);
        Assert.True(p.moveBall && !p.growArrow, "the second press fires");
        Assert.Equal(kicks + 1, m.Played(FB_Sounds.Kick));
        // The two taps that follow land in mid-flight, and this saved power shows whether either
        // of them reached the gauge.
        var power = p.valorAct;
        m.Tap(Seat.Bottom);
        m.Tap(Seat.Bottom);
        Assert.True(p.moveBall && !p.moveArrow && !p.growArrow);
        Assert.Equal(power, p.valorAct);
        Assert.Equal(kicks + 1, m.Played(FB_Sounds.Kick));
    }

    [Fact]
    public void A_wide_full_power_shot_scores_nothing_is_cleared_away_and_the_next_comes_after_the_wait()
    {
        using var m = new SoccerMatch();
        m.RunUntilPlaying();
        var p = m.Player(Seat.Bottom);
        var saves = m.Played(FB_Sounds.Save);
        // Both waits end at the top of the range, so the shot leaves with the arrow at its widest
        // and the gauge full.
        m.Shoot(Seat.Bottom, v => v >= 1f, v => v >= 1f);
        m.RunUntilLanded(Seat.Bottom);
        var landedAt = m.Host.Use(() => Time.time);
        var where = m.Host.Use(() => p.ball.transform.localPosition);

        Assert.Equal(0, p.points);
        Assert.Equal(saves + 1, m.Played(FB_Sounds.Save));
        Assert.True(p.ball.bloqueada);
        // This wait has to stay shorter than RestartDelay, because the next shot puts the ball
        // back at zero and the distance would then be lost.
        m.Seconds(0.5f);
        Assert.True(Vector3.Distance(where, m.Host.Use(() => p.ball.transform.localPosition)) > 400f, "the ball flies off");

        m.RunUntil(() => p.moveArrow, "the next shot");
        // The match moves in whole frames, so the measured delay may miss the tuned one by a
        // little on either side.
        Assert.InRange(m.Host.Use(() => Time.time) - landedAt, m.Tuning.RestartDelay - 0.02f, m.Tuning.RestartDelay + 0.05f);
        Assert.False(p.ball.bloqueada);
        Assert.Equal(Vector3.Zero, m.Host.Use(() => p.ball.transform.localPosition));
    }

    public enum Landing { Keeper, KeeperOverTarget, Target, Goal, Wide }

    [Theory]
    [InlineData(Landing.Keeper, FB_Ball.NoPoints)]
    [InlineData(Landing.KeeperOverTarget, FB_Ball.NoPoints)]
    [InlineData(Landing.Target, FB_Ball.BonusPoints)]
    [InlineData(Landing.Goal, FB_Ball.GoalPoints)]
    [InlineData(Landing.Wide, FB_Ball.NoPoints)]
    public void A_ball_is_rated_keeper_first_then_bonus_target_then_goal(Landing landing, int points)
    {
        using var m = new SoccerMatch();
        m.RunUntilPlaying();
        var p = m.Player(Seat.Top);
        var (result, targetLit) = m.Host.Use(() =>
        {
            // With every target put out first, the only one that can be lit is the one this case
            // switches on.
            foreach (var t in p.dianas) t.SetActive(false);
            var target = p.dianas[0];
            var keeper = p.porteroAnim.GetComponent<RectTransform>();
            var mouth = p.GetComponentsInChildren<BoxCollider2D>().First(c => c.CompareTag(FB_Ball.GoalTag)).transform;
            // the keeper in his first pose, the target across the goal from him
            keeper.anchoredPosition = FB_Clips.KeeperPoses[0].at;
            var far = ((RectTransform)target.transform).anchoredPosition = FB_Clips.KeeperPoses[3].at + new Vector2(0, 60);
            target.SetActive(landing is Landing.Target or Landing.KeeperOverTarget);
            // far is the target's new position, so here keeper, target and ball share one spot and
            // only the order of the checks decides: no points, and the target stays lit.
            if (landing == Landing.KeeperOverTarget) keeper.anchoredPosition = far;
            // No flight runs here to shrink or grow the ball, so it is given its landing size by
            // hand before it is rated.
            p.ball.transform.localScale = p.scaleEnd;
            p.ball.transform.position = landing switch
            {
                Landing.Keeper => keeper.position,
                Landing.KeeperOverTarget or Landing.Target => target.transform.position,
                Landing.Goal => mouth.position,
                _ => mouth.position + new Vector3(p.seat.Forward * 600f, 0, 0),
            };
            // The tuple is evaluated from left to right, so activeSelf is read after CheckEnd and
            // shows what the rating did to the target.
            return (p.ball.CheckEnd(), target.activeSelf);
        });
        Assert.Equal(points, result);
        // a target that is hit goes out; one the keeper covers stays lit
        Assert.Equal(landing == Landing.KeeperOverTarget, targetLit);
    }
}
