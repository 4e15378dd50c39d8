using Podium.Engine;

namespace Podium.Game;

/// <summary>A pause toggle: each press flips the pause, shows or hides the pause object, and reports the new state.</summary>
public sealed class Ctrl_Pausa : Behaviour
{
    public delegate void Pausar(bool pausado);

    public bool pausado;
    public Pausar callBackPausar;
    /// <summary>The pause object shown while paused.</summary>
    public GameObject pausa;

    /// <summary>Bound to the pause button.</summary>
    public void ClickPausa()
    {
        pausado = !pausado;
        if (pausa) pausa.SetActive(pausado);
        callBackPausar?.Invoke(pausado);
        if (GameManager.Instance) GameManager.Instance.MostrarBanner(!pausado);
        Time.timeScale = pausado ? 0f : 1f;
    }

    // The scene binds these buttons' real actions; the toggle itself does nothing for them.
    public void ClickMenu() { }
    public void CLickRestart() { }
    public void ClickHowToPlay() { }
    public void TutorialVisto() { }
}
