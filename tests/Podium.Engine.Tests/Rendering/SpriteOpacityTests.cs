using Podium.Engine;

namespace Podium.Engine.Tests;

public class SpriteOpacityTests
{
    private static readonly Color Solid = new(0.2f, 0.4f, 0.6f, 1f), SeeThrough = new(1f, 1f, 1f, 0.5f);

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
    };

    [Theory]
    [MemberData(nameof(Recipes))]
    public void Only_a_whole_opaque_fill_makes_a_sprite_opaque(string recipe, Action<SpritePainter> paint, bool opaque)
    {
        Assert.True(Sprite.Create(recipe, 32, 16, paint).opaque == opaque, recipe);
    }
}
