namespace Podium.Game.Games.Table.HO;

/// <summary>Every tuning value of air hockey, in one place; the scene builder hands it to the behaviours.</summary>
public sealed class HO_Tuning
{
    /// <summary>Goals that win the match.</summary>
    public int numGoles = 5;
    /// <summary>Seconds from a shown puck to the face-off sound, and from the sound to play.</summary>
    public float FaceOffSoundDelay = 0.3f, FaceOffPlayDelay = 0.2f;
    /// <summary>Seconds from a goal to the next face-off (or the end of the match).</summary>
    public float GoalPause = 1f;
    /// <summary>Game seconds within which only one hit sound plays.</summary>
    public float HitSoundCooldown = 0.5f;
    /// <summary>The puck's top speed, world units per second.</summary>
    public float velMax = 10f;

    /// <summary>
    /// Units of the reference canvas (1080 × 1920, pixels of the reference screen) each side of the centre line
    /// where a finger going down steers nothing: the band keeps its size on the table at any window size.
    /// </summary>
    public float DeadBand = 75f;
    /// <summary>A mallet's speed, world units per second.</summary>
    public float Speed = 15f;

    /// <summary>The CPU's speed while it settles onto its guard point, within this many world units of it.</summary>
    public float CpuSettleSpeed = 3f, CpuSettleDistance = 1.5f;
    /// <summary>How far in front of its goal the CPU guards, in world units.</summary>
    public float CpuGuardDistance = 0.5f;
    /// <summary>Once the CPU is this close to its target on its own half, it commits to shooting.</summary>
    public float CpuShootDistance = 3.5f;
    /// <summary>Seconds between the CPU's decisions while it attacks.</summary>
    public float CpuAttackThinkSeconds = 0.4f;

    /// <summary>The built-in player's hand: how often it looks again (the reaction range, seconds) and how often it banks a shot (the slip).</summary>
    public HumanTiming Autoplayer = new(reactionMin: 0.12f, reactionMax: 0.4f, gapMin: 0f, gapMax: 0f, slipChance: 0.3f);
    /// <summary>How far (world units) where it steers may miss where it meant to, like a hand's error.</summary>
    public float AutoplayerAimError = 0.6f;
    /// <summary>How far in front of its goal it guards, in world units.</summary>
    public float AutoplayerGuardDistance = 1.6f;
    /// <summary>How far past the puck's centre it aims when it strikes, and how far behind it when it lines up.</summary>
    public float AutoplayerStrikeThrough = 0.6f, AutoplayerLineUpBehind = 1.1f;
    /// <summary>How far behind the puck (world units, along the shot) it must be to strike, and how wide it goes round the puck.</summary>
    public float AutoplayerStrikeAlignment = 0.3f, AutoplayerSideStep = 1.1f;
    /// <summary>Seconds the puck may sit on its half before it stops lining up a shot and just hits it.</summary>
    public float AutoplayerPatience = 2.5f;
    /// <summary>How far either side of the rival goal's middle it aims (world units).</summary>
    public float AutoplayerGoalSpread = 1.2f;
    /// <summary>How far (world units) it keeps from the centre line and the walls.</summary>
    public float AutoplayerCentreMargin = 0.9f, AutoplayerWallMargin = 0.6f;
    /// <summary>The finger is put down only this far (world units) inside the seat's half, clear of the band round the line.</summary>
    public float AutoplayerPressDepth = 2.5f;
    /// <summary>Before it goes down, the finger comes to this much (world units) deeper than that, so it is sure to be past it.</summary>
    public float AutoplayerApproachMargin = 0.5f;
}
