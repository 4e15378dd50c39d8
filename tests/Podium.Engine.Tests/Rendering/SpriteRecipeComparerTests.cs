/*
 * Checks that sprites count as equal when they paint the same, whatever their name and however
 * often they were built. Badge builds a fresh sprite on each call, and most rows of Others change
 * one of its arguments. The theory compares each row with a new default Badge, and for equal ones
 * their hash codes too.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Engine.Tests;

public class SpriteRecipeComparerTests
{
    private static readonly Color Red = new(0.9f, 0.2f, 0.2f, 1f), Blue = new(0.1f, 0.5f, 0.9f, 1f);

    /// <summary>A star and a stroke, built afresh on every call as a scene builder does.</summary>
    private static Sprite Badge(string name = "Badge", int width = 64, Color? fill = null, float tipY = 2f, bool closed = true,
        Vector4 border = default) =>
        Sprite.Create(name, width, 64, p => p
            .Circle(p.Center, 20, fill ?? Red)
            .Polygon(Blue, new Vector2(32, tipY), new Vector2(60, 60), new Vector2(4, 60))
            .Polyline(3, closed, Blue, new Vector2(8, 8), new Vector2(56, 8), new Vector2(32, 40)), border);

    /// <summary>
    /// Equal rows hold separate point arrays with the same values, so comparing array references
    /// would fail them.
    /// </summary>
    public static TheoryData<string, Sprite, bool> Others => new()
    {
        { "the same recipe built again, point lists and all", Badge(), true },
        { "the same recipe under another name", Badge(name: "Other"), true },
        { "another size", Badge(width: 65), false },
        { "another colour", Badge(fill: Blue), false },
        { "one polygon point moved", Badge(tipY: 3f), false },
        { "the stroke left open", Badge(closed: false), false },
        { "a slicing border", Badge(border: new Vector4(4)), false },
        { "a step left out", Sprite.Create("Badge", 64, 64, p => p.Circle(p.Center, 20, Red)), false },
    };

    [Theory]
    [MemberData(nameof(Others))]
    public void Sprites_share_a_texture_only_when_they_paint_the_same(string other, Sprite sprite, bool same)
    {
        var badge = Badge();
        Assert.True(SpriteRecipeComparer.Instance.Equals(badge, sprite) == same, other);
        // Equal sprites must have equal hash codes or a dictionary would miss the match; unequal
        // ones may collide, so they are not checked.
        if (same) Assert.Equal(SpriteRecipeComparer.Instance.GetHashCode(badge), SpriteRecipeComparer.Instance.GetHashCode(sprite));
    }
}
