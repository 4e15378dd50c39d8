/*
 * Runs a headless autoplay session over a bad settings file and checks that it gets into a game
 * without logged errors. Each case states whether the file must be moved aside with its content
 * intact or left where it is. The session is stepped until its own limit is reached, and only then
 * are the directory, the log and the scene history examined.
 */
using System.Text;

namespace Podium.Game.Tests;

[RunsLong]
public class BadSettingsTests
{
    /// <summary>
    /// The flag tells whether the file is set aside. Null texts and a timeout of -1e308 still have
    /// acceptable types, so that file stays in use and the game has to cope with its values.
    /// </summary>
    public static TheoryData<string, string, bool> SettingsFiles() => new()
    {
        { "empty", "", true },
        { "truncated", "{ \"useBanner\": false, \"remoteConfigAddress\": \"htt", true },
        { "not JSON", "useBanner = false\n", true },
        { "of the wrong types", "{ \"useBanner\": \"no\", \"downloadTimeoutSeconds\": [10], \"debugConsole\": 1 }", true },
        { "a JSON null", "null", true },
        {
            "all texts null and extreme numbers",
            "{ \"publisherId\": null, \"appId\": null, \"appVersion\": null, \"remoteConfigAddress\": null, \"storeAddress\": null, " +
            "\"packageId\": null, \"crossPromoAddress\": null, \"privacyPolicyAddress\": null, \"downloadTimeoutSeconds\": -1e308 }",
            false
        },
    };

    [Theory]
    [MemberData(nameof(SettingsFiles))]
    public void Game_starts_on_a_bad_settings_file_keeps_it_aside_and_works(string what, string content, bool setAside) =>
        StartsAndWorks(what, content, setAside);

    /// <summary>The content is made here rather than passed in: a case's arguments are copied into every listing of the tests.</summary>
    [Fact]
    public void Game_starts_on_a_settings_file_of_several_MiB_keeps_it_aside_and_works() =>
        StartsAndWorks("several MiB large", "{ \"appId\": \"" + new string('x', 3 * 1024 * 1024) + "\" }", setAside: true);

    private static void StartsAndWorks(string what, string content, bool setAside)
    {
        using var dir = new TempDir();
        var file = Path.Combine(dir.Path, ServiceSettings.FileName);
        File.WriteAllText(file, content, new UTF8Encoding(false));
        // The fixed seed repeats the same autoplay choices on each run, and the limit of 120 s
        // ends the stepping loop.
        var options = CommandLineOptions.Parse(new[] { "--headless", "--autoplay", "--seconds", "120", "--seed", "5" });

        using var session = new GameSession(options, dir.Path, null, GameSession.PortraitWidth, GameSession.PortraitHeight);
        while (!session.LimitReached) session.StepHeadless();

        var asides = Directory.GetFiles(dir.Path, ServiceSettings.FileName + ".bad*");
        if (setAside) Assert.Equal(content, File.ReadAllText(Assert.Single(asides)));
        else Assert.Empty(asides);
        Assert.Empty(session.Host.Log.Errors);
        // FindByScene gives null for a scene that belongs to no game, so passing through menus is
        // not enough.
        Assert.True(session.Host.SceneManager.LoadedHistory.Any(s => GameDescriptors.FindByScene(s) != null),
            $"on a settings file {what}, autoplay gets from the menu into a game");
    }
}
