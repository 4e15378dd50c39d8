using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The one-time data-use consent window of the main menu. On a start in a country of the European list the
/// player accepts a short notice before the menu's intro plays (the sky and clouds come in behind it); the
/// window comes back on every start until accepted. Everywhere else the check passes silently, once.
/// </summary>
public sealed partial class GDPR : Behaviour
{
    public const string PolicyLinkId = "privacy";

    /// <summary>The countries asked for consent (ISO 3166-1 alpha-2), compared exactly.</summary>
    public static readonly string[] EuropeanCountries =
    {
        "AT", "BE", "BG", "HR", "CY", "DK", "EE", "FI", "FR", "DE", "GR", "HU", "IE", "IT", "LV", "LT", "LU", "MT", "NL",
        "PL", "PT", "RO", "SK", "SI", "ES", "SE", "GB",
    };

    public static GDPR Instance
    {
        get => HostScoped<GDPR>.Value;
        private set => HostScoped<GDPR>.Value = value;
    }

    public Image blackCurtain;
    public GameObject GDPRWindow;
    public Label acceptButtonText;
    public Label GDPRText;
    public Button acceptButton;
    public MainMenu mainMenu;
    public string localeCountry;

    /// <summary>True while the window waits for the player; the menu holds its intro until then.</summary>
    public static bool IsWindowOpen => Instance && Instance.GDPRWindow && Instance.GDPRWindow.activeSelf;

    protected override void Awake()
    {
        Instance = this;
        if (GDPRText) GDPRText.onLinkClicked += id =>
        {
            if (id == PolicyLinkId) OpenPrivacyPolicy();
        };
        CheckConsent();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    private void CheckConsent()
    {
        if (Preferences.GetInt(GameManager.PP_gdprShown___________, 0) != 0)
        {
            EnableGDPRWindow(false);
            return;
        }
        if (IsUserInEurope())
        {
            DebugSystem.Print("USER IS IN EUROPE", false);
            if (mainMenu) mainMenu.IntroClouds();
            EnableGDPRWindow(true);
            return;
        }
        DebugSystem.Print("USER IS NOT IN EUROPE", false);
        EnableGDPRWindow(false);
        Preferences.SetInt(GameManager.PP_gdprShown___________, 1);
        Preferences.Save();
    }

    /// <summary>Bound to the accept button.</summary>
    public void AcceptGDPR()
    {
        Preferences.SetInt(GameManager.PP_gdprShown___________, 1);
        Preferences.Save();
        EnableGDPRWindow(false);
        AnalyticsManager.Instance?.LogEvent("GDPR", "Aceptar");
    }

    /// <summary>Bound to the policy link of the notice.</summary>
    public void OpenPrivacyPolicy() => GameLinks.OpenOwn(GameServices.Current.Settings.PrivacyPolicyAddress);

    public void EnableGDPRWindow(bool enable)
    {
        var wasOpen = IsWindowOpen;
        if (enable)
        {
            SetGDPRTexts();
            AnalyticsManager.Instance?.LogEvent("GDPR", "Mostrar");
        }
        if (blackCurtain) blackCurtain.gameObject.SetActive(enable);
        if (GDPRWindow) GDPRWindow.SetActive(enable);
        // a check passed at creation leaves the intro to the menu's own start; closing the window starts it
        if (!enable && wasOpen && mainMenu) mainMenu.Intro();
    }

    public bool IsUserInEurope()
    {
        localeCountry = GetLocaleCode();
        if (localeCountry == null) return false;
        return EuropeanCountries.Any(IsEu);
    }

    public bool IsEu(string code) => string.Equals(code, localeCountry, StringComparison.Ordinal);

    /// <summary>The country of the platform's default locale, or null.</summary>
    public static string GetLocaleCode()
    {
        DebugSystem.Print("GETTING_LOCALE_INFO", false);
        string code = null;
        try
        {
            var locale = GameServices.Current.Locale.GetDefaultLocale();
            if (locale == null)
            {
                DebugSystem.Print("COUNTRY IN LOCALE: NULL", false);
            }
            else
            {
                code = string.IsNullOrEmpty(locale.Country) ? null : locale.Country;
                DebugSystem.Print("COUNTRY IN LOCALE: " + (code ?? "NULL"), false);
            }
        }
        catch (PlatformNotSupportedException)
        {
            DebugSystem.Print("LOCALE CLASS NOT AVAILABLE", false);
        }
        DebugSystem.Print("LOCALE COUNTRY: " + (code ?? "NULL"), false);
        return code;
    }
}
