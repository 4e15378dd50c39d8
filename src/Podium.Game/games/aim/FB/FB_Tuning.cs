namespace Podium.Game.Games.Aim.FB;

/// <summary>
/// Every number that shapes a penalty match, in one place. The scene builder makes one and hands it to the
/// manager and both players; the behaviours hold no values of their own.
/// </summary>
public sealed class FB_Tuning
{
    /// <summary>Match length, seconds.</summary>
    public float GameTime = 60f;

    /// <summary>Wait after a shot's result before the next shot is prepared, seconds of game time.</summary>
    public float RestartDelay = 1.5f;

    /// <summary>Direction swing and power rise, in units of the swinging value per second.</summary>
    public float DirectionSpeed = 1.8f;
    public float PowerSpeed = 1.4f;

    /// <summary>The arrow points straight at the goal at this rotation and swings this far either way, degrees.</summary>
    public float ArrowRestDegrees = 180f;
    public float SwingDegrees = 40f;

    /// <summary>Arrow scale at power 0 and power 1: its tip is where the ball lands.</summary>
    public float MinLengthScale = 0.65f;
    public float MaxLengthScale = 1.05f;

    /// <summary>Smoothing time of the flight at power 0 and at power 1, seconds.</summary>
    public float MaxTime = 0.5f;
    public float MinTime = 0.12f;

    /// <summary>Flight progress past which the ball has arrived.</summary>
    public float ArrivedAt = 0.99f;

    /// <summary>Ball scale on the spot and at the goal: it shrinks as it flies away.</summary>
    public float ScaleStart = 1f;
    public float ScaleEnd = 0.55f;

    /// <summary>After a bonus hit, no target is lit again for this long, seconds.</summary>
    public float TimeForNextDiana = 5f;

    /// <summary>Lit targets are topped up while at most this many are lit.</summary>
    public int LitTargetsTopUpBelow = 2;

    /// <summary>Time between the goalkeeper's jumps, seconds.</summary>
    public float TimeForNextMove = 1.1f;

    /// <summary>The result check sees at most this many shapes under the ball.</summary>
    public int MaxOverlaps = 5;

    /// <summary>A saved or missed ball is cleared away at a whole speed in this range (upper bound excluded), canvas units per second.</summary>
    public int ClearSpeedMin = 1000;
    public int ClearSpeedMax = 1500;

    /// <summary>Window after a restart in which the CPU makes its plan, seconds.</summary>
    public float TimeForMovement = 0.5f;

    /// <summary>The CPU's rolls are whole numbers in 0 .. RollRange − 1.</summary>
    public int RollRange = 100;

    /// <summary>The CPU takes an ordinary shot when its first roll is below this, by difficulty (else a planned miss).</summary>
    public DifficultyTable<int> JustShootBelow = new(61, 71, 76, 81, 91);

    /// <summary>
    /// The CPU goes for a lit target when its second roll is below this, by difficulty; this wins over the first
    /// roll. The CPU swings its arrow and gauge at the players' own speeds at every level, so a level is told
    /// only by its choice of shot; a lit target is worth five plain goals, so the top level goes for one more
    /// often than the level below it, or it would score less.
    /// </summary>
    public DifficultyTable<int> FindDianaBelow = new(16, 26, 36, 41, 51);

    /// <summary>An ordinary shot stops the direction inside this band around the centre line, after the swing has touched an end.</summary>
    public float CentreBand = 0.5f;

    /// <summary>An ordinary shot fires while the power is inside this band, once the gauge has touched the top.</summary>
    public float OrdinaryPowerMin = 0.25f;
    public float OrdinaryPowerMax = 0.65f;

    /// <summary>
    /// The built-in player: its timing error on each press (seconds either way, a person's spread on a moving
    /// mark, as in archery), the chance it goes for a lit target (worth five plain goals, so a person goes for
    /// one often but not always), and how far inside the goal's edges and the keeper's reach it aims.
    /// </summary>
    public float AutoplayerTimingError = 0.15f;
    public float AutoplayerBonusChance = 0.4f;
    public float AutoplayerMargin = 40f;

    /// <summary>Going for a plain goal, the built-in player keeps this far from the lit targets (canvas units), trying up to this many spots.</summary>
    public float AutoplayerTargetBerth = 90f;
    public int AutoplayerSpotTries = 8;

    /// <summary>The arrow's swing in degrees off the rest rotation for a swinging value.</summary>
    public float ArrowDegrees(float direction) => ArrowRestDegrees - SwingDegrees * direction;

    /// <summary>The arrow's scale for a power.</summary>
    public float ArrowScale(float power) => MinLengthScale + (MaxLengthScale - MinLengthScale) * power;
}
