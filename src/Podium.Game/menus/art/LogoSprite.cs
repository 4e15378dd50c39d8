/*
 * Paints the emblem once, when Logo is first read, and hands out the same sprite afterwards. All
 * positions are fixed numbers on the 900 by 420 canvas, so changing its size does not move or
 * scale the drawing.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>The game's emblem: a three-step podium in gold, silver and bronze under a star, with confetti.</summary>
public static class LogoSprite
{
    public const int Width = 900;
    public const int Height = 420;

    private static readonly Lazy<Sprite> logo = new(() => Sprite.Create("Logo", Width, Height, Paint));

    public static Sprite Logo => logo.Value;

    private static void Paint(SpritePainter p)
    {
        var shade = new Color(0, 0, 0, 0.18f);
        void Step(Rect r, Color c)
        {
            // The shadow, shifted 8 and 10, must lie under the block, and the light strip on top
            // of it.
            p.RoundedRect(new Rect(r.x + 8, r.y + 10, r.width, r.height), 26, shade);
            p.RoundedRect(r, 26, c);
            p.RoundedRect(new Rect(r.x + 18, r.y + 14, r.width - 36, 18), 9, new Color(1, 1, 1, 0.35f));
        }
        Step(new Rect(150, 250, 200, 160), MenuPalette.Silver);
        Step(new Rect(550, 290, 200, 120), MenuPalette.Bronze);
        // Gold comes last because it overlaps both neighbours by 10. All three steps end at 410:
        // 190 + 220, 250 + 160 and 290 + 120.
        Step(new Rect(340, 190, 220, 220), MenuPalette.Gold);
        var points = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            var a = (-90 + 36 * i) * Mathf.Deg2Rad;
            // Even corners are tips, odd ones notches: i = 0 points straight up to (450, 12), i =
            // 1 lies at -54 degrees, near (473.5, 71.6).
            var r = i % 2 == 0 ? 92f : 40f;
            points[i] = new Vector2(450, 104) + r * new Vector2(MathF.Cos(a), MathF.Sin(a));
        }
        p.Polygon(new Color(0, 0, 0, 0.15f), points.Select(v => v + new Vector2(6, 8)).ToArray());
        p.Polygon(MenuPalette.Gold, points);
        var confetti = new (float x, float y, float r, Color c)[]
        {
            (120, 120, 14, PlayerColors.Player1), (230, 60, 11, PlayerColors.Player2), (300, 150, 9, MenuPalette.AllGames),
            (640, 70, 13, PlayerColors.Player2), (760, 150, 15, PlayerColors.Player1), (600, 190, 9, MenuPalette.Accent),
            (820, 60, 10, MenuPalette.AllGames), (70, 220, 10, MenuPalette.Accent),
        };
        foreach (var (x, y, r, c) in confetti) p.Circle(new Vector2(x, y), r, c);
    }
}
