using Podium.Engine;

namespace Podium.Game.Games.Aim.AR;

/// <summary>
/// A built-in player for one seat. Like a person it takes a moment to see a new arrow is up and read the wind,
/// judges how far the wind will carry the arrow (never quite right), and presses as the swinging aim passes
/// the spot that makes up for it, a little early or late. It presses its seat's key, bound to the seat's
/// touch area in the scene.
/// </summary>
public sealed class AR_Autoplayer : SeatAutoplayer
{
    private bool aiming;
    private float readyAt, aimAt, lastAngle;

    protected override void Play()
    {
        var match = AR_GameManager.Instance;
        var archer = match.m_arrowManagers[AR_Game.Seats.GamePlayerOf(seat) - 1];
        if (!archer.m_isInteractable)
        {
            aiming = false;
            return;
        }
        if (!aiming) Notice(match, archer);
        var angle = archer.m_angle;
        var crossed = angle != lastAngle && (lastAngle - aimAt) * (angle - aimAt) <= 0f;
        lastAngle = angle;
        if (Time.time < readyAt || !crossed) return;
        Tap(PlayerAction.Button1);
        aiming = false;
    }

    protected override void OnPlayStopped() => aiming = false;

    /// <summary>A new arrow is up: when to start caring, and where the aim should be as the arrow leaves.</summary>
    private void Notice(AR_GameManager match, AR_ArrowManager archer)
    {
        var tuning = match.m_tuning;
        aiming = true;
        readyAt = Time.time + tuning.Autoplayer.Reaction();
        // the wind pushes once as the arrow leaves and once after every physics step of the flight
        var pushes = tuning.m_shootDuration / Time.fixedDeltaTime + 1f;
        var drift = archer.Gauge.m_airForce * pushes * HumanTiming.Jitter(1f, tuning.AutoplayerWindSpread);
        var swingPerSecond = tuning.m_arrowAngleIncrement / Time.fixedDeltaTime;
        var early = HumanTiming.Jitter(0f, tuning.AutoplayerTimingSpread) * swingPerSecond;
        // a spot the swing never reaches would leave the arrow on the bow for good
        var reach = tuning.m_maxArrowAngle - tuning.m_arrowAngleIncrement;
        aimAt = Math.Clamp(early - drift, -reach, reach);
        lastAngle = archer.m_angle;
    }
}
