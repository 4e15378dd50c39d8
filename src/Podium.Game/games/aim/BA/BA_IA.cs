using System.Collections;
using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Aim.BA;

/// <summary>
/// The CPU on the top court: for each new ball it thinks for a moment, searches a grid of throws for the one
/// whose late flight passes nearest its target in the basket, then builds its aim up towards that throw at a
/// speed set by the difficulty, showing the growing preview, and throws once it is there. The throw itself
/// does not depend on the difficulty; a faster build-up only leaves time for more of them.
/// </summary>
public sealed class BA_IA : Behaviour
{
    public BA_Tuning m_tuning;
    public BA_BasketCourt campo;
    public Vector2 vFuerzaObj, vFuerzaAct, vDir;
    public bool tirando;
    public GameObject goObj;

    private BA_GameManager Match => campo.m_manager;

    public void EmpezarCalculoTiro() => StartCoroutine(CalculoTiro());

    public IEnumerator CalculoTiro()
    {
        yield return new WaitForSeconds(m_tuning.CpuThinkSeconds);
        tirando = true;
        vFuerzaAct = Vector2.Zero;
        var b = Physics2D.WorldPosition(campo.m_ball.imgPelota.transform);
        var o = Physics2D.WorldPosition(goObj.transform);
        var dx = o.X - b.X;
        var dy = o.Y - b.Y;
        var step = MathF.Abs(dy) < dx ? -dx : dy;
        var bestRating = -1e9f;
        var best = new Vector2(dx, dy);
        var growth = m_tuning.CpuSearchGrowth;
        for (var i = 0; i < m_tuning.CpuSearchSteps; i++)
        for (var j = 0; j < m_tuning.CpuSearchSteps; j++)
        {
            var candidate = new Vector2(dx + dx * j * growth, dy + step * i * growth);
            var rating = ValorarTiro(candidate, b, o);
            if (rating <= bestRating) continue;
            bestRating = rating;
            best = candidate;
        }
        vFuerzaObj = best;
        vDir = best == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(best);
    }

    /// <summary>100 less the closest the late part of the flight comes to the target.</summary>
    public float ValorarTiro(Vector2 vTiro, Vector2 from, Vector2 target)
    {
        var start = new Vector3(from, 0f);
        var closest = float.MaxValue;
        var pull = BA_Flight.Pull(campo.dirGravedad);
        for (var i = m_tuning.CpuRatedFrom; i <= m_tuning.CpuRatedTo; i++)
        {
            var p = BA_Flight.PlotTrajectoryAtTime(start, vTiro, i * m_tuning.PreviewStep, pull);
            closest = MathF.Min(closest, Vector2.Distance(new Vector2(p.X, p.Y), target));
        }
        return m_tuning.CpuRatingBase - closest;
    }

    protected override void FixedUpdate()
    {
        if (!tirando || !Match || Match.m_state != BA_STATE.GAME || !campo.m_ball) return;
        vFuerzaAct += vDir * Time.fixedDeltaTime * Match.CpuAimSpeed;
        campo.m_ball.MostrarTiro(vFuerzaAct);
        if (vFuerzaAct.Length() < vFuerzaObj.Length()) return;
        campo.m_ball.RealizarTiro(vFuerzaAct);
        tirando = false;
    }
}
