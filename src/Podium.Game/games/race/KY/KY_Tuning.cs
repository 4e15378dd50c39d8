namespace Podium.Game.Games.Race.KY;

/// <summary>
/// Every number that shapes a kayak race, in one place. The scene builder makes one and hands it to the
/// manager, both rivers and both touch areas; the behaviours hold no values of their own.
/// </summary>
public sealed class KY_Tuning
{
    /// <summary>River speeds in canvas units per second: cruising, after an obstacle, after a boost.</summary>
    public float StartSpeed = 250f;
    public float SlowDownSpeed = 50f;
    public float FastSpeed = 500f;

    /// <summary>Seconds a boost or an obstacle lasts before the river cruises again.</summary>
    public float RecoveryTime = 0.75f;

    /// <summary>Seconds between two item spawns.</summary>
    public float SpawnTime = 0.8f;

    /// <summary>
    /// The least river distance between two spawns, longer than the longest item (the log), so
    /// items in one lane never overlap however slowly the leading river goes.
    /// </summary>
    public float SpawnGap = 190f;

    /// <summary>Beyond this river offset nothing spawns, so the last stretch before the finish stays clear.</summary>
    public float LastSpawnDistance = 9039f;

    /// <summary>Spawn rolls are whole numbers in 0 .. RollRange − 1.</summary>
    public int RollRange = 100;

    /// <summary>A spawn roll above this brings one boost; otherwise obstacles.</summary>
    public int BoostAbove = 75;

    /// <summary>A second roll at or above this puts a second obstacle of the same kind in the neighbouring lane.</summary>
    public int PairFrom = 45;

    /// <summary>The kayak's glide between lanes, in world units per second.</summary>
    public float LaneSpeed = 25f;

    /// <summary>A touch that ends within this many canvas units of where it began is a tap; farther, a swipe.</summary>
    public float TapSlop = 20f;

    /// <summary>The lane the kayaks start in (the middle one).</summary>
    public int StartLane = 1;

    /// <summary>Length of the CPU's look-ahead rays, in world units.</summary>
    public float RayLength = 1f;

    /// <summary>The CPU's decision lock in seconds: after a decision it looks again only once this has passed.</summary>
    public float TimeToMove = 0.25f;

    /// <summary>The CPU carries out a decision when its roll is above this, by difficulty.</summary>
    public DifficultyTable<int> DecisionAbove = new(50, 40, 30, 20, 15);

    /// <summary>
    /// How the built-in player sees and reacts: it looks this far ahead of its kayak's bow (canvas units),
    /// notices a new item after a human reaction time, and now and then misjudges a move. Set so that it
    /// beats the CPU at VERY_EASY most of the time and loses to it at VERY_HARD most of the time.
    /// </summary>
    public float AutoplayerSight = 520f;
    public HumanTiming AutoplayerTiming = new(0.3f, 0.55f, 0.12f, 0.2f, 0.2f);
}
