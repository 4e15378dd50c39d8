using Podium.Engine;

namespace Podium.Game.Games.Aim.BA;

/// <summary>
/// Every tuning value of basketball, in one place; the scene builder hands it to the behaviours. Velocities
/// are in physics world units per second (100 canvas units to the unit) and the drag is measured in canvas
/// units of the 1080 × 1920 reference, so a bigger window throws no harder.
/// </summary>
public sealed class BA_Tuning
{
    /// <summary>Match length in seconds.</summary>
    public int m_gameTime = 90;
    /// <summary>First displayed second whose arrival buzzes.</summary>
    public int m_secondsToWarn = 5;
    /// <summary>The crowd's ambience plays as the match's music at this volume.</summary>
    public float AmbienceVolume = 0.5f;

    /// <summary>Throw velocity per canvas unit of drag.</summary>
    public float multiplicadorDiferencia = 0.02f;
    /// <summary>Seconds from a throw to the next ball.</summary>
    public float NextBallDelay = 1.5f;
    /// <summary>Seconds a ball lies on the floor before it goes.</summary>
    public float GroundedLifetime = 2f;

    /// <summary>Preview: this many points, this many seconds apart.</summary>
    public int PreviewPoints = 50;
    public float PreviewStep = 0.02f;

    /// <summary>The CPU thinks this long before it starts to aim.</summary>
    public float CpuThinkSeconds = 0.8f;
    /// <summary>The CPU's search grid: candidates per axis and the growth of each step, as a share of the distance.</summary>
    public int CpuSearchSteps = 30;
    public float CpuSearchGrowth = 0.2f;
    /// <summary>Preview points (of <see cref="PreviewStep"/>) whose distance to the target the CPU rates a throw by.</summary>
    public int CpuRatedFrom = 30, CpuRatedTo = 49;
    public float CpuRatingBase = 100f;
    /// <summary>Aim build-up speed of the CPU, velocity units per second.</summary>
    public DifficultyTable<float> vMovFuerzas = new(3f, 4f, 5f, 6f, 7f);

    /// <summary>Points of a basket by the streak: 1, then 2 from the third in a row, 3 from the sixth.</summary>
    public int DoubleFrom = 3, TripleFrom = 6;

    /// <summary>A leather ball: heavy enough to shrug off the ring, lively on the floor.</summary>
    public float BallMass = 0.6f;
    public PhysicsMaterial2D BallSurface = new("BA_Ball", friction: 0.5f, bounciness: 0.6f);
    /// <summary>The ring and board give less back than the floor, so a ball rattles and drops.</summary>
    public PhysicsMaterial2D RimSurface = new("BA_Rim", friction: 0.3f, bounciness: 0.45f);
    public PhysicsMaterial2D FloorSurface = new("BA_Floor", friction: 0.6f, bounciness: 0.7f);
    /// <summary>Seconds between two bounce or rim sounds of one ball, so a rolling ball does not drone.</summary>
    public float ContactSoundGap = 0.08f;

    /// <summary>The built-in player: how long it takes to see its new ball and to start the drag.</summary>
    public HumanTiming Autoplayer = new(reactionMin: 0.5f, reactionMax: 1.1f, gapMin: 0.15f, gapMax: 0.4f, slipChance: 0.15f);
    /// <summary>How far off its throw is, as a share of the throw's speed either way on each axis; a slip throws this much worse.</summary>
    public float AutoplayerAimError = 0.14f;
    public float AutoplayerSlipFactor = 4f;
    /// <summary>Where it aims: this far above the ring's middle, in world units.</summary>
    public float AutoplayerAimAbove = 0.15f;
    /// <summary>Flight times it picks its throw from, seconds: long enough that the ball drops into the ring rather than flies at it.</summary>
    public float AutoplayerFlightMin = 1.1f, AutoplayerFlightMax = 1.4f;
}
