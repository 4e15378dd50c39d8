using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Race.KY;

/// <summary>
/// One river and its kayak. The river strip scrolls under the kayak at the present speed; its offset is the
/// distance covered. Items spawned for this river wait under their lane's spawn point until the strip has
/// come as far as the offset they were spawned at, then join the strip, so both rivers meet the same items
/// at the same offsets whichever kayak is ahead. The kayak's trigger area reports boosts, obstacles and the finish.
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

    /// <summary>The water's tiles, scrolled along with the strip.</summary>
    public PieceStrip water;
    /// <summary>The wake behind the kayak: it stretches with the speed.</summary>
    public RectTransform wake;

    private Animator kayakAnim;

    /// <summary>The distance covered: how far the river strip has moved.</summary>
    public float Distance => itemToMove ? MathF.Abs(itemToMove.anchoredPosition.X) : 0f;

    /// <summary>The way the river flows on screen, in world space: what is ahead of the kayak comes from the other way.</summary>
    public Vector2 RiverDirection
    {
        get
        {
            var river = itemToMove ? itemToMove.parent : null;
            return river ? Vector2.Normalize(river.TransformPoint(dir) - river.TransformPoint(Vector2.Zero)) : dir;
        }
    }

    protected override void Awake() => kayakAnim = GetComponent<Animator>();

    protected override void Update()
    {
        if (stop) return;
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

    private void OnTriggerEnter2D(Collider2D other)
    {
        if (stop) return;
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
