using Podium.Engine;

namespace Podium.Game;

// Scene changes through the fade overlay, and the actions that end every match screen.
public sealed partial class GameManager
{
    /// <summary>The full-screen fade overlay; activating it starts the scene change.</summary>
    public GameObject changeSceneFade;
    /// <summary>Scene to load when the overlay reaches its covered frame.</summary>
    public string nextScene_;
    /// <summary>The last <see cref="MostrarIntersticial"/> request came from the Olympics progress scene.</summary>
    public bool m_fromOlypicsProgressScene;

    /// <summary>
    /// Starts the fade to <paramref name="nextScene"/>; the overlay calls <see cref="ChangeSceneFromFade"/> when the
    /// screen is covered. A second call before then only replaces the scene to load; one while it uncovers the new
    /// scene covers the screen again for the next change. Without an overlay the scene
    /// changes at the end of this frame.
    /// </summary>
    public void FadeToChangeScene(string nextScene)
    {
        Log.Info("Llamada a cambio");
        nextScene_ = nextScene;
        if (changeSceneFade == null)
        {
            ChangeSceneFromFade();
            return;
        }
        // a request while the overlay uncovers the scene it has just loaded would be lost: cover again for it
        if (changeSceneFade.activeSelf && changeSceneFade.GetComponent<FadeFunctions>() is { m_sceneChanged: true }) changeSceneFade.SetActive(false);
        changeSceneFade.SetActive(true);
    }

    public void ChangeSceneFromFade()
    {
        Log.Info("CambiaEscena");
        // a match left while paused (or paused during the fade) must not leave the next scene frozen
        Time.timeScale = 1f;
        EngineHost.Current.SceneManager.LoadScene(nextScene_);
    }

    /// <summary>Asks for an interstitial ad (unless the request comes from the Olympics progress scene) and runs the action at once, without waiting for the ad.</summary>
    public void MostrarIntersticial(AfterInterstitial action, bool fromOlypicsProgressScene)
    {
        m_fromOlypicsProgressScene = fromOlypicsProgressScene;
        if (!fromOlypicsProgressScene) GameServices.Current.Ads.ShowInterstitialAd();
        RunAfterInterstitialAction(action);
    }

    public void RunAfterInterstitialAction(AfterInterstitial action)
    {
        switch (action)
        {
            case AfterInterstitial.REPLAY:
                FadeToChangeScene(GetCurrentGameSceneName());
                break;
            case AfterInterstitial.NEXT_OLYMPIC_GAME:
                GotTonextOlympicGame();
                break;
            case AfterInterstitial.RETURN_MENU:
                FadeToChangeScene(SharedScenes.MainMenu);
                break;
        }
    }

    /// <summary>Shows the banner, then shows it once more (<paramref name="mostrar"/>) or removes it.</summary>
    public void MostrarBanner(bool mostrar)
    {
        var ads = GameServices.Current.Ads;
        ads.ShowBanner();
        if (mostrar) ads.ShowBanner();
        else ads.DestroyBanner();
    }
}
