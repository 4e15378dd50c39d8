using Podium.Engine;
using Podium.Game.Games.Aim.CL;

namespace Podium.Game.Tests.Games.CL;

/// <summary>A climbing match whose taps go in through the seats' keys, with the sounds it has played at hand.</summary>
public sealed class ClimbingMatch : GameMatch
{
    public ClimbingMatch(PlayerAmount players = PlayerAmount.TWO_PLAYERS, GameModes mode = GameModes.SINGLE_GAME,
        Difficulty difficulty = Difficulty.VERY_EASY, bool tutorialSeen = true, bool autoplay = false, int seed = 1)
        : base(CL_Game.Descriptor, players, mode, (int)difficulty, tutorialSeen, seed, autoplay)
    {
    }

    public CL_GameManager Match => Host.Use(() => CL_GameManager.Instance);
    public CL_PlayerController Climber(Seat seat) => Host.Use(() => Match.ClimberAt(seat));
    public CL_Tuning Tuning => Climber(Seat.Bottom).tuning;

    public float MarkerX(Seat seat) => Host.Use(() => Climber(seat).MarkerX);
    public float WallY(Seat seat) => Host.Use(() => Climber(seat).wallMove.anchoredPosition.Y);

    /// <summary>The seat taps its touch area's key.</summary>
    public void Tap(Seat seat) => Press(seat, PlayerAction.Button1);

    /// <summary>Runs until the seat's marker, in a pass that has had no tap yet, is where <paramref name="at"/> says.</summary>
    public void RunUntilMarker(Seat seat, Func<float, bool> at, string where) =>
        RunUntil(() => !Climber(seat).movidoEstePase && at(Climber(seat).MarkerX), $"the {seat} marker {where}");

    /// <summary>Runs until the seat's marker has turned at an end of the bar, opening a new pass.</summary>
    public void RunUntilNextPass(Seat seat)
    {
        var dir = Climber(seat).iDir;
        RunUntil(() => Climber(seat).iDir != dir, $"the {seat} marker to turn");
    }

    /// <summary>How many times a clip has been played so far.</summary>
    public int Played(AudioClip clip) => Host.Speaker.History.Count(p => p.clip == clip.name);

    /// <summary>Puts a climber's wall just short of the finishing height: one more step finishes.</summary>
    public void NearTheTop(Seat seat, int distance) => Host.Use(() =>
    {
        var climber = Climber(seat);
        climber.wallMove.anchoredPosition = climber.wallMove.anchoredPosition with { Y = climber.winHeight + climber.wallMoveDist / 2f };
        climber.distanceMoved = distance;
    });

    public string OpenWindow => Host.Use(() =>
        new[] { ("win", Match.win), ("lose", Match.lose), ("olympics", Match.winOlypmics) }
            .FirstOrDefault(w => w.Item2 && w.Item2.activeSelf).Item1);

    public (double p1, double p2) Scores => Host.Use(() => MatchScores.Read(Match));

    protected override string Describe() => Host.Use(() =>
        $"bottom at {Climber(Seat.Bottom).MarkerX:0}, top at {Climber(Seat.Top).MarkerX:0}, window {OpenWindow ?? "none"}");
}
