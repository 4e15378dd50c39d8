using Podium.Engine;

namespace Podium.Game.Games.Table.TE;

/// <summary>
/// A built-in player for one human seat. It watches where each ball is heading; when it comes to its side it
/// picks that spot after a reaction time and presses as the ball arrives, early or late by a little, so at
/// higher speeds some presses fall outside the hittable window; now and then it picks the wrong side. It
/// serves after a moment's pause. It presses the seat's keys, so the buttons and their bindings decide what
/// happens; it never calls the game.
/// </summary>
public sealed class TE_Autoplayer : Behaviour
{
    public const float ServeDelayMin = 0.5f, ServeDelayMax = 1.2f;
    public const float ReactionMin = 0.22f, ReactionMax = 0.4f;
    /// <summary>Presses fall within this many seconds either side of the ideal moment, most of them near it.</summary>
    public const float TimingSpread = 0.24f;
    public const float WrongSideChance = 0.025f;
    /// <summary>The ideal press comes this long before the ball arrives: the swing's impact then meets it.</summary>
    public const float ImpactLead = TE_Clips.ImpactTime + 1f / 60f;

    /// <summary>The seat played: 1 (bottom paddle) or 2 (top paddle).</summary>
    public int seat = 1;

    private GameObject plannedBall;
    private bool plannedServe;
    private float pressAt = -1f;
    private bool pressLeft;

    /// <summary>Takes one human seat.</summary>
    public static Behaviour Attach(GameObject host, Seat seat)
    {
        var player = host.AddComponent<TE_Autoplayer>();
        player.seat = seat.Player;
        return player;
    }

    private bool PlaysTop => seat == 2;

    protected override void Update()
    {
        var match = Ctrl_GamePingPong.Instance;
        if (!match || match.m_state != TE_STATE.GAME || !match.iniciado)
        {
            plannedBall = null;
            pressAt = -1f;
            return;
        }
        if (match.goPelotaAct != plannedBall || match.saque != plannedServe)
        {
            plannedBall = match.goPelotaAct;
            plannedServe = match.saque;
            Plan(match);
        }
        if (pressAt < 0f || Time.time < pressAt) return;
        pressAt = -1f;
        EngineHost.Current.Input.TapKey(InputBindings.KeyFor(seat, pressLeft ? PlayerAction.Button1 : PlayerAction.Button2));
    }

    private void Plan(Ctrl_GamePingPong match)
    {
        pressAt = -1f;
        var target = match.posPelotaAct;
        if (TE_Spots.IsTop(target) != PlaysTop) return;
        var now = Time.time;
        pressLeft = TE_Spots.IsLeft(target);
        if (match.saque)
        {
            pressAt = now + Rand.Range(ServeDelayMin, ServeDelayMax);
            return;
        }
        // the flight under way was started at the speed before the last step
        var speed = MathF.Max(1f, match.fVel - Ctrl_GamePingPong.SpeedStep);
        var offBy = (Rand.Range(-TimingSpread, TimingSpread) + Rand.Range(-TimingSpread, TimingSpread)) / 2f;
        var ideal = now + TE_Clips.ArrivalTime / speed - ImpactLead;
        pressAt = MathF.Max(ideal + offBy, now + Rand.Range(ReactionMin, ReactionMax));
        if (Rand.value < WrongSideChance) pressLeft = !pressLeft;
    }
}
