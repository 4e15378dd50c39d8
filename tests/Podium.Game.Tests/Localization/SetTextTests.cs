/*
 * Covers how a SetText component keeps a Label showing the text of its code in the current
 * language. The label may come to life with a loaded scene, before the game manager exists, or
 * from code through SetText.On. The tests then change the language on the manager and read the
 * label back, also after its scene is gone.
 */
using Podium.Engine;

namespace Podium.Game.Tests.Localization;

public class SetTextTests
{
    /// <summary>
    /// The label starts with the text "design", so a test can tell a label that was never
    /// translated from one that was.
    /// </summary>
    private static Label MakeLabel(string code)
    {
        var canvas = new GameObject("Canvas", ui: true);
        canvas.AddComponent<Canvas>();
        var go = new GameObject("Label", canvas.transform, ui: true);
        var label = go.AddComponent<Label>();
        label.text = "design";
        go.AddComponent<SetText>().textCode = code;
        return label;
    }

    [Theory]
    [InlineData("player1", "Jugador 1")]
    [InlineData("no_such_code", "no_such_code Key Not Found")]
    [InlineData("", "Missing text code")]
    public void Scene_label_shows_its_code_in_the_current_language(string code, string expected)
    {
        using var t = new GameTestHost(systemLanguage: "Spanish (Spain)");
        Label label = null;
        t.Load("S", _ => label = MakeLabel(code));
        Assert.Equal(expected, label.text);
        Assert.Equal(expected, label.GetComponent<SetText>().GetRawText());
    }

    [Fact]
    public void Label_follows_language_changes_until_it_is_destroyed()
    {
        using var t = new GameTestHost();
        Label label = null;
        t.Load("S", _ => label = MakeLabel("MENU_SETTINGS"));
        Assert.Equal("Settings", label.text);
        t.Use(() => t.Manager.SetLanguage(Texts.LanguageCode.FR));
        Assert.Equal("Paramètres", label.text);
        // Loading another scene destroys the label. The next language change must then leave its
        // last text alone and log no error, which shows that it no longer listens.
        t.Register("Other", _ => { });
        t.Load("Other");
        t.Use(() => t.Manager.SetLanguage(Texts.LanguageCode.IT));
        Assert.Equal("Paramètres", label.text);
        Assert.Equal(0, t.Host.ErrorCount);
    }

    [Fact]
    public void Label_made_before_the_game_manager_follows_language_changes_once_it_exists()
    {
        using var dir = new TempDir();
        // The engine host is set up by hand here, so that labels can exist before the text table
        // is loaded and the manager is created.
        using var host = new EngineHost(new EngineHostOptions { DataDir = dir.Path });
        host.MakeCurrent();
        SystemLocale.Use(GameTestHost.EnglishSystem);
        var label = MakeLabel("MENU_SETTINGS");
        var destroyedEarly = MakeLabel("MENU_SETTINGS");
        // A label that dies while still waiting for the manager must not be touched, or cause an
        // error, once the manager appears.
        GameObject.DestroyImmediate(destroyedEarly.gameObject);
        Assert.Equal("design", label.text);
        GameTextsContainer.Load();
        GameManagerPrefab.Create();
        GameManager.Instance.SetLanguage(Texts.LanguageCode.FR);
        Assert.Equal("Paramètres", label.text);
        Assert.Equal(0, host.ErrorCount);
    }

    [Fact]
    public void Label_made_in_code_takes_its_code_at_once()
    {
        using var t = new GameTestHost(systemLanguage: "Portuguese (Brazil)");
        Label label = null;
        t.Load("S", _ => { });
        t.Use(() =>
        {
            label = new GameObject("L", ui: true).AddComponent<Label>();
            SetText.On(label, "VS_HUMAN");
        });
        Assert.Equal("2 Jogadores", label.text);
    }
}
