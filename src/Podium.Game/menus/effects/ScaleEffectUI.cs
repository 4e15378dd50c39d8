/*
 * Makes a rectangle pulse by setting its scale from elapsed time each frame. OnEnable restarts the
 * pulse at the lower limit, Update moves it and swaps direction after each half period, and
 * OnDisable stops it.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>A pulse: the rectangle grows from the lower to the upper scale limit and back, half a period each way.</summary>
public sealed class ScaleEffectUI : Behaviour
{
    public float m_duration = 1f;
    public Vector2 m_scaleLimits = new(0.8f, 1.1f);
    public bool m_growing;
    public RectTransform m_RT;
    public float m_startTime;
    public bool m_isPlaying;
    public float m_scaleDiff;

    protected override void Awake()
    {
        if (m_RT == null) m_RT = gameObject.rectTransform;
    }

    protected override void OnEnable()
    {
        // Computed only here, so an upper limit changed while running takes effect at the next
        // activation.
        m_scaleDiff = m_scaleLimits.Y - m_scaleLimits.X;
        SetScale(m_scaleLimits.X);
        m_growing = true;
        m_startTime = Time.time;
        m_isPlaying = true;
    }

    protected override void OnDisable() => m_isPlaying = false;

    protected override void Update()
    {
        if (!m_isPlaying) return;
        // With a duration of 1, a quarter second into growing gives progress 0.5 and scale 0.95.
        // Clamping makes a late frame land exactly on the limit, while the raw value decides when
        // to turn.
        var progress = (Time.time - m_startTime) / (m_duration / 2f);
        var t = Math.Clamp(progress, 0f, 1f);
        SetScale(m_scaleLimits.X + m_scaleDiff * (m_growing ? t : 1f - t));
        if (progress < 1f) return;
        m_startTime = Time.time;
        m_growing = !m_growing;
    }

    private void SetScale(float s)
    {
        if (m_RT != null) m_RT.localScale = new Vector3(s, s, 1f);
    }
}
