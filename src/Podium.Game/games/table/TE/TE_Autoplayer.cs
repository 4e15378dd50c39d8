using Podium.Engine;

namespace Podium.Game.Games.Table.TE;

/// <summary>
/// A built-in player for one seat. It watches where each ball is heading; when it comes to its side it
/// picks that spot after a reaction time and presses as the ball arrives, early or late by a little, so at
/// higher speeds some presses fall outside the hittable window; now and then it picks the wrong side. It
/// serves after a moment's pause. It presses the seat's keys, so the buttons and their bindings decide what
/// happens; it never calls the game.
/// </summary>
public sealed class TE_Autoplayer : SeatAutoplayer
{
    /// <summary>The ideal press comes this long before the ball arrives: the swing's impact then meets it.</summary>
    public const float ImpactLead = TE_Clips.ImpactTime + 1f / 60f;

    private GameObject plannedBall;
    private bool plannedServe;
    private float pressAt = -1f;
    private bool pressLeft;

    protected override void Play()
    {
        var match = Ctrl_GamePingPong.Instance;
        if (match.goPelotaAct != plannedBall || match.saque != plannedServe)
        {
            plannedBall = match.goPelotaAct;
            plannedServe = match.saque;
            Plan(match);
        }
        if (pressAt < 0f || Time.time < pressAt) return;
        pressAt = -1f;
        Tap(pressLeft ? PlayerAction.Button1 : PlayerAction.Button2);
    }

    protected override void OnPlayStopped()
    {
        plannedBall = null;
        pressAt = -1f;
    }

    private void Plan(Ctrl_GamePingPong match)
    {
        pressAt = -1f;
        var target = match.posPelotaAct;
        if (TE_Spots.IsTop(target) != seat.IsTop) return;
        var tuning = match.m_tuning;
        var timing = tuning.Autoplayer;
        var now = Time.time;
        pressLeft = TE_Spots.IsLeft(target);
        if (match.saque)
        {
            pressAt = now + timing.Gap();
            return;
        }
        // the flight under way was started at the speed before the last step
        var speed = MathF.Max(1f, match.fVel - tuning.SpeedStep);
        var spread = tuning.AutoplayerTimingSpread;
        var offBy = (HumanTiming.Jitter(0f, spread) + HumanTiming.Jitter(0f, spread)) / 2f;
        var ideal = now + TE_Clips.ArrivalTime / speed - ImpactLead;
        pressAt = MathF.Max(ideal + offBy, now + timing.Reaction());
        if (timing.Slips()) pressLeft = !pressLeft;
    }
}
