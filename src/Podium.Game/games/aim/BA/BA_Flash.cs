using System.Collections;
using Podium.Engine;

namespace Podium.Game.Games.Aim.BA;

/// <summary>The streak's "x2" / "x3": each time it is shown it pops up, holds a moment and fades out (on the match clock).</summary>
public sealed class BA_Flash : Behaviour
{
    public float m_seconds;
    public ButtonGroup m_group;

    protected override void OnEnable() => StartCoroutine(Pop());

    private IEnumerator Pop()
    {
        var start = Time.time;
        while (Time.time - start < m_seconds)
        {
            var t = (Time.time - start) / m_seconds;
            var scale = t < 0.2f ? 0.6f + 2.5f * t : 1.1f;
            transform.localScale = new System.Numerics.Vector3(scale, scale, 1f);
            m_group.alpha = t < 0.6f ? 1f : 1f - (t - 0.6f) / 0.4f;
            yield return null;
        }
        gameObject.SetActive(false);
    }
}
