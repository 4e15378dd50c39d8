using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Race;

/// <summary>
/// The bones of a side-view athlete that <see cref="RunnerStride"/> moves: two-part limbs whose pictures hang
/// from their joint at the top centre, the far part turning at the near part's end.
/// </summary>
public static class RunnerRig
{
    public const string Shin = "Shin", Forearm = "Forearm";

    /// <summary>
    /// Where a limb picture's joint is, as its pivot: centred across, half the limb's <paramref name="width"/>
    /// below its top. Its far joint (knee, elbow) is as far above its bottom.
    /// </summary>
    public static Vector2 JointPivot(Sprite limb, float width) => new(0.5f, 1f - width / 2f / limb.height);

    /// <summary>A two-part limb hanging from <paramref name="joint"/> (athlete units above the feet) of <paramref name="body"/>.</summary>
    public static void Limb(RectTransform body, string name, Vector2 joint, Sprite upper, float upperWidth, Sprite lower, float lowerWidth,
        string lowerName, Color tint)
    {
        var top = Bone(name, body, upper, upperWidth, tint);
        top.anchorMin = top.anchorMax = new Vector2(0.5f, 0f);
        top.anchoredPosition = joint;
        var bottom = Bone(lowerName, top, lower, lowerWidth, tint);
        bottom.anchorMin = bottom.anchorMax = new Vector2(0.5f, 0f);
        bottom.anchoredPosition = new Vector2(0f, upperWidth / 2f);
    }

    private static RectTransform Bone(string name, Transform parent, Sprite sprite, float width, Color tint)
    {
        var image = GameUi.Picture(name, parent, Vector2.Zero, new Vector2(sprite.width, sprite.height), sprite);
        image.color = tint;
        image.rectTransform.pivot = JointPivot(sprite, width);
        return image.rectTransform;
    }
}
