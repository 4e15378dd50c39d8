using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The main menu: the intro (once per run), the Olympics and all-games buttons, the scrolling list of games,
/// the popups (settings, exit prompt, Olympics, single game) of which one at a time is open, the back key and
/// the corner buttons. Navigation buttons act only while the menu is interactable: not during the intro nor
/// during the slide to and from the games list, and a button of the panel that is off screen (reached by its
/// key) does nothing. With a loading overlay in the scene, the overlay's end starts the menu.
/// </summary>
public sealed class MainMenu : Behaviour
{
    public const float DefaultTopOffset = 0.1f;
    public const string IntroTrigger = "Intro";
    public const string CloudsTrigger = "Clouds";
    public const string GoToGamesTrigger = "GoToGames";
    public const string BackToMenuTrigger = "BackToMenu";
    /// <summary>The intro animator's state once the menu shows, entered at once when the intro has already played.</summary>
    public const string MenuShownState = "Menu";

    public static MainMenu Instance
    {
        get => HostScoped<MainMenu>.Value;
        private set => HostScoped<MainMenu>.Value = value;
    }

    public MainMenuState m_state = MainMenuState.NORMAL;
    public Animator m_introAnimator;
    public Animator menuAnimator;
    public GameObject m_gameButtonTemplate;
    public GameObject m_remoteButtonTemplate;
    public RectTransform m_gameButtonContainer;
    public List<GameButton> m_gameButtonList = new();
    public float m_topOffset = DefaultTopOffset;
    public Label m_versionText;
    public Button m_crossPromoButton;
    public Image m_crossPromoImg;
    public bool m_crossPromoInfoApplied;
    public GameObject m_settingsGO;
    public GameObject m_exitPromptGO;
    public GameObject m_olympicsModeGO;
    public GameObject m_singleGameModeGO;
    public AudioSource m_introStartAS;
    public bool m_isInteractable;
    /// <summary>The loading overlay that starts the menu when it closes; without one the menu starts by itself.</summary>
    public Ctrl_Loading m_loading;
    /// <summary>The application's version, shown by <see cref="m_versionText"/>.</summary>
    public string m_version = "";
    /// <summary>The Olympics button, and its coming-soon marker shown while no series can be played.</summary>
    public Button m_olympicsButton;
    public GameObject m_olympicsComingSoonGO;
    /// <summary>The games list shows (set by the slide to it, cleared by the slide back).</summary>
    public bool m_onGamesList;

    public bool IsInteractable => m_isInteractable;

    private bool starting;

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        if (m_loading == null || !m_loading.IsCovering) Initialize();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void Initialize()
    {
        var manager = GameManager.Instance;
        manager.MostrarBanner(false);
        if (menuAnimator != null) menuAnimator.enabled = true;
        ShowSettings(false);
        ShowExitPrompt(false);
        ShowOlympicsMode(false);
        ShowSingleGameMode(false);
        if (m_versionText != null) m_versionText.text = m_version;
        PopulateGames();
        Intro();
    }

    /// <summary>
    /// Plays the intro the first time in a run, otherwise starts the music and takes input at once. While the
    /// loading overlay still covers the menu this waits: the overlay's end starts the menu, intro included;
    /// while the consent window is open it waits too, and accepting starts it.
    /// </summary>
    public void Intro()
    {
        if ((m_loading != null && m_loading.IsCovering) || GDPR.IsWindowOpen) return;
        var manager = GameManager.Instance;
        if (manager.m_introPlayed)
        {
            if (m_introAnimator != null) m_introAnimator.Play(MenuShownState);
            AudioManager.Instance.PlayMusic(manager.m_menuMusicClip, 1f);
            SetInteractable(true);
            manager.OpenRateWindow(AfterInterstitial.NONE);
        }
        else
        {
            if (m_introAnimator != null) m_introAnimator.SetTrigger(IntroTrigger);
            manager.m_introPlayed = true;
        }
    }

    /// <summary>
    /// The player skipped the opening: the loading overlay ends and the intro plays its rest at once, every event
    /// included, so the menu takes input now. A menu waiting on the consent notice keeps waiting.
    /// </summary>
    public void SkipOpening()
    {
        if (m_loading != null && m_loading.IsCovering) m_loading.Finish();
        if (m_isInteractable || GDPR.IsWindowOpen || m_introAnimator == null) return;
        m_introAnimator.ResetTrigger(IntroTrigger);
        m_introAnimator.ResetTrigger(CloudsTrigger);
        if (!m_introAnimator.IsInState(MainMenuAnimations.IntroState)) m_introAnimator.Play(MainMenuAnimations.IntroState);
        m_introAnimator.FinishState();
    }

    /// <summary>Brings the sky and its clouds in while the consent prompt covers the menu.</summary>
    public void IntroClouds()
    {
        if (m_introAnimator != null) m_introAnimator.SetTrigger(CloudsTrigger);
    }

    /// <summary>Animation event at the start of the intro.</summary>
    public void IntroStart()
    {
        SetInteractable(false);
        m_introStartAS = AudioManager.Instance.PlayManualSound(GameManager.Instance.m_menuIntroStartClip, null, 1f);
    }

    /// <summary>Animation event when the title lights up.</summary>
    public void IntroMusic()
    {
        var manager = GameManager.Instance;
        var audio = AudioManager.Instance;
        audio.DeleteManualAudioSource(m_introStartAS);
        m_introStartAS = null;
        audio.PlaySound(manager.m_menuIntroFlameClip, 1f, true);
        audio.PlayMusic(manager.m_menuMusicClip, 1f);
    }

    /// <summary>Animation event at the end of the intro and of the slides to and from the games list.</summary>
    public void EnableButtons() => SetInteractable(true);

    public void SetInteractable(bool interactable)
    {
        Log.Info("INTERACTABLE SET TO: " + (interactable ? "True" : "False"));
        m_isInteractable = interactable;
    }

    // ---- popups ----

    public void ShowSettings(bool show) => ShowPopup(m_settingsGO, MainMenuState.SETTINGS, show);
    public void ShowExitPrompt(bool show) => ShowPopup(m_exitPromptGO, MainMenuState.EXIT_PROMPT, show);
    public void ShowOlympicsMode(bool show) => ShowPopup(m_olympicsModeGO, MainMenuState.OLYMPICS_MODE, show);

    public void ShowSingleGameMode(bool show)
    {
        Log.Info("SHOW SINGLE MODE");
        ShowPopup(m_singleGameModeGO, MainMenuState.SINGLEGAME_MODE, show);
    }

    /// <summary>
    /// One popup at a time: opening one closes any other first, so the state always names the popup that
    /// shows and each close button closes its own. Closing a popup that is not the open one leaves the state.
    /// </summary>
    private void ShowPopup(GameObject popup, MainMenuState state, bool show)
    {
        if (popup == null) return;
        if (show && ActivePopup is { } other && other != popup) other.SetActive(false);
        if (show) m_state = state;
        else if (m_state == state) m_state = MainMenuState.NORMAL;
        popup.SetActive(show);
    }

    /// <summary>The object of the popup that is open, or none.</summary>
    public GameObject ActivePopup => m_state switch
    {
        MainMenuState.SETTINGS => m_settingsGO,
        MainMenuState.EXIT_PROMPT => m_exitPromptGO,
        MainMenuState.OLYMPICS_MODE => m_olympicsModeGO,
        MainMenuState.SINGLEGAME_MODE => m_singleGameModeGO,
        _ => null,
    };

    public void PressPopupCloseButton()
    {
        var popup = ActivePopup;
        if (popup != null) popup.GetComponent<PopupAnimationScripts>()?.HideAnimation();
    }

    /// <summary>The end of a popup's hide animation: closes the popup that is open.</summary>
    public void CloseActivePopup()
    {
        switch (m_state)
        {
            case MainMenuState.SETTINGS: ShowSettings(false); break;
            case MainMenuState.EXIT_PROMPT: ShowExitPrompt(false); break;
            case MainMenuState.OLYMPICS_MODE: ShowOlympicsMode(false); break;
            case MainMenuState.SINGLEGAME_MODE: ShowSingleGameMode(false); break;
        }
    }

    // ---- navigation ----

    /// <summary>A series can be played: its progress scene exists and some game in the list is available.</summary>
    public bool OlympicsPlayable =>
        EngineHost.Current.SceneManager.IsRegistered(SharedScenes.OlympicsMenu) &&
        m_gameButtonList.Any(b => GameManager.Instance.GetGameInfo(b.m_game).m_available);

    public void PressOlympicsButton()
    {
        if (!m_isInteractable || m_onGamesList || !OlympicsPlayable) return;
        GameManager.Instance.m_currentGameMode = GameModes.OLYMPICS;
        ShowOlympicsMode(true);
    }

    /// <summary>The slide to the games list; not under an open popup (its key pressed in the frame the popup opened).</summary>
    public void PressAllGamesButton()
    {
        if (!m_isInteractable || m_onGamesList || ActivePopup != null) return;
        GameManager.Instance.m_currentGameMode = GameModes.SINGLE_GAME;
        SetInteractable(false);
        m_onGamesList = true;
        if (m_gameButtonContainer != null) m_gameButtonContainer.anchoredPosition = System.Numerics.Vector2.Zero;
        if (m_introAnimator != null) m_introAnimator.SetTrigger(GoToGamesTrigger);
    }

    public void PressBackButton()
    {
        if (!m_isInteractable || !m_onGamesList || ActivePopup != null) return;
        SetInteractable(false);
        m_onGamesList = false;
        if (m_introAnimator != null) m_introAnimator.SetTrigger(BackToMenuTrigger);
    }

    public void PressGameButton(OlympicGames game)
    {
        Log.Info((m_isInteractable ? "True" : "False") + " PRESS GAME BUTTON");
        if (!m_isInteractable) return;
        var manager = GameManager.Instance;
        manager.m_currentGame = game;
        manager.m_currentGameMode = GameModes.SINGLE_GAME;
        ShowSingleGameMode(true);
    }

    public void Press1PlayerButton() => StartWith(PlayerAmount.ONE_PLAYER);

    public void Press2PlayersButton() => StartWith(PlayerAmount.TWO_PLAYERS);

    /// <summary>One start per menu: the first player-amount press wins, even with both pressed in one frame.</summary>
    private void StartWith(PlayerAmount players)
    {
        if (starting) return;
        starting = true;
        var manager = GameManager.Instance;
        manager.m_currentPlayerAmount = players;
        AudioManager.Instance.StopMusic(true);
        if (manager.m_currentGameMode == GameModes.SINGLE_GAME)
        {
            manager.FadeToChangeScene(manager.GetCurrentGameSceneName());
            if (players == PlayerAmount.ONE_PLAYER)
                GameServices.Current.Analytics.LogEvent(manager.m_currentGame.ToString(), "1Player", "Iniciar");
        }
        else
        {
            manager.CreateOlympics();
            manager.FadeToChangeScene(SharedScenes.OlympicsMenu);
        }
    }

    public void ExitApp()
    {
        // whatever the application does on quitting, every save is on disk first
        EngineHost.Current.FlushStores();
        GameServices.Current.Application.Quit();
    }

    public void PressCrossPromo() => GameManager.Instance.ClickCrossPromo();

    public void PressRateButton() => GameManager.Instance.PressRate();

    public void PressMoreGamesButton()
    {
        if (m_state == MainMenuState.SETTINGS) GameManager.Instance.PressMoreGames();
    }

    // ---- the games list ----

    public void PopulateGames()
    {
        if (m_gameButtonContainer == null) return;
        foreach (var child in m_gameButtonContainer.Children.ToArray()) DestroyImmediate(child.gameObject);
        m_gameButtonList = new List<GameButton>();
        var manager = GameManager.Instance;
        foreach (var game in manager.m_gameOrder)
        {
            if (!manager.GetGameInfo(game).m_visible || m_gameButtonTemplate == null) continue;
            var button = Instantiate(m_gameButtonTemplate, m_gameButtonContainer).GetComponent<GameButton>();
            button.name = GameButtonName(game);
            button.gameObject.SetActive(true);
            button.Initialize(game);
            m_gameButtonList.Add(button);
        }
        if (m_remoteButtonTemplate != null) Instantiate(m_remoteButtonTemplate, m_gameButtonContainer).SetActive(true);
        ShowOlympicsAvailability();
    }

    private void ShowOlympicsAvailability()
    {
        var playable = OlympicsPlayable;
        if (m_olympicsButton != null) m_olympicsButton.interactable = playable;
        if (m_olympicsComingSoonGO != null) m_olympicsComingSoonGO.SetActive(!playable);
    }

    /// <summary>The object name of a game's button in the list.</summary>
    public static string GameButtonName(OlympicGames game) => "Game_" + game;

    // ---- every frame ----

    protected override void Update()
    {
        // the consent notice covers the menu and has no way back: the key must not act on what it hides
        if (Input.BackKeyDown && !GDPR.IsWindowOpen)
        {
            // an open drop-down is the innermost thing on screen: the back key closes it alone
            if (ActivePopup != null && ActivePopup.GetComponentInChildren<Dropdown>() is { IsExpanded: true } open) open.Hide();
            else if (m_state == MainMenuState.NORMAL) ShowExitPrompt(true);
            else PressPopupCloseButton();
        }
        ApplyCrossPromoPicture();
    }

    private void ApplyCrossPromoPicture()
    {
        if (m_crossPromoImg == null || m_crossPromoInfoApplied) return;
        var manager = GameManager.Instance;
        if (manager == null || !manager.m_crossPromoInfoLoaded) return;
        m_crossPromoImg.sprite = manager.m_crossPromoSprite;
        if (m_crossPromoButton != null) m_crossPromoButton.gameObject.SetActive(true);
        if (m_crossPromoButton != null) m_crossPromoButton.GetComponent<CrossPromoButton>()?.EnableButton();
        m_crossPromoInfoApplied = true;
    }
}
