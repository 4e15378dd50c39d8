/*
 * Each frame turns the arms by an angle proportional to the body's speed, and reverses the swing
 * when it passes the tuned limit.
 */
using Podium.Engine;

namespace Podium.Game.Games.Duel.SU;

/// <summary>Swings a wrestler's arms from side to side, faster the faster the body moves; still at rest.</summary>
public sealed class SU_Arms : Behaviour
{
    public RectTransform m_RT;
    public Rigidbody2D m_playerRB;
    public SU_Tuning m_tuning;
    public float m_currentAngle;
    public bool m_increasing;

    protected override void Start() => m_increasing = Rand.Range(0, 2) == 0;

    protected override void Update()
    {
        if (m_RT == null || m_playerRB == null || SU_GameManager.Instance == null) return;
        var speed = m_playerRB.linearVelocity.Length() * m_tuning.m_armMovementMultiplier;
        m_currentAngle += Time.deltaTime * speed * (m_increasing ? 1f : -1f);
        var maxAngle = m_tuning.m_maxAngle;
        // Overshoot is folded back instead of cut off: with a limit of 30, an increasing angle of
        // 33 has an excess of 3, becomes 27 and starts to decrease.
        var excess = MathF.Abs(m_currentAngle) - maxAngle;
        if (excess > 0)
        {
            m_currentAngle = m_increasing ? maxAngle - excess : -maxAngle + excess;
            m_increasing = !m_increasing;
        }
        m_RT.localRotationZ = m_currentAngle;
    }
}
