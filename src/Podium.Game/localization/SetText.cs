using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// Sets its label's text from a text code in the current language, and again whenever the language changes.
/// A label made before the game manager and the text table exist keeps its design-time text until the
/// manager's first language change.
/// </summary>
public sealed class SetText : Behaviour
{
    public const string MissingTextCode = "Missing text code";

    public string textCode = "";
    /// <summary>The text last applied.</summary>
    public string text;
    public Label label;

    private readonly LanguageListener language = new();

    /// <summary>Gives <paramref name="target"/> the text of <paramref name="code"/> now and on every language change.</summary>
    public static SetText On(Label target, string code)
    {
        var setText = target.gameObject.AddComponent<SetText>();
        setText.label = target;
        setText.textCode = code;
        setText.CheckAndChangeText();
        return setText;
    }

    protected override void Awake()
    {
        if (label == null) label = GetComponent<Label>();
        CheckAndChangeText();
        language.Listen(CheckAndChangeText);
    }

    protected override void OnDestroy() => language.Stop();

    public void CheckAndChangeText()
    {
        var manager = GameManager.Instance;
        var container = GameTextsContainer.Instance;
        if (manager == null || container == null || container.texts == null) return;
        text = string.IsNullOrEmpty(textCode) ? MissingTextCode : container.texts.GetText(manager.GetLanguage(), textCode);
        if (label != null) label.text = text;
    }

    public string GetRawText() => text;
}
