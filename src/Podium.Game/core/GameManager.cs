using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The one object that lives for the whole run: the catalogue, the player's choice, the language, the stored
/// difficulties, scene changes through the fade overlay and the actions that end every match screen. The
/// first copy becomes <see cref="Instance"/> and survives scene loads, carrying the audio manager and the text
/// container; every later copy (carried by another scene) re-binds the live instance's UI layers to the new
/// scene's camera and destroys itself at once.
/// </summary>
public sealed partial class GameManager : Behaviour
{
    public static GameManager Instance
    {
        get => HostScoped<GameManager>.Value;
        private set => HostScoped<GameManager>.Value = value;
    }

    public Texts.LanguageCode language_ = Texts.LanguageCode.EN;
    public event ChangeLanguage OnChangeLanguage;

    // scene data
    public List<OlympicGames> m_gameOrder = new();
    public List<GameInfo> m_gameList = new();
    public AudioClip m_menuMusicClip, m_menuIntroStartClip, m_menuIntroFlameClip;
    public AudioClip m_countdownTickClip, m_countdownEndClip;
    public AudioClip m_LOSEClip, m_WINClip;
    /// <summary>The shared clips by name, handed to the audio manager so that any screen can find one.</summary>
    public Dictionary<string, AudioClip> m_soundLibrary = new();

    public bool m_introPlayed;
    /// <summary>The player skipped the splash: the menu skips its loading and intro too, as one press asked.</summary>
    public bool m_openingSkipped;

    // the player's choice
    public GameModes m_currentGameMode = GameModes.SINGLE_GAME;
    public PlayerAmount m_currentPlayerAmount = PlayerAmount.ONE_PLAYER;
    public OlympicGames m_currentGame = OlympicGames.BASKETBALL;

    /// <summary>Built-in players take every human seat and press on through end windows (demo runs, soak tests).</summary>
    public bool m_autoplay;

    protected override void Awake()
    {
        if (Instance != null)
        {
            Instance.CheckCameraForCanvases();
            DestroyImmediate(gameObject);
            return;
        }
        Instance = this;
        DontDestroyOnLoad(gameObject);
        var audio = gameObject.AddComponent<AudioManager>();
        foreach (var (clipName, clip) in m_soundLibrary) audio.RegisterClip(clipName, clip);
        gameObject.AddComponent<GameTextsContainer>();
        LanguageListener.SubscribeWaiting(this);
        if (Preferences.GetInt(PP_gameLaunched________, 0) == 0) ResetPreferences();
        LoadDataFromPreferences();
        SetLinks();
        InitRateWindowSystem();
        CheckCameraForCanvases();
    }

    protected override void Update()
    {
        UpdateRateWindowSystem();
        if (m_initCrossPromo)
        {
            m_initCrossPromo = false;
            StartCoroutine(CargarRemoteConfigCross());
        }
    }

    // the difficulty steps and the tutorial flags rely on a later save; closing the window is the last chance
    protected override void OnApplicationQuit() => Preferences.Save();

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    // ---- catalogue and choice ----

    /// <summary>A copy of the entry of <paramref name="game"/>, or of the first entry when the game has none.</summary>
    public GameInfo GetGameInfo(OlympicGames game) =>
        (m_gameList.FirstOrDefault(g => g.m_game == game) ?? m_gameList.FirstOrDefault())?.Copy();

    /// <summary>The scene of the current game, or the empty name when it has no entry.</summary>
    public string GetCurrentGameSceneName() => m_gameList.FirstOrDefault(g => g.m_game == m_currentGame)?.m_sceneName ?? "";

    // ---- language ----

    public Texts.LanguageCode GetLanguage() => language_;

    /// <summary>Sets the language and tells every subscribed label; storing it is the settings screen's job.</summary>
    public void SetLanguage(Texts.LanguageCode languageCode)
    {
        language_ = languageCode;
        OnChangeLanguage?.Invoke();
    }
}
