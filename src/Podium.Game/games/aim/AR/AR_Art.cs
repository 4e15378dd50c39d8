using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Aim.AR;

/// <summary>
/// Archery's vector art: the range seen from behind the bow, the target face whose rings match the scoring
/// limits, the bow from above with its string drawn back, the arrow pointing up, and the wind gauge's parts.
/// </summary>
public static class AR_Art
{
    private static readonly Color Shade = new(0, 0, 0, 0.22f);
    private static readonly Color Light = new(1, 1, 1, 0.45f);

    /// <summary>
    /// One player's range: sky, hills and a tree line above the horizon (at <paramref name="horizon"/>, a
    /// share of the height from the top), mown grass stripes running to it below.
    /// </summary>
    public static Sprite Range(float horizon) => Sprite.Create($"AR_Range_{horizon:0.###}", 540, 451, p =>
    {
        var y = p.Height * horizon;
        p.Gradient(new Rect(0, 0, p.Width, y), AR_Palette.SkyHigh, AR_Palette.SkyLow);
        p.Circle(new Vector2(90, 60), 34, new Color(1, 1, 1, 0.85f));
        p.Circle(new Vector2(128, 52), 26, new Color(1, 1, 1, 0.85f));
        p.Circle(new Vector2(420, 90), 24, new Color(1, 1, 1, 0.7f));
        p.Circle(new Vector2(450, 84), 18, new Color(1, 1, 1, 0.7f));
        p.Ellipse(new Vector2(120, y), 200, 46, AR_Palette.Hills);
        p.Ellipse(new Vector2(430, y), 230, 56, AR_Palette.Hills);
        for (var x = 0; x <= p.Width; x += 36)
            p.Circle(new Vector2(x, y - 10 - 8 * ((x / 36) % 2)), 22, AR_Palette.Trees);
        p.Gradient(new Rect(0, y, p.Width, p.Height - y), AR_Palette.GrassFar, AR_Palette.GrassNear);
        // stripes run from the horizon's middle out to the near edge, for depth
        var vanish = new Vector2(p.Width / 2f, y);
        for (var i = -4; i <= 4; i += 2)
        {
            var near = p.Width / 2f + i * 150f;
            p.Polygon(AR_Palette.Stripe, vanish, new Vector2(near - 75, p.Height), new Vector2(near + 75, p.Height));
        }
        p.Rect(new Rect(0, y - 1, p.Width, 3), Shade);
    });

    /// <summary>
    /// The target on its stand. <paramref name="ringShares"/> are the radii of the 20, 10 and 5 rings as shares
    /// of the face's radius; the rest of the face is the ring worth 0.
    /// </summary>
    public static Sprite Board(float[] ringShares) => Sprite.Create(
        $"AR_Board_{string.Join("_", ringShares.Select(s => s.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture)))}",
        256, 320, p =>
        {
            var c = new Vector2(128, 128);
            const float Face = 120;
            // legs behind the boss
            p.Polyline(14, false, AR_Palette.WoodDark, new Vector2(70, 200), new Vector2(40, 316));
            p.Polyline(14, false, AR_Palette.WoodDark, new Vector2(186, 200), new Vector2(216, 316));
            p.Polyline(12, false, AR_Palette.Wood, new Vector2(128, 210), new Vector2(128, 300));
            p.Ellipse(new Vector2(128, 314), 110, 8, Shade);
            p.Circle(c, Face + 8, AR_Palette.Straw);
            p.Ring(c, Face + 8, 3, Shade);
            p.Circle(c, Face, AR_Palette.RingOuter);
            var colours = new[] { AR_Palette.RingFive, AR_Palette.RingTen, AR_Palette.RingGold };
            for (var i = 0; i < 3; i++)
            {
                var r = Face * ringShares[2 - i];
                p.Circle(c, r, colours[i]);
                p.Ring(c, r, 1.5f, AR_Palette.RingLine);
            }
            p.Ring(c, Face, 2, AR_Palette.RingLine);
            p.Polyline(1.5f, false, AR_Palette.RingLine, c + new Vector2(-5, 0), c + new Vector2(5, 0));
            p.Polyline(1.5f, false, AR_Palette.RingLine, c + new Vector2(0, -5), c + new Vector2(0, 5));
        });

    /// <summary>Share of the board picture's width that is the target face's radius, and where its centre sits.</summary>
    public const float BoardFaceShare = 120f / 256f;
    /// <summary>The face's centre, as a share of the board picture's height from its bottom.</summary>
    public const float BoardCentreFromBottom = 1f - 128f / 320f;

    /// <summary>
    /// The bow from above, grip at the top middle, limbs sweeping back to the tips and the string drawn back
    /// into a point at the bottom middle, where the arrow is nocked.
    /// </summary>
    public static Sprite Bow() => Sprite.Create("AR_Bow", 512, 160, p =>
    {
        var grip = new Vector2(256, 24);
        var tips = new[] { new Vector2(18, 112), new Vector2(494, 112) };
        var nock = new Vector2(256, 150);
        foreach (var tip in tips)
            p.Polyline(2.5f, false, AR_Palette.String, tip, nock);
        foreach (var side in new[] { -1f, 1f })
        {
            var mid = new Vector2(256 + side * 140, 40);
            var tip = tips[side < 0 ? 0 : 1];
            p.Polyline(20, false, Shade, grip + new Vector2(0, 5), mid + new Vector2(0, 5), tip + new Vector2(0, 5));
            p.Polyline(18, false, AR_Palette.BowLimb, grip, mid, tip);
            p.Polyline(5, false, Light, grip + new Vector2(0, -5), mid + new Vector2(0, -5));
            p.Circle(tip, 9, AR_Palette.BowGrip);
        }
        p.RoundedRect(new Rect(232, 10, 48, 34), 12, AR_Palette.BowGrip);
    });

    /// <summary>An arrow pointing up: steel head at the top, wooden shaft, feathers in the player's colour.</summary>
    public static Sprite Arrow(Color fletching) => Sprite.Create($"AR_Arrow_{fletching.ToHex()}", 48, 320, p =>
    {
        p.Rect(new Rect(20, 30, 8, 270), AR_Palette.Shaft);
        p.Rect(new Rect(20, 30, 3, 270), Light);
        p.Polygon(AR_Palette.Head, new Vector2(24, 0), new Vector2(38, 40), new Vector2(10, 40));
        foreach (var side in new[] { -1f, 1f })
            p.Polygon(fletching, new Vector2(24, 236), new Vector2(24 + side * 22, 262), new Vector2(24 + side * 22, 312), new Vector2(24, 290));
        p.Rect(new Rect(18, 300, 12, 20), AR_Palette.WoodDark);
    });

    /// <summary>A stretch of wind lines, seamless end to end, so pieces placed side by side read as one strip.</summary>
    public static Sprite Wave() => Sprite.Create("AR_Wave", 256, 96, p =>
    {
        foreach (var (y, phase) in new[] { (28f, 0f), (52f, 1.6f), (76f, 3.1f) })
        {
            var points = Enumerable.Range(0, 33).Select(i =>
            {
                var x = i * 8f;
                return new Vector2(x, y + 8f * MathF.Sin(x / 256f * MathF.Tau * 2f + phase));
            }).ToArray();
            p.Polyline(6, false, AR_Palette.Wave, points);
        }
    });

    /// <summary>The wind's direction: a fat arrow pointing right.</summary>
    public static Sprite WindArrow() => Sprite.Create("AR_WindArrow", 128, 72, p =>
        p.Polygon(AR_Palette.PanelInk, new Vector2(0, 24), new Vector2(76, 24), new Vector2(76, 0), new Vector2(128, 36),
            new Vector2(76, 72), new Vector2(76, 48), new Vector2(0, 48)));

    /// <summary>A rounded panel under the gauge and the score.</summary>
    public static Sprite Panel() => Sprite.Create("AR_Panel", 96, 96, p =>
    {
        p.RoundedRect(new Rect(0, 4, 96, 92), 24, Shade);
        p.RoundedRect(new Rect(0, 0, 96, 90), 24, Color.white);
    }, new Vector4(28, 28, 28, 28));

    /// <summary>A white rounded bar, tinted by the force bar's segments.</summary>
    public static Sprite Bar() => Sprite.Create("AR_Bar", 32, 32, p => p.RoundedRect(p.Full, 8, Color.white), new Vector4(9, 9, 9, 9));

    /// <summary>A full disc, the timer's track and (filled radially) its remaining time.</summary>
    public static Sprite Disc() => Sprite.Create("AR_Disc", 256, 256, p => p.Circle(p.Center, 128, Color.white));
}
