using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Aim.FB;

/// <summary>
/// A player's ball: it rates a finished shot by the shapes under it (keeper, bonus target, goal mouth) and,
/// after a save or a miss, is cleared away off the pitch until the next shot brings it back.
/// </summary>
public sealed class FB_Ball : Behaviour
{
    public const string KeeperTag = "FC_GoalKeeper";
    public const string GoalTag = "FC_Goal";
    public const string BonusTag = "FC_SuperGoal";
    public const int NoPoints = 0, GoalPoints = 1, BonusPoints = 5;

    public FB_Tuning tuning;
    public Image image;
    public CircleCollider2D col;
    public GameObject goalParticles, goal5Particles, blockParticles;
    public bool bloqueada;
    public Vector3 dirDespeje;
    public float speedDespeje;

    protected override void Update()
    {
        if (!bloqueada) return;
        transform.localPosition += dirDespeje * speedDespeje * Time.deltaTime;
    }

    /// <summary>The points of the shot that has just ended where the ball is: 0, 1 or 5.</summary>
    public int CheckEnd()
    {
        dirDespeje = ClearingDirection();
        var found = new Collider2D[tuning.MaxOverlaps];
        var count = Physics2D.OverlapCircleNonAlloc(Physics2D.WorldPosition(transform), WorldRadius, found);
        bool inGoal = false, onBonus = false;
        for (var i = 0; i < count; i++)
        {
            var shape = found[i];
            if (!shape) continue;
            Log.Info(shape.tag);
            // the keeper wins over everything
            if (shape.CompareTag(KeeperTag)) return Blocked();
            inGoal |= shape.CompareTag(GoalTag);
            onBonus |= shape.CompareTag(BonusTag);
        }
        if (onBonus)
        {
            for (var i = 0; i < count; i++)
                if (found[i] && found[i].CompareTag(BonusTag)) found[i].gameObject.SetActive(false);
            GameSound.Play(Match?.dianaClip);
            Scored(goal5Particles);
            return BonusPoints;
        }
        if (inGoal)
        {
            GameSound.Play(Match?.golClip);
            Scored(goalParticles);
            return GoalPoints;
        }
        return Blocked();
    }

    /// <summary>Back on the spot for a new shot.</summary>
    public void Reset(Vector3 scale)
    {
        bloqueada = false;
        transform.localPosition = Vector3.Zero;
        transform.localScale = scale;
        if (image) image.enabled = true;
    }

    private float WorldRadius => col ? col.radius * MathF.Abs(transform.lossyScale.X) / Physics2D.UnitsPerWorldUnit(transform) : 0f;

    // a save and a miss look and sound the same: the ball is knocked away
    private int Blocked()
    {
        GameSound.Play(Match?.blockClip);
        speedDespeje = Rand.Range(tuning.ClearSpeedMin, tuning.ClearSpeedMax);
        bloqueada = true;
        ShowAtBall(blockParticles);
        return NoPoints;
    }

    private void Scored(GameObject effect)
    {
        if (image) image.enabled = false;
        ShowAtBall(effect);
    }

    private static Vector3 ClearingDirection()
    {
        var d = new Vector3(Rand.Range(-1f, 1f), Rand.Range(0f, 1f), 0f);
        return d.LengthSquared() > 0f ? Vector3.Normalize(d) : Vector3.UnitY;
    }

    // shown afresh each time, so its pop plays again where this ball ended
    private void ShowAtBall(GameObject effect)
    {
        if (!effect) return;
        effect.SetActive(false);
        effect.transform.position = transform.position;
        effect.SetActive(true);
    }

    private static FB_GameManager Match => FB_GameManager.Instance;
}
