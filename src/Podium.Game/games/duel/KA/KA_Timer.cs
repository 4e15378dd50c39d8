using Podium.Engine;

namespace Podium.Game.Games.Duel.KA;

/// <summary>The countdown before every exchange after the first: shown, it runs its own countdown, whose end opens the exchange.</summary>
public sealed class KA_Timer : Behaviour
{
    public Ctrl_CuentaAtras cuentaAtras;
    public float startTime;

    protected override void OnEnable()
    {
        startTime = Time.time;
        if (!cuentaAtras) return;
        cuentaAtras.callbackIniciar = Disable;
        cuentaAtras.gameObject.SetActive(true);
    }

    /// <summary>The countdown has finished: the next exchange opens.</summary>
    public void Disable() => KA_GameManager.Instance?.InitGame();
}
