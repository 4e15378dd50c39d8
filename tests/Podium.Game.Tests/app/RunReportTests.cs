/*
 * Pins down the JSON report of a run and the exit code that goes with it. One test takes the full
 * path through HeadlessRunner and reads the report file. Others build a GameSession, put timings
 * or records in by hand and serialise with RunReport.Of, so the expected numbers are known in
 * advance. The last one steps a session to its frame limit and checks what Finish returns after a
 * logged error.
 */
using System.Text.Json;
using Podium.Game;

namespace Podium.Game.Tests;

public class RunReportTests
{
    /// <summary>
    /// Runs 120 frames with seed 7 and hands back the parsed report. The run must exit with 0
    /// before the file is read. Clone detaches the element from its JsonDocument, so it stays valid
    /// without it.
    /// </summary>
    private static JsonElement HeadlessReport(string dataDir, params string[] extra)
    {
        var reportPath = Path.Combine(dataDir, "report.json");
        var args = new[] { "--headless", "--frames", "120", "--seed", "7", "--report", reportPath }.Concat(extra).ToArray();
        var exit = HeadlessRunner.Run(CommandLineOptions.Parse(args), dataDir);
        Assert.Equal(0, exit);
        return JsonDocument.Parse(File.ReadAllText(reportPath)).RootElement.Clone();
    }

    [Fact]
    public void Report_has_every_field_of_the_documented_shape()
    {
        using var dir = new TempDir();
        var r = HeadlessReport(dir.Path);
        // The sequences are compared in order, so moving a field breaks this test just as renaming
        // one does.
        Assert.Equal(new[] { "seed", "simulatedSeconds", "wallSeconds", "startSeconds", "frames", "scenes", "matches", "olympics", "errors", "frameMs", "peakWorkingSetMB", "workingSetMBAtHour1", "workingSetMBAtEnd" },
            r.EnumerateObject().Select(p => p.Name));
        Assert.Equal(7, r.GetProperty("seed").GetInt32());
        Assert.Equal(120, r.GetProperty("frames").GetInt32());
        // 120 frames make 2 simulated seconds, which is 60 frames per second. The last argument is
        // the number of decimals compared.
        Assert.Equal(2.0, r.GetProperty("simulatedSeconds").GetDouble(), 2);
        Assert.Equal(SplashScene.Name, r.GetProperty("scenes")[0].GetString());
        Assert.Equal(0, r.GetProperty("errors").GetArrayLength());
        Assert.Equal(new[] { "update", "draw" }, r.GetProperty("frameMs").EnumerateObject().Select(p => p.Name));
        foreach (var part in new[] { "update", "draw" })
            Assert.Equal(new[] { "p50", "p95", "max" }, r.GetProperty("frameMs").GetProperty(part).EnumerateObject().Select(p => p.Name));
    }

    [Fact]
    public void Windowed_frames_report_their_present_and_whole_frame_times()
    {
        using var dir = new TempDir();
        using var session = new GameSession(CommandLineOptions.Parse(new[] { "--headless" }), dir.Path, null, GameSession.PortraitWidth, GameSession.PortraitHeight);
        // Present times run from 1 to 100 ms and whole frame times from 4 to 103 ms. The 95th of
        // the 100 sorted values is therefore 95 for present and 98 for frame, and the largest
        // frame is 103.
        for (var i = 1; i <= 100; i++)
        {
            session.Timings.AddUpdate(TimeSpan.FromMilliseconds(1));
            session.Timings.AddDraw(TimeSpan.FromMilliseconds(2));
            session.Timings.AddPresent(TimeSpan.FromMilliseconds(i), TimeSpan.FromMilliseconds(3 + i));
        }
        var frameMs = JsonDocument.Parse(RunReport.Of(session.Host, 0, 1.0, session.Timings).ToJson()).RootElement.GetProperty("frameMs");
        // The present and frame groups show up here because AddPresent was called. The headless
        // report above, which has no such samples, must list only update and draw.
        Assert.Equal(new[] { "update", "draw", "present", "frame" }, frameMs.EnumerateObject().Select(p => p.Name));
        Assert.Equal(95, frameMs.GetProperty("present").GetProperty("p95").GetDouble());
        Assert.Equal(98, frameMs.GetProperty("frame").GetProperty("p95").GetDouble());
        Assert.Equal(103, frameMs.GetProperty("frame").GetProperty("max").GetDouble());
    }

    [Fact]
    public void Recorded_matches_appear_with_their_own_field_names()
    {
        using var dir = new TempDir();
        using var session = new GameSession(CommandLineOptions.Parse(new[] { "--headless", "--seed", "3" }), dir.Path, null, GameSession.PortraitWidth, GameSession.PortraitHeight);
        // No match is played. The records are added directly, so the test covers only how they are
        // serialised.
        RunRecord.Current.Matches.Add(new MatchRecord("SUMO", "SINGLE_GAME", 1, new double[] { 3, 1 }, "WinWindow", 0, 1, 41.7));
        // The nested braces add to lists that the record already holds. The finished field is left
        // unset and must be reported as false.
        RunRecord.Current.Olympics.Add(new OlympicsRecord { games = { "SUMO", "TENNIS" }, results = { 0, 1 }, p1 = 1, p2 = 1 });
        var r = JsonDocument.Parse(RunReport.Of(session.Host, 3, 1.0, session.Timings).ToJson()).RootElement;
        var match = r.GetProperty("matches")[0];
        Assert.Equal("SUMO", match.GetProperty("game").GetString());
        Assert.Equal(new[] { 3.0, 1.0 }, match.GetProperty("scores").EnumerateArray().Select(s => s.GetDouble()));
        Assert.Equal("WinWindow", match.GetProperty("window").GetString());
        Assert.Equal(1, match.GetProperty("difficultyAfter").GetInt32());
        var series = r.GetProperty("olympics")[0];
        Assert.Equal(2, series.GetProperty("games").GetArrayLength());
        Assert.False(series.GetProperty("finished").GetBoolean());
    }

    [Fact]
    public void Error_logged_during_run_fails_the_exit_code()
    {
        using var dir = new TempDir();
        using var session = new GameSession(CommandLineOptions.Parse(new[] { "--headless", "--frames", "3" }), dir.Path, null, GameSession.PortraitWidth, GameSession.PortraitHeight);
        while (!session.LimitReached) session.StepHeadless();
        // Logged after the last frame, so the exit code must reflect the log as it stands when
        // Finish is called, not only errors raised while stepping.
        session.Host.Log.Error("something broke");
        Assert.NotEqual(0, session.Finish());
    }
}
