using Podium.Engine;
using Podium.Game.Games.Race.HR;

namespace Podium.Game.Tests.Games.HR;

/// <summary>A horse race; presses go through the keys of each seat's run and jump buttons.</summary>
public sealed class HorseMatch : GameMatch
{
    /// <param name="tune">Changes the race's tuning before the lanes lay themselves out.</param>
    public HorseMatch(PlayerAmount players, int difficulty = 0, bool autoplay = false, int seed = 1, Action<HR_Tuning> tune = null)
        : base(HR_Game.Descriptor, players, difficulty: difficulty, seed: seed, autoplay: autoplay)
    {
        if (tune != null) Host.Use(() => tune(HR_GameManager.Instance.m_tuning));
    }

    public HR_GameManager Match => Host.Use(() => HR_GameManager.Instance);
    public HR_TrackManager Lane(Seat seat) => Match.m_trackmanagers[Index(seat)];
    /// <summary>The seat's index into the match's per-player arrays.</summary>
    public static int Index(Seat seat) => HR_Game.Seats.GamePlayerOf(seat) - 1;

    protected override string Describe() => Host.Use(() =>
        $"the race is in {Match.m_state}; speeds {Lane(Seat.Bottom).m_speed} and {Lane(Seat.Top).m_speed}");

    public void RunUntilState(HR_STATE state, float seconds = PatienceSeconds) =>
        RunUntil(() => Match.m_state == state, state.ToString(), seconds);

    public void Run(Seat seat) => Press(seat, HR_Game.RunAction);

    public void Jump(Seat seat) => Press(seat, HR_Game.JumpAction);

    /// <summary>Run presses <paramref name="gap"/> seconds apart, counted from one key down to the next.</summary>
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

    /// <summary>The fences of a seat's lane standing now.</summary>
    public HR_Obstacle[] Fences(Seat seat) => Host.Use(() =>
        Lane(seat).m_trackParts.Select(p => p.GetComponent<HR_TrackPart>()).Where(p => p.m_isObstacle).Select(p => p.m_obstacle).ToArray());

    /// <summary>Whether a fence has been knocked: its trigger area has gone.</summary>
    public static bool Knocked(HR_Obstacle fence) => !fence.m_collisionGO.activeSelf;
}
