/*
 * Shows the points of one shot as text that swells while it fades, and plays the sound that goes
 * with them. Initialize fills the label before activating the object, because activation makes
 * OnEnable start CR_Effect; the coroutine ends by destroying the object.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Aim.AR;

/// <summary>A "+points" popup that grows and fades over the player's area, then goes away.</summary>
public sealed class AR_ScoreIncrement : Behaviour
{
    public Label m_text;
    public RectTransform m_RT;
    public ButtonGroup m_CG;
    public float m_duration;

    public void Initialize(int score, Color color)
    {
        m_text.text = "+" + score.ToString(CultureInfo.InvariantCulture);
        m_text.color = color;
        gameObject.SetActive(true);
        if (score <= AR_ArrowManager.MissScore) return;
        var match = AR_GameManager.Instance;
        GameSound.Play(score == AR_ArrowManager.BullseyeScore ? match.m_dianaClip_ : match.m_normalClip_);
    }

    protected override void OnEnable() => StartCoroutine(CR_Effect());

    private IEnumerator CR_Effect()
    {
        var start = Time.time;
        while (true)
        {
            // At half the duration alpha is 0.5 and the scale 1; at the end they are 0 and 2.
            var t = Mathf.Clamp01((Time.time - start) / m_duration);
            m_CG.alpha = 1f - t;
            m_RT.localScale = new Vector3(2f * t, 2f * t, 2f * t);
            if (t >= 1f) break;
            yield return new WaitForFixedUpdate();
        }
        Destroy(gameObject);
    }
}
