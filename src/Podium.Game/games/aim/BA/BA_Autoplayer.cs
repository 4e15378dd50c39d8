using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Aim.BA;

/// <summary>
/// A built-in player for one seat. Like a person it takes a moment to notice its new ball, moves its finger
/// onto it, puts it down and drags towards the throw it has in mind — one that drops through the ring — then
/// lets go. Its idea of the throw is never quite right, and now and then it is well off. It plays only with
/// the seat's virtual finger, through the court's touch area.
/// </summary>
public sealed class BA_Autoplayer : SeatAutoplayer
{
    private enum Step { Waiting, Reaching, Pressing, Dragging }

    private Step step;
    private BA_Ball handled;
    private float startAt;
    private Vector2 dragTo;

    protected override void Play()
    {
        var match = BA_GameManager.Instance;
        var court = BA_Game.Seats.SeatOf(1) == seat ? match.m_botCourt : match.m_topCourt;
        var ball = court.m_ball;
        switch (step)
        {
            case Step.Waiting:
                if (!ball || ball == handled || !court.m_canShoot) return;
                handled = ball;
                startAt = Time.time + match.m_tuning.Autoplayer.Reaction();
                step = Step.Reaching;
                return;
            case Step.Reaching:
                if (Time.time < startAt || !Glide(BallOnCanvas(ball), false)) return;
                startAt = Time.time + match.m_tuning.Autoplayer.Gap();
                step = Step.Pressing;
                return;
            case Step.Pressing:
                if (Time.time < startAt) return;
                Glide(FingerPosition, true);
                dragTo = FingerPosition + DragFor(court, ball, match.m_tuning);
                step = Step.Dragging;
                return;
            case Step.Dragging:
                if (!Glide(dragTo, true)) return;
                LiftFinger();
                step = Step.Waiting;
                return;
        }
    }

    protected override void OnPlayStopped() => step = Step.Waiting;

    private static Vector2 BallOnCanvas(BA_Ball ball) => Physics2D.WorldPosition(ball.imgPelota.transform) * ScreenInfo.UnitsPerWorldUnit;

    /// <summary>
    /// The finger's path for a throw through the ring: a flight time picked at random, the velocity that
    /// lands the ball on the aim point then (a little off), as a drag. The drag counts from where it is first
    /// seen as one, a finger step past the press, so the path is that much longer.
    /// </summary>
    private static Vector2 DragFor(BA_BasketCourt court, BA_Ball ball, BA_Tuning tuning)
    {
        var from = Physics2D.WorldPosition(ball.imgPelota.transform);
        var up = new Vector2(0f, court.dirGravedad);
        var aim = Physics2D.WorldPosition(court.m_ringMiddle.transform) + up * tuning.AutoplayerAimAbove;
        var t = Rand.Range(tuning.AutoplayerFlightMin, tuning.AutoplayerFlightMax);
        var fall = court.dirGravedad * Physics2D.gravity.Y;
        var velocity = new Vector2((aim.X - from.X) / t, (aim.Y - from.Y) / t - fall * t / 2f);
        var spread = tuning.AutoplayerAimError * (tuning.Autoplayer.Slips() ? tuning.AutoplayerSlipFactor : 1f) * velocity.Length();
        velocity += new Vector2(HumanTiming.Jitter(0f, spread), HumanTiming.Jitter(0f, spread));
        var drag = velocity / tuning.multiplicadorDiferencia;
        var firstStep = VirtualFinger.Speed * Time.unscaledDeltaTime;
        return drag.Length() > 0f ? drag + Vector2.Normalize(drag) * firstStep : drag;
    }
}
