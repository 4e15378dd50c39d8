using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Table.HO;

/// <summary>
/// A built-in player for one seat. It plays with a finger, as a person on a touch screen would: the seat's
/// virtual finger, put down well inside the seat's half and slid at a hand's speed toward where the mallet
/// should be. With the puck on the far half it guards a point in front of its own goal; with the puck on its
/// half it gets goal-side of it and drives through it toward the rival's goal. It looks again only every so
/// often, misses a little, and stays on its own half. It never calls the game.
/// </summary>
public sealed class HO_Autoplayer : SeatAutoplayer
{
    /// <summary>World units towards the rival added to the guard's line, so a puck right on the goal still gives it a direction.</summary>
    private const float GuardLineNudge = 0.01f;

    private Vector2 target;
    private Rect? field;
    private Vector2? shotAim;
    private float puckArrivedAt;
    private float nextLookAt;
    private bool down;

    private HO_Tuning Tuning => Ctrl_GameHockey.Instance.m_tuning;

    /// <summary>+1 when the seat's own goal is at the bottom, −1 at the top: "forward" is toward the rival.</summary>
    private float Forward => seat.Forward;

    protected override void Play()
    {
        var match = Ctrl_GameHockey.Instance;
        var mallet = match.player1 && match.player1.Seat == seat ? match.player1 : match.player2;
        var camera = Camera.main;
        if (!mallet || !mallet.imgCentro || !mallet.goPorteriaPropia || !camera) return;
        var tuning = match.m_tuning;
        var centreY = Physics2D.WorldPosition(mallet.imgCentro.transform).Y;
        var fingerWorld = camera.CanvasToWorld(FingerPosition);
        if (Time.unscaledTime >= nextLookAt)
        {
            nextLookAt = Time.unscaledTime + tuning.Autoplayer.Reaction();
            var slip = Rand.Range(0f, MathF.Tau);
            target = Choose(match, mallet, centreY) + new Vector2(MathF.Cos(slip), MathF.Sin(slip)) * Rand.Range(0f, tuning.AutoplayerAimError);
        }
        // the finger goes down only well inside the seat's half, so it is sure to take the mallet
        down |= (fingerWorld.Y - centreY) * -Forward >= tuning.AutoplayerPressDepth;
        var aim = down ? target : new Vector2(fingerWorld.X, centreY - Forward * (tuning.AutoplayerPressDepth + tuning.AutoplayerApproachMargin));
        Glide(camera.WorldToCanvas(aim), down);
    }

    protected override void OnPlayStopped() => down = false;

    private Vector2 Choose(Ctrl_GameHockey match, Ctrl_HockeyPlayer mallet, float centreY)
    {
        var goal = Physics2D.WorldPosition(mallet.goPorteriaPropia.transform);
        var puck = match.puck && match.puck.gameObject.activeInHierarchy ? Physics2D.WorldPosition(match.puck.transform) : (Vector2?)null;
        var me = Physics2D.WorldPosition(mallet.transform);
        Vector2 want;
        if (puck is not { } p || (p.Y - centreY) * Forward > 0f)
        {
            shotAim = null;
            var towards = puck is { } q ? Vector2.Normalize(q - goal + new Vector2(0f, Forward * GuardLineNudge)) : new Vector2(0f, Forward);
            want = goal + towards * Tuning.AutoplayerGuardDistance;
        }
        else
        {
            if (shotAim == null)
            {
                shotAim = PickShot(goal, centreY);
                puckArrivedAt = Time.unscaledTime;
            }
            var shot = Vector2.Normalize(shotAim.Value - p);
            // a puck it cannot get behind (against its own end wall, say) is simply hit away after a while
            if (Time.unscaledTime - puckArrivedAt > Tuning.AutoplayerPatience && p != me) shot = Vector2.Normalize(p - me);
            // goal-side of the puck: strike through it; otherwise get round it (on the side it is already on)
            // to a point behind it, so as not to knock it toward its own goal on the way
            if (Vector2.Dot(p - me, shot) > Tuning.AutoplayerStrikeAlignment) want = p + shot * Tuning.AutoplayerStrikeThrough;
            else
            {
                var side = new Vector2(-shot.Y, shot.X);
                if (Vector2.Dot(me - p, side) < 0f) side = -side;
                want = p - shot * Tuning.AutoplayerLineUpBehind + side * Tuning.AutoplayerSideStep;
            }
        }
        return Keep(want, goal, centreY);
    }

    /// <summary>
    /// Where this shot goes: somewhere across the rival's goal mouth, or now and then off a side wall (aimed at
    /// the goal's mirror image beyond that wall).
    /// </summary>
    private Vector2 PickShot(Vector2 ownGoal, float centreY)
    {
        var rivalGoal = new Vector2(ownGoal.X, 2f * centreY - ownGoal.Y);
        var aim = rivalGoal + new Vector2(Rand.Range(-Tuning.AutoplayerGoalSpread, Tuning.AutoplayerGoalSpread), 0f);
        if (!Tuning.Autoplayer.Slips() || (field ??= FieldBounds()) is not { } f) return aim;
        var wallX = Rand.value < 0.5f ? f.xMin : f.xMax;
        return new Vector2(2f * wallX - aim.X, aim.Y);
    }

    /// <summary>Holds the point on the seat's own half and off the walls of the field.</summary>
    private Vector2 Keep(Vector2 want, Vector2 goal, float centreY)
    {
        field ??= FieldBounds();
        if (field is not { } f) return want;
        var x = Math.Clamp(want.X, f.xMin + Tuning.AutoplayerWallMargin, f.xMax - Tuning.AutoplayerWallMargin);
        var nearLine = centreY - Forward * Tuning.AutoplayerCentreMargin;
        var nearGoal = goal.Y + Forward * Tuning.AutoplayerWallMargin;
        var y = Math.Clamp(want.Y, MathF.Min(nearLine, nearGoal), MathF.Max(nearLine, nearGoal));
        return new Vector2(x, y);
    }

    /// <summary>The field in world units, from the rectangle of its trigger area.</summary>
    private static Rect? FieldBounds()
    {
        if (GameObject.FindWithTag(Ctrl_HockeyPuck.TagCampo)?.transform is not RectTransform rt) return null;
        var corners = rt.GetWorldCorners().Select(c => c / ScreenInfo.UnitsPerWorldUnit).ToArray();
        return Rect.MinMax(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

}
