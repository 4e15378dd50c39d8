using Podium.Engine;
using Podium.Game.Games.Table.TE;
using static Podium.Game.Games.Table.TE.Ctrl_GamePingPong;

namespace Podium.Game.Tests.Games.TE;

/// <summary>
/// A table tennis match whose presses go in through the players' keys, as at a keyboard: seat 1 plays the
/// bottom paddle, seat 2 the top one.
/// </summary>
public sealed class TennisMatch : GameMatch
{
    public TennisMatch(PlayerAmount players = PlayerAmount.TWO_PLAYERS, GameModes mode = GameModes.SINGLE_GAME,
        Difficulty difficulty = Difficulty.VERY_EASY, bool autoplay = false, int seed = 1, bool tutorialSeen = true)
        : base(TE_Game.Descriptor, players, mode, (int)difficulty, tutorialSeen, seed, autoplay)
    {
        Host.Frames(1);
    }

    /// <summary>The first match, over seeds from 1 up, whose first serve is <paramref name="server"/>'s.</summary>
    public static TennisMatch FirstServedBy(int server, PlayerAmount players, bool autoplay = false)
    {
        for (var seed = 1; seed <= 30; seed++)
        {
            var m = new TennisMatch(players, autoplay: autoplay, seed: seed);
            if (m.Receiver == server) return m;
            m.Dispose();
        }
        throw new InvalidOperationException($"No seed up to 30 lets seat {server} serve first");
    }

    public Ctrl_GamePingPong Match => Host.Use(() => Ctrl_GamePingPong.Instance);
    public Ctrl_PalaPingPong Paddle(int seat) => Host.Use(() =>
        Host.Find(seat == 1 ? TE_SceneBuilder.BottomPaddleName : TE_SceneBuilder.TopPaddleName).GetComponent<Ctrl_PalaPingPong>());
    public Ctrl_PelotaPingPong Ball(posPelota spot) => Host.Use(() => Match.lPelotas[(int)spot].GetComponent<Ctrl_PelotaPingPong>());
    public Ctrl_PelotaPingPong Flying => Host.Use(() => Match.goPelotaAct.GetComponent<Ctrl_PelotaPingPong>());

    /// <summary>The seat whose side the ball is heading to (while serving: the server's).</summary>
    public int SeatAt(posPelota spot) => (TE_Spots.IsTop(spot) ? Seat.Top : Seat.Bottom).Player;
    public int Receiver => SeatAt(Match.posPelotaAct);
    /// <summary>Points as (seat 1 = bottom, seat 2 = top).</summary>
    public (int, int) Points => TE_Game.Seats.ToMatch(Match.puntosP1, Match.puntosP2);

    /// <summary>The seat's key for its screen-left or screen-right button.</summary>
    public static Key KeyOf(int seat, bool left) => InputBindings.KeyFor(seat, left ? PlayerAction.Button1 : PlayerAction.Button2);

    /// <summary>Presses a key down for one frame (paddle buttons act on the press), then lets it go.</summary>
    public void Tap(Key key)
    {
        Host.HoldKey(key, true);
        Host.Frames(1);
        Host.HoldKey(key, false);
        Host.Frames(1);
    }

    /// <summary>The seat presses the side of <paramref name="spot"/>.</summary>
    public void PressToward(int seat, posPelota spot) => Tap(KeyOf(seat, TE_Spots.IsLeft(spot)));

    public void Until(Func<bool> done, float seconds = PatienceSeconds) => RunUntil(done, "the rally to get there", seconds);

    protected override string Describe() => $"the match is in {Match.m_state}";

    /// <summary>Presses the tutorial's button (Enter) until the tutorial has closed and the countdown runs.</summary>
    public void CloseTutorial()
    {
        for (var i = 0; i < 50 && Match.m_state == TE_STATE.INIT; i++)
        {
            Tap(Key.Enter);
            Host.Seconds(0.2f);
        }
        Assert.Equal(TE_STATE.COUNTDOWN, Match.m_state);
    }

    public void UntilPlay() => Until(() => Match.m_state == TE_STATE.GAME && Match.iniciado);

    /// <summary>Until a serve is set up and waiting (after the 1 s pause that follows a point).</summary>
    public void UntilServe() => Until(() => Match.saque && Match.goPelotaAct && Match.goPelotaAct.activeSelf);

    /// <summary>The server serves on the right side; returns once the ball is flying to the other side.</summary>
    public void Serve()
    {
        UntilServe();
        var server = Receiver;
        PressToward(server, Match.posPelotaAct);
        Until(() => !Match.saque, 1f);
    }

    /// <summary>
    /// The receiver presses the spot the ball heads to, <paramref name="offset"/> seconds after the press that
    /// would meet the ball as it arrives. Returns whether the ball went back.
    /// </summary>
    public bool Return(float offset = 0f, bool wrongSide = false)
    {
        var ball = Match.goPelotaAct;
        var seat = Receiver;
        var spot = Match.posPelotaAct;
        var speed = Match.fVel - Match.m_tuning.SpeedStep;
        Host.Seconds(TE_Clips.ArrivalTime / speed - TE_Autoplayer.ImpactLead + offset - GameTestHost.Frame);
        var left = TE_Spots.IsLeft(spot) != wrongSide;
        Tap(KeyOf(seat, left));
        var points = Points;
        Until(() => Match.goPelotaAct != ball || Points != points);
        return Points == points;
    }
}
