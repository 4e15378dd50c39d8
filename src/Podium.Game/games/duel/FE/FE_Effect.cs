using Podium.Engine;

namespace Podium.Game.Games.Duel.FE;

/// <summary>The burst where the blades meet on a parry; it clears itself away.</summary>
public sealed class FE_Effect : Behaviour
{
    /// <summary>Scaled seconds the burst stays, longer than its flash and sparks take.</summary>
    public const float Lifetime = 2f;

    protected override void Awake() => Destroy(gameObject, Lifetime);
}
