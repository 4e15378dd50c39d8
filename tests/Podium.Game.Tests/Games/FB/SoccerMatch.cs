using Podium.Engine;
using Podium.Game.Games.Aim.FB;

namespace Podium.Game.Tests.Games.FB;

/// <summary>A penalty match whose shots go in through the seats' keys, with the sounds it has played at hand.</summary>
public sealed class SoccerMatch : GameMatch
{
    public SoccerMatch(PlayerAmount players = PlayerAmount.TWO_PLAYERS, GameModes mode = GameModes.SINGLE_GAME,
        Difficulty difficulty = Difficulty.VERY_EASY, bool tutorialSeen = true, bool autoplay = false, int seed = 1)
        : base(FB_Game.Descriptor, players, mode, (int)difficulty, tutorialSeen, seed, autoplay)
    {
    }

    public FB_GameManager Match => Host.Use(() => FB_GameManager.Instance);
    public FB_PlayerController Player(Seat seat) => Host.Use(() => Match.PlayerAt(seat));
    public FB_Tuning Tuning => Match.tuning;

    /// <summary>The seat taps its touch area's key.</summary>
    public void Tap(Seat seat) => Press(seat, PlayerAction.Button1);

    /// <summary>Fires a shot from the seat, its two taps going in once the arrow, then the gauge, is where the tests say.</summary>
    public void Shoot(Seat seat, Func<float, bool> direction, Func<float, bool> power)
    {
        RunUntil(() => Player(seat).moveArrow, $"the {seat} arrow to swing");
        RunUntil(() => direction(Player(seat).valorAct), $"the {seat} arrow to point where wanted");
        Tap(seat);
        RunUntil(() => Player(seat).growArrow, $"the {seat} gauge");
        RunUntil(() => power(Player(seat).valorAct), $"the {seat} gauge to show the power wanted");
        Tap(seat);
    }

    /// <summary>Runs until the seat's shot has landed.</summary>
    public void RunUntilLanded(Seat seat) => RunUntil(() => !Player(seat).moveBall, $"the {seat} ball to land");

    /// <summary>How many times a clip has been played so far.</summary>
    public int Played(AudioClip clip) => Host.Speaker.History.Count(p => p.clip == clip.name);

    public string OpenWindow => Host.Use(() =>
        new[] { ("win", Match.win), ("lose", Match.lose), ("olympics", Match.winOlypmics) }
            .FirstOrDefault(w => w.Item2 && w.Item2.activeSelf).Item1);

    protected override string Describe() => Host.Use(() =>
    {
        string Of(Seat s) => $"{s}: aim {Player(s).moveArrow} charge {Player(s).growArrow} flight {Player(s).moveBall} value {Player(s).valorAct:0.00} points {Player(s).points}";
        return $"{Of(Seat.Bottom)}; {Of(Seat.Top)}; {Match.TimeLeft:0.0} s left, window {OpenWindow ?? "none"}";
    });
}
