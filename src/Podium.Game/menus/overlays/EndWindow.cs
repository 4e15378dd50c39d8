using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// What the four end windows share. When a window opens it reads the match's result, fills itself, sets its
/// content scale to 0 for the show animation and takes no presses (<see cref="Disable"/>) until the animation's
/// <see cref="Enable"/> event; <see cref="PlaySound"/> is another event of that animation. Every frame the back
/// key leaves for the main menu. The match joins the run record as the window read it. Under autoplay the
/// scene's <see cref="OverlayAutoplayer"/> taps <see cref="AutoplayChoice"/>. A match that beat its game's best shows
/// <see cref="m_newRecordBadge"/>. A window takes one
/// choice, by button or back key: after it neither takes more, so one choice makes one request.
/// </summary>
public abstract class EndWindow : Behaviour, IAutoplayWindow
{
    public iGameManager m_iGameManager;
    /// <summary>The content the show animation grows from nothing.</summary>
    public RectTransform m_contentRT;
    /// <summary>Animated from 0 to 1 by the show animation.</summary>
    public float m_contentScale = 1f;
    public bool m_inShowAnimation;
    public Vector3 m_baseScale = Vector3.One;
    /// <summary>The line that names the CPU's new level after a one-player match stepped it; hidden otherwise.</summary>
    public Label m_cpuLevelText;
    /// <summary>Shows when the match beat its game's best.</summary>
    public NewRecordBadge m_newRecordBadge;

    private bool listening;
    private bool choiceMade;

    protected static GameManager Manager => GameManager.Instance;
    protected bool OnePlayer => !Manager || Manager.m_currentPlayerAmount != PlayerAmount.TWO_PLAYERS;
    protected bool Olympics => Manager && Manager.m_currentGameMode == GameModes.OLYMPICS;
    protected OlympicGames CurrentGame => Manager ? Manager.m_currentGame : OlympicGames.BASKETBALL;
    protected string PlayersParameter => OnePlayer ? "1Player" : "2Player";

    /// <summary>The window's buttons, in the order of the layout.</summary>
    protected abstract IEnumerable<Button> Buttons { get; }

    /// <summary>The button the autoplayer presses to go on.</summary>
    protected abstract Button AutoplayButton { get; }

    /// <summary>Fills the window from the result when it opens.</summary>
    protected abstract void Open(EndWindowResult result);

    /// <summary>The window's clips, in the order they play.</summary>
    protected abstract IEnumerable<AudioClip> Clips { get; }

    protected override void OnEnable()
    {
        choiceMade = false;
        ListenToButtons();
        var result = new EndWindowResult(m_iGameManager, CurrentGame, Manager ? Manager.GetLanguage() : Texts.LanguageCode.EN);
        Open(result);
        ShowCpuLevelStep();
        var match = m_iGameManager as MatchManager;
        if (m_newRecordBadge) m_newRecordBadge.Show(match ? match.RecordOutcome : null);
        if (match) match.NoteEndWindow(GetType().Name, result.Player1, result.Player2);
    }

    /// <summary>The step as the match made it: nothing when it made none, or when the level was already at an end.</summary>
    private void ShowCpuLevelStep()
    {
        if (!m_cpuLevelText) return;
        var line = m_iGameManager is MatchManager { DifficultyStep: var (before, after) } ? CpuLevelTexts.StepLine(before, after) : null;
        m_cpuLevelText.text = line ?? "";
        m_cpuLevelText.gameObject.SetActive(line != null);
    }

    /// <summary>The button a built-in player presses to go on (asked once per opening: a touring run counts its matches).</summary>
    public Button AutoplayChoice() => AutoplayButton ? AutoplayTour.Choose(AutoplayButton, Buttons) : null;

    public float ReadingSeconds => 0f;

    protected override void LateUpdate()
    {
        if (m_inShowAnimation && m_contentRT) m_contentRT.localScale = ContentScale;
        if (!Input.BackKeyDown || choiceMade || !m_iGameManager) return;
        MakeChoice();
        m_iGameManager.GoToMenu();
    }

    /// <summary>The content's scale during the show animation (turned by <see cref="m_baseScale"/> where the window turns).</summary>
    protected virtual Vector3 ContentScale => (m_contentScale * m_baseScale) with { Z = 1f };

    /// <summary>Content scale 0, ready for the show animation.</summary>
    protected void ResetContentScale()
    {
        m_contentScale = 0f;
        if (m_contentRT) m_contentRT.localScale = ContentScale;
    }

    protected static void SendResultEvent(OlympicGames game, string players, string result) =>
        GameServices.Current.Analytics?.LogEvent(game.ToString(), players, result);

    /// <summary>Turns the banner off as the window shows.</summary>
    protected static void HideBanner()
    {
        if (Manager) Manager.MostrarBanner(false);
    }

    public void Disable()
    {
        SetButtonsInteractable(false);
        m_inShowAnimation = true;
    }

    /// <summary>Animation event at the end of the show animation.</summary>
    public void Enable()
    {
        SetButtonsInteractable(!choiceMade);
        m_inShowAnimation = false;
        // the animation ends at full size; its last frame may not have been written yet
        m_contentScale = 1f;
        if (m_contentRT) m_contentRT.localScale = ContentScale;
    }

    /// <summary>Animation event: the window's clips at volume 1.</summary>
    public void PlaySound()
    {
        if (!AudioManager.Instance) return;
        foreach (var clip in Clips)
            if (clip != null) AudioManager.Instance.PlaySound(clip, 1f, true);
    }

    private void SetButtonsInteractable(bool interactable)
    {
        foreach (var b in Buttons)
            if (b) b.interactable = interactable;
    }

    private void ListenToButtons()
    {
        if (listening) return;
        listening = true;
        foreach (var b in Buttons)
            if (b) b.onClick.AddListener(MakeChoice);
    }

    private void MakeChoice()
    {
        choiceMade = true;
        SetButtonsInteractable(false);
    }
}
