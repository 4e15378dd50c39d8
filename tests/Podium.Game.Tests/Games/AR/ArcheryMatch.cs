using Podium.Engine;
using Podium.Game.Games.Aim.AR;

namespace Podium.Game.Tests.Games.AR;

/// <summary>
/// An archery match on a headless host, tutorial seen. Releases go through the seats' keys; what every frame
/// played is kept, so a test can tell which sounds came together.
/// </summary>
public sealed class ArcheryMatch(PlayerAmount players, int difficulty = 0, int seed = 1, GameModes mode = GameModes.SINGLE_GAME, bool autoplay = false)
    : GameMatch(AR_Game.Descriptor, players, mode, difficulty, seed: seed, autoplay: autoplay)
{
    private int heard;

    public AR_GameManager Match => Host.Use(() => AR_GameManager.Instance);
    public AR_ArrowManager Archer(Seat seat) => Match.m_arrowManagers[AR_Game.Seats.GamePlayerOf(seat) - 1];
    public AR_PlayerState StateOf(Seat seat) => Archer(seat).m_state;
    public int ScoreOf(Seat seat) => Match.ScoreOf(AR_Game.Seats.GamePlayerOf(seat) - 1);
    public float Remaining => Host.Use(() => Match.m_tuning.m_gameTime - (Time.time - Match.m_startTime));

    /// <summary>Clip names by the frame (counted from the fixture's start) they were played in.</summary>
    public List<(int frame, string clip)> Heard { get; } = new();
    public int Frame { get; private set; }

    protected override void OnFrame()
    {
        Frame++;
        var history = Host.Speaker.History;
        for (; heard < history.Count; heard++) Heard.Add((Frame, history[heard].clip));
    }

    /// <summary>Calm air for the seat's archer from now on: its arrows fly straight.</summary>
    public void Calm(Seat seat) => Host.Use(() => Archer(seat).Gauge.SetWind(0f, true));

    /// <summary>Waits for the seat's aim to swing and calms its wind, so the next release flies straight.</summary>
    public void ReadyToShoot(Seat seat)
    {
        RunUntil(() => Archer(seat).m_state == AR_PlayerState.MOVING, $"{seat}'s aim to swing", 30f);
        Calm(seat);
    }

    public void Release(Seat seat) => Press(seat, PlayerAction.Button1);

    /// <summary>A straight arrow released as the aim passes <paramref name="angle"/> (within a degree).</summary>
    public void ReleaseAt(Seat seat, float angle)
    {
        ReadyToShoot(seat);
        RunUntil(() => MathF.Abs(Archer(seat).m_angle - angle) < 1f, $"{seat}'s aim to pass {angle}°");
        Release(seat);
    }

    /// <summary>A straight arrow into the gold.</summary>
    public void ReleaseAtCentre(Seat seat) => ReleaseAt(seat, 0f);

    /// <summary>A straight arrow past the target.</summary>
    public void ReleaseWide(Seat seat) => ReleaseAt(seat, 13f);

    /// <summary>Runs until the seat's arrow has landed: the next one is being readied, or the landing ended the match.</summary>
    public void RunUntilLanded(Seat seat) =>
        RunUntil(() => Archer(seat).m_state is AR_PlayerState.PREPARING or AR_PlayerState.END, $"{seat}'s arrow to land");

    protected override string Describe() => Host.Use(() =>
        $"match {Match.m_state}, archers {Match.m_arrowManagers[0].m_state} / {Match.m_arrowManagers[1].m_state}, " +
        $"scores {Match.m_p1Score} : {Match.m_p2Score}, time over {Match.m_timeOver}");

    public int Count(string clip) => Heard.Count(h => h.clip == clip);
}
