using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// Sets its label's text from a text code in the current language, and again whenever the language changes.
/// A label made before the game manager and the text table exist keeps its design-time text until then.
/// </summary>
public sealed class SetText : Behaviour
{
    public const string MissingTextCode = "Missing text code";

    public string textCode = "";
    /// <summary>The text last applied.</summary>
    public string text;
    public Label label;

    private GameManager subscribedTo;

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
        subscribedTo = GameManager.Instance;
        if (subscribedTo != null) subscribedTo.OnChangeLanguage += CheckAndChangeText;
    }

    protected override void OnDestroy()
    {
        if (subscribedTo is not null) subscribedTo.OnChangeLanguage -= CheckAndChangeText;
    }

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
