/*
 * Covers how a session ends: what Finish leaves on disk, and which requests to quit make
 * LimitReached true. Both tests step a headless session by hand and then act on its host, which
 * must be made current first.
 */
using Podium.Engine;
using Podium.Game;

namespace Podium.Game.Tests;

public class SessionEndTests
{
    [Fact]
    public void Finished_run_leaves_its_last_preferences_and_records_in_the_data_folder()
    {
        using var dir = new TempDir();
        using var session = new GameSession(CommandLineOptions.Parse(new[] { "--headless", "--frames", "3" }), dir.Path, null,
            GameSession.PortraitWidth, GameSession.PortraitHeight);
        while (!session.LimitReached) session.StepHeadless();
        // At 2,097,152 characters, a write that is cut short would show when the value is read
        // back.
        var big = new string('x', 2 * 1024 * 1024);
        session.Host.MakeCurrent();
        // Not followed by a save, unlike the records below, so Finish has to write it.
        Preferences.SetString("last", big);
        var records = session.Host.OpenStore(RecordBook.FileName, "Records");
        records.SetInt("last", 7);
        records.Save();

        Assert.Equal(0, session.Finish());

        using var log = new EngineLog();
        // New stores read the files themselves, while the session is still undisposed, so Finish
        // alone must have completed the writes.
        Assert.Equal(big, new PreferenceStore(Path.Combine(dir.Path, EngineHost.PreferencesFileName), log).GetString("last"));
        Assert.Equal(7, new PreferenceStore(Path.Combine(dir.Path, RecordBook.FileName), log).GetInt("last"));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Quit_in_the_exit_prompt_ends_the_run_but_never_a_monkey_run(bool monkey, bool ends)
    {
        using var dir = new TempDir();
        var args = new[] { "--headless", "--scene", "MainMenu", "--seconds", "60" };
        using var session = new GameSession(CommandLineOptions.Parse(monkey ? args.Append("--monkey").ToArray() : args), dir.Path, null,
            GameSession.PortraitWidth, GameSession.PortraitHeight);
        MainMenu menu = null;
        // The menu may take some frames to appear, so the search gives up only after 120.
        for (var frame = 0; frame < 120 && menu == null; frame++)
        {
            session.StepHeadless();
            menu = session.Host.FindObjectOfType<MainMenu>();
        }
        Assert.NotNull(menu);

        session.Host.MakeCurrent();
        menu.ExitApp();
        // About two of the 60 seconds have passed at most, so only the quit request can have ended
        // the run.
        session.StepHeadless();

        Assert.Equal(ends, session.LimitReached);
    }
}
