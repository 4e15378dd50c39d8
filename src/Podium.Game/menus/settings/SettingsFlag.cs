using Podium.Engine;

namespace Podium.Game;

/// <summary>One flag button of the settings popup; it marks itself while its language is the current one.</summary>
public sealed class SettingsFlag : Behaviour
{
    public Texts.LanguageCode m_language;
    public Settings m_settings;
    /// <summary>The ring shown around the flag of the current language.</summary>
    public GameObject m_selectedGO;
    private readonly LanguageListener language = new();

    protected override void Start()
    {
        ShowSelection();
        language.Listen(ShowSelection);
    }

    protected override void OnDestroy() => language.Stop();

    public void PressFlag()
    {
        if (m_settings != null) m_settings.PressLanguageFlag(m_language);
    }

    private void ShowSelection()
    {
        if (m_selectedGO != null && GameManager.Instance != null)
            m_selectedGO.SetActive(GameManager.Instance.GetLanguage() == m_language);
    }
}
