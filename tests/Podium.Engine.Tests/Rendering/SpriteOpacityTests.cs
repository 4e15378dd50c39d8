/*
 * Checks when a sprite counts as opaque, so that nothing behind it can show through. Each recipe
 * paints a sprite of 32 by 16 and names the expected answer; the single theory creates the sprite
 * and compares its opaque flag. Opaque rectangles and gradients count together, while circles and
 * rounded corners add no cover.
 */
using Podium.Engine;

namespace Podium.Engine.Tests;

public class SpriteOpacityTests
{
    private static readonly Color Solid = new(0.2f, 0.4f, 0.6f, 1f), SeeThrough = new(1f, 1f, 1f, 0.5f);

    /// <summary>
    /// The numbers rely on the 32 by 16 size. The overlapping case covers y 0 to 9 in full, then x
    /// 0 to 20 and 18 to 32 down to 16. The seam runs from y 6 to 6.5, and the open corner is the
    /// last row from x 16 on.
    /// </summary>
    public static TheoryData<string, Action<SpritePainter>, bool> Recipes => new()
    {
        { "full opaque rect", p => p.Rect(p.Full, Solid), true },
        { "full opaque gradient with shapes over it", p => p.Gradient(p.Full, Solid, Color.white).Circle(p.Center, 4, SeeThrough), true },
        { "shapes under a later full opaque rect", p => p.Circle(p.Center, 4, SeeThrough).Rect(p.Full, Solid), true },
        { "full rect that is see-through", p => p.Rect(p.Full, SeeThrough), false },
        { "gradient fading out", p => p.Gradient(p.Full, Solid, SeeThrough), false },
        { "opaque rect short of one edge", p => p.Rect(new Rect(0, 0, p.Width, p.Height - 1), Solid), false },
        { "opaque rounded rect: its corners stay clear", p => p.RoundedRect(p.Full, 4, Solid), false },
        { "no shapes", _ => { }, false },
        { "bands of sky and ground side by side", p => p.Gradient(new Rect(0, 0, p.Width, 6), Solid, Color.white).Rect(new Rect(0, 6, p.Width, 10), Solid).Circle(p.Center, 4, SeeThrough), true },
        { "overlapping bands and columns", p => p.Rect(new Rect(0, 0, p.Width, 9), Solid).Rect(new Rect(0, 5, 20, 11), Solid).Rect(new Rect(18, 7, 14, 9), Solid), true },
        { "bands with a seam left open", p => p.Rect(new Rect(0, 0, p.Width, 6), Solid).Rect(new Rect(0, 6.5f, p.Width, 9.5f), Solid), false },
        { "an opaque band and a see-through one", p => p.Rect(new Rect(0, 0, p.Width, 6), Solid).Rect(new Rect(0, 6, p.Width, 10), SeeThrough), false },
        { "columns leaving a corner open", p => p.Rect(new Rect(0, 0, 16, 16), Solid).Rect(new Rect(16, 0, 16, 15), Solid), false },
    };

    [Theory]
    [MemberData(nameof(Recipes))]
    public void Only_opaque_rectangles_covering_the_whole_area_make_a_sprite_opaque(string recipe, Action<SpritePainter> paint, bool opaque)
    {
        Assert.True(Sprite.Create(recipe, 32, 16, paint).opaque == opaque, recipe);
    }
}
