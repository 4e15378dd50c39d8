using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Duel.FE;

/// <summary>
/// One fencer. It stands on the drifting point every frame (both fencers do, so they move as one), and plays
/// the lunge and the parry on its animator; the lunge's last frame raises <see cref="EndAttack"/>.
/// </summary>
public sealed class FE_Player : Behaviour
{
    public const string AttackTrigger = "Attack";
    public const string DefendTrigger = "Defend";

    public int m_playerIndex;
    public Animator m_animator;
    public RectTransform m_RT;

    protected override void Update()
    {
        var manager = FE_GameManager.Instance;
        if (!m_RT || !manager || !manager.m_playersPositioner) return;
        var at = manager.m_playersPositioner.localPosition;
        m_RT.anchoredPosition = new Vector2(at.X, at.Y);
    }

    public void Attack() => Fire(AttackTrigger);

    public void Defend() => Fire(DefendTrigger);

    /// <summary>The lunge's animation event: the lunge has reached its end.</summary>
    public void EndAttack()
    {
        if (FE_GameManager.Instance) FE_GameManager.Instance.EndAttack();
    }

    private void Fire(string trigger)
    {
        if (m_animator) m_animator.SetTrigger(trigger);
    }
}
