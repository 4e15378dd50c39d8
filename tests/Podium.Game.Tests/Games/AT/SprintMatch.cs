using Podium.Engine;
using Podium.Game.Games.Race.AT;

namespace Podium.Game.Tests.Games.AT;

/// <summary>A sprint; presses go through the key of each seat's run button.</summary>
public sealed class SprintMatch : GameMatch
{
    /// <summary>One physics step of the engine, in seconds.</summary>
    public const float PhysicsStep = 0.02f;

    /// <param name="tune">Changes the race's tuning before the lanes lay themselves out.</param>
    public SprintMatch(PlayerAmount players, int difficulty = 0, bool autoplay = false, int seed = 1, Action<AT_Tuning> tune = null,
        GameModes mode = GameModes.SINGLE_GAME, string dataDir = null)
        : base(AT_Game.Descriptor, players, mode: mode, difficulty: difficulty, seed: seed, autoplay: autoplay, dataDir: dataDir)
    {
        if (tune != null) Host.Use(() => tune(AT_GameManager.Instance.m_tuning));
    }

    public AT_GameManager Match => Host.Use(() => AT_GameManager.Instance);
    public AT_Tuning Tuning => Match.m_tuning;
    public AT_TrackManager Lane(Seat seat) => Match.m_trackmanagers[Index(seat)];
    /// <summary>The seat's index into the match's per-player arrays.</summary>
    public static int Index(Seat seat) => AT_Game.Seats.GamePlayerOf(seat) - 1;

    protected override string Describe() => Host.Use(() =>
        $"the race is in {Match.m_state}; speeds {Lane(Seat.Bottom).m_speed} and {Lane(Seat.Top).m_speed}");

    public void RunUntilState(AT_STATE state, float seconds = PatienceSeconds) =>
        RunUntil(() => Match.m_state == state, state.ToString(), seconds);

    /// <summary>The seat's run key: down for a frame, up for a frame.</summary>
    public void Run(Seat seat) => Press(seat, PlayerAction.Button1);

    /// <summary>Presses <paramref name="gap"/> seconds apart, counted from one key down to the next.</summary>
    public void RunEvery(Seat seat, float gap, int presses)
    {
        for (var i = 0; i < presses; i++)
        {
            Run(seat);
            Seconds(gap - 2 * GameTestHost.Frame);
        }
    }

    /// <summary>Runs one physics step at least: frames until the physics clock has moved on.</summary>
    public void StepPhysics()
    {
        var before = Host.Use(() => Time.fixedTime);
        RunUntil(() => Time.fixedTime > before, "a physics step", 1f);
    }

    /// <summary>The distance labels of a lane's pieces, in piece order.</summary>
    public string[] Labels(Seat seat) => Host.Use(() =>
        Lane(seat).m_trackParts.Select(p => p.GetComponent<AT_TrackPart>().m_distanceLabelTxt.text).ToArray());
}
