using System.Collections;
using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Duel.SU;

/// <summary>
/// The colour signal in the middle of the mat. Each colour grows in along the grow curve, then shrinks back
/// linearly over a random time before the next colour is drawn; the colour to press changes as a grow starts.
/// Runs on the scaled clock, so a pause freezes it.
/// </summary>
public sealed class SU_TatamiManager : Behaviour
{
    public SU_Tuning m_tuning;
    public Color[] m_colors;
    public RectTransform m_RT;
    public Image m_image;
    /// <summary>The symbol shown with each colour, indexed by <see cref="SU_Color"/>, so colour is never the only cue.</summary>
    public Sprite[] m_symbols;
    public Image m_symbolImage;

    protected override void Start() => SetScale(m_tuning.m_minScale);

    public void ChangeColor()
    {
        SetScale(m_tuning.m_minScale);
        var manager = SU_GameManager.Instance;
        if (manager == null) return;
        manager.m_currentColor = (SU_Color)Rand.Range(0, m_colors.Length);
        var index = (int)manager.m_currentColor;
        if (m_image != null && index < m_colors.Length) m_image.color = m_colors[index];
        if (m_symbolImage != null && index < m_symbols.Length) m_symbolImage.sprite = m_symbols[index];
        StartCoroutine(CR_ColorStart());
    }

    public void Stop()
    {
        StopAllCoroutines();
        SetScale(m_tuning.m_minScale);
    }

    private IEnumerator CR_ColorStart()
    {
        var start = Time.time;
        float t;
        do
        {
            t = (Time.time - start) / m_tuning.m_startDuration;
            var grown = m_tuning.m_colorChangeCurve.Evaluate(t);
            SetScale(m_tuning.m_minScale + grown * (1f - m_tuning.m_minScale));
            yield return new WaitForEndOfFrame();
        } while (t < 1f);
        StartCoroutine(CR_Shrink());
    }

    private IEnumerator CR_Shrink()
    {
        var start = Time.time;
        var duration = Rand.Range(m_tuning.m_shrinkDurationMin, m_tuning.m_shrinkDurationMax);
        SetScale(1f);
        float t;
        do
        {
            t = (Time.time - start) / duration;
            SetScale(m_tuning.m_minScale + (1f - t) * (1f - m_tuning.m_minScale));
            yield return new WaitForEndOfFrame();
        } while (t < 1f);
        ChangeColor();
    }

    private void SetScale(float scale)
    {
        if (m_RT != null) m_RT.localScale = new Vector3(scale, scale, 1f);
    }
}
