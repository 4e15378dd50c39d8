using System.Collections;
using Podium.Engine;

namespace Podium.Game.Games.Race.SW;

/// <summary>
/// One swimmer's lane. A tap of the marker's colour sets the target speed from the time since the previous
/// right tap (the first right tap after a stop only arms); a wrong colour locks the lane's buttons out for a
/// moment. Each physics step the speed follows the target, the ropes and the floor scroll by it, and a target
/// not renewed for a second falls to 0, so a swimmer who stops tapping glides to a halt. The CPU lane taps
/// the right colour at its difficulty's interval.
/// </summary>
public sealed class SW_TrackManager : Behaviour
{
    public int m_playerIndex;
    public GameObject m_penalizationGO;
    public Image m_penalizationFillerImg;
    public SW_RailManager m_topRailManager, m_botRailManager;
    public SW_TileManager m_tileManager;
    public float m_speed, m_targetSpeed;
    public SW_Color m_markerColor;
    public int m_markerColorIndex;
    public Image m_markerImage;
    public bool m_isIA;
    public bool m_IAplaying;
    public float m_nextIAClick;
    public SW_Player m_player;
    public bool m_isMoving;
    public float m_lastSpeedSet;
    public bool m_started;
    public float m_lastPress;
    public float m_pressRate;
    public bool m_isInteractable;

    private static SW_GameManager Match => SW_GameManager.Instance;
    private static SW_Tuning Tuning => Match ? Match.m_tuning : null;
    private static float Now => RaceRhythm.Now;

    protected override void Start() => SetMarkerColor();

    public void Tap(SW_Color color)
    {
        if (!m_isInteractable || Tuning == null) return;
        if (color != m_markerColor)
        {
            Match.PlayErrorSound();
            SetMarkerColor();
            StartCoroutine(Penalization());
            return;
        }
        if (!m_started)
        {
            m_started = true;
            m_lastPress = Now;
        }
        else
        {
            SetMoving(true);
            m_pressRate = Now - m_lastPress;
            m_lastPress = Now;
            SetTargetSpeed(GetSpeed(m_pressRate));
        }
        SetMarkerColor();
    }

    public float GetSpeed(float pressRate) => RaceRhythm.TargetSpeed(pressRate, Tuning.m_speedLimit);

    public void SetTargetSpeed(float targetSpeed)
    {
        m_targetSpeed = targetSpeed;
        m_lastSpeedSet = Now;
    }

    public void SetMoving(bool move)
    {
        if (!move)
        {
            m_started = false;
            m_speed = 0f;
            if (m_player)
            {
                m_player.SetSplash(false);
                m_player.SetAnimationSpeed(1f);
                m_player.Idle();
            }
            m_isMoving = false;
            return;
        }
        if (m_isMoving) return;
        m_isMoving = true;
        m_lastSpeedSet = Now;
        if (m_player) m_player.Swim();
    }

    public void StartIA()
    {
        m_IAplaying = true;
        m_nextIAClick = Match.CpuTapInterval;
    }

    protected override void FixedUpdate()
    {
        var match = Match;
        if (!match || Tuning == null) return;
        if (m_isIA && m_IAplaying && match.m_state == SW_STATE.GAME && Now - m_lastSpeedSet >= m_nextIAClick)
        {
            Tap(m_markerColor);
            m_nextIAClick = match.CpuTapInterval;
        }
        if (!m_isMoving) return;

        m_speed = RaceRhythm.Approach(m_speed, m_targetSpeed, Tuning.m_speedChangePace);
        if (m_player) m_player.SetSplash(m_speed > Tuning.m_splashSpeed);
        if (m_speed < float.Epsilon) SetMoving(false);
        else if (m_player) m_player.SetAnimationSpeed(m_speed * Tuning.m_animationSpeedPerSpeed);

        var movement = Tuning.m_baseMovement * m_speed;
        if (m_topRailManager) m_topRailManager.Move(movement);
        if (m_botRailManager) m_botRailManager.Move(Tuning.m_bottomRailFactor * movement);
        if (m_tileManager && m_tileManager.Move(movement)) match.ArrivedToFinish(this);

        if (RaceRhythm.DecayDue(m_lastSpeedSet)) SetTargetSpeed(0f);
    }

    /// <summary>Draws a marker entry other than the current one and shows it.</summary>
    private void SetMarkerColor()
    {
        var buttons = Match ? Match.m_buttons : null;
        if (buttons is not { Length: > 1 }) return;
        int index;
        do index = Rand.Range(0, buttons.Length);
        while (index == m_markerColorIndex);
        m_markerColorIndex = index;
        if (m_markerImage) m_markerImage.sprite = buttons[index].m_sprite;
        m_markerColor = buttons[index].m_color;
    }

    /// <summary>The lock-out after a wrong colour: this lane's buttons off while the radial fill runs down.</summary>
    private IEnumerator Penalization()
    {
        var group = Match.ButtonGroupOf(m_playerIndex);
        if (group) group.interactable = false;
        m_isInteractable = false;
        var start = Now;
        if (m_penalizationGO) m_penalizationGO.SetActive(true);
        SetFill(1f);
        float t;
        do
        {
            t = (Now - start) / Tuning.m_penalizationTime;
            SetFill(1f - t);
            yield return new WaitForFixedUpdate();
        } while (t <= 1f);
        if (m_penalizationGO) m_penalizationGO.SetActive(false);
        if (Match.m_state != SW_STATE.GAME) yield break;
        if (group) group.interactable = true;
        m_isInteractable = true;
    }

    private void SetFill(float fill)
    {
        if (m_penalizationFillerImg) m_penalizationFillerImg.fillAmount = fill;
    }
}
