using System.Numerics;
using Podium.Engine;
using Podium.Game.Games.Table.HO;

namespace Podium.Game.Tests.Games.HO;

/// <summary>
/// An air hockey match whose fingers are put down at world points through the screen, as a person's fingers would be.
/// </summary>
public sealed class HockeyMatch : GameMatch
{
    public HockeyMatch(PlayerAmount players, int difficulty = 0, bool autoplay = false, int seed = 1,
        GameModes mode = GameModes.SINGLE_GAME)
        : base(HO_Game.Descriptor, players, mode, difficulty, seed: seed, autoplay: autoplay)
    {
    }

    public Ctrl_GameHockey Match => Host.Use(() => Ctrl_GameHockey.Instance);
    /// <summary>The mallet of a match seat: seat 1 is the bottom mallet, seat 2 the top one.</summary>
    public Ctrl_HockeyPlayer MalletOfSeat(int seat) => Match.player1.Seat == SeatFacts.OfPlayer(seat) ? Match.player1 : Match.player2;
    public Vector2 MalletAt(int seat) => Host.Use(() => MalletOfSeat(seat).body.position);
    public Vector2 PuckAt => Host.Use(() => Match.puck.body.position);
    public float PuckSpeed => Host.Use(() => Match.puck.body.linearVelocity.Length());
    /// <summary>The table's scale on its canvas: places given for a full-size table are multiplied by it.</summary>
    public float TableScale => Host.Use(() => Match.puck.transform.parent.localScale.X);
    public float CentreY => Host.Use(() => Physics2D.WorldPosition(Match.player1.imgCentro.transform).Y);

    /// <summary>Screen pixels of a world point.</summary>
    public Vector2 Screen(Vector2 world) => Host.Use(() => new Vector2(Camera.main.WorldToScreenPoint(new Vector3(world, 0f)).X,
        Camera.main.WorldToScreenPoint(new Vector3(world, 0f)).Y));

    /// <summary>
    /// A world point <paramref name="unitsFromLine"/> canvas units above (+) or below (−) the centre line: the
    /// reference canvas's units, which keep their size on the table whatever the window's.
    /// </summary>
    public Vector2 OffLine(float x, float unitsFromLine) => Host.Use(() =>
    {
        var screen = Host.Host.Screen;
        var line = screen.ScreenToCanvas(Screen(new Vector2(x, CentreY)));
        var world = Camera.main.ScreenToWorldPoint(new Vector3(screen.CanvasToScreen(line + new Vector2(0f, unitsFromLine)), 0f));
        return new Vector2(world.X, world.Y);
    });

    public void FingerDown(int finger, Vector2 world) => Host.Host.Input.SetFinger(finger, Screen(world), true);
    public void FingerUp(int finger, Vector2 world) => Host.Host.Input.SetFinger(finger, Screen(world), false);

    public void Frames(int n) => Step(n);

    private Action eachFrame;

    /// <summary>Runs frames until <paramref name="done"/> holds, calling <paramref name="eachFrame"/> after each; fails after <paramref name="seconds"/>.</summary>
    public void RunUntil(Func<bool> done, float seconds = PatienceSeconds, Action eachFrame = null)
    {
        this.eachFrame = eachFrame;
        try
        {
            RunUntil(done, "the table to get there", seconds);
        }
        finally
        {
            this.eachFrame = null;
        }
    }

    protected override void OnFrame() => eachFrame?.Invoke();

    protected override string Describe() => $"the match is in {Match.m_state}, {Match.puntosP1}-{Match.puntosP2}";

    /// <summary>Runs until the face-off is over and the mallets may move.</summary>
    public void RunUntilPlay() => RunUntil(() => Match.m_state == HO_STATE.GAME && Match.iniciado);
}
