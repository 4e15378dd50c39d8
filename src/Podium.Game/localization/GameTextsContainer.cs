using Podium.Engine;

namespace Podium.Game;

/// <summary>Holds the text table for the whole run; it lives on the persistent game-manager object.</summary>
public sealed class GameTextsContainer : Behaviour
{
    public static GameTextsContainer Instance
    {
        get => HostScoped<GameTextsContainer>.Value;
        private set => HostScoped<GameTextsContainer>.Value = value;
    }

    public Texts texts;

    protected override void Awake()
    {
        if (Instance != null) return;
        Instance = this;
        texts = Load();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Builds the table from the "Texts" resource, or raises <see cref="TextTableException"/>.</summary>
    public static Texts Load()
    {
        var table = new Texts(Resources.LoadText(Texts.ResourceName));
        foreach (var language in Enum.GetValues<Texts.LanguageCode>().Except(table.Languages))
            Log.Warning($"Text table has no {language} column; every {language} text shows as its code");
        return table;
    }

    /// <summary>The text of <paramref name="textCode"/> in the current language.</summary>
    public static string GetText(string textCode)
    {
        var language = GameManager.Instance != null ? GameManager.Instance.GetLanguage() : Texts.LanguageCode.EN;
        var table = Instance?.texts;
        return table == null ? textCode + Texts.KeyNotFoundSuffix : table.GetText(language, textCode);
    }
}
