using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Aim.FB;

/// <summary>
/// A built-in player for one seat. For each shot it picks a lit bonus target (often, when one is lit)
/// or a spot in the goal, works out the direction and the power that put the arrow's tip there, and presses the seat's key
/// as it judges the arrow, then the gauge, to be there, with a human timing error. It presses the key only,
/// so the touch area and its binding decide what happens.
/// </summary>
public sealed class FB_Autoplayer : SeatAutoplayer
{
    private enum Step { Idle, Aim, Power }

    private Step step;
    private float aimDirection, aimPower;
    private float pressAt = -1f;

    protected override void Play()
    {
        var player = FB_GameManager.Instance.PlayerAt(seat);
        if (!player) return;
        var now = player.moveArrow ? Step.Aim : player.growArrow ? Step.Power : Step.Idle;
        if (now != step)
        {
            step = now;
            if (step == Step.Aim) ChooseSpot(player);
            pressAt = step == Step.Idle ? -1f : Time.time + TimeToReach(player) + Error(player.tuning) - Time.deltaTime;
        }
        if (pressAt < 0f || Time.time < pressAt) return;
        pressAt = -1f;
        Tap(PlayerAction.Button1);
        // looks again once the press has acted: a press that did nothing is simply made again
        step = Step.Idle;
    }

    protected override void OnPlayStopped() => step = Step.Idle;

    /// <summary>A spot inside the goal mouth, or a lit target's centre, as the direction and power that reach it.</summary>
    private void ChooseSpot(FB_PlayerController player)
    {
        var tuning = player.tuning;
        var lit = player.dianas.Where(d => d && d.activeSelf).ToList();
        Vector2 spot;
        if (lit.Count > 0 && Rand.value < tuning.AutoplayerBonusChance)
            spot = Flat(lit[Rand.Range(0, lit.Count)].transform.position);
        else spot = PlainSpot(player, lit);
        // in the half's own frame, straight up the pitch is the arrow's rest
        var toLocal = player.transform.WorldToLocal;
        var d = Vector2.Transform(spot, toLocal) - Vector2.Transform(Flat(player.ball.transform.parent.position), toLocal);
        var degrees = MathF.Atan2(d.X, d.Y) * Mathf.Rad2Deg;
        aimDirection = Math.Clamp(degrees / tuning.SwingDegrees, -1f, 1f);
        var scale = d.Length() / player.arrow.sizeDelta.Y;
        aimPower = Math.Clamp((scale - tuning.MinLengthScale) / (tuning.MaxLengthScale - tuning.MinLengthScale), 0f, 1f);
    }

    /// <summary>A spot in the goal mouth away from the lit targets: a steady player takes the plain goal he went for.</summary>
    private static Vector2 PlainSpot(FB_PlayerController player, List<GameObject> lit)
    {
        var tuning = player.tuning;
        var mouth = player.GetComponentsInChildren<BoxCollider2D>().First(c => c.CompareTag(FB_Ball.GoalTag));
        var half = mouth.size / 2f - new Vector2(tuning.AutoplayerMargin);
        var spot = Vector2.Zero;
        for (var tries = 0; tries < tuning.AutoplayerSpotTries; tries++)
        {
            spot = Vector2.Transform(new Vector2(Rand.Range(-half.X, half.X), Rand.Range(-half.Y, half.Y)), mouth.transform.LocalToWorld);
            if (lit.All(t => Vector2.Distance(Flat(t.transform.position), spot) > tuning.AutoplayerTargetBerth)) break;
        }
        return spot;
    }

    /// <summary>Seconds until the swinging value reaches what this step aims for, over a turn at an end if need be.</summary>
    private float TimeToReach(FB_PlayerController player)
    {
        if (step == Step.Aim) return Travel(player.valorAct, aimDirection, player.iDir, -1f, 1f) / player.velMovRotArrow;
        if (step == Step.Power) return Travel(player.valorAct, aimPower, player.iDir, 0f, 1f) / player.velMovGrowArrow;
        return 0f;
    }

    /// <summary>How far a value moving in <paramref name="dir"/> between two ends travels to reach <paramref name="target"/>.</summary>
    public static float Travel(float from, float target, float dir, float low, float high)
    {
        if ((target - from) * dir >= 0f) return MathF.Abs(target - from);
        var end = dir > 0f ? high : low;
        return MathF.Abs(end - from) + MathF.Abs(end - target);
    }

    private static float Error(FB_Tuning tuning) => HumanTiming.Jitter(0f, tuning.AutoplayerTimingError);

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
