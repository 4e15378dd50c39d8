using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Duel.FE;

/// <summary>
/// Drifts the point both fencers stand on around the drift rectangle, one eased segment after another, so the
/// bout never stands still. A glide back to the centre (<see cref="ResetPosition"/>) is a single segment after
/// which the drift stops. Runs in the physics step on the game clock, so a pause freezes it.
/// </summary>
public sealed class FE_PlayersMovement : Behaviour
{
    public RectTransform m_playersPositioner;
    /// <summary>Corners of the drift rectangle: top-left, top-right, bottom-left.</summary>
    public RectTransform m_TL, m_TR, m_BL;
    public AnimationCurve m_movementCurve;
    public float m_segmentDuration;
    public Vector3 m_startPos, m_targetPos, m_movementVector;
    public bool m_isEnabled;
    public float m_startTime;
    public bool m_movingToStartPos;

    protected override void Awake() => Initialize();

    public void Initialize()
    {
        if (m_playersPositioner) m_playersPositioner.localPosition = Vector3.Zero;
    }

    protected override void FixedUpdate()
    {
        if (!m_isEnabled || !m_playersPositioner) return;
        var t = m_segmentDuration > 0f ? Math.Clamp((Time.time - m_startTime) / m_segmentDuration, 0f, 1f) : 1f;
        var p = m_movementCurve?.Evaluate(t) ?? t;
        m_playersPositioner.localPosition = m_startPos + m_movementVector * p;
        if (t < 1f) return;
        if (!m_movingToStartPos) StartNewSegment();
        else
        {
            m_isEnabled = false;
            m_movingToStartPos = false;
        }
    }

    public void EnableMovment(bool enable)
    {
        m_isEnabled = enable;
        if (enable) StartNewSegment();
    }

    /// <summary>One segment from wherever the point is back to the centre, then the drift stops.</summary>
    public void ResetPosition()
    {
        m_startPos = Current;
        m_targetPos = Vector3.Zero;
        m_movementVector = -m_startPos;
        m_startTime = Time.time;
        m_movingToStartPos = true;
        m_isEnabled = true;
    }

    public void StartNewSegment()
    {
        m_startPos = Current;
        m_targetPos = GetNewTarget();
        m_movementVector = m_targetPos - m_startPos;
        m_startTime = Time.time;
    }

    public Vector3 GetNewTarget()
    {
        if (!m_TL || !m_TR || !m_BL) return Vector3.Zero;
        var x = Rand.Range(m_TL.localPosition.X, m_TR.localPosition.X);
        var y = Rand.Range(m_BL.localPosition.Y, m_TL.localPosition.Y);
        return new Vector3(x, y, 0f);
    }

    private Vector3 Current => m_playersPositioner ? m_playersPositioner.localPosition : Vector3.Zero;
}
