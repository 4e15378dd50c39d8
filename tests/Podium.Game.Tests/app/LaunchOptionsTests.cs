/*
 * Starts whole headless sessions from command line words and checks which scene, game and series
 * they end up in. The nested Launch class builds a session in its own temporary folder, steps it
 * and feeds it keys. The engine's static accessors answer for whichever host was made current
 * last, so reads of them go through Launch.Use, which switches to the right host first. The
 * analytics test reads its result back from the file that the session writes.
 */
using System.Diagnostics;
using System.Text.Json;
using Podium.Engine;

namespace Podium.Game.Tests;

/// <summary>Runs started from the command line straight into a scene or a mode, as the desktop program starts them.</summary>
public sealed class LaunchOptionsTests
{
    /// <summary>
    /// Owns both the session and its folder, so a test holds it in a using declaration. Two may be
    /// alive at once, as in the preset game test.
    /// </summary>
    private sealed class Launch : IDisposable
    {
        private readonly TempDir dir = new();

        public Launch(params string[] args)
        {
            Session = new GameSession(CommandLineOptions.Parse(new[] { "--headless" }.Concat(args).ToArray()), dir.Path, null,
                GameSession.PortraitWidth, GameSession.PortraitHeight);
            Host.MakeCurrent();
        }

        public GameSession Session { get; }
        public EngineHost Host => Session.Host;
        public GameManager Manager => Use(() => GameManager.Instance);
        public string AnalyticsFile => Path.Combine(dir.Path, "analytics.jsonl");

        /// <summary>
        /// Reads static state such as GameManager.Instance on behalf of this run. Without the
        /// switch, a second Launch created later would answer instead.
        /// </summary>
        public T Use<T>(Func<T> read)
        {
            Host.MakeCurrent();
            return read();
        }

        public void Seconds(float s)
        {
            Host.MakeCurrent();
            // A started fraction of a frame costs a full step, so the time run is rounded up.
            // Passing exactly one frame's length gives a quotient of 1 and thus one step.
            for (var i = 0; i < s / GameSession.HeadlessFrameSeconds; i++) Session.StepHeadless();
        }

        public void PressKey(Key key)
        {
            // The key is down for one step and up for the next, so the game sees both changes and
            // the same key can be pressed again afterwards.
            Host.Input.SetKey(key, true);
            Seconds(GameSession.HeadlessFrameSeconds);
            Host.Input.SetKey(key, false);
            Seconds(GameSession.HeadlessFrameSeconds);
        }

        public void Dispose()
        {
            // The session goes first because it keeps its files in the folder that is deleted
            // next.
            Session.Dispose();
            dir.Dispose();
        }
    }

    public static TheoryData<string, OlympicGames> GameScenes()
    {
        // Rows come from the descriptor table, so a game added there is covered without touching
        // this test.
        var data = new TheoryData<string, OlympicGames>();
        foreach (var game in GameDescriptors.All) data.Add(game.sceneName, game.game);
        return data;
    }

    [Theory]
    [MemberData(nameof(GameScenes))]
    public void A_game_scene_started_without_its_game_makes_its_own_game_current(string scene, OlympicGames game)
    {
        using var run = new Launch("--scene", scene);
        Assert.Equal(game, run.Manager.m_currentGame);
        Assert.Equal(scene, run.Use(() => run.Manager.GetCurrentGameSceneName()));
    }

    [Fact]
    public void The_progress_scene_started_without_a_series_starts_one_and_its_next_button_loads_its_first_game()
    {
        using var run = new Launch("--scene", SharedScenes.OlympicsMenu);
        var m = run.Manager;
        Assert.Equal(GameModes.OLYMPICS, m.m_currentGameMode);
        Assert.NotEmpty(m.m_olympicModeGames);
        run.Seconds(1f);
        run.PressKey(Key.Enter);
        // The scene changes through a fade, so the check waits for its full length plus a 0.1
        // second margin.
        run.Seconds(ChangeSceneFadeBuilder.Length + 0.1f);
        Assert.Equal(run.Use(() => GameDescriptors.Find(m.m_olympicModeGames[0]).sceneName), run.Host.SceneManager.ActiveScene.name);
    }

    [Theory]
    [InlineData(2, OlympicGames.SUMO)]
    [InlineData(2, OlympicGames.KARATE)]
    [InlineData(5, OlympicGames.TENNIS)]
    public void A_preset_game_opens_the_series_without_being_played_twice_or_losing_a_drawn_game(int seed, OlympicGames game)
    {
        // Both runs use the same seed, so the first shows which games would be drawn without a
        // preset.
        using var drawn = new Launch("--mode", "olympics", "--seed", seed.ToString());
        using var run = new Launch("--mode", "olympics", "--game", game.ToString(), "--seed", seed.ToString());
        var series = run.Manager.m_olympicModeGames;
        Assert.Equal(game, series[0]);
        Assert.Equal(game, run.Manager.m_currentGame);
        Assert.Equal(series.Count, series.Distinct().Count());
        var drawnSeries = drawn.Manager.m_olympicModeGames;
        Assert.Equal(drawnSeries.Count, series.Count);
        // Together with the equal counts and the distinct check, this allows two outcomes. If A,
        // B, C are drawn and B is preset, the series is B followed by A and C in some order. If D
        // is preset, it is D followed by two of the three.
        Assert.All(series.Skip(1), g => Assert.Contains(g, drawnSeries));
        // Single also fails if the launch recorded a second series.
        Assert.Equal(series.Select(g => g.ToString()), run.Use(() => RunRecord.Current.Olympics.Single().games));
    }

    [Fact]
    public void A_series_started_at_launch_sends_its_start_event_first_to_the_file()
    {
        using var run = new Launch("--mode", "olympics", "--players", "2");
        // The limit is real time, while each turn simulates 0.1 seconds. If no event arrives
        // within ten seconds the loop ends, FirstOrDefault gives null and the assertion fails
        // instead of hanging.
        var waited = Stopwatch.StartNew();
        while (Events(run.AnalyticsFile).Count == 0 && waited.Elapsed < TimeSpan.FromSeconds(10)) run.Seconds(0.1f);
        Assert.Equal("Olimpiadas{2Player=Iniciar}", Events(run.AnalyticsFile).FirstOrDefault());
    }

    /// <summary>
    /// Turns each line, a JSON object of its own, into compact text: name "Olimpiadas" with the
    /// parameter 2Player set to Iniciar becomes Olimpiadas{2Player=Iniciar}. A file that does not
    /// exist yet counts as no events, which lets the caller poll.
    /// </summary>
    private static List<string> Events(string file)
    {
        if (!File.Exists(file)) return new List<string>();
        return File.ReadLines(file).Select(l =>
        {
            var e = JsonDocument.Parse(l).RootElement;
            var parameters = e.GetProperty("params").EnumerateObject().Select(p => $"{p.Name}={p.Value.GetString()}");
            return $"{e.GetProperty("name").GetString()}{{{string.Join(",", parameters)}}}";
        }).ToList();
    }
}
