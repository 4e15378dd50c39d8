using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Race.LJ;

/// <summary>
/// One athlete's lane: the whole track (run-up, take-off board, sand pit) is one strip moving left under the
/// fixed athlete; its x is the track position. Each physics step the athlete's speed follows its target
/// (frozen in the air), the strip moves by it, the board switches the lane's buttons off for good, and an
/// athlete who passed the board without jumping falls at the sand with a foul. A target not renewed for a
/// second drops to a jog, or to a stop once the athlete is down. The CPU's lane presses at its difficulty's
/// interval and jumps at the match's drawn position.
/// </summary>
public sealed class LJ_TrackManager : Behaviour
{
    public bool m_goodJump;
    public float m_speed, m_targetSpeed;
    public bool m_isIA, m_IAplaying;
    public float m_nextIAClick;
    public LJ_RunButton m_RunButton;
    public LJ_JumpButton m_JumpButton;
    public LJ_Player m_player;
    /// <summary>The moving strip; its anchored x is the track position.</summary>
    public RectTransform m_trackRT;
    /// <summary>Shows the result on the lane once it is known.</summary>
    public Label m_resultText;
    public GameObject m_resultCard;
    public bool m_isMoving, m_isJumping, m_missedjump;
    /// <summary>The attempt is over: landed or fallen.</summary>
    public bool m_isfell;
    public float m_lastSpeedSet;

    private static LJ_GameManager Match => LJ_GameManager.Instance;
    private static LJ_Tuning Tuning => Match ? Match.m_tuning : null;
    private static float Now => RaceRhythm.Now;

    /// <summary>This lane's player, 1 or 2.</summary>
    public int PlayerIndex => m_player ? m_player.m_playerIndex : 0;

    public float TrackX => m_trackRT ? m_trackRT.anchoredPosition.X : 0f;

    public void PlaceTrack(float x)
    {
        if (m_trackRT) m_trackRT.anchoredPosition = new Vector2(x, 0f);
        if (m_resultText) m_resultText.text = "";
        if (m_resultCard) m_resultCard.SetActive(false);
    }

    public void StartMoving()
    {
        if (m_player) m_player.StartRunning();
        m_isMoving = true;
    }

    public void SetTargetSpeed(float targetSpeed)
    {
        m_targetSpeed = targetSpeed;
        m_lastSpeedSet = Now;
    }

    public void RunPressed() => m_lastSpeedSet = Now;

    public void Jump()
    {
        if (m_isJumping || m_isfell) return;
        if (m_JumpButton) m_JumpButton.Enable(false);
        if (m_RunButton) m_RunButton.Enable(false);
        m_isJumping = true;
        if (m_player) m_player.Jump();
    }

    /// <summary>The end of the jump animation.</summary>
    public void EndJump()
    {
        m_isJumping = false;
        // one attempt each: once down, the buttons stay off
        if (m_isfell) return;
        if (m_JumpButton) m_JumpButton.Enable(true);
        if (m_RunButton) m_RunButton.Enable(true);
    }

    /// <summary>The CPU's first press as its athlete finishes her set-off, its next one an interval later.</summary>
    public void StartIA()
    {
        m_IAplaying = true;
        Match.PressRunButton(PlayerIndex);
        m_nextIAClick = Match.CpuPressInterval;
    }

    /// <summary>The landing event: the distance from where the track is now, or a foul short of the sand.</summary>
    public void TouchGround()
    {
        var tuning = Tuning;
        if (tuning == null) return;
        GameSound.Play(Match.m_girlFallClip);
        Down();
        var x = TrackX;
        if (x > tuning.m_SandStartPos)
        {
            m_player.Fall();
            Match.SetJumpDistance(PlayerIndex - 1, 0f);
            m_player.FallOuchSound();
            return;
        }
        m_player.ThrowSand();
        Match.SetJumpDistance(PlayerIndex - 1, Distance(x, tuning));
        m_goodJump = true;
    }

    /// <summary>|x − sand start| in metres, to the nearest hundredth (halves to the even one).</summary>
    public static float Distance(float x, LJ_Tuning tuning) =>
        (float)Math.Round(Math.Abs((double)x - tuning.m_SandStartPos) / tuning.m_unitsPerMetre, 2, MidpointRounding.ToEven);

    /// <summary>Whether a face-first landing here throws sand.</summary>
    public bool FaceInSand => Tuning != null && TrackX <= Tuning.m_faceSandStartPos;

    /// <summary>The result on the lane: metres with two decimals in the interface language, or a foul.</summary>
    public void ShowResult(float distance)
    {
        if (m_resultText) m_resultText.text = LJ_Result.Text(distance);
        if (m_resultCard) m_resultCard.SetActive(true);
    }

    /// <summary>
    /// The attempt is over. The sand (or the fall) stops the athlete: the target drops now rather than up to a
    /// second later, so she does not slide on through the pit.
    /// </summary>
    private void Down()
    {
        m_isfell = true;
        m_lastSpeedSet = Now - RaceRhythm.DecaySeconds;
    }

    protected override void FixedUpdate()
    {
        var match = Match;
        var tuning = Tuning;
        if (!match || tuning == null) return;
        if (m_isIA && match.m_state == LJ_STATE.GAME && m_RunButton && m_RunButton.m_isInteractable && m_IAplaying
            && Now - m_lastSpeedSet >= m_nextIAClick)
        {
            match.PressRunButton(PlayerIndex);
            m_nextIAClick = match.CpuPressInterval;
        }
        if (!m_isMoving) return;

        if (!m_isJumping)
        {
            m_speed = RaceRhythm.Approach(m_speed, m_targetSpeed, m_isfell ? 2f * tuning.m_speedChangePace : tuning.m_speedChangePace);
            if (m_speed >= float.Epsilon && m_player) m_player.SetAnimationSpeed(m_speed);
        }
        if (m_trackRT) m_trackRT.anchoredPosition -= new Vector2(2f * tuning.m_baseMovement * m_speed * Time.deltaTime, 0f);
        var x = TrackX;

        if (m_isIA && !m_isJumping && !m_isfell && m_IAplaying && x <= match.m_IAJumpPos) match.PressJumpButton(PlayerIndex);
        if (x <= tuning.m_jumpMarkPos)
        {
            match.DisableButtons(PlayerIndex - 1);
            if (!m_isJumping && !m_isfell) m_missedjump = true;
        }
        if (m_missedjump && !m_isfell && x <= tuning.m_SandStartPos)
        {
            m_player.Fall();
            Down();
            match.SetJumpDistance(PlayerIndex - 1, 0f);
        }
        if (RaceRhythm.DecayDue(m_lastSpeedSet))
        {
            SetTargetSpeed(m_isfell ? 0f : tuning.m_minimumSpeed);
            if (m_isfell) m_isMoving = false;
        }
    }
}
