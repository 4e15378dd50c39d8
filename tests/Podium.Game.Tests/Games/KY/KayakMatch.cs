using System.Numerics;
using Podium.Engine;
using Podium.Game.Games.Race.KY;

namespace Podium.Game.Tests.Games.KY;

/// <summary>A kayak race whose steering goes in through the seats' keys and fingers, with the sounds it has played at hand.</summary>
public sealed class KayakMatch : GameMatch
{
    public KayakMatch(PlayerAmount players = PlayerAmount.TWO_PLAYERS, GameModes mode = GameModes.SINGLE_GAME,
        Difficulty difficulty = Difficulty.VERY_EASY, bool tutorialSeen = true, bool autoplay = false, int seed = 1)
        : base(KY_Game.Descriptor, players, mode, (int)difficulty, tutorialSeen, seed, autoplay)
    {
    }

    public KY_GameManager Match => Host.Use(() => KY_GameManager.Instance);
    public KY_PlayerController Kayak(Seat seat) => Host.Use(() => Match.KayakAt(seat));
    public KY_InputController Input(Seat seat) => Host.Use(() => Match.InputAt(seat));
    public KY_Tuning Tuning => Match.tuning;

    public int Target(Seat seat) => Host.Use(() => Input(seat).target);
    public float Distance(Seat seat) => Host.Use(() => Kayak(seat).Distance);
    public float Speed(Seat seat) => Host.Use(() => Kayak(seat).currentSpeed);

    /// <summary>The seat presses its arrow towards the middle of the screen (−1) or its own edge (+1).</summary>
    public void Arrow(Seat seat, int lanes) =>
        Press(seat, PlayerAction.Button1 + SeatButtonRow.ScreenIndex(seat, lanes < 0 ? 0 : 1, 2));

    /// <summary>Stops the seat's spawning so a test can place its own items: nothing spawns from now on.</summary>
    public void NoSpawning() => Host.Use(() => Match.spawnTime = float.PositiveInfinity);

    /// <summary>
    /// Puts items of <paramref name="kind"/> (0 the boost, then the obstacles) on the seat's river in each of
    /// <paramref name="lanes"/>, <paramref name="ahead"/> canvas units ahead of the kayak's centre, all in the same frame.
    /// </summary>
    public void Drop(Seat seat, int kind, float ahead, params int[] lanes)
    {
        var kayak = Kayak(seat);
        var items = Host.Use(() => lanes.Select(lane =>
        {
            kayak.InstantiateItem(kind, lane, 0f);
            return kayak.itemToReleaseAt[^1].item;
        }).ToList());
        // released one a frame, at the spawn points beyond the window
        RunUntil(() => kayak.itemToReleaseAt.Count == 0, "the items to join the river");
        Host.Use(() =>
        {
            var strip = kayak.targetSpawnParent;
            var kayakX = strip.InverseTransformPoint(new Vector2(kayak.transform.position.X, kayak.transform.position.Y)).X;
            foreach (var rt in items.Select(i => (RectTransform)i.transform)) rt.anchoredPosition = rt.anchoredPosition with { X = kayakX + ahead };
        });
    }

    /// <summary>Puts the seat's river <paramref name="toGo"/> short of the offset at which the kayak meets the finish.</summary>
    public void NearTheFinish(Seat seat, float toGo) => Host.Use(() =>
    {
        var kayak = Kayak(seat);
        var finish = kayak.itemToMove.Find("Finish");
        var strip = kayak.itemToMove;
        var bow = strip.InverseTransformPoint(new Vector2(kayak.transform.position.X, kayak.transform.position.Y)).X;
        strip.anchoredPosition = strip.anchoredPosition with { X = strip.anchoredPosition.X - (((RectTransform)finish).anchoredPosition.X - bow) + toGo + FinishReach(kayak) };
    });

    // how far in front of the kayak's centre the finish is touched: half the kayak's hit box and half the finish's
    private static float FinishReach(KY_PlayerController kayak) =>
        kayak.GetComponent<KY_HitBox>().size.X / 2f + kayak.itemToMove.Find("Finish").GetComponent<KY_HitBox>().size.X / 2f;

    /// <summary>How many times a clip has been played so far.</summary>
    public int Played(AudioClip clip) => Host.Speaker.History.Count(p => p.clip == clip.name);

    public string OpenWindow => Host.Use(() =>
        new[] { ("win", Match.win), ("lose", Match.lose), ("olympics", Match.winOlypmics) }
            .FirstOrDefault(w => w.Item2 && w.Item2.activeSelf).Item1);

    public (double p1, double p2) Scores => Host.Use(() => MatchScores.Read(Match));

    protected override string Describe() => Host.Use(() =>
        $"bottom at {Distance(Seat.Bottom):0} lane {Target(Seat.Bottom)}, top at {Distance(Seat.Top):0} lane {Target(Seat.Top)}, window {OpenWindow ?? "none"}");
}
