using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Duel.SU;

/// <summary>
/// Sumo's vector art, seen from straight above. Wrestler pictures face +x (right), the direction the figure's
/// rotation turns towards the rival. Every colour button and the signal also carry the colour's symbol, so the
/// game reads without telling the colours apart.
/// </summary>
public static class SU_Art
{
    private static readonly Color Shade = new(0, 0, 0, 0.22f);
    private static readonly Color Light = new(1, 1, 1, 0.9f);

    /// <summary>The square clay platform the mat sits on.</summary>
    public static Sprite Platform() => Sprite.Create("SU_Platform", 512, 512, p =>
    {
        p.RoundedRect(p.Full, 48, SU_Palette.Clay);
        p.RoundedRectOutline(new Rect(10, 10, 492, 492), 40, 8, Shade);
    });

    /// <summary>The round mat: sand inside a straw rope; the rope's inner edge is the picture's edge minus the rope.</summary>
    public static Sprite Mat() => Sprite.Create("SU_Mat", 512, 512, p =>
    {
        var c = p.Center;
        p.Circle(c, 256, SU_Palette.Rope);
        p.Ring(c, 250, 4, Shade);
        p.Circle(c, 236, SU_Palette.Sand);
        p.Ring(c, 236, 3, Shade);
        // the two start lines
        p.Rect(new Rect(216, 150, 80, 10), Color.white);
        p.Rect(new Rect(216, 352, 80, 10), Color.white);
    });

    /// <summary>A white disc, tinted by the signal's colour.</summary>
    public static Sprite SignalDisc() => Sprite.Create("SU_Signal", 256, 256, p =>
    {
        p.Circle(p.Center, 128, Color.white);
        p.Ring(p.Center, 124, 6, new Color(1, 1, 1, 0.6f));
    });

    /// <summary>The colour's symbol repeated round the signal's rim, so it stays readable with wrestlers on top.</summary>
    public static Sprite SignalSymbols(SU_Color color) => Sprite.Create($"SU_SignalSymbols_{color}", 256, 256, p =>
    {
        const int Count = 8;
        const float RimRadius = 98, SymbolRadius = 17;
        for (var i = 0; i < Count; i++)
        {
            var angle = i * MathF.Tau / Count;
            var at = p.Center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * RimRadius;
            Symbol(p, color, at, SymbolRadius, Light);
        }
        Symbol(p, color, p.Center, 40, Light);
    });

    /// <summary>A colour button: rounded face in the colour, a darker lip below and the symbol in white.</summary>
    public static Sprite ColorButton(SU_Color color)
    {
        var face = SU_Palette.Signal[(int)color];
        return Sprite.Create($"SU_Button_{color}", 256, 256, p =>
        {
            p.RoundedRect(new Rect(8, 20, 240, 228), 48, face * new Color(0.7f, 0.7f, 0.7f));
            p.RoundedRect(new Rect(8, 8, 240, 222), 48, face);
            p.RoundedRectOutline(new Rect(8, 8, 240, 222), 48, 6, new Color(1, 1, 1, 0.35f));
            Symbol(p, color, new Vector2(128, 118), 62, Color.white);
        });
    }

    /// <summary>A wrestler's body and head from above, facing right: the belt in the player's colour rings the broad back.</summary>
    public static Sprite Wrestler(Color belt) => Sprite.Create($"SU_Wrestler_{belt.ToHex()}", 256, 256, p =>
    {
        var c = p.Center;
        p.Circle(c + new Vector2(4, 6), 118, Shade);
        p.Circle(c, 118, belt);
        p.Ring(c, 116, 5, Shade);
        p.Ellipse(c + new Vector2(4, 0), 84, 106, SU_Palette.Skin);
        p.Ellipse(c + new Vector2(-30, 0), 22, 50, new Color(1, 1, 1, 0.25f));
        p.Circle(c + new Vector2(18, 0), 44, SU_Palette.Skin);
        p.Ring(c + new Vector2(18, 0), 44, 4, Shade);
        p.Circle(c + new Vector2(8, 0), 34, SU_Palette.Hair);
        // the top-knot lies forward over the crown
        p.Ellipse(c + new Vector2(38, 0), 20, 11, SU_Palette.Hair);
    });

    /// <summary>The arms' canvas: wide enough that the hands and their shade stay inside it.</summary>
    public const int ArmsCanvas = 288;

    /// <summary>Both arms reaching forward (right) from the shoulders, pivoting on the body's centre.</summary>
    public static Sprite Arms() => Sprite.Create("SU_Arms", ArmsCanvas, ArmsCanvas, p =>
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var shoulder = p.Center + new Vector2(10, side * 84);
            var hand = p.Center + new Vector2(112, side * 52);
            p.Polyline(38, false, Shade, shoulder + new Vector2(3, 4), hand + new Vector2(3, 4));
            p.Polyline(38, false, SU_Palette.Skin, shoulder, hand);
            p.Circle(hand, 24, SU_Palette.Skin);
            p.Ring(hand, 24, 3, Shade);
        }
    });

    /// <summary>Draws the colour's symbol: a triangle for purple, a circle for green, a star for yellow.</summary>
    private static void Symbol(SpritePainter p, SU_Color color, Vector2 at, float radius, Color ink)
    {
        switch (color)
        {
            case SU_Color.PURPLE:
                p.Polygon(ink, ArtShapes.Star(at, radius, radius, 3, -90));
                break;
            case SU_Color.GREEN:
                p.Circle(at, radius * 0.85f, ink);
                break;
            default:
                p.Polygon(ink, ArtShapes.Star(at, radius, radius * 0.45f, 5, -90));
                break;
        }
    }
}
