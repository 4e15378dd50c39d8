using System.Collections;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The loading overlay over the main menu: counts how many times it has opened, shows for a moment and
/// then starts the menu and goes away.
/// </summary>
public sealed class Ctrl_Loading : Behaviour
{
    public const string VecesAbiertoKey = "veces_abierto";
    public const float FirstWait = 0.5f;
    public const float SecondWait = 2f;

    public MainMenu m_mainMenu;

    /// <summary>True until the overlay has done its wait and starts the menu.</summary>
    public bool IsCovering => isActiveAndEnabled && !finished;

    private bool finished;

    protected override void Start()
    {
        var n = Preferences.GetInt(VecesAbiertoKey, 0) + 1;
        StartCoroutine(Loading());
        Preferences.SetInt(VecesAbiertoKey, n);
        Preferences.Save();
    }

    private IEnumerator Loading()
    {
        yield return new WaitForSeconds(FirstWait);
        yield return new WaitForSeconds(SecondWait);
        Finish();
    }

    /// <summary>Ends the wait now (also when the player skips it): the menu starts and the overlay goes.</summary>
    public void Finish()
    {
        if (finished) return;
        StopAllCoroutines();
        finished = true;
        var menu = m_mainMenu != null ? m_mainMenu : MainMenu.Instance;
        if (menu != null) menu.Initialize();
        gameObject.SetActive(false);
    }
}
