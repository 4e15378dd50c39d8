using Podium.Engine;

namespace Podium.Game.Games.Aim.CL;

/// <summary>
/// A built-in player for one seat. Once per pass it watches the marker head for the centre of the bar and
/// taps when it judges it there, with a timing error that grows as the marker speeds up: it hits the slow first
/// passes, mostly right in the middle, and is hit and miss once the marker flies. It taps the seat's key, so the touch area and its
/// binding decide what happens.
/// </summary>
public sealed class CL_Autoplayer : SeatAutoplayer
{
    private int plannedDir;
    private float tapAt = -1f;

    protected override void Play()
    {
        var climber = CL_GameManager.Instance.ClimberAt(seat);
        if (!climber || !climber.moviendo) return;
        if (climber.iDir != plannedDir && !climber.movidoEstePase) Plan(climber);
        if (tapAt < 0f || Time.time < tapAt) return;
        tapAt = -1f;
        Tap(PlayerAction.Button1);
    }

    protected override void OnPlayStopped() => plannedDir = 0;

    // a new pass: judge when the marker will be in the middle of the bar
    private void Plan(CL_PlayerController climber)
    {
        plannedDir = climber.iDir;
        var tuning = climber.tuning;
        var toCentre = -climber.valorAct * climber.iDir;
        var error = Gaussian() * (tuning.AutoplayerErrorBase + tuning.AutoplayerErrorPerSpeed * climber.velMov);
        // the key acts on the next frame, so it goes down a frame ahead
        tapAt = toCentre > 0f ? Time.time + toCentre / climber.velMov + error - Time.deltaTime : -1f;
    }

    private static float Gaussian() =>
        MathF.Sqrt(-2f * MathF.Log(1f - Rand.value * 0.999f)) * MathF.Cos(MathF.Tau * Rand.value);
}
