using System.Globalization;
using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Aim.BA;

/// <summary>
/// One half-court, on its touch area: places each new ball (and, on the CPU's court, hands it to the CPU),
/// turns a drag into a throw in the direction the finger moved, and keeps the court's streak and points.
/// A drag counts only in play, on a human court, with a ball waiting.
/// </summary>
public sealed class BA_BasketCourt : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const string BasketTag = "BA_Basket";
    public const string GroundTag = "BA_Ground";
    public const string DoubleText = "x2", TripleText = "x3";
    public const string MoveTrigger = "Move";

    public BA_Tuning m_tuning;
    public BA_GameManager m_manager;
    public BA_CourtPlacer m_courtPlacer;
    public BA_IA m_IA;
    /// <summary>The player's seat, whose virtual finger jumps to each new ball.</summary>
    public Seat m_seat;

    public RectTransform m_ballContainer;
    public GameObject m_ballTemplate;
    public GameObject goPosMin, goPosMax, goIAPosMin, goIAPosMax;
    public int dirGravedad = 1;
    public BA_Ball m_ball;
    public bool m_CPU;
    public Animator m_basketAnimator;
    public bool m_dragging, m_canShoot;
    public Vector2 m_mousePos1, m_mousePos2;
    public Vector2 v2Act;
    public Label txtPuntosNuevos;
    /// <summary>The middle of the ring, where a player aims.</summary>
    public GameObject m_ringMiddle;
    public Label txtPuntos, txtPuntos2;
    public int canastasSeguidas;
    public int iPuntos;

    public BA_GameManager Match => m_manager;
    private bool HumanInPlay => m_manager && m_manager.m_state == BA_STATE.GAME && !m_CPU;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (!HumanInPlay || !m_canShoot) return;
        m_dragging = true;
        m_canShoot = false;
        m_mousePos1 = eventData.position;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!HumanInPlay || !m_dragging) return;
        m_mousePos2 = eventData.position;
        v2Act = m_mousePos2 - m_mousePos1;
        m_ball.MostrarTiro(v2Act * m_tuning.multiplicadorDiferencia);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (!HumanInPlay || !m_dragging) return;
        m_ball.RealizarTiro(v2Act * m_tuning.multiplicadorDiferencia);
        m_dragging = false;
    }

    public void PlaceNewBall()
    {
        var width = m_courtPlacer.m_botCourtBackgroundRT.rect.width;
        var radius = m_courtPlacer.m_ballRadius * width;
        var go = Instantiate(m_ballTemplate, m_ballContainer);
        go.SetActive(true);
        var (min, max) = m_CPU ? (goIAPosMin, goIAPosMax) : (goPosMin, goPosMax);
        var a = Physics2D.WorldPosition(min.transform);
        var b = Physics2D.WorldPosition(max.transform);
        var u = Rand.Range(0, 1001) / 1000f;
        var v = Rand.Range(0, 1001) / 1000f;
        var world = new Vector2(a.X + u * (b.X - a.X), a.Y + v * (b.Y - a.Y));
        go.transform.position = new Vector3(world * ScreenInfo.UnitsPerWorldUnit, 0f);
        go.rectTransform.sizeDelta = new Vector2(2f * radius, 2f * radius);
        go.GetComponent<CircleCollider2D>().radius = radius;

        var ball = go.GetComponent<BA_Ball>();
        ball.campo = this;
        m_ball = ball;
        ball.body.gravityScale = dirGravedad;
        var aura = dirGravedad == 1 ? ball.goAura2 : ball.goAura1;
        if (aura) aura.SetActive(true);
        if (m_CPU) m_IA.EmpezarCalculoTiro();
        else if (m_manager.m_state == BA_STATE.GAME) UiSystem.Current.Finger(m_seat.Player).position = world * ScreenInfo.UnitsPerWorldUnit;
        m_canShoot = true;
    }

    public void Canasta()
    {
        // the result is fixed at the end: a late ball may drop through the ring, but counts for nothing
        if (m_manager.m_state == BA_STATE.END) return;
        canastasSeguidas++;
        var n = canastasSeguidas;
        var points = n < m_tuning.DoubleFrom ? 1 : n < m_tuning.TripleFrom ? 2 : 3;
        if (points > 1 && txtPuntosNuevos)
        {
            txtPuntosNuevos.text = points == 2 ? DoubleText : TripleText;
            txtPuntosNuevos.gameObject.SetActive(false);
            txtPuntosNuevos.gameObject.SetActive(true);
        }
        iPuntos += points;
        ShowPoints();
        if (m_basketAnimator) m_basketAnimator.SetTrigger(MoveTrigger);
        GameSound.Play(m_manager.m_ballThroughNetClip);
        GameSound.Play(m_manager.m_scoreClip);
        if (points > 1) GameSound.Play(m_manager.m_streakClip);
    }

    public void FailedShoot() => canastasSeguidas = 0;

    public void ShowPoints()
    {
        var text = BA_GameManager.TwoDigits(iPuntos);
        if (txtPuntos) txtPuntos.text = text;
        if (txtPuntos2) txtPuntos2.text = text;
    }
}
