using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Tests.Games;

/// <summary>
/// What every game keeps, run once per entry of <see cref="GameDescriptors.All"/>: whole matches through
/// input (two-player ones in <see cref="EveryGameTwoPlayerMatchTests"/>), the difficulty step and the CPU's level shown with it, one run record per match, a seat map that credits the right player (<see cref="OneSeatTests"/>), hints that
/// say what the keys do, key-caps, a pause button clear of the controls, and a paused match that stays frozen.
/// </summary>
[RunsLong]
public sealed class EveryGameTests
{
    public const float MatchSeconds = 600f;
    internal const int MiddleDifficulty = (int)Difficulty.NORMAL;
    private const string OverlaysRoot = "MatchOverlays";

    public static TheoryData<OlympicGames> Games() => new(GameDescriptors.All.Select(d => d.game));

    internal static GameDescriptor Of(OlympicGames game) => GameDescriptors.Find(game);

    /// <summary>
    /// One match carries the CPU's level too: shown clear of the game's scores and controls while playing, moved
    /// by the step the match really took, and named on the end window only when it moved.
    /// </summary>
    [Theory]
    [MemberData(nameof(Games))]
    public void One_player_match_through_input_steps_the_difficulty_once_records_once_and_shows_the_step(OlympicGames game)
    {
        using var m = new GameMatch(Of(game), PlayerAmount.ONE_PLAYER, difficulty: MiddleDifficulty, autoplay: true);
        m.RunUntilPlaying();
        Assert.Equal(MiddleDifficulty, m.Host.Use(() => CpuLevel().ShownLevel));
        AssertCpuLevelKeepsClear(m);
        var record = m.RunUntilEndWindow(MatchSeconds);
        Assert.Contains(record.window, new[] { "WinWindow", "LoseWindow", "DrawWindow" });
        Assert.Equal(MiddleDifficulty, record.difficultyBefore);
        Assert.Equal(MiddleDifficulty + ExpectedStep(game, record), record.difficultyAfter);
        Assert.Equal(StepLine(record), m.Host.Use(() => ShownStepLine(record.window)));
        m.Step();
        Assert.Equal(record.difficultyAfter, m.Host.Use(() => CpuLevel().ShownLevel));
        m.Seconds(5f);
        Assert.Single(m.Records);
        Assert.Equal(0, m.Host.Host.ErrorCount);
    }

    /// <summary>From the middle level a step lands on EASY or HARD.</summary>
    private static string StepLine(MatchRecord record) =>
        record.difficultyAfter > record.difficultyBefore ? "CPU level up: hard"
        : record.difficultyAfter < record.difficultyBefore ? "CPU level down: easy" : null;

    internal static CpuLevelBadge CpuLevel() => Component.FindObjectsOfType<CpuLevelBadge>(includeInactive: true).Single();

    /// <summary>The open end window's level line, or null when it shows none.</summary>
    internal static string ShownStepLine(string windowName)
    {
        var line = Component.FindObjectsOfType<EndWindow>().Single(w => w.GetType().Name == windowName).m_cpuLevelText;
        return line.gameObject.activeInHierarchy ? line.text : null;
    }

    /// <summary>The game's own score displays, by the names their scene builders give them.</summary>
    private static readonly string[] ScoreNames = { "P1Score", "P2Score", "Scoreboard", "Score", "Hearts", "ScoreLights" };

    private static void AssertCpuLevelKeepsClear(GameMatch m) => m.Host.Use(() =>
    {
        var level = UiProbe.CanvasBounds(CpuLevel().gameObject.rectTransform);
        var others = Component.FindObjectsOfType<Selectable>().Where(s => s.gameObject.activeInHierarchy)
            .Select(s => (s.gameObject.name, box: WithCap(s.gameObject)))
            .Concat(Component.FindObjectsOfType<RectTransform>()
                .Where(rt => rt.gameObject.activeInHierarchy && ScoreNames.Contains(rt.gameObject.name) && !UnderOverlays(rt))
                .Select(rt => (rt.gameObject.name, box: UiProbe.CanvasBounds(rt))));
        foreach (var (name, box) in others)
            Assert.False(level.Overlaps(Shrunk(box)), $"the CPU's level {level} overlaps {name} {box}");
    });

    /// <summary>Up after a win, down otherwise; a diver whose own row failed (a score of 0) leaves the difficulty as it was.</summary>
    private static int ExpectedStep(OlympicGames game, MatchRecord record) =>
        record.window == "WinWindow" ? 1 : game == OlympicGames.DIVING && record.scores[0] == 0 ? 0 : -1;

    /// <summary>Every control (the pause button too) and its key-cap lies on the game area, clear of the banner strip and the screen's edges.</summary>
    [Theory]
    [MemberData(nameof(Games))]
    public void Every_control_lies_on_the_game_area(OlympicGames game)
    {
        using var m = new GameMatch(Of(game), PlayerAmount.TWO_PLAYERS);
        m.RunUntilPlaying();
        m.Host.Use(() =>
        {
            var area = UiProbe.CanvasBounds(m.Host.Find(OverlaysRoot + "/Screen/GameArea").rectTransform);
            foreach (var control in Component.FindObjectsOfType<Selectable>().Where(s => s.gameObject.activeInHierarchy))
            {
                var box = WithCap(control.gameObject);
                Assert.True(box.xMin >= area.xMin - Tolerance && box.xMax <= area.xMax + Tolerance
                    && box.yMin >= area.yMin - Tolerance && box.yMax <= area.yMax + Tolerance,
                    $"{control.gameObject.name} {box} leaves the game area {area}");
            }
        });
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void Hints_name_exactly_the_keys_bound_to_the_controls_in_screen_order(OlympicGames game)
    {
        var descriptor = Of(game);
        using var m = new GameMatch(descriptor, PlayerAmount.TWO_PLAYERS);
        m.RunUntilPlaying();
        m.Host.Use(() =>
        {
            var bound = GameControls().Where(b => b.gameObject.activeInHierarchy).ToList();
            var boundKeys = bound.SelectMany(KeysOf).ToHashSet();
            var hinted = descriptor.controls.SelectMany(h => h.keys).ToHashSet();
            Assert.Empty(boundKeys.Except(hinted));
            Assert.Empty(hinted.Except(boundKeys).Except(FingerKeys()));
            foreach (var seat in SeatFacts.Both)
            {
                var onScreen = bound.Where(b => b.keys.Count == 0 && b.player == seat.Player)
                    .OrderBy(b => UiProbe.CanvasCentre(b.gameObject).X).SelectMany(KeysOf).ToList();
                foreach (var hint in descriptor.controls.Where(h => h.seat == seat))
                    Assert.Equal(hint.keys.Where(onScreen.Contains), onScreen.Where(hint.keys.Contains));
            }
        });
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void Every_control_shows_its_key_cap(OlympicGames game)
    {
        using var m = new GameMatch(Of(game), PlayerAmount.TWO_PLAYERS);
        m.RunUntilPlaying();
        m.Host.Use(() =>
        {
            foreach (var control in Component.FindObjectsOfType<Selectable>().Where(s => s.gameObject.activeInHierarchy))
            {
                var cap = control.GetComponent<KeyCap>();
                Assert.True(cap != null && !string.IsNullOrEmpty(cap.DisplayText), $"{control.gameObject.name} has no key-cap");
            }
        });
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void The_pause_button_keeps_off_every_control_and_key_cap(OlympicGames game)
    {
        using var m = new GameMatch(Of(game), PlayerAmount.TWO_PLAYERS);
        m.RunUntilPlaying();
        m.Host.Use(() =>
        {
            var pauseButton = m.Host.Find("PauseButton");
            var pause = WithCap(pauseButton);
            foreach (var control in Component.FindObjectsOfType<Selectable>().Where(s => s.gameObject.activeInHierarchy && s.gameObject != pauseButton))
            {
                var box = WithCap(control.gameObject);
                Assert.False(pause.Overlaps(Shrunk(box)), $"the pause button {pause} overlaps {control.gameObject.name} {box}");
            }
        });
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void No_key_acts_and_nothing_moves_or_sounds_while_paused(OlympicGames game)
    {
        var descriptor = Of(game);
        using var m = new GameMatch(descriptor, PlayerAmount.TWO_PLAYERS);
        m.RunUntilPlaying();
        m.Seconds(1f);
        m.Host.Press("PauseButton");
        m.Step(2);
        var before = Snapshot(m);
        var sounds = m.Host.Speaker.History.Count;

        // every key but the fingers' presses, which could press the pause window's own buttons
        var keys = SeatFacts.Both.SelectMany(seat => Enum.GetValues<PlayerAction>().Where(a => a != PlayerAction.FingerPress).Select(a => m.KeyOf(seat, a)))
            .Concat(descriptor.controls.SelectMany(h => h.keys)).Except(SeatFacts.Both.Select(s => m.KeyOf(s, PlayerAction.FingerPress)))
            .Distinct().ToList();
        foreach (var key in keys) m.Press(key);
        foreach (var key in keys) m.Host.HoldKey(key, true);
        m.Seconds(1f);
        foreach (var key in keys) m.Host.HoldKey(key, false);
        // each seat's finger goes down where it has come to rest, unless that is on one of the pause window's buttons
        foreach (var seat in SeatFacts.Both.Where(seat => !OnAButton(m, seat)))
        {
            m.Hold(seat, PlayerAction.FingerPress, true);
            m.Seconds(1f);
            m.Hold(seat, PlayerAction.FingerPress, false);
        }
        m.Seconds(1f);

        Assert.Equal(before, Snapshot(m));
        Assert.Equal(sounds, m.Host.Speaker.History.Count);
        Assert.Equal(0f, m.Host.Use(() => Time.timeScale));
    }

    private static bool OnAButton(GameMatch m, Seat seat) => m.Host.Use(() =>
    {
        var hit = UiSystem.Current.RaycastAt(UiSystem.Current.Finger(seat.Player).position);
        for (var t = hit ? hit.transform : null; t != null; t = t.parent)
            if (t.gameObject.GetComponent<Selectable>() != null) return true;
        return false;
    });

    /// <summary>Every placed object of the game (not the overlays) and the scores, as text to compare.</summary>
    private static string Snapshot(GameMatch m) => m.Host.Use(() =>
    {
        var (p1, p2) = MatchScores.Read(MatchManager.Current);
        var lines = Component.FindObjectsOfType<Transform>(includeInactive: true)
            .Where(t => !UnderOverlays(t))
            .Select(t => $"{t.gameObject.name} {t.gameObject.activeSelf} {t.position} {t.rotationZ} {t.localScale}");
        return string.Join('\n', lines.Prepend($"scores {p1} {p2} playing {MatchManager.Current.IsPlaying}"));
    });

    private static bool UnderOverlays(Transform t)
    {
        for (var at = t; at != null; at = at.parent)
            if (at.gameObject.name == OverlaysRoot) return true;
        return false;
    }

    /// <summary>The key bindings of the game's own controls (the overlays' buttons have keys of their own).</summary>
    private static IEnumerable<KeyBinding> GameControls() =>
        Component.FindObjectsOfType<KeyBinding>(includeInactive: true).Where(b => !UnderOverlays(b.transform));

    private static IEnumerable<Key> KeysOf(KeyBinding b) => b.keys.Count > 0 ? b.keys : new[] { InputBindings.KeyFor(b.player, b.action) };

    private static IEnumerable<Key> FingerKeys() =>
        SeatFacts.Both.SelectMany(seat => ControlHints.Finger(seat, "").keys);

    private static Rect WithCap(GameObject control)
    {
        var r = UiProbe.CanvasBounds(control.rectTransform);
        if (control.GetComponent<KeyCap>() is not { } cap || cap.CanvasBounds.width <= 0) return r;
        return Rect.MinMax(Vector2.Min(r.min, cap.CanvasBounds.min), Vector2.Max(r.max, cap.CanvasBounds.max));
    }

    /// <summary>Edges may touch.</summary>
    private const float Tolerance = 2f;

    private static Rect Shrunk(Rect r) => new(r.x + Tolerance, r.y + Tolerance, r.width - 2 * Tolerance, r.height - 2 * Tolerance);
}
