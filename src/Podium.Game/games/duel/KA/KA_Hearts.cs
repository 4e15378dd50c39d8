namespace Podium.Game.Games.Duel.KA;

/// <summary>
/// Six points of health drawn as three hearts of two halves. A hit empties the first half, then the second,
/// of the highest heart that still has any, starting with heart 2.
/// </summary>
public static class KA_Hearts
{
    public const int Full = 6;
    public const int Hearts = 3;
    public const float HalfFill = 0.5f;

    /// <summary>The heart a hit takes from, for the health before the hit (1..6); −1 outside that.</summary>
    public static int HeartFor(int healthBefore) => healthBefore is >= 1 and <= Full ? (healthBefore - 1) / 2 : -1;

    /// <summary>An odd health before the hit empties a half heart; an even one halves a full heart.</summary>
    public static bool EmptiesHeart(int healthBefore) => healthBefore % 2 == 1;

    /// <summary>Points lost so far: the hits the other fighter landed (0..6).</summary>
    public static int HitsTaken(int health) => Full - Math.Clamp(health, 0, Full);
}
