/*
 * Checks which lines DebugSystem puts on its on-screen console and which go to the host's log.
 * Each test creates the console on a fresh host, prints through the static Print method, and then
 * looks at the console's text and line count or at the log.
 */
namespace Podium.Game.Tests.Services;

public sealed class DebugSystemTests
{
    [Fact]
    public void Console_starts_over_after_forty_five_lines()
    {
        using var t = new GameTestHost();
        var console = t.Use(() => DebugSystem.Create(activate: true, version: "1.2.3"));
        Assert.Equal("Podium v1.2.3\n", console.debugText.text);
        t.Use(() =>
        {
            for (var i = 1; i <= 46; i++) DebugSystem.Print("line " + i, false);
        });
        // The 46th line clears the text before it is added, so the version heading goes too and
        // the count restarts at one.
        Assert.Equal(1, console.debugLines);
        Assert.Equal("line 46\n", console.debugText.text);
    }

    [Fact]
    public void Inactive_console_logs_only_the_variant_lines()
    {
        using var t = new GameTestHost();
        var logged = new List<string>();
        t.Host.Log.Written += (_, line) => logged.Add(line);
        var console = t.Use(() => DebugSystem.Create(activate: false, version: ""));
        t.Use(() =>
        {
            DebugSystem.Print("USER IS IN EUROPE", false);
            DebugSystem.Print("shown in the log", true);
        });
        // Only the line printed with true as second argument is logged.
        Assert.Equal(new[] { "shown in the log" }, logged);
        Assert.Null(t.Find(DebugSystem.ObjectName + "/Console"));
        Assert.Equal(0, console.debugLines);
    }
}
