using System.Collections;
using Podium.Engine;

namespace Podium.Game.Games.Aim.BA;

/// <summary>The streak's "x2" / "x3": each time it is shown it pops up, holds a moment and fades out (on the match clock).</summary>
public sealed class BA_Flash : Behaviour
{
    public float m_seconds;
    public ButtonGroup m_group;

    // shares of the show: it grows from a small start past full size for the first part, holds, then fades out
    private const float PopShare = 0.2f, FadeFrom = 0.6f;
    private const float StartScale = 0.6f, PoppedScale = 1.1f;

    protected override void OnEnable() => StartCoroutine(Pop());

    private IEnumerator Pop()
    {
        var start = Time.time;
        while (Time.time - start < m_seconds)
        {
            var t = (Time.time - start) / m_seconds;
            var scale = t < PopShare ? StartScale + (PoppedScale - StartScale) * t / PopShare : PoppedScale;
            transform.localScale = new System.Numerics.Vector3(scale, scale, 1f);
            m_group.alpha = t < FadeFrom ? 1f : 1f - (t - FadeFrom) / (1f - FadeFrom);
            yield return null;
        }
        gameObject.SetActive(false);
    }
}
