using System.Collections;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The callback countdown: its animation draws the numbers and calls <see cref="SonidoTick"/> on each and
/// <see cref="CuentaAtrasTerminada"/> at the end; the owner learns of the end through <see cref="callbackIniciar"/>,
/// assigned in code before the countdown is shown. It hides itself half a second of real time later, even
/// while the game is paused.
/// </summary>
public sealed class Ctrl_CuentaAtras : Behaviour
{
    public delegate void IniciarJuego();

    /// <summary>Real seconds between the call back and the countdown hiding itself.</summary>
    public const float HideDelay = 0.5f;

    public IniciarJuego callbackIniciar;
    public AudioClip audioTick;
    /// <summary>The countdown has not been shown yet in this scene (the banner is requested only then).</summary>
    public bool firstTime = true;

    protected override void OnEnable()
    {
        if (firstTime && GameManager.Instance) GameManager.Instance.MostrarBanner(true);
        firstTime = false;
    }

    /// <summary>Animation event on each number.</summary>
    public void SonidoTick()
    {
        if (AudioManager.Instance) AudioManager.Instance.PlaySound(audioTick, 1f, true);
    }

    /// <summary>Animation event at the end of the count.</summary>
    public void CuentaAtrasTerminada()
    {
        callbackIniciar?.Invoke();
        StartCoroutine(EsperarYOcultar());
    }

    private IEnumerator EsperarYOcultar()
    {
        yield return new WaitForSecondsRealtime(HideDelay);
        gameObject.SetActive(false);
    }
}
