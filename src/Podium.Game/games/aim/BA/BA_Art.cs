using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Aim.BA;

/// <summary>
/// Basketball's vector art: the half-court seen from the side (hall wall, wooden floor with its lines, a band
/// in the player's colour), the ball with its seams, its waiting aura, the backboard, ring, net and pole, and
/// the preview dot.
/// </summary>
public static class BA_Art
{
    public const int CourtWidth = 800, CourtHeight = 400;

    /// <summary>A half-court whose floor takes <paramref name="floorShare"/> of its height, with the band in the seat's colour.</summary>
    public static Sprite Court(float floorShare, Seat seat) => Sprite.Create($"BA_Court_{floorShare:0.###}_{seat}", CourtWidth, CourtHeight, p =>
    {
        var band = seat.Colour;
        var floorTop = p.Height * (1f - floorShare);
        p.Gradient(new Rect(0, 0, p.Width, floorTop), BA_Palette.WallHigh, BA_Palette.WallLow);
        for (var x = 20; x < p.Width; x += 120) p.Rect(new Rect(x, 30, 80, floorTop - 90), BA_Palette.Panel);
        p.Rect(new Rect(0, floorTop - 26, p.Width, 14), band);
        p.Gradient(new Rect(0, floorTop, p.Width, p.Height - floorTop), BA_Palette.FloorLight, BA_Palette.FloorDark);
        for (var x = 0; x < p.Width; x += 50) p.Rect(new Rect(x, floorTop, 2, p.Height - floorTop), BA_Palette.FloorDark);
        p.Rect(new Rect(0, floorTop, p.Width, 4), BA_Palette.FloorLine);
        // the free-throw and three-point marks on the floor
        p.Rect(new Rect(p.Width * 0.42f, floorTop + 6, 6, p.Height - floorTop - 12), BA_Palette.FloorLine);
        p.Rect(new Rect(p.Width * 0.62f, floorTop + 6, 6, p.Height - floorTop - 12), BA_Palette.FloorLine);
    });

    public static Sprite Ball() => Sprite.Create("BA_Ball", 96, 96, p =>
    {
        var c = p.Center;
        p.Circle(c, 46, BA_Palette.BallShade);
        p.Circle(c - new Vector2(4, 4), 41, BA_Palette.Ball);
        p.Rect(new Rect(c.X - 46, c.Y - 2, 92, 4), BA_Palette.Seam);
        p.Rect(new Rect(c.X - 2, c.Y - 46, 4, 92), BA_Palette.Seam);
        p.Arc(c + new Vector2(-52, 0), 34, 38, -50, 50, BA_Palette.Seam);
        p.Arc(c + new Vector2(52, 0), 34, 38, 130, 230, BA_Palette.Seam);
    });

    public static Sprite Aura() => Sprite.Create("BA_Aura", 128, 128, p =>
        p.RadialGradient(p.Center, 64, BA_Palette.Aura, BA_Palette.Aura.WithAlpha(0f)).Ring(p.Center, 50, 5, BA_Palette.Aura));

    /// <summary>The backboard seen edge-on, with its red target square's edge showing.</summary>
    public static Sprite Board() => Sprite.Create("BA_Board", 24, 200, p =>
    {
        p.Rect(p.Full, BA_Palette.BoardEdge);
        p.Rect(new Rect(4, 4, 16, 192), BA_Palette.Board);
        p.Rect(new Rect(8, 110, 12, 60), BA_Palette.Target);
    });

    public static Sprite Pole() => Sprite.Create("BA_Pole", 20, 200, p =>
        p.Rect(p.Full, BA_Palette.Pole).Rect(new Rect(2, 0, 5, 200), Color.white.WithAlpha(0.25f)));

    /// <summary>The ring seen from the side: a flat orange bar.</summary>
    public static Sprite Ring() => Sprite.Create("BA_Ring", 160, 16, p => p.RoundedRect(p.Full, 7, BA_Palette.Ring));

    /// <summary>The net hanging from the ring: a tapering lattice.</summary>
    public static Sprite Net() => Sprite.Create("BA_Net", 160, 120, p =>
    {
        const float top = 150f, bottom = 90f;
        var left = (p.Width - top) / 2f;
        for (var i = 0; i <= 5; i++)
        {
            var x0 = left + top * i / 5f;
            var x1 = (p.Width - bottom) / 2f + bottom * (5 - i) / 5f;
            p.Polyline(3, false, BA_Palette.Net, new Vector2(x0, 0), new Vector2(x1, p.Height - 2));
        }
        for (var row = 1; row <= 3; row++)
        {
            var y = p.Height * row / 4f;
            var half = (top - (top - bottom) * row / 4f) / 2f;
            p.Polyline(2, false, BA_Palette.Net.WithAlpha(0.8f), new Vector2(p.Width / 2f - half, y), new Vector2(p.Width / 2f + half, y));
        }
    });

    public static Sprite Dot() => Sprite.Create("BA_Dot", 24, 24, p => p.Circle(p.Center, 10, Color.white));

    public static Sprite Panel() => Sprite.Create("BA_Panel", 96, 96, p => p.RoundedRect(p.Full, 24, Color.white), new Vector4(30, 30, 30, 30));
}
