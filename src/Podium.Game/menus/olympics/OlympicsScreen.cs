using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// What the two series screens (progress and final standings) share: the way home (its button or the back
/// key: the music fades, an ad is requested, the main menu fades in and the series is left behind), one
/// request per choice (once a button has been pressed no button takes presses); under autoplay the scene's
/// <see cref="OverlayAutoplayer"/> taps <see cref="AutoplayButton"/> once it has been on screen a moment.
/// </summary>
public abstract class OlympicsScreen : Behaviour, IAutoplayWindow
{
    /// <summary>Real seconds a demo run lets the screen be read before pressing on, on top of an overlay's usual wait.</summary>
    public const float AutoplayReadingSeconds = 1.5f;

    public Button m_homeButton;

    private bool leaving;

    protected static GameManager Manager => GameManager.Instance;

    /// <summary>The button a demo run presses to go on.</summary>
    protected abstract Button AutoplayButton { get; }

    public Button AutoplayChoice() => AutoplayButton;

    public float ReadingSeconds => AutoplayReadingSeconds;

    /// <summary>Every button of the screen.</summary>
    protected abstract IEnumerable<Button> Buttons { get; }

    /// <summary>Fills the screen from the series as the scene starts.</summary>
    protected abstract void Open();

    protected sealed override void Start() => Open();

    protected override void Update()
    {
        if (Input.BackKeyDown) GoToMenu();
    }

    /// <summary>Home: the music fades out and the main menu fades in after an ad request.</summary>
    public void GoToMenu()
    {
        if (!Leave()) return;
        if (AudioManager.Instance) AudioManager.Instance.StopMusic(true);
        if (Manager) Manager.MostrarIntersticial(AfterInterstitial.RETURN_MENU, false);
    }

    /// <summary>False when the screen is already on its way out; otherwise takes every button out of play and returns true.</summary>
    protected bool Leave()
    {
        if (leaving) return false;
        leaving = true;
        foreach (var button in Buttons)
            if (button) button.interactable = false;
        return true;
    }
}
