using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Race.SW;

/// <summary>
/// Swimming's vector art: a pool lane seen from the side, the swimmer facing right (the way it swims while the
/// lane scrolls left). Every colour button carries the colour's own symbol too, so the race reads without
/// telling the colours apart.
/// </summary>
public static class SW_Art
{
    private static readonly Color Shade = new(0, 0, 0, 0.22f);
    private static readonly Color Light = new(1, 1, 1, 0.35f);

    /// <summary>A colour button: rounded face in the colour, a darker lip below and the symbol in white.</summary>
    public static Sprite ColorButton(SW_Color color)
    {
        var face = SW_Palette.Of(color);
        return Sprite.Create($"SW_Button_{color}", 256, 256, p =>
        {
            p.RoundedRect(new Rect(8, 20, 240, 228), 56, face * new Color(0.7f, 0.7f, 0.7f));
            p.RoundedRect(new Rect(8, 8, 240, 222), 56, face);
            p.RoundedRectOutline(new Rect(8, 8, 240, 222), 56, 6, Light);
            Symbol(p, color, new Vector2(128, 118), 66, Color.white);
        });
    }

    /// <summary>The white badge the colour marker sits in.</summary>
    public static Sprite MarkerFrame() => Sprite.Create("SW_MarkerFrame", 256, 256, p =>
    {
        p.Circle(p.Center + new Vector2(0, 6), 124, Shade);
        p.Circle(p.Center, 124, Color.white);
        p.Ring(p.Center, 118, 6, SW_Palette.Ink.WithAlpha(0.25f));
    });

    /// <summary>The pool hall above the water: a crowd on the stands behind the deck, as wide as a lane is.</summary>
    public static Sprite Hall() => Sprite.Create("SW_Hall", 1024, 128, p =>
    {
        p.Gradient(p.Full, SW_Palette.Hall, SW_Palette.HallStripe);
        var shirts = new[] { SW_Palette.Red, SW_Palette.Purple, SW_Palette.Green, SW_Palette.Yellow, PlayerColors.Player2, SW_Palette.Deck };
        for (var row = 0; row < 3; row++)
        {
            var y = 26f + row * 28f;
            p.Rect(new Rect(0, y + 14, 1024, 6), SW_Palette.HallStripe * new Color(0.9f, 0.9f, 0.9f));
            for (var i = 0; i < 30; i++)
            {
                var x = 18f + i * 34f + (row % 2) * 17f;
                p.RoundedRect(new Rect(x - 12, y, 24, 18), 8, shirts[(i * 7 + row * 3) % shirts.Length]);
                p.Circle(new Vector2(x, y - 6), 9, i % 3 == 0 ? SW_Palette.SkinShade : SW_Palette.Skin);
            }
        }
        p.Rect(new Rect(0, 106, 1024, 22), SW_Palette.Deck);
        p.Rect(new Rect(0, 106, 1024, 4), Color.white);
    });

    /// <summary>The water from the surface down to the floor, lighter at the top.</summary>
    public static Sprite Water() => Sprite.Create("SW_Water", 64, 256, p =>
    {
        p.Gradient(p.Full, SW_Palette.WaterTop, SW_Palette.WaterDeep);
        p.Rect(new Rect(0, 0, 64, 6), SW_Palette.Surface);
    });

    /// <summary>The water in front of the swimmer: a faint tint that sinks the body below the surface.</summary>
    public static Sprite Underwater() => Sprite.Create("SW_Underwater", 64, 64, p =>
        p.Gradient(p.Full, SW_Palette.WaterTop.WithAlpha(0.35f), SW_Palette.WaterDeep.WithAlpha(0.2f)));

    /// <summary>One floor tile: pale square faces with grout and the dark lane stripe across its middle.</summary>
    public static Sprite Tile() => Sprite.Create("SW_Tile", 240, 160, p =>
    {
        p.Rect(p.Full, SW_Palette.TileGrout);
        for (var row = 0; row < 2; row++)
            for (var col = 0; col < 3; col++)
                p.RoundedRect(new Rect(col * 80 + 3, row * 80 + 3, 74, 74), 6, SW_Palette.Tile);
        p.Rect(new Rect(0, 56, 240, 48), SW_Palette.LaneStripe);
        p.Rect(new Rect(0, 0, 3, 160), Shade);
    });

    /// <summary>A length of lane rope: two round floats, one in the lane's colour, on a cord.</summary>
    public static Sprite Rope(Color floats) => Sprite.Create($"SW_Rope_{floats.ToHex()}", 128, 40, p =>
    {
        p.Rect(new Rect(0, 17, 128, 6), SW_Palette.RopeCord);
        Float(p, 32, floats);
        Float(p, 96, SW_Palette.RopeFloat);
    });

    /// <summary>The arriving flags over the last stretch: pennants in alternating colours on a line.</summary>
    public static Sprite ArrivingFlags() => Sprite.Create("SW_Flags", 240, 64, p =>
    {
        p.Rect(new Rect(0, 4, 240, 4), SW_Palette.RopeCord);
        for (var i = 0; i < 4; i++)
        {
            var x = i * 60f + 6;
            var color = i % 2 == 0 ? SW_Palette.Red : SW_Palette.Yellow;
            p.Polygon(color, new Vector2(x, 8), new Vector2(x + 48, 8), new Vector2(x + 24, 60));
        }
    });

    /// <summary>The swimmer stretched out on the water, facing right; the cap and suit are in the player's colour.</summary>
    public static Sprite Swimmer(Color team) => Sprite.Create($"SW_Swimmer_{team.ToHex()}", 512, 192, p =>
    {
        // legs trailing to the left (one kicking low), the torso, the suit, then the head with its cap and goggles
        p.Polyline(34, false, SW_Palette.SkinShade, new Vector2(40, 120), new Vector2(200, 104));
        p.Polyline(34, false, SW_Palette.Skin, new Vector2(28, 88), new Vector2(200, 96));
        p.Ellipse(new Vector2(24, 86), 16, 12, SW_Palette.Skin);
        p.Ellipse(new Vector2(290, 98), 140, 44, SW_Palette.Skin);
        p.Ellipse(new Vector2(212, 100), 58, 42, team);
        p.Ellipse(new Vector2(300, 76), 90, 12, Light);
        p.Circle(new Vector2(436, 90), 52, SW_Palette.Skin);
        p.Arc(new Vector2(436, 90), 0, 54, 180, 360, team);
        p.Rect(new Rect(382, 86, 108, 6), team);
        p.Ellipse(new Vector2(418, 58), 22, 9, Light);
        p.RoundedRect(new Rect(444, 90, 48, 18), 8, SW_Palette.Goggles);
        p.Circle(new Vector2(478, 99), 6, Light);
    });

    /// <summary>An arm reaching straight up from the shoulder, which sits at the picture's bottom centre.</summary>
    public static Sprite Arm() => Sprite.Create("SW_Arm", 64, 220, p =>
    {
        p.Polyline(34, false, SW_Palette.Skin, new Vector2(32, 204), new Vector2(32, 34));
        p.Circle(new Vector2(32, 28), 22, SW_Palette.Skin);
        p.Ring(new Vector2(32, 28), 22, 3, Shade);
    });

    /// <summary>Water thrown up by a stroke: a crest of foam and flying drops.</summary>
    public static Sprite Splash() => Sprite.Create("SW_Splash", 256, 160, p =>
    {
        p.Ellipse(new Vector2(128, 140), 120, 22, SW_Palette.Foam.WithAlpha(0.9f));
        foreach (var (x, y, r) in new[] { (40f, 92f, 14f), (82f, 58f, 18f), (128f, 36f, 20f), (174f, 58f, 18f), (216f, 92f, 14f), (104f, 98f, 12f), (152f, 98f, 12f) })
            p.Circle(new Vector2(x, y), r, SW_Palette.Foam);
        p.Ellipse(new Vector2(128, 128), 90, 14, SW_Palette.Surface);
    });

    /// <summary>The lock-out shade over a button row, swept away by its radial fill.</summary>
    public static Sprite LockOut() => Sprite.Create("SW_LockOut", 256, 256, p => p.RoundedRect(p.Full, 40, Color.white));

    /// <summary>A padlock, shown while a row is locked out.</summary>
    public static Sprite Padlock() => Sprite.Create("SW_Padlock", 128, 128, p =>
    {
        p.Arc(new Vector2(64, 58), 22, 36, 180, 360, Color.white);
        p.Rect(new Rect(28, 56, 14, 12), Color.white);
        p.Rect(new Rect(86, 56, 14, 12), Color.white);
        p.RoundedRect(new Rect(20, 60, 88, 60), 12, Color.white);
        p.Circle(new Vector2(64, 86), 9, SW_Palette.Ink);
        p.Rect(new Rect(60, 88, 8, 18), SW_Palette.Ink);
    });

    private static void Float(SpritePainter p, float x, Color color)
    {
        p.Ellipse(new Vector2(x, 20), 28, 17, color);
        p.Ellipse(new Vector2(x, 20), 28, 17, Shade.WithAlpha(0.08f));
        p.Ellipse(new Vector2(x - 6, 14), 12, 5, Light);
    }

    /// <summary>The colour's symbol: a square for red, a triangle for purple, a circle for green, a star for yellow.</summary>
    private static void Symbol(SpritePainter p, SW_Color color, Vector2 at, float radius, Color ink)
    {
        switch (color)
        {
            case SW_Color.RED:
                p.RoundedRect(new Rect(at.X - radius * 0.75f, at.Y - radius * 0.75f, radius * 1.5f, radius * 1.5f), radius * 0.12f, ink);
                break;
            case SW_Color.PURPLE:
                p.Polygon(ink, ArtShapes.Star(at, radius, radius, 3, -90f));
                break;
            case SW_Color.GREEN:
                p.Circle(at, radius * 0.8f, ink);
                break;
            default:
                p.Polygon(ink, ArtShapes.Star(at, radius, radius * 0.45f, 5, -90f));
                break;
        }
    }
}
