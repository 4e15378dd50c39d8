/*
 * Drives one wrestler's body from button presses or a CPU loop. Update refreshes the aim in every
 * state, then, during GAME only, tests the distance from the mat's centre and reports a wrestler
 * outside it to SU_GameManager. Presses pass from PressButton through Empujar to Attack, which
 * pushes along the direction Aim last stored; the CPU loop enters at Empujar, skipping the colour
 * check. Reiniciar and Freeze both end that loop, so StartCpu has to follow them when the CPU is
 * to press again.
 */
using System.Collections;
using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Duel.SU;

/// <summary>
/// One wrestler: turns to face the rival every frame, shoves on a right colour (a wrong one swallows the next
/// right press), reports leaving the mat, and when played by the CPU presses at the difficulty's interval.
/// </summary>
public sealed class SU_Player : Behaviour
{
    public SU_Tuning m_tuning;
    /// <summary>Sumo's own numbering: 1 or 2 (see <see cref="SU_Game.Seats"/>).</summary>
    public int numJugador;
    public SU_Player m_otherPlayer;
    public RectTransform m_tatamiAreaRT;
    public RectTransform posIni;
    public RectTransform m_RT;
    public Rigidbody2D m_RB;
    public RectTransform m_otherRT;
    /// <summary>
    /// Right presses still to be swallowed, 0 or 1. Wrong, wrong, right, right gives one shove, on
    /// the last press.
    /// </summary>
    public int empujesDeber;
    public bool CPUcontrol;
    public float m_tatamiSQRadius;
    public Vector2 m_attackDir;

    public Seat Seat => SU_Game.Seats.SeatOf(numJugador);

    /// <summary>
    /// Reads as INIT while there is no manager, which blocks shoves and the mat check.
    /// </summary>
    private static SU_STATE State => SU_GameManager.Instance?.m_state ?? SU_STATE.INIT;

    protected override void Start()
    {
        if (m_tatamiAreaRT == null) return;
        var radius = m_tatamiAreaRT.rect.width / 2f;
        // Squared so that Update needs no square root: a 780-wide mat gives 390 * 390 = 152100.
        m_tatamiSQRadius = radius * radius;
    }

    protected override void Update()
    {
        Aim();
        if (State != SU_STATE.GAME || m_RT == null) return;
        // The figure is a child of the mat, so this is its offset from the centre.
        var p = m_RT.localPosition;
        if (p.X * p.X + p.Y * p.Y > m_tatamiSQRadius) SU_GameManager.Instance.LuchadorFuera(numJugador);
    }

    private void Aim()
    {
        if (m_otherPlayer == null || m_otherPlayer.m_RT == null || m_RT == null) return;
        m_otherRT = m_otherPlayer.m_RT;
        var delta = ToVector2(m_otherRT.position) - ToVector2(m_RT.position);
        // Normalizing a zero vector gives NaN, so coinciding wrestlers keep their last aim.
        if (delta == Vector2.Zero) return;
        var d = Vector2.Normalize(delta);
        m_attackDir = Vector2.Transform(d, Matrix3x2.CreateRotation(m_tuning.AttackTwistDegrees * Mathf.Deg2Rad));
        m_RT.rotationZ = MathF.Atan2(d.Y, d.X) * Mathf.Rad2Deg;
    }

    public void PressButton(SU_Color pressedColor)
    {
        var manager = SU_GameManager.Instance;
        if (manager == null) return;
        if (pressedColor == manager.m_currentColor) Empujar();
        else empujesDeber = Math.Min(1, empujesDeber + 1);
    }

    public void Empujar()
    {
        if (State != SU_STATE.GAME) return;
        if (empujesDeber <= 0)
        {
            Attack();
            empujesDeber = 0;
        }
        else empujesDeber--;
    }

    private void Attack()
    {
        if (m_RB == null) return;
        // With the default tuning a person shoves with 3000 and the CPU with 3000 * 1.7 = 5100.
        var force = m_tuning.m_force * (CPUcontrol ? m_tuning.CpuShoveFactor : 1f);
        m_RB.AddForce(m_attackDir * force, ForceMode2D.Force);
    }

    public void Reiniciar()
    {
        StopAllCoroutines();
        if (m_RB != null && posIni != null)
        {
            // moving the transform teleports the body before the next physics step
            m_RB.transform.position = posIni.position;
            m_RB.linearVelocity = Vector2.Zero;
        }
        empujesDeber = 0;
    }

    public void Freeze()
    {
        StopAllCoroutines();
        if (m_RB == null) return;
        m_RB.linearVelocity = Vector2.Zero;
        m_RB.angularVelocity = 0f;
    }

    /// <summary>Starts the CPU's pressing for this round.</summary>
    public void StartCpu() => StartCoroutine(EsperarYEMpujar());

    private IEnumerator EsperarYEMpujar()
    {
        do
        {
            // The wait comes first, so the state must be GAME when it ends or the loop finishes
            // without a shove.
            yield return new WaitForSeconds(SU_GameManager.Instance.CpuPressInterval);
            if (State == SU_STATE.GAME) Empujar();
        } while (State == SU_STATE.GAME);
    }

    private static Vector2 ToVector2(Vector3 v) => new(v.X, v.Y);
}
