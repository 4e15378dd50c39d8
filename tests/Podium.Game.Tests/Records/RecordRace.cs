using Podium.Engine;
using Podium.Game.Games.Race.AT;
using Podium.Game.Tests.Games.AT;

namespace Podium.Game.Tests.Records;

/// <summary>Short sprints for the records: one seat (player 1's unless asked otherwise) runs at a steady beat and the other stands still.</summary>
internal static class RecordRace
{
    /// <summary>Pieces of track to the finish: a race of a few seconds.</summary>
    public const int Pieces = 3;
    public const float RaceSeconds = 30f;

    public static SprintMatch Start(PlayerAmount players, string dataDir = null, GameModes mode = GameModes.SINGLE_GAME, int difficulty = 0) =>
        new(players, difficulty: difficulty, mode: mode, tune: t => t.m_trackPartsToFinish = Pieces, dataDir: dataDir);

    /// <summary>The <paramref name="runner"/> presses every <paramref name="gap"/> seconds until the race ends; returns the end window's record.</summary>
    public static MatchRecord RunToTheEnd(SprintMatch m, float gap, Seat runner = Seat.Bottom)
    {
        m.RunUntilPlaying();
        var frames = (int)MathF.Round(gap / GameTestHost.Frame);
        var frame = 0;
        m.RunUntil(() =>
        {
            if (frame++ % frames == 0) EngineHost.Current.Input.TapKey(m.KeyOf(runner, PlayerAction.Button1));
            return m.Match.m_state == AT_STATE.END;
        }, "the finish", RaceSeconds);
        return m.RunUntilEndWindow(GameMatch.PatienceSeconds);
    }

    public static RecordBook Book(GameMatch m) => m.Host.Use(() => RecordBook.Current);

    /// <summary>Whether the open end window shows its "New record!" sticker.</summary>
    public static bool NewRecordShown(GameMatch m, string window) =>
        m.Host.Use(() => GameObject.Find(window)?.GetComponent<EndWindow>().m_newRecordBadge.gameObject.activeInHierarchy == true);
}
