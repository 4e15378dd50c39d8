/*
 * Paints the horse riding tile, with the jump bar first so the horseshoe covers its middle.
 */
using Podium.Engine;
using static Podium.Game.IconPainter;

namespace Podium.Game;

/// <summary>A horseshoe with its nail holes, over a jump bar.</summary>
internal static class HorseRidingIcon
{
    private static readonly Color TileColor = Color.Hex("#7CB342");
    private static readonly Color Iron = Color.Hex("#ECEFF1");
    private static readonly Color IronShade = Color.Hex("#90A4AE");
    private static readonly Color BarRed = Color.Hex("#FFFFFF");
    private static readonly Color BarStripe = Color.Hex("#F4511E");

    public static void Paint(SpritePainter p)
    {
        Tile(p, TileColor);
        // jump bar behind the shoe
        p.RoundedRect(new Rect(20, 186, 216, 22), 11, BarRed);
        for (var x = 44; x < 220; x += 56) p.Rect(new Rect(x, 186, 26, 22), BarStripe);
        var c = V(128, 112);
        const float inner = 46f, outer = 86f;
        const float gapHalf = 38f;
        // With y downwards, 90 degrees points down, so the arc runs from 128 to 412 degrees and
        // leaves a 76 degree opening at the bottom. Shadow, iron and inner edge share these
        // angles.
        p.Arc(c + V(4, 6), inner, outer, 90 + gapHalf, 450 - gapHalf, Ink.WithAlpha(0.25f));
        p.Arc(c, inner, outer, 90 + gapHalf, 450 - gapHalf, Iron);
        p.Arc(c, inner, inner + 8, 90 + gapHalf, 450 - gapHalf, IronShade);
        for (var i = 0; i < 6; i++)
        {
            // Six holes start 22 degrees inside one end and stop 22 inside the other, 48 degrees
            // apart: 150, 198 and so on to 390. They sit at radius 66, midway across the iron.
            var a = (90 + gapHalf + 22 + i * (360 - 2 * gapHalf - 44) / 5f) * Mathf.Deg2Rad;
            p.Circle(c + (inner + outer) / 2f * new System.Numerics.Vector2(MathF.Cos(a), MathF.Sin(a)), 6, IronShade);
        }
    }
}
