namespace Podium.Game.Games.Aim.CL;

/// <summary>
/// Every number that shapes a climbing match, in one place. The scene builder makes one and hands it to both
/// climbers; the behaviours hold no values of their own.
/// </summary>
public sealed class CL_Tuning
{
    /// <summary>Marker speed at the start of play, in bar half-widths per second.</summary>
    public float StartSpeed = 0.5f;

    /// <summary>Speed-up per successful tap: the factor applies while the speed is below the bound; from the last bound on it stays.</summary>
    public (float below, float factor)[] SpeedUps = { (2f, 1.1f), (3f, 1.05f), (4f, 1.02f) };

    /// <summary>Half-width of the perfect zone, in the marker's local units.</summary>
    public float PerfectHalfWidth = 30f;

    /// <summary>Half-width of the good zone.</summary>
    public float GoodHalfWidth = 100f;

    /// <summary>How far one climbing step scrolls the wall.</summary>
    public float WallMoveDist = 90f;

    /// <summary>Steps from the foot of the wall to the finishing height.</summary>
    public int StepsToFinish = 30;

    /// <summary>A good tap's climb: it starts after this wait and lasts this long, and ends this close to its target.</summary>
    public float ShortClimbWait = 0.1f;
    public float ShortClimbSeconds = 1f / 3f;
    public float ShortClimbTolerance = 0.1f;

    /// <summary>Each of the two moves of a perfect tap's climb.</summary>
    public float FastClimbSeconds = 1f / 6f;
    public float FastClimbTolerance = 0.05f;

    /// <summary>The CPU's rolls are whole numbers in 0 .. RollRange − 1.</summary>
    public int RollRange = 100;

    /// <summary>The CPU's move is correct when its first roll is below this, by difficulty.</summary>
    public DifficultyTable<int> CorrectBelow = new(61, 71, 76, 81, 91);

    /// <summary>The CPU's move is critical (a perfect tap) when its second roll is below this, by difficulty.</summary>
    public DifficultyTable<int> CriticalBelow = new(11, 13, 16, 21, 26);

    /// <summary>A planned miss taps as the marker comes this far outside the perfect zone.</summary>
    public float PlannedMissMargin = 90f;

    /// <summary>Where the marker starts and which way it first swings: from the left end, to the right.</summary>
    public float MarkerStart = -1f;
    public int MarkerFirstDirection = 1;

    /// <summary>
    /// The built-in player's tap timing error, in seconds (spread of a normal draw): a base plus a share per
    /// unit of marker speed, so it rarely misses a slow marker and often misses a fast one. Set so that it beats
    /// the CPU at VERY_EASY most of the time and loses to it at VERY_HARD most of the time.
    /// </summary>
    public float AutoplayerErrorBase = 0.08f;
    public float AutoplayerErrorPerSpeed = 0.06f;

    /// <summary>The wall position below which the climber has finished: half a step short of the last step's target, so a move that ends within its tolerance still counts.</summary>
    public float WinHeight => -(StepsToFinish - 0.5f) * WallMoveDist;

    /// <summary>The speed after one more successful tap.</summary>
    public float SpedUp(float speed)
    {
        foreach (var (below, factor) in SpeedUps)
            if (speed < below) return speed * factor;
        return speed;
    }
}
