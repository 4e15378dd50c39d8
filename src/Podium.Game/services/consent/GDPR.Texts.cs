/*
 * Fills the consent window's labels from the game's text table; EnableGDPRWindow calls this before
 * it activates the window.
 */
namespace Podium.Game;

// The notice and the accept caption in the current language.
public sealed partial class GDPR
{
    public void SetGDPRTexts()
    {
        // English is used while there is no GameManager to ask.
        var language = GameManager.Instance ? GameManager.Instance.GetLanguage() : Texts.LanguageCode.EN;
        DebugSystem.Print("SETTING GDPR WINDOWS TEXTS TO: " + language, false);
        if (acceptButtonText) acceptButtonText.text = Text(language, "GDPR_ACCEPT");
        // The notice's link carries PolicyLinkId, which the click handler added in Awake compares
        // before opening the policy.
        if (GDPRText) GDPRText.text = Notice(language);
    }

    /// <summary>Three paragraphs; the policy's name is a blue link.</summary>
    public static string Notice(Texts.LanguageCode language) =>
        Text(language, "GDPR_NOTICE_1") + "\n\n" + Text(language, "GDPR_NOTICE_2") + "\n\n" + Text(language, "GDPR_NOTICE_3")
        + " <link=" + PolicyLinkId + "><color=" + ServiceArt.Link.ToHex() + ">" + Text(language, "GDPR_POLICY_LINK") + "</color></link>.";

    private static string Text(Texts.LanguageCode language, string code)
    {
        // Without a table the key plus KeyNotFoundSuffix is shown, so the window still opens.
        var table = GameTextsContainer.Instance?.texts;
        return table == null ? code + Texts.KeyNotFoundSuffix : table.GetText(language, code);
    }
}
