using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The settings popup: the sound switch and the interface language, offered as a left/right selector, a
/// drop-down list and one flag per language. A language is applied at once (every label re-reads its text)
/// and stored; all three controls then show it. The records are cleared from here, only once the question that
/// covers the window is answered so.
/// </summary>
public sealed class Settings : Behaviour
{
    public const float WindowHeight = 1161.87f;

    public RectTransform m_windowRT;
    public float m_androidHeight = WindowHeight;
    public float m_iosHeight = WindowHeight;
    public GameObject m_iosObjects;
    public float m_height;
    public Image audioON;
    public Image audioOFF;
    /// <summary>Display names of the languages, indexed by <see cref="Texts.LanguageCode"/> value.</summary>
    public List<string> langListText = new();
    /// <summary>Languages offered by the selector and the drop-down, in their order.</summary>
    public List<Texts.LanguageCode> lIdiomas = new();
    public Label texts;
    public Dropdown dropdown;
    public int langPointer;
    /// <summary>The controls view that covers the settings while it shows; hidden each time the popup opens.</summary>
    public GameObject m_controlsGO;
    /// <summary>The question before the records are cleared; hidden each time the popup opens.</summary>
    public GameObject m_clearRecordsGO;

    protected override void OnEnable()
    {
        ShowControls(false);
        ShowClearRecords(false);
    }

    public void ShowClearRecords(bool show)
    {
        if (m_clearRecordsGO != null) m_clearRecordsGO.SetActive(show);
    }

    /// <summary>The question's clearing answer: every record goes, and the settings show again.</summary>
    public void ClearRecords()
    {
        RecordBook.Current.Clear();
        ShowClearRecords(false);
    }

    public void ShowControls(bool show)
    {
        if (m_controlsGO != null) m_controlsGO.SetActive(show);
    }

    protected override void Start()
    {
        SetPlatformElements();
        ActualizarIdioma();
        SetAudioSwitch();
    }

    public void SetPlatformElements()
    {
        m_height = m_androidHeight;
        if (m_iosObjects != null) m_iosObjects.SetActive(false);
        if (m_windowRT != null) m_windowRT.SetSizeWithCurrentAnchors(false, m_height);
    }

    /// <summary>
    /// Shows the language in the selector (and the drop-down); a stored value that is not a language changes
    /// nothing. The language shown is the one in use, which is the stored one except in a run started with a
    /// language of its own.
    /// </summary>
    public void ActualizarIdioma()
    {
        if (!Enum.TryParse<Texts.LanguageCode>(Preferences.GetString(GameManager.PP_language____________), out var stored)) return;
        if ((int)stored < 0 || (int)stored > (int)Texts.LanguageCode.IT) return;
        var shown = GameManager.Instance != null ? GameManager.Instance.GetLanguage() : stored;
        var value = (int)shown;
        langPointer = value;
        if (texts != null && value < langListText.Count) texts.text = langListText[value];
        var listed = lIdiomas.IndexOf(shown);
        if (dropdown != null && listed >= 0) dropdown.SetValueWithoutNotify(listed);
    }

    public void SetAudioSwitch()
    {
        var on = AudioManager.Instance != null && AudioManager.Instance.GetVolume();
        if (audioON != null) audioON.gameObject.SetActive(on);
        if (audioOFF != null) audioOFF.gameObject.SetActive(!on);
    }

    public void ToggleAudioSwitch()
    {
        AudioManager.Instance.ToggleVolume();
        SetAudioSwitch();
    }

    public void PressLangLeft() => StepLanguage(-1);

    public void PressLangRight() => StepLanguage(1);

    private void StepLanguage(int step)
    {
        if (lIdiomas.Count == 0) return;
        langPointer = ((langPointer + step) % lIdiomas.Count + lIdiomas.Count) % lIdiomas.Count;
        ApplyLanguage(lIdiomas[langPointer]);
    }

    /// <summary>The drop-down's change.</summary>
    public void SetIdiomaDropdown()
    {
        if (dropdown != null && dropdown.value >= 0 && dropdown.value < lIdiomas.Count) ApplyLanguage(lIdiomas[dropdown.value]);
    }

    public void PressLanguageFlag(Texts.LanguageCode code) => ApplyLanguage(code);

    private void ApplyLanguage(Texts.LanguageCode code)
    {
        GameManager.Instance.SetLanguage(code);
        Preferences.SetString(GameManager.PP_language____________, code.ToString());
        Preferences.Save();
        ActualizarIdioma();
    }
}
