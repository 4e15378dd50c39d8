/*
 * Starts the game over a damaged preferences file and checks that it moves the file aside
 * unchanged, plays on without logged errors and saves a good file in its place. Each case, small
 * or several MiB, goes through StartsAndWorks.
 */
using System.Text;
using System.Text.Json;
using Podium.Game.Tests.Menus;

namespace Podium.Game.Tests;

public class BadPreferencesTests
{
    /// <summary>
    /// The last row is well-formed JSON whose values have the wrong type or, like 1e300, lie far
    /// beyond an integer's range; it must be set aside just as the unreadable ones are.
    /// </summary>
    public static TheoryData<string, string> BadFiles() => new()
    {
        { "empty", "" },
        { "truncated", "{\"" + GameManager.PP_language____________ + "\": \"ES\", \"" + GameManager.PP_DIFF_Sumo___________ + "\": 3" },
        { "not JSON", "<preferences><language>ES</language></preferences>" },
        {
            "of the wrong types",
            "{\"" + GameManager.PP_language____________ + "\": 4, \"" + GameManager.PP_DIFF_Sumo___________ + "\": \"hard\", \"" +
            GameManager.PP_audioOnOff__________ + "\": [1], \"" + GameManager.PP_gameLaunched________ + "\": 1e300, \"" +
            GameManager.PP_TUTO_Karate_________ + "\": null}"
        },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void Game_starts_on_a_bad_preferences_file_keeps_it_aside_and_works(string what, string content) =>
        StartsAndWorks(what, content);

    /// <summary>The content is made here rather than passed in: a case's arguments are copied into every listing of the tests.</summary>
    [Fact]
    public void Game_starts_on_a_preferences_file_of_several_MiB_of_junk_keeps_it_aside_and_works() =>
        StartsAndWorks("several MiB of junk", new string('{', 6 * 1024 * 1024));

    private static void StartsAndWorks(string what, string content)
    {
        using var dir = new TempDir();
        var file = Path.Combine(dir.Path, "preferences.json");
        File.WriteAllText(file, content, new UTF8Encoding(false));

        using var t = new GameTestHost(dataDir: dir.Path);

        // Looked for as soon as the host is built, so the move happens at startup; exactly one
        // copy may exist.
        var aside = Assert.Single(Directory.GetFiles(dir.Path, "preferences.json.bad*"));
        Assert.Equal(content, File.ReadAllText(aside));
        t.OpenMenu();
        var game = GameDescriptors.All[0];
        t.Use(() => t.Manager.m_currentGame = game.game);
        t.Load(game.sceneName);
        t.Seconds(10);
        // Quitting comes before the saved text is read, so the file checked is the one the game
        // leaves behind.
        t.Quit();
        Assert.Empty(t.Host.Log.Errors);
        using var saved = JsonDocument.Parse(t.SavedText());
        Assert.True(saved.RootElement.TryGetProperty(GameManager.PP_language____________, out _), $"a file {what} is replaced by a good one");
    }
}
