using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Race.KY;

/// <summary>
/// A built-in player for one seat. It watches the river ahead of its kayak; each item that comes into sight
/// it notices only after a reaction time, and now and then not at all. It steers for the lane that keeps it
/// off the obstacles it knows of and takes it over a boost, pressing the seat's lane arrows one lane at a
/// time with a person's gap between presses, so the arrows and their bindings decide what happens. Like a
/// person in a hurry, it does not look at what it passes on its way across.
/// </summary>
public sealed class KY_Autoplayer : SeatAutoplayer
{
    private const int LaneUp = 0, LaneDown = 1;
    private const float ObstacleWeight = 1000f, BoostWeight = 500f, MoveCost = 10f;

    /// <summary>When each item seen so far is noticed; overlooked ones never are.</summary>
    private readonly Dictionary<GameObject, float> noticedAt = new();
    private float nextPressAt;
    private readonly float[] scores = new float[KY_InputController.Lanes];

    protected override void Play()
    {
        var match = KY_GameManager.Instance;
        if (!match) return;
        var kayak = match.KayakAt(seat);
        var input = match.InputAt(seat);
        if (!kayak || !input || kayak.stop || !kayak.targetSpawnParent) return;
        var tuning = kayak.tuning;
        var timing = tuning.AutoplayerTiming;
        Array.Clear(scores);
        var here = kayak.OnStrip(kayak.transform);
        // an item counts until it has wholly passed the kayak: a hull's length behind its centre
        var reach = ((RectTransform)kayak.transform).sizeDelta.X;
        foreach (var box in kayak.onRiver)
        {
            var item = box.gameObject;
            if (!IsItem(item)) continue;
            var at = kayak.OnStrip(item.transform);
            var ahead = at.X - here.X;
            if (ahead < -reach || ahead > reach + tuning.AutoplayerSight) continue;
            if (!noticedAt.TryGetValue(item, out var when))
                noticedAt[item] = when = timing.Slips() ? float.PositiveInfinity : Time.time + timing.Reaction();
            if (Time.time < when) continue;
            var lane = LaneOf(kayak, input, at.Y);
            if (!item.CompareTag(KY_PlayerController.ObstacleTag))
            {
                scores[lane] += BoostWeight;
                continue;
            }
            scores[lane] -= ObstacleWeight + tuning.AutoplayerSight + reach - ahead;
        }
        var best = input.target;
        for (var lane = 0; lane < scores.Length; lane++)
            if (scores[lane] - MoveCost * Math.Abs(lane - input.target) > scores[best]) best = lane;
        if (best == input.target || Time.time < nextPressAt) return;
        nextPressAt = Time.time + timing.Gap();
        var row = best > input.target ? LaneDown : LaneUp;
        Tap(ControlHints.ButtonActions(2)[SeatButtonRow.ScreenIndex(seat, row, 2)]);
    }

    private static bool IsItem(GameObject o) => o && (o.CompareTag(KY_PlayerController.ObstacleTag) || o.CompareTag(KY_PlayerController.BoostTag));

    // positions on the river strip, where lanes run across and the flow is to the left
    private static int LaneOf(KY_PlayerController kayak, KY_InputController input, float y)
    {
        var nearest = 0;
        var nearestGap = float.PositiveInfinity;
        for (var lane = 0; lane < input.moveToPointer.Count; lane++)
        {
            var gap = MathF.Abs(kayak.OnStrip(input.moveToPointer[lane]).Y - y);
            if (gap < nearestGap) (nearest, nearestGap) = (lane, gap);
        }
        return nearest;
    }
}
