using System.Collections;
using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Aim.AR;

/// <summary>
/// One archer: readies an arrow, swings the aim between the limits, releases on a tap (or, for the CPU, when
/// its aim meets the angle it chose for this wind), flies the arrow to the target while the wind turns it,
/// and scores where it lands.
/// </summary>
public sealed class AR_ArrowManager : Behaviour
{
    /// <summary>What an arrow scores inside the bullseye, the inner ring, the outer ring, and off the board.</summary>
    public const int BullseyeScore = 20, InnerRingScore = 10, OuterRingScore = 5, MissScore = 0;

    public int m_playerIndex;
    /// <summary>Markers on the arrow's path: where a new arrow comes in, where it rests on the bow, where it lands.</summary>
    public RectTransform m_arrowInitRT, m_arrowStartRT, m_arrowEndRT;
    public AR_Tuning m_tuning;
    public float m_fieldHeight, m_farScale, m_nearScale, m_farArrowXRot;
    public RectTransform m_fieldRT;
    /// <summary>Turned by the aim angle about the bow; holds the arrow.</summary>
    public RectTransform m_containerRT;
    public RectTransform m_arrowRT;
    public ButtonGroup m_ArrowCG;

    public float m_angle;
    public bool m_increasingAngle = true;
    public bool m_isInteractable;
    public AR_PlayerState m_state;
    public bool m_isIA;
    public float m_shootAngleIA;
    public float m_iaStartMoving;

    private static AR_GameManager Match => AR_GameManager.Instance;
    /// <summary>This archer's wind gauge.</summary>
    public AR_Windometer Gauge => Match.m_windometers[m_playerIndex];

    /// <summary>Where this archer sits: archer 1 (index 0) and 2 through the game's seat map.</summary>
    public Seat Seat => AR_Game.Seats.SeatOf(m_playerIndex + 1);

    protected override void Start()
    {
        SetBases();
        m_angle = 0f;
        m_increasingAngle = true;
        StartCoroutine(CR_InitArrow(0f));
    }

    protected override void FixedUpdate()
    {
        if (m_state == AR_PlayerState.MOVING) MoveArrow();
    }

    /// <summary>The player's touch area: releases the arrow while the aim swings, and does nothing otherwise.</summary>
    public void Click()
    {
        if (m_isInteractable) Shoot();
    }

    public void Shoot()
    {
        m_isInteractable = false;
        m_state = AR_PlayerState.SHOOTING;
        StartCoroutine(CR_Shoot());
    }

    public void ShootTime()
    {
        m_state = AR_PlayerState.MOVING;
        m_isInteractable = true;
        if (m_isIA) m_iaStartMoving = Time.time;
    }

    public void EndGame()
    {
        StopAllCoroutines();
        m_state = AR_PlayerState.END;
        m_isInteractable = false;
    }

    /// <summary>The CPU aims into the wind: a release angle drawn from the range of this wind level.</summary>
    public void SetIAShootAngle(int forceIntValue, bool toRight)
    {
        var range = m_tuning.m_iaAngles[forceIntValue];
        var sign = toRight ? 1f : -1f;
        m_shootAngleIA = Rand.Range(sign * range.X, sign * range.Y);
    }

    /// <summary>The score of the arrow at its final angle, with the landing's sound.</summary>
    public int GetShootScore()
    {
        var thresholds = m_tuning.m_scoreAngleThresholds;
        var a = MathF.Abs(m_angle);
        var score = a <= thresholds[0] ? BullseyeScore : a <= thresholds[1] ? InnerRingScore : a <= thresholds[2] ? OuterRingScore : MissScore;
        GameSound.Play(score > MissScore ? Match.m_impactBoardClip_ : Match.m_impactOutClip_);
        return score;
    }

    public void SetBases()
    {
        var h = m_fieldRT.rect.height;
        m_fieldHeight = h;
        var k = h / m_tuning.m_baseFieldHeight;
        m_farScale = m_tuning.m_baseFarScale * k;
        m_nearScale = m_tuning.m_baseNearScale * k;
        m_farArrowXRot = m_tuning.m_baseFarArrowXRot;
    }

    public void SetArrow(float t)
    {
        m_containerRT.localRotationZ = m_angle;
        var yStart = m_arrowStartRT.localPosition.Y;
        var yEnd = m_arrowEndRT.localPosition.Y;
        m_arrowRT.localPosition = new Vector3(0f, yStart + (yEnd - yStart) * t, 0f);
        m_arrowRT.localEulerAngles = new Vector3(m_farArrowXRot * t, 0f, 0f);
        m_arrowRT.localScale = Uniform(m_nearScale - (m_nearScale - m_farScale) * t);
    }

    public void MoveArrow()
    {
        var step = m_tuning.m_arrowAngleIncrement;
        m_angle += m_increasingAngle ? step : -step;
        if (m_increasingAngle && m_angle >= m_tuning.m_maxArrowAngle) m_increasingAngle = false;
        else if (!m_increasingAngle && m_angle <= -m_tuning.m_maxArrowAngle) m_increasingAngle = true;
        if (m_isIA && Time.time - m_iaStartMoving >= Match.CpuShootInterval && MathF.Abs(m_angle - m_shootAngleIA) < step)
            Shoot();
        m_containerRT.localRotationZ = m_angle;
    }

    public IEnumerator CR_InitArrow(float waitTime)
    {
        m_state = AR_PlayerState.PREPARING;
        Gauge.SetRandomWind();
        if (waitTime > 0f) yield return new WaitForSeconds(waitTime);

        m_angle = 0f;
        m_increasingAngle = true;
        m_containerRT.localRotationZ = 0f;
        var yInit = m_arrowInitRT.localPosition.Y;
        var yStart = m_arrowStartRT.localPosition.Y;
        m_arrowRT.localPosition = new Vector3(0f, yInit, 0f);
        m_arrowRT.localEulerAngles = Vector3.Zero;
        m_arrowRT.localScale = Uniform(m_nearScale);
        m_ArrowCG.alpha = 0f;
        var start = Time.time;
        while (true)
        {
            var t = (Time.time - start) / m_tuning.ArrowComeIn;
            m_arrowRT.localPosition = new Vector3(0f, Mathf.Lerp(yInit, yStart, Math.Clamp(t, 0f, 1f)), 0f);
            m_ArrowCG.alpha = Math.Clamp(t, 0f, 1f);
            if (t >= 1f) break;
            yield return new WaitForFixedUpdate();
        }
        // the first arrow is readied during the tutorial or countdown; the countdown's end releases it
        if (Match.m_state == AR_STATE.GAME) ShootTime();
    }

    public IEnumerator CR_Shoot()
    {
        GameSound.Play(Match.m_releaseBowClip_);
        var start = Time.time;
        m_arrowRT.localPosition = new Vector3(0f, m_arrowStartRT.localPosition.Y, 0f);
        m_arrowRT.localEulerAngles = Vector3.Zero;
        m_arrowRT.localScale = Uniform(m_nearScale);
        while (true)
        {
            var t = Math.Clamp((Time.time - start) / m_tuning.m_shootDuration, 0f, 1f);
            m_angle += Gauge.m_airForce;
            SetArrow(t);
            if (t >= 1f) break;
            yield return new WaitForFixedUpdate();
        }
        var score = GetShootScore();
        Match.AddScore(m_playerIndex, score);
        if (score > 0) Popup(score);
        StartCoroutine(CR_InitArrow(m_tuning.NextArrowWait));
    }

    private void Popup(int score)
    {
        var popup = Instantiate(Match.m_scoreIncTemplate, m_fieldRT);
        popup.Initialize(score, Seat.Colour);
        // the CPU's points face player 1, like its total
        if (m_isIA) GameUi.FacePlayer1(popup.m_text);
    }

    private static Vector3 Uniform(float s) => new(s, s, s);
}
