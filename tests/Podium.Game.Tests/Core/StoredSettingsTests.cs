/*
 * Checks which settings are written at first launch, which survive a restart, and what a bad
 * stored value leads to. A launch is the construction of a GameTestHost, and Restart starts a
 * second one on the first one's stored data. Some checks go through the manager, while others
 * parse the saved text with ReadFile to show what was really written out.
 */
using System.Text.Json;
using static Podium.Game.GameManager;

namespace Podium.Game.Tests.Core;

public class StoredSettingsTests
{
    /// <summary>
    /// The saved text is one flat JSON object. JsonElement values let numbers and strings sit side
    /// by side, and each test picks the type it expects.
    /// </summary>
    private static Dictionary<string, JsonElement> ReadFile(GameTestHost t) =>
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(t.SavedText());

    [Fact]
    public void First_launch_on_a_spanish_system_stores_spanish_sound_on_and_the_rate_countdown()
    {
        using var t = new GameTestHost(systemLanguage: "Spanish (Spain)");
        Assert.Equal(Texts.LanguageCode.ES, t.Manager.GetLanguage());
        Assert.True(t.Audio.GetVolume());
        var file = ReadFile(t);
        Assert.Equal(1, file[PP_gameLaunched________].GetInt32());
        Assert.Equal(1, file[PP_audioOnOff__________].GetInt32());
        Assert.Equal("ES", file[PP_language____________].GetString());
        Assert.Equal(300, file[PP_rateCountdown_______].GetInt32());
        Assert.Equal(0, file[PP_rateWindowShown_____].GetInt32());
        foreach (var game in Enum.GetValues<OlympicGames>())
        {
            Assert.Equal(0, t.Manager.GetDifficulty(game));
            Assert.Equal(0, t.StoredInt(GetTutorialPreferenceKey(game)));
        }
    }

    [Fact]
    public void First_launch_on_a_german_system_falls_back_to_english()
    {
        using var t = new GameTestHost(systemLanguage: "German (Germany)");
        Assert.Equal(Texts.LanguageCode.EN, t.Manager.GetLanguage());
        Assert.Equal("EN", ReadFile(t)[PP_language____________].GetString());
    }

    [Fact]
    public void Later_launch_keeps_stored_choices_instead_of_resetting()
    {
        using var first = new GameTestHost(systemLanguage: "Spanish (Spain)");
        first.Use(() =>
        {
            // Written straight to the preferences, not through the manager, so only the next
            // launch picks it up.
            Podium.Engine.Preferences.SetString(PP_language____________, "FR");
            first.Manager.IncreaseDifficulty(OlympicGames.SUMO);
            first.Audio.SetVolume(false);
        });
        // The system language differs from both the first launch and the stored value, so FR can
        // only come from the store.
        using var second = first.Restart(systemLanguage: "Italian (Italy)");
        Assert.Equal(Texts.LanguageCode.FR, second.Manager.GetLanguage());
        Assert.False(second.Audio.GetVolume());
        Assert.Equal(1, second.Manager.GetDifficulty(OlympicGames.SUMO));
        Assert.Equal(300, second.StoredInt(PP_rateCountdown_______));
    }

    [Fact]
    public void Unreadable_stored_language_starts_in_english_and_is_rewritten()
    {
        using var first = new GameTestHost();
        first.Use(() =>
        {
            Podium.Engine.Preferences.SetString(PP_language____________, "Klingon");
            Podium.Engine.Preferences.Save();
        });
        // On a Spanish system a first launch would choose ES. Getting EN shows that an unreadable
        // value falls back to English and not to the system language.
        using var second = first.Restart(systemLanguage: "Spanish (Spain)");
        Assert.Equal(Texts.LanguageCode.EN, second.Manager.GetLanguage());
        Assert.Equal("EN", second.StoredString(PP_language____________));
    }

    [Fact]
    public void Difficulty_step_reaches_disk_when_the_window_closes()
    {
        using var first = new GameTestHost();
        first.Use(() => first.Manager.IncreaseDifficulty(OlympicGames.KARATE));
        // The test makes no save call of its own, so the step found in the file must have been
        // written by the change or on quitting.
        first.Quit();
        Assert.Equal(1, ReadFile(first)[PP_DIFF_Karate_________].GetInt32());
    }

    [Fact]
    public void Launch_language_option_applies_for_the_run_without_being_stored()
    {
        using var t = new GameTestHost(options: new GameLaunchOptions { Language = "IT" });
        Assert.Equal(Texts.LanguageCode.IT, t.Manager.GetLanguage());
        // The running language is IT, but the store keeps EN, so the option does not carry over to
        // a later launch.
        Assert.Equal("EN", t.StoredString(PP_language____________));
    }
}
