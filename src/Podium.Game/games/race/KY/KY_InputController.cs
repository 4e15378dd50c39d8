using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Race.KY;

/// <summary>
/// One player's touch area (their half of the screen) and the lane their kayak heads for. A swipe moves the
/// kayak one lane, a tap to the lane nearest the touch; the lane arrows' keys act as one-lane swipes. For the
/// CPU the same area does the steering: it looks ahead in the three lanes with ray casts, heads for boosts
/// and away from obstacles, and carries out each decision only as often as its difficulty allows.
/// </summary>
public sealed class KY_InputController : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public const int Lanes = 3;
    private const int OwnLaneChild = 2;

    public KY_Tuning tuning;
    public KY_PlayerController player;
    /// <summary>The lane the kayak heads for, 0 (by the middle of the screen) .. 2 (by the player's edge).</summary>
    public int target;
    public bool isTop;
    public List<Transform> moveToPointer = new();
    /// <summary>Where the current touch began, in the touch area's own space (turned with the seat).</summary>
    public Vector2 startPos;
    public bool isCpu;
    public float timeToMove;
    public bool moveStarted;
    public float moveStartedTime;
    /// <summary>The lane arrows: hidden for the CPU, whose kayak no person steers.</summary>
    public GameObject arrows;

    private readonly bool[] blocked = new bool[Lanes], boosted = new bool[Lanes];

    public void SetCpu(bool cpu)
    {
        isCpu = cpu;
        if (arrows) arrows.SetActive(!cpu);
    }

    protected override void Update()
    {
        if (!player) return;
        // a paused match is frozen: the CPU decides nothing either
        if (isCpu && Time.timeScale > 0f) SteerCpu();
        MoveKayak();
    }

    private void MoveKayak()
    {
        if (target < 0 || target >= moveToPointer.Count) return;
        var kayak = player.transform;
        var from = kayak.position;
        var to = moveToPointer[target].position;
        var step = tuning.LaneSpeed * Physics2D.UnitsPerWorldUnit(kayak) * Time.deltaTime;
        var toTarget = new Vector2(to.X - from.X, to.Y - from.Y);
        var moved = toTarget.Length() <= step ? toTarget : Vector2.Normalize(toTarget) * step;
        kayak.position = from + new Vector3(moved, 0f);
    }

    // ---- people ----

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!Steerable(eventData)) return;
        startPos = Local(eventData.position);
    }

    /// <summary>Towards the player's own edge raises the lane; any other release, a still tap too, lowers it.</summary>
    public void OnPointerUp(PointerEventData eventData)
    {
        if (!Steerable(eventData)) return;
        Swipe(Local(eventData.position).Y < startPos.Y ? 1 : -1);
    }

    /// <summary>A tap: the kayak heads for the lane nearest the touch. A swipe's release is no tap, or it would undo the swipe.</summary>
    public void OnPointerClick(PointerEventData eventData)
    {
        if (!Steerable(eventData) || Vector2.Distance(Local(eventData.position), startPos) > tuning.TapSlop) return;
        var nearest = 0;
        for (var i = 1; i < moveToPointer.Count; i++)
            if (Vector2.Distance(Canvas(moveToPointer[i]), eventData.position) < Vector2.Distance(Canvas(moveToPointer[nearest]), eventData.position))
                nearest = i;
        target = nearest;
        Log.Info(nearest.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>A one-lane swipe: +1 towards the player's own edge, −1 towards the middle; the outer lanes hold.</summary>
    public void Swipe(int lanes)
    {
        if (isCpu || Time.timeScale <= 0f) return;
        target = Math.Clamp(target + lanes, 0, Lanes - 1);
    }

    // the arrows' keys come in as their own presses; a paused match takes no touch
    private bool Steerable(PointerEventData eventData) => !isCpu && !eventData.fromKey && Time.timeScale > 0f;

    private Vector2 Local(Vector2 canvasPoint) => transform.InverseTransformPoint(canvasPoint);

    private static Vector2 Canvas(Transform t) => new(t.position.X, t.position.Y);

    // ---- the CPU ----

    private void SteerCpu()
    {
        if (moveStarted && Time.time - moveStartedTime > timeToMove) moveStarted = false;
        if (moveStarted || !player.positionRaycast) return;
        var t = target;
        Look();
        int? wanted;
        bool moveWanted;
        if (boosted.Any(b => b))
        {
            wanted = Array.LastIndexOf(boosted, true);
            moveWanted = !boosted[t];
        }
        else
        {
            var free = Array.LastIndexOf(blocked, false);
            wanted = free >= 0 ? free : null;
            moveWanted = blocked[t];
        }
        if (moveWanted && wanted != t)
        {
            moveStarted = true;
            moveStartedTime = Time.time;
        }
        var roll = Rand.Range(0, tuning.RollRange);
        if (roll > tuning.DecisionAbove.At(Match ? Match.CpuDifficulty : 0) && moveWanted && wanted is { } lane) target = lane;
    }

    // lanes 0, 1, 2 are seen from the look-ahead points 2 − t, 3 − t and 4 − t, looking back along the flow
    private void Look()
    {
        var points = player.positionRaycast;
        for (var lane = 0; lane < Lanes; lane++)
        {
            var child = lane + OwnLaneChild - target;
            blocked[lane] = boosted[lane] = false;
            if (child < 0 || child >= points.childCount) continue;
            var hit = player.FirstAlongFlow(points.GetChild(child), tuning.RayLength);
            if (!hit) continue;
            blocked[lane] = hit.CompareTag(KY_PlayerController.ObstacleTag);
            boosted[lane] = hit.CompareTag(KY_PlayerController.BoostTag);
        }
    }

    private static KY_GameManager Match => KY_GameManager.Instance;
}
