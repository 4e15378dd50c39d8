using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Race.KY;

/// <summary>
/// One river and its kayak. The river strip scrolls under the kayak at the present speed; its offset is the
/// distance covered. Items spawned for this river wait under their lane's spawn point until the strip has
/// come as far as the offset they were spawned at, then join the strip, so both rivers meet the same items
/// at the same offsets whichever kayak is ahead. The river itself sees what the kayak's hit box touches: a boost,
/// an obstacle or the finish, each once, when the touch begins; an item that has flowed out of the window goes out.
/// </summary>
public sealed class KY_PlayerController : Behaviour
{
    public const string BoostTag = "KY_Boost";
    public const string ObstacleTag = "KY_Obstacle";
    public const string VictoryTag = "KY_Victory";
    public const string HitTrigger = "hit";
    public const string BoostTrigger = "boost";
    private const string DebugSeparator = " ---- ";

    /// <summary>A spawned item waiting for the strip to reach its release offset.</summary>
    public sealed record ItemToRelease(GameObject item, float distance, bool isObstacle, int row);

    public KY_Tuning tuning;
    public Seat seat;

    public float startSpeed, slowDownSpeed, fastSpeed;
    public float currentSpeed;
    public float recoveryTime;
    public float lastTimeHit;
    public bool stop = true;
    /// <summary>Direction the river strip moves in, in its parent's space.</summary>
    public Vector2 dir = new(-1f, 0f);
    public RectTransform itemToMove;
    public List<Transform> spawnPositions = new();
    public Transform targetSpawnParent;
    public List<GameObject> itemsToSpawn = new();
    public List<ItemToRelease> itemToReleaseAt = new();
    /// <summary>Five look-ahead points one lane apart; child 2 is on the kayak's own lane.</summary>
    public Transform positionRaycast;
    public bool debug;
    /// <summary>What can touch the kayak: the finish, and the items that have joined the river and not yet flowed out of the window.</summary>
    public List<KY_HitBox> onRiver = new();

    /// <summary>The water's tiles, scrolled along with the strip.</summary>
    public PieceStrip water;
    /// <summary>The wake behind the kayak: it stretches with the speed.</summary>
    public RectTransform wake;

    private Animator kayakAnim;
    private KY_HitBox hull;

    /// <summary>The distance covered: how far the river strip has moved.</summary>
    public float Distance => itemToMove ? MathF.Abs(itemToMove.anchoredPosition.X) : 0f;

    protected override void Awake()
    {
        kayakAnim = GetComponent<Animator>();
        hull = GetComponent<KY_HitBox>();
    }

    protected override void Update()
    {
        if (!stop) Flow();
        // also while stopped, so a touch begun then does not count once the river flows again
        LookForTouches();
    }

    private void Flow()
    {
        if (Time.time - lastTimeHit >= recoveryTime) currentSpeed = startSpeed;
        var step = dir * currentSpeed * Time.deltaTime;
        if (itemToMove) itemToMove.anchoredPosition += step;
        water?.Move(-step.X);
        if (wake) wake.localScale = new Vector3(currentSpeed / startSpeed, 1f, 1f);
        ReleaseNext();
    }

    // at most one item joins the river per frame
    private void ReleaseNext()
    {
        if (itemToReleaseAt.Count == 0) return;
        var first = itemToReleaseAt[0];
        if (debug) Log.Info(Distance + DebugSeparator + first.distance);
        if (first.distance > Distance) return;
        if (first.item && targetSpawnParent) JoinRiver(first.item.transform);
        itemToReleaseAt.RemoveAt(0);
    }

    // keeps its place on screen: where its spawn point is (a fresh copy's own layout may not be worked out yet)
    private void JoinRiver(Transform item)
    {
        var at = item.parent ? item.parent.position : item.position;
        item.SetParent(targetSpawnParent, worldPositionStays: false);
        if (item is RectTransform rt) rt.anchoredPosition = targetSpawnParent.InverseTransformPoint(new Vector2(at.X, at.Y));
        if (item.GetComponent<KY_HitBox>() is { } box) onRiver.Add(box);
    }

    /// <summary>Where <paramref name="t"/> is in the strip's own space, in which everything on the river stands still.</summary>
    public Vector2 OnStrip(Transform t)
    {
        // the strip has no size of its own, so what is on it is placed by its anchored position alone
        if (t.parent == itemToMove && t is RectTransform onIt) return onIt.anchoredPosition;
        var p = t.position;
        return itemToMove.InverseTransformPoint(new Vector2(p.X, p.Y));
    }

    // the finish, then the items in the order they joined: of two touches begun in one frame the later item's speed holds
    private void LookForTouches()
    {
        if (!hull || !itemToMove) return;
        var kayak = hull.At(OnStrip(transform));
        var window = Window();
        var flow = Vector2.Normalize(dir);
        var kept = 0;
        for (var i = 0; i < onRiver.Count; i++)
        {
            var box = onRiver[i];
            if (!box || box.transform.parent != itemToMove) continue;
            var at = box.At(OnStrip(box.transform));
            if (Downstream(at, window, flow))
            {
                box.gameObject.SetActive(false);
                continue;
            }
            onRiver[kept++] = box;
            var touches = at.Overlaps(kayak);
            var began = touches && !box.touching;
            box.touching = touches;
            if (began && !stop) Touch(box.gameObject);
        }
        onRiver.RemoveRange(kept, onRiver.Count - kept);
    }

    /// <summary>The river's window in the strip's space.</summary>
    private Rect Window()
    {
        var window = (RectTransform)itemToMove.parent;
        var strip = itemToMove.localPosition;
        var r = window.rect;
        return new Rect(r.x - strip.X, r.y - strip.Y, r.width, r.height);
    }

    // wholly past the window's edge that the river flows to: it never comes back
    private static bool Downstream(Rect box, Rect window, Vector2 flow) =>
        Vector2.Dot(Corner(box, -flow), flow) > Vector2.Dot(Corner(window, flow), flow);

    private static Vector2 Corner(Rect r, Vector2 towards) =>
        new(towards.X >= 0f ? r.xMax : r.xMin, towards.Y >= 0f ? r.yMax : r.yMin);

    /// <summary>
    /// What a ray from <paramref name="from"/> along the flow, <paramref name="worldLength"/> world units long,
    /// meets first on the river (null when nothing): an item or the finish; one the ray starts in is the nearest.
    /// </summary>
    public GameObject FirstAlongFlow(Transform from, float worldLength)
    {
        if (!itemToMove) return null;
        var origin = OnStrip(from);
        var length = worldLength * Physics2D.UnitsPerWorldUnit(from);
        var flow = Vector2.Normalize(dir);
        GameObject nearest = null;
        var nearestAt = float.PositiveInfinity;
        foreach (var box in onRiver)
        {
            if (!box || !box.gameObject.activeSelf) continue;
            if (KY_HitBox.RayEntry(box.At(OnStrip(box.transform)), origin, flow, length) is { } t && t < nearestAt)
                (nearest, nearestAt) = (box.gameObject, t);
        }
        return nearest;
    }

    /// <summary>A copy of item <paramref name="itemNum"/> under lane <paramref name="itemRow"/>'s spawn point, released once the river has come <paramref name="distance"/> far.</summary>
    public void InstantiateItem(int itemNum, int itemRow, float distance)
    {
        if (itemNum < 0 || itemNum >= itemsToSpawn.Count || itemRow < 0 || itemRow >= spawnPositions.Count) return;
        var item = GameObject.Instantiate(itemsToSpawn[itemNum], spawnPositions[itemRow]);
        item.SetActive(true);
        itemToReleaseAt.Add(new ItemToRelease(item, distance, itemNum != 0, itemRow));
    }

    public void Hit()
    {
        kayakAnim?.SetTrigger(HitTrigger);
        GameSound.Play(Match?.hitClip);
        ChangeSpeed(slowDownSpeed);
    }

    public void Boost()
    {
        kayakAnim?.SetTrigger(BoostTrigger);
        GameSound.Play(Match?.boostClip);
        ChangeSpeed(fastSpeed);
    }

    private void ChangeSpeed(float speed)
    {
        currentSpeed = speed;
        lastTimeHit = Time.time;
    }

    private void Touch(GameObject other)
    {
        if (other.CompareTag(BoostTag)) Boost();
        else if (other.CompareTag(ObstacleTag))
        {
            var item = other.transform;
            if (item.childCount > 0 && item.GetChild(0).GetComponent<Animator>() is { } itemAnim) itemAnim.SetTrigger(HitTrigger);
            Hit();
        }
        else if (other.CompareTag(VictoryTag)) Match?.Win(this);
    }

    private static KY_GameManager Match => KY_GameManager.Instance;
}
