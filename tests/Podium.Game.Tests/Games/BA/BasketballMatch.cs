using System.Numerics;
using Podium.Engine;
using Podium.Game.Games.Aim.BA;

namespace Podium.Game.Tests.Games.BA;

/// <summary>
/// A basketball match on a headless host, tutorial seen. Throws are finger drags on the screen, measured in
/// canvas units; a throw "into the ring" is worked out from the court's ring and gravity, as a player would aim.
/// </summary>
public sealed class BasketballMatch(PlayerAmount players, int difficulty = 0, int seed = 1, GameModes mode = GameModes.SINGLE_GAME,
    bool autoplay = false, bool tutorialSeen = true)
    : GameMatch(BA_Game.Descriptor, players, mode, difficulty, tutorialSeen, seed, autoplay)
{
    /// <summary>Canvas units a finger moves before the screen sees a drag.</summary>
    public const float DragThreshold = 20f;
    /// <summary>A flight time that drops the ball into the ring from anywhere in the ball area.</summary>
    public const float FlightToRing = 1.25f;

    public BA_GameManager Match => Host.Use(() => BA_GameManager.Instance);
    public BA_BasketCourt Court(Seat seat) => BA_Game.Seats.GamePlayerOf(seat) == 1 ? Match.m_botCourt : Match.m_topCourt;
    public BA_Ball Ball(Seat seat) => Host.Use(() => Court(seat).m_ball);
    public int PointsOf(Seat seat) => Host.Use(() => Court(seat).iPuntos);
    public Vector2 BallAt(BA_Ball ball) => Host.Use(() => Physics2D.WorldPosition(ball.imgPelota.transform));
    public string Clock(Seat seat) => Host.Use(() => Match.m_timers[seat.Index].text);

    /// <summary>Waits for the seat's court to have a ball ready.</summary>
    public BA_Ball WaitForBall(Seat seat)
    {
        RunUntil(() => Court(seat).m_canShoot && Court(seat).m_ball, $"a ball on the {seat} court", 30f);
        return Ball(seat);
    }

    /// <summary>The drag, in canvas units, that throws at <paramref name="velocity"/> (world units per second).</summary>
    public Vector2 DragFor(Vector2 velocity) => Host.Use(() => velocity / Match.m_tuning.multiplicadorDiferencia);

    /// <summary>The velocity that lands the seat's waiting ball on the ring's middle after <paramref name="seconds"/>, falling.</summary>
    public Vector2 ThrowIntoRing(Seat seat, float seconds = FlightToRing) => Host.Use(() =>
    {
        var court = Court(seat);
        var from = Physics2D.WorldPosition(court.m_ball.imgPelota.transform);
        var to = Physics2D.WorldPosition(court.m_ringMiddle.transform) + new Vector2(0f, court.dirGravedad * Match.m_tuning.AutoplayerAimAbove);
        var fall = court.dirGravedad * Physics2D.gravity.Y;
        return new Vector2((to.X - from.X) / seconds, (to.Y - from.Y) / seconds - fall * seconds / 2f);
    });

    /// <summary>
    /// Drags a finger from the seat's ball by the drag for <paramref name="velocity"/> and lets go. The drag is
    /// seen once the finger has moved past the threshold, so the finger first steps that far and the drag counts from there.
    /// </summary>
    public void Throw(Seat seat, Vector2 velocity, int finger = 0)
    {
        var ball = Ball(seat);
        var from = Host.Use(() => Physics2D.WorldPosition(ball.imgPelota.transform) * ScreenInfo.UnitsPerWorldUnit);
        var drag = DragFor(velocity);
        var lead = drag == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(drag) * (DragThreshold + 1f);
        Host.FingerAt(from, finger);
        Host.FingerAt(from + lead, finger);
        Host.Drag(from + lead, from + lead + drag, finger: finger);
    }

    /// <summary>Runs until the ball lands on its floor, scores, or is gone.</summary>
    public void RunUntilSettled(BA_Ball ball, float seconds = 6f) =>
        RunUntil(() => !ball || ball.encestado || Host.Use(() => !ball.m_thrown), "the ball to settle", seconds);

    protected override string Describe() => Host.Use(() =>
        $"match {Match.m_state}, points {Match.m_botCourt.iPuntos} : {Match.m_topCourt.iPuntos}, time over {Match.m_timeOver}");
}
