using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Aim.AR;

/// <summary>The sizing the archery pieces share: a uniform scale by the player's area height against its reference.</summary>
public static class AR_FieldScale
{
    /// <summary>Scales <paramref name="rt"/> by the height of <paramref name="fieldRT"/>; nothing when either is missing.</summary>
    public static void Apply(RectTransform fieldRT, RectTransform rt, float baseFieldHeight, float baseScale)
    {
        if (!fieldRT || !rt) return;
        var s = fieldRT.rect.height / baseFieldHeight * baseScale;
        rt.localScale = new Vector3(s, s, s);
    }
}
