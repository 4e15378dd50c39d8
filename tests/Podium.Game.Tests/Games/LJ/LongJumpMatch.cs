using Podium.Engine;
using Podium.Game.Games.Race.LJ;

namespace Podium.Game.Tests.Games.LJ;

/// <summary>A long jump; presses go through the keys of each seat's run and jump buttons.</summary>
public sealed class LongJumpMatch : GameMatch
{
    public LongJumpMatch(PlayerAmount players, int difficulty = 0, bool autoplay = false, int seed = 1,
        GameModes mode = GameModes.SINGLE_GAME)
        : base(LJ_Game.Descriptor, players, mode: mode, difficulty: difficulty, seed: seed, autoplay: autoplay)
    {
    }

    public LJ_GameManager Match => Host.Use(() => LJ_GameManager.Instance);
    public LJ_Tuning Tuning => Match.m_tuning;
    public LJ_TrackManager Lane(Seat seat) => Match.m_trackmanagers[Index(seat)];
    /// <summary>The seat's index into the match's per-player arrays.</summary>
    public static int Index(Seat seat) => LJ_Game.Seats.GamePlayerOf(seat) - 1;

    public float TrackX(Seat seat) => Host.Use(() => Lane(seat).TrackX);
    public string AthleteState(Seat seat) => Host.Use(() => Lane(seat).m_player.m_animator.CurrentStateName);
    public string ResultText(Seat seat) => Host.Use(() => Lane(seat).m_resultText.text);

    protected override string Describe() => Host.Use(() =>
        $"the match is in {Match.m_state}; tracks at {Lane(Seat.Bottom).TrackX} and {Lane(Seat.Top).TrackX}, " +
        $"speeds {Lane(Seat.Bottom).m_speed} and {Lane(Seat.Top).m_speed}");

    public void RunUntilState(LJ_STATE state, float seconds = PatienceSeconds) =>
        RunUntil(() => Match.m_state == state, state.ToString(), seconds);

    public void Run(Seat seat) => Press(seat, PlayerAction.Button1);

    public void Jump(Seat seat) => Press(seat, PlayerAction.Button2);

    /// <summary>
    /// Runs the seats' athletes at one run press every <paramref name="gap"/> seconds (key down to key down) until
    /// <paramref name="jumpWhen"/> says a seat jumps, then presses its jump key once; ends when both are down.
    /// A seat without a rule only runs.
    /// </summary>
    public void RunAndJump(float gap, IReadOnlyDictionary<Seat, Func<float, bool>> jumpWhen, IEnumerable<Seat> seats, float seconds = 30f)
    {
        var running = seats.ToList();
        var jumped = new HashSet<Seat>();
        var framesPerPress = Math.Max(1, (int)MathF.Round(gap / GameTestHost.Frame));
        var frames = (int)(seconds / GameTestHost.Frame);
        for (var frame = 0; frame < frames; frame++)
        {
            if (Host.Use(() => running.All(s => Lane(s).m_isfell))) return;
            foreach (var seat in running)
            {
                if (jumpWhen.TryGetValue(seat, out var rule) && !jumped.Contains(seat) && rule(TrackX(seat)))
                {
                    jumped.Add(seat);
                    Host.HoldKey(KeyOf(seat, PlayerAction.Button2), true);
                }
                else if (frame % framesPerPress == 0) Host.HoldKey(KeyOf(seat, PlayerAction.Button1), true);
            }
            Step();
            foreach (var seat in running)
            {
                Host.HoldKey(KeyOf(seat, PlayerAction.Button1), false);
                Host.HoldKey(KeyOf(seat, PlayerAction.Button2), false);
            }
        }
        Assert.Fail($"Both athletes were not down after {seconds} s; {Describe()}");
    }
}
