using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Table.HO;

/// <summary>
/// A built-in player for one human seat. It plays with a finger, as a person on a touch screen would: the seat's
/// virtual finger (touch <see cref="VirtualFinger.FingerIdBase"/> + seat), put down well inside the seat's half and
/// slid at a hand's speed toward where the mallet should be. With the puck on the far half it guards a point in
/// front of its own goal; with the puck on its half it gets goal-side of it and drives through it toward the
/// rival's goal. It looks again only every so often, misses a little, and stays on its own half. It never calls
/// the game.
/// </summary>
public sealed class HO_Autoplayer : Behaviour
{
    /// <summary>Real seconds between two looks at the table.</summary>
    public const float LookMin = 0.12f, LookMax = 0.4f;
    /// <summary>How far (world units) where it steers may miss where it meant to, like a hand's error.</summary>
    public const float AimError = 0.6f;
    /// <summary>How far in front of its goal it guards, in world units.</summary>
    public const float GuardDistance = 1.6f;
    /// <summary>How far past the puck's centre it aims when it strikes, and how far behind it when it lines up.</summary>
    public const float StrikeThrough = 0.6f, LineUpBehind = 1.1f;
    /// <summary>How far behind the puck (world units, along the shot) it must be to strike, and how wide it goes round the puck.</summary>
    public const float StrikeAlignment = 0.3f, SideStep = 1.1f;
    /// <summary>Real seconds the puck may sit on its half before it stops lining up a shot and just hits it.</summary>
    public const float Patience = 2.5f;
    /// <summary>How far either side of the rival goal's middle it aims (world units), and how often it banks a shot.</summary>
    public const float GoalSpread = 1.2f, BankShotChance = 0.3f;
    /// <summary>How far (world units) it keeps from the centre line and the walls.</summary>
    public const float CentreMargin = 0.9f, WallMargin = 0.6f;
    /// <summary>The finger is put down only this far (world units) inside the seat's half, clear of the band round the line.</summary>
    public const float PressDepth = 2.5f;

    /// <summary>The seat played: 1 (bottom mallet) or 2 (top mallet).</summary>
    public int seat = 1;

    private Vector2 target;
    private Rect? field;
    private Vector2? shotAim;
    private float puckArrivedAt;
    private float nextLookAt;
    /// <summary>The finger, in canvas units; it starts where the seat's virtual finger rests.</summary>
    private Vector2? finger;
    private bool down;

    /// <summary>Takes one human seat.</summary>
    public static Behaviour Attach(GameObject host, Seat seat)
    {
        var player = host.AddComponent<HO_Autoplayer>();
        player.seat = seat.Player;
        return player;
    }

    private int FingerId => VirtualFinger.FingerIdBase + seat;

    /// <summary>+1 when the seat's own goal is at the bottom, −1 at the top: "forward" is toward the rival.</summary>
    private float Forward => seat == 1 ? 1f : -1f;

    protected override void Update()
    {
        var match = Ctrl_GameHockey.Instance;
        var playing = match && (match.m_state == HO_STATE.COUNTDOWN || match.m_state == HO_STATE.GAME);
        var mallet = !match ? null : seat == 1 ? match.player2 : match.player1;
        var camera = Camera.main;
        if (!playing || !mallet || !mallet.imgCentro || !mallet.goPorteriaPropia || !camera)
        {
            Lift();
            return;
        }
        finger ??= UiSystem.Current.Finger(seat).position;
        var centreY = Physics2D.WorldPosition(mallet.imgCentro.transform).Y;
        var fingerWorld = camera.CanvasToWorld(finger.Value);
        if (Time.unscaledTime >= nextLookAt)
        {
            nextLookAt = Time.unscaledTime + Rand.Range(LookMin, LookMax);
            var slip = Rand.Range(0f, MathF.Tau);
            target = Choose(match, mallet, centreY) + new Vector2(MathF.Cos(slip), MathF.Sin(slip)) * Rand.Range(0f, AimError);
        }
        // the finger goes down only well inside the seat's half, so it is sure to take the mallet
        down |= (fingerWorld.Y - centreY) * -Forward >= PressDepth;
        var aim = down ? target : new Vector2(fingerWorld.X, centreY - Forward * (PressDepth + 0.5f));
        var step = VirtualFinger.Speed * Time.unscaledDeltaTime;
        var toAim = camera.WorldToCanvas(aim) - finger.Value;
        finger += toAim.Length() <= step ? toAim : Vector2.Normalize(toAim) * step;
        if (down) EngineHost.Current.Input.SetFinger(FingerId, EngineHost.Current.Screen.CanvasToScreen(finger.Value), true);
    }

    private void Lift()
    {
        if (!down) return;
        down = false;
        EngineHost.Current.Input.SetFinger(FingerId, EngineHost.Current.Screen.CanvasToScreen(finger ?? Vector2.Zero), false);
    }

    private Vector2 Choose(Ctrl_GameHockey match, Ctrl_HockeyPlayer mallet, float centreY)
    {
        var goal = Physics2D.WorldPosition(mallet.goPorteriaPropia.transform);
        var puck = match.puck && match.puck.gameObject.activeInHierarchy ? Physics2D.WorldPosition(match.puck.transform) : (Vector2?)null;
        var me = Physics2D.WorldPosition(mallet.transform);
        Vector2 want;
        if (puck is not { } p || (p.Y - centreY) * Forward > 0f)
        {
            shotAim = null;
            var towards = puck is { } q ? Vector2.Normalize(q - goal + new Vector2(0f, Forward * 0.01f)) : new Vector2(0f, Forward);
            want = goal + towards * GuardDistance;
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
            if (Time.unscaledTime - puckArrivedAt > Patience && p != me) shot = Vector2.Normalize(p - me);
            // goal-side of the puck: strike through it; otherwise get round it (on the side it is already on)
            // to a point behind it, so as not to knock it toward its own goal on the way
            if (Vector2.Dot(p - me, shot) > StrikeAlignment) want = p + shot * StrikeThrough;
            else
            {
                var side = new Vector2(-shot.Y, shot.X);
                if (Vector2.Dot(me - p, side) < 0f) side = -side;
                want = p - shot * LineUpBehind + side * SideStep;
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
        var aim = rivalGoal + new Vector2(Rand.Range(-GoalSpread, GoalSpread), 0f);
        if (Rand.value >= BankShotChance || (field ??= FieldBounds()) is not { } f) return aim;
        var wallX = Rand.value < 0.5f ? f.xMin : f.xMax;
        return new Vector2(2f * wallX - aim.X, aim.Y);
    }

    /// <summary>Holds the point on the seat's own half and off the walls of the field.</summary>
    private Vector2 Keep(Vector2 want, Vector2 goal, float centreY)
    {
        field ??= FieldBounds();
        if (field is not { } f) return want;
        var x = Math.Clamp(want.X, f.xMin + WallMargin, f.xMax - WallMargin);
        var nearLine = centreY - Forward * CentreMargin;
        var nearGoal = goal.Y + Forward * WallMargin;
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

    protected override void OnDisable() => Lift();
}
