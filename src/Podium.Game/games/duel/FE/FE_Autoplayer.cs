using Podium.Engine;

namespace Podium.Game.Games.Duel.FE;

/// <summary>
/// A built-in fencer for one seat, pressing its seat's one key as a person would. As the attacker it lunges
/// after a wait of its own choosing. As the defender it watches for the lunge and parries after a reaction
/// time, which may come too late, now and then misses the lunge altogether, and sometimes jumps the gun
/// while nothing is coming (a fault).
/// </summary>
public sealed class FE_Autoplayer : SeatAutoplayer
{
    private bool free, lungeSeen;
    private float pressAt = float.PositiveInfinity;

    protected override void Play()
    {
        var match = FE_GameManager.Instance;
        var tuning = match.m_tuning;
        var me = FE_Game.IndexOf(seat);
        var now = Time.time;
        if (!match.m_buttonsEnabled[me])
        {
            Forget();
            return;
        }
        var attacking = match.m_currentAttacker == me;
        if (!free)
        {
            // the button has just come alive: decide when to go, or whether to jump the gun
            free = true;
            pressAt = attacking ? now + tuning.Autoplayer.Gap()
                : Rand.value < tuning.AutoplayerEarlyPressChance ? now + Rand.Range(tuning.AutoplayerEarlyPressMin, tuning.AutoplayerEarlyPressMax)
                : float.PositiveInfinity;
        }
        if (!attacking && match.m_isAttacking && !lungeSeen)
        {
            lungeSeen = true;
            pressAt = tuning.Autoplayer.Slips() ? float.PositiveInfinity : now + tuning.Autoplayer.Reaction();
        }
        if (now < pressAt) return;
        pressAt = float.PositiveInfinity;
        Tap(PlayerAction.Button1);
    }

    protected override void OnPlayStopped() => Forget();

    private void Forget()
    {
        free = lungeSeen = false;
        pressAt = float.PositiveInfinity;
    }
}
