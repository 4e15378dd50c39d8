/*
 * Checks two answers a sprite gives about its recipe: whether it consists of rectangles only, and
 * which single colour fills the middle of a sliced one. Each answer has its own table of recipes
 * and one theory that creates the sprite and compares. The first table is painted at 32 by 16
 * without a border, the second at 64 by 64 with one.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Engine.Tests;

/// <summary>What a renderer may draw of a sprite without its texture: a sprite of rectangles, or a sliced sprite's middle.</summary>
public class SpritePlainPartsTests
{
    private static readonly Color Solid = new(0.2f, 0.4f, 0.6f, 1f), Other = new(0.9f, 0.1f, 0.1f, 1f), SeeThrough = new(1f, 1f, 1f, 0.5f);

    /// <summary>
    /// A false row needs just one reason: a shape that is no rectangle, a rectangle that leaves the
    /// sprite (x from -2), a fade that also changes colour, or no shapes at all.
    /// </summary>
    public static TheoryData<string, Action<SpritePainter>, bool> RectangleRecipes => new()
    {
        { "one full rect", p => p.Rect(p.Full, Solid), true },
        { "floor with stripes", p => p.Rect(p.Full, Solid).Rect(new Rect(0, 4, p.Width, 2), SeeThrough), true },
        { "gradient between opaque colours", p => p.Gradient(p.Full, Solid, Other), true },
        { "one colour fading out", p => p.Gradient(p.Full, Solid, Solid.WithAlpha(0f)), true },
        { "gradient to another colour fading out: straight and premultiplied shading differ", p => p.Gradient(p.Full, Solid, SeeThrough), false },
        { "rect reaching past the sprite, which the texture would cut", p => p.Rect(new Rect(-2, 0, p.Width + 2, p.Height), Solid), false },
        { "rect with a circle on it", p => p.Rect(p.Full, Solid).Circle(p.Center, 3, Other), false },
        { "rounded rect", p => p.RoundedRect(p.Full, 4, Solid), false },
        { "no shapes", _ => { }, false },
    };

    [Theory]
    [MemberData(nameof(RectangleRecipes))]
    public void Only_rectangles_inside_the_sprite_draw_without_a_texture(string recipe, Action<SpritePainter> paint, bool rectangles)
    {
        Assert.True(Sprite.Create(recipe, 32, 16, paint).rectanglesOnly == rectangles, recipe);
    }

    private const int Size = 64;
    /// <summary>
    /// The same 16 on all four sides, which leaves a middle from 16 to 48 on both axes.
    /// </summary>
    private static readonly Vector4 Border = new(16);

    /// <summary>
    /// A null colour means the middle is not plain. The shadow starts at y 54, below the middle's
    /// end at 48. The dot ends at x 8 + 7 = 15, so only its smoothed edge touches 16. With radius
    /// 32 and border 8, the middle's corner (8, 8) lies about 33.9 from the centre and is cut off.
    /// </summary>
    public static TheoryData<string, Action<SpritePainter>, Vector4, Color?> CentreRecipes => new()
    {
        { "rounded panel", p => p.RoundedRect(p.Full, 12, Solid), Border, Solid },
        { "rim and a lighter middle painted over it", p => p.RoundedRect(p.Full, 12, Other).RoundedRect(new Rect(8, 8, 48, 48), 8, Solid), Border, Solid },
        { "shadow along the bottom border only", p => p.RoundedRect(p.Full, 12, Solid).Rect(new Rect(0, 54, Size, 10), Other), Border, Solid },
        { "rounded corners cutting into the middle", p => p.RoundedRect(p.Full, 32, Solid), new Vector4(8), null },
        { "a mark in the middle", p => p.RoundedRect(p.Full, 12, Solid).Circle(p.Center, 4, Other), Border, null },
        { "a dot in the border whose smoothed edge reaches the middle", p => p.RoundedRect(p.Full, 12, Solid).Circle(new Vector2(8, 32), 7, Other), Border, null },
        { "see-through middle", p => p.RoundedRect(p.Full, 12, SeeThrough), Border, null },
        { "shaded middle", p => p.Gradient(p.Full, Solid, Other), Border, null },
        { "an opaque cover after a mark hides it", p => p.Circle(p.Center, 4, Other).Rect(p.Full, Solid), Border, Solid },
        { "no border: nothing is sliced", p => p.Rect(p.Full, Solid), Vector4.Zero, null },
        { "borders meeting: no middle", p => p.Rect(p.Full, Solid), new Vector4(32), null },
    };

    [Theory]
    [MemberData(nameof(CentreRecipes))]
    public void A_sliced_middle_is_plain_only_when_one_opaque_colour_fills_it(string recipe, Action<SpritePainter> paint, Vector4 border, Color? centre)
    {
        Assert.True(Sprite.Create(recipe, Size, Size, paint, border).centreColour == centre, recipe);
    }
}
