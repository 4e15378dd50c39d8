using System.Collections;
using Podium.Engine;

namespace Podium.Game;

/// <summary>Deactivates its object <see cref="time_"/> scaled seconds after each activation.</summary>
public sealed class DisableInTime : Behaviour
{
    public float time_ = 0.5f;

    protected override void OnEnable() => StartCoroutine(DisableLater());

    private IEnumerator DisableLater()
    {
        yield return new WaitForSeconds(time_);
        gameObject.SetActive(false);
    }
}
