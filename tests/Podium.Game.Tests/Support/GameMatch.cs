using Podium.Engine;

namespace Podium.Game.Tests;

/// <summary>
/// A match of any game on a headless host: the players, mode, stored difficulty, tutorial flag and seed are
/// set before the game's scene loads. Presses go through the seats' keys of the binding table, as at a
/// keyboard. A game's own fixture derives from this and adds what only that game has.
/// </summary>
public class GameMatch : IDisposable
{
    /// <summary>Longer than any countdown, tutorial or window animation takes.</summary>
    public const float PatienceSeconds = 15f;

    /// <param name="dataDir">An existing data folder (a later run of the game); null makes a fresh one.</param>
    public GameMatch(GameDescriptor game, PlayerAmount players, GameModes mode = GameModes.SINGLE_GAME, int difficulty = 0,
        bool tutorialSeen = true, int seed = 1, bool autoplay = false, string dataDir = null)
    {
        Game = game;
        Host = new GameTestHost(seed, options: new GameLaunchOptions
        {
            Game = game.game, Players = players, Mode = mode, Autoplay = autoplay,
        }, dataDir: dataDir);
        Host.Use(() =>
        {
            if (tutorialSeen) Preferences.SetInt(game.TutorialKey, 1);
            Preferences.SetInt(GameManager.GetGameDifficultyPreferenceKey(game.game), difficulty);
        });
        Host.Load(game.sceneName);
    }

    public GameDescriptor Game { get; }
    public GameTestHost Host { get; }
    public MatchManager Manager => Host.Use(() => MatchManager.Current);
    public bool IsPlaying => Host.Use(() => MatchManager.Current.IsPlaying);
    public IReadOnlyList<MatchRecord> Records => Host.Use(() => RunRecord.Current.Matches.ToArray());

    /// <summary>Runs frames one by one.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Frames(1);
            OnFrame();
        }
    }

    public void Seconds(float seconds) => Step((int)MathF.Ceiling(seconds / GameTestHost.Frame - 1e-4f));

    /// <summary>What a game's fixture watches after every frame.</summary>
    protected virtual void OnFrame() { }

    /// <summary>Runs frames until <paramref name="done"/> holds; fails after <paramref name="seconds"/>, naming what was <paramref name="awaited"/>.</summary>
    public void RunUntil(Func<bool> done, string awaited, float seconds = PatienceSeconds)
    {
        var frames = (int)(seconds / GameTestHost.Frame);
        for (var i = 0; i < frames; i++)
        {
            if (Host.Use(done)) return;
            Step();
        }
        Assert.Fail($"Still waiting for {awaited} after {seconds} s of {Game.game}; {Describe()}");
    }

    /// <summary>The state of the match for a failure message.</summary>
    protected virtual string Describe() => Host.Use(() => $"playing: {MatchManager.Current.IsPlaying}, time scale {Time.timeScale}");

    public void RunUntilPlaying() => RunUntil(() => MatchManager.Current.IsPlaying, "play to start");

    /// <summary>Runs until the match's end window has opened and returns its run record.</summary>
    public MatchRecord RunUntilEndWindow(float seconds)
    {
        RunUntil(() => RunRecord.Current.Matches.Count > 0, "the end window", seconds);
        return Records[0];
    }

    public Key KeyOf(Seat seat, PlayerAction action) => InputBindings.KeyFor(seat.Player, action);

    /// <summary>The seat's key goes down for one frame, then up for one frame.</summary>
    public void Press(Seat seat, PlayerAction action) => Press(KeyOf(seat, action));

    public void Press(Key key)
    {
        Host.HoldKey(key, true);
        Step();
        Host.HoldKey(key, false);
        Step();
    }

    public void Hold(Seat seat, PlayerAction action, bool down) => Host.HoldKey(KeyOf(seat, action), down);

    /// <summary>Leaves a seat to nobody: its built-in player (with autoplay) stops and lets go.</summary>
    public void Idle(Seat seat) => Host.Use(() =>
    {
        foreach (var player in Component.FindObjectsOfType<SeatAutoplayer>().Where(p => p.seat == seat)) player.enabled = false;
    });

    public void Dispose() => Host.Dispose();
}
