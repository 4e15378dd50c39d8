/*
 * Paints the kayak scene's sprites in code and keeps each one for reuse. A member hands Cached a
 * name, a pixel size and a paint callback; the first request for a name creates the sprite, and
 * later ones return that same sprite. Pictures that vary by seat or direction carry both in their
 * name, since the name alone is the key. Coordinates are pixels with y growing downwards, and
 * later shapes cover earlier ones, so the order of paint calls matters.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Race.KY;

/// <summary>The kayak scene's pictures: flat vector shapes seen from above, the river flowing to the left.</summary>
public static class KY_Art
{
    public const int WaterTileWidth = 360;
    /// <summary>
    /// Less the two banks this leaves 540 - 2 * 45 = 450 pixels of water, three lanes of 150.
    /// </summary>
    public const int WaterTileHeight = 540;
    /// <summary>The grass and sand of each bank, in a water tile's pixels.</summary>
    public const int BankHeight = 45;
    /// <summary>
    /// The hull's middle points and the paddler are fixed numbers, so a new width would move the
    /// bow alone and not rescale the boat.
    /// </summary>
    public const int KayakWidth = 230;
    public const int KayakHeight = 96;
    public const int WakeWidth = 170;
    public const int WakeHeight = 80;
    public const int BoostSize = 110;
    public const int RockWidth = 120, RockHeight = 110;
    public const int LogWidth = 170, LogHeight = 78;
    public const int BuoySize = 96;
    public const int GullWidth = 96, GullHeight = 70;
    public const int ArrowSize = 140;

    /// <summary>
    /// Sprites by name; entries are added and never removed, so a sprite lives as long as the
    /// program.
    /// </summary>
    private static readonly Dictionary<string, Sprite> Cache = new();

    /// <summary>
    /// A hit ignores the size and the paint callback, so two pictures sharing a name would both
    /// come out as whichever was asked for first.
    /// </summary>
    private static Sprite Cached(string name, int w, int h, Action<SpritePainter> paint)
    {
        // Lookup and creation share one lock, so two threads asking for a new name cannot each
        // create a sprite.
        lock (Cache)
        {
            if (!Cache.TryGetValue(name, out var s)) Cache[name] = s = Sprite.Create(name, w, h, paint);
            return s;
        }
    }

    /// <summary>A stretch of river from bank to bank: grass, sand, water with ripples and two lane ropes.</summary>
    public static Sprite WaterTile => Cached("KY_Water", WaterTileWidth, WaterTileHeight, p =>
    {
        const int W = WaterTileWidth, H = WaterTileHeight, Sand = 14;
        p.Rect(new Rect(0, 0, W, BankHeight), KY_Palette.Grass);
        p.Rect(new Rect(0, H - BankHeight, W, BankHeight), KY_Palette.Grass);
        // Tufts stand at x = 20, 90 ... 300 on the top bank and 35 further right on the bottom
        // one; the last ends at 344, so none is cut at the tile's edge.
        for (var x = 20; x < W; x += 70)
        {
            p.Circle(new Vector2(x, 16), 9, KY_Palette.GrassDark);
            p.Circle(new Vector2(x + 35, H - 18), 9, KY_Palette.GrassDark);
        }
        // Sand goes over the grass's inner edge: y 31 to 45 at the top, 495 to 509 at the bottom,
        // clear of the tufts.
        p.Rect(new Rect(0, BankHeight - Sand, W, Sand), KY_Palette.Sand);
        p.Rect(new Rect(0, H - BankHeight, W, Sand), KY_Palette.Sand);
        var water = new Rect(0, BankHeight, W, H - 2 * BankHeight);
        p.Gradient(water, KY_Palette.WaterDeep, KY_Palette.Water);
        var lane = water.height / 3f;
        for (var i = 0; i < 3; i++)
        {
            // The middle of each lane: y = 120, 270 and 420.
            var y = water.y + lane * (i + 0.5f);
            p.Arc(new Vector2(70, y - 30), 26, 32, 200, 340, KY_Palette.Wave);
            p.Arc(new Vector2(250, y + 34), 26, 32, 200, 340, KY_Palette.Wave);
        }
        // the lane ropes with their floats
        for (var i = 1; i < 3; i++)
        {
            // Starting at 1 puts ropes only between lanes, at y = 195 and 345, not along the
            // banks.
            var y = water.y + lane * i;
            p.Rect(new Rect(0, y - 2, W, 4), KY_Palette.Rope);
            // The spacing of 45 divides the width of 360 into eight, so floats stay evenly spaced
            // where two tiles meet: the last is at 337, the next tile's first at 382.
            for (var x = 0; x < W; x += 45) p.Ellipse(new Vector2(x + 22, y), 12, 8, i == 1 ? KY_Palette.Foam : KY_Palette.BuoyBand);
        }
    });

    /// <summary>A kayak from above, bow to the right, with its paddler and paddle.</summary>
    public static Sprite Kayak(Seat seat) => Cached($"KY_Kayak{seat}", KayakWidth, KayakHeight, p =>
    {
        const int W = KayakWidth, H = KayakHeight;
        var mid = H / 2f;
        p.Polygon(KY_Palette.HullDark(seat), new Vector2(4, mid), new Vector2(40, 14), new Vector2(150, 12), new Vector2(W - 4, mid),
            new Vector2(150, H - 12), new Vector2(40, H - 14));
        // The lighter hull is inset by 6 to 12 pixels, leaving the dark one visible as a rim.
        p.Polygon(KY_Palette.Hull(seat), new Vector2(14, mid), new Vector2(44, 20), new Vector2(148, 19), new Vector2(W - 16, mid),
            new Vector2(148, H - 19), new Vector2(44, H - 20));
        p.Polyline(3, false, KY_Palette.HullLight(seat), new Vector2(24, mid), new Vector2(W - 24, mid));
        p.Ellipse(new Vector2(112, mid), 34, 20, KY_Palette.Ink);
        // the paddle across the boat, blades out over the water
        p.Polyline(7, false, KY_Palette.Ink, new Vector2(98, 4), new Vector2(126, H - 4));
        p.Ellipse(new Vector2(96, 8), 10, 7, KY_Palette.Paddle);
        p.Ellipse(new Vector2(128, H - 8), 10, 7, KY_Palette.Paddle);
        p.Circle(new Vector2(114, mid), 15, KY_Palette.Skin);
        // One pixel wider than the circle beneath, so no skin shows round the covered half.
        p.Arc(new Vector2(114, mid), 0, 16, 90, 270, KY_Palette.HullDark(seat));
    });

    /// <summary>White water spreading behind the stern.</summary>
    public static Sprite Wake => Cached("KY_Wake", WakeWidth, WakeHeight, p =>
    {
        const int W = WakeWidth, H = WakeHeight;
        // The narrow end, 28 pixels high, is on the right to meet the stern; the left end takes
        // the full height, with a notch at x = 30 that forks it.
        p.Polygon(new Color(1f, 1f, 1f, 0.55f), new Vector2(W, H / 2f - 14), new Vector2(0, 0), new Vector2(30, H / 2f),
            new Vector2(0, H), new Vector2(W, H / 2f + 14));
        p.Circle(new Vector2(W - 30, H / 2f - 16), 6, KY_Palette.Foam);
        p.Circle(new Vector2(W - 60, H / 2f + 20), 5, KY_Palette.Foam);
        p.Circle(new Vector2(W - 95, H / 2f - 24), 4, KY_Palette.Foam);
    });

    /// <summary>A glowing ring with two chevrons pointing downstream-to-the-finish.</summary>
    public static Sprite Boost => Cached("KY_Boost", BoostSize, BoostSize, p =>
    {
        var c = p.Center;
        p.Circle(c, BoostSize / 2f, new Color(1f, 0.92f, 0.23f, 0.45f));
        p.Ring(c, BoostSize / 2f - 6, 7, KY_Palette.BoostRing);
        for (var i = 0; i < 2; i++)
        {
            // The chevrons start at x = 37 and 61 and together span 27 to 83, which centres the
            // pair on 55.
            var x = c.X - 18 + i * 24;
            p.Polygon(KY_Palette.Boost, new Vector2(x, c.Y - 28), new Vector2(x + 22, c.Y), new Vector2(x, c.Y + 28),
                new Vector2(x - 10, c.Y + 28), new Vector2(x + 12, c.Y), new Vector2(x - 10, c.Y - 28));
        }
    });

    /// <summary>
    /// Every point is a fixed number drawn for 120 by 110, so changing the size constants does not
    /// rescale the rock.
    /// </summary>
    public static Sprite Rock => Cached("KY_Rock", RockWidth, RockHeight, p =>
    {
        p.Ellipse(new Vector2(60, 60), 58, 48, new Color(1f, 1f, 1f, 0.6f));
        p.Polygon(KY_Palette.RockDark, new Vector2(10, 62), new Vector2(26, 20), new Vector2(66, 8), new Vector2(104, 28),
            new Vector2(112, 70), new Vector2(80, 100), new Vector2(30, 96));
        p.Polygon(KY_Palette.Rock, new Vector2(22, 60), new Vector2(34, 26), new Vector2(66, 16), new Vector2(96, 32),
            new Vector2(100, 66), new Vector2(74, 88), new Vector2(36, 86));
        p.Polygon(KY_Palette.RockLight, new Vector2(38, 36), new Vector2(62, 24), new Vector2(80, 34), new Vector2(56, 46));
    });

    public static Sprite Log => Cached("KY_Log", LogWidth, LogHeight, p =>
    {
        p.RoundedRect(new Rect(2, 6, LogWidth - 4, LogHeight - 12), 30, new Color(1f, 1f, 1f, 0.5f));
        p.RoundedRect(new Rect(8, 12, LogWidth - 22, LogHeight - 24), 26, KY_Palette.Log);
        p.Rect(new Rect(28, 24, 90, 5), KY_Palette.LogDark);
        p.Rect(new Rect(44, 46, 70, 5), KY_Palette.LogDark);
        // The cut face is as tall as the trunk, y 12 to 66, and is drawn over its right end to
        // hide the rounded corners.
        p.Ellipse(new Vector2(LogWidth - 20, LogHeight / 2f), 16, 27, KY_Palette.LogRing);
        p.Ring(new Vector2(LogWidth - 20, LogHeight / 2f), 9, 3, KY_Palette.Log);
    });

    /// <summary>A buoy for the gull to sit on.</summary>
    public static Sprite Buoy => Cached("KY_Buoy", BuoySize, BuoySize, p =>
    {
        var c = p.Center;
        p.Circle(c, BuoySize / 2f, new Color(1f, 1f, 1f, 0.55f));
        p.Circle(c, BuoySize / 2f - 8, KY_Palette.Buoy);
        p.Ring(c, BuoySize / 2f - 20, 9, KY_Palette.BuoyBand);
    });

    /// <summary>A gull from above, wings half open, head to the right.</summary>
    public static Sprite Gull => Cached("KY_Gull", GullWidth, GullHeight, p =>
    {
        const int W = GullWidth, H = GullHeight;
        p.Polygon(KY_Palette.GullWing, new Vector2(40, H / 2f), new Vector2(20, 0), new Vector2(62, H / 2f - 6));
        p.Polygon(KY_Palette.GullWing, new Vector2(40, H / 2f), new Vector2(20, H), new Vector2(62, H / 2f + 6));
        // The body comes after the wings to cover their roots.
        p.Ellipse(new Vector2(46, H / 2f), 30, 13, KY_Palette.Gull);
        p.Circle(new Vector2(76, H / 2f), 11, KY_Palette.Gull);
        // The beak's base at x = 84 lies inside the head, which reaches 87, so no gap shows.
        p.Polygon(KY_Palette.Beak, new Vector2(84, H / 2f - 4), new Vector2(W - 2, H / 2f), new Vector2(84, H / 2f + 4));
        p.Circle(new Vector2(78, H / 2f - 5), 2.5f, KY_Palette.Ink);
    });

    /// <summary>A lane arrow: a white key with an arrow in the seat's colour, pointing up (<paramref name="up"/>) or down.</summary>
    public static Sprite Arrow(Seat seat, bool up) => Cached($"KY_Arrow{seat}{up}", ArrowSize, ArrowSize, p =>
    {
        const int S = ArrowSize;
        // The shadow reaches y = 140 and the face only 134, so a strip shows below the key.
        p.RoundedRect(new Rect(4, 8, S - 8, S - 8), 26, new Color(0, 0, 0, 0.25f));
        p.RoundedRect(new Rect(4, 4, S - 8, S - 10), 26, KY_Palette.ArrowFace);
        // Mirrors the arrow alone, leaving key and shadow as they are: the tip at 26 moves to 114
        // when pointing down.
        float Y(float y) => up ? y : S - y;
        p.Polygon(KY_Palette.Hull(seat), new Vector2(S / 2f, Y(26)), new Vector2(S - 28, Y(76)), new Vector2(S / 2f + 18, Y(76)),
            new Vector2(S / 2f + 18, Y(112)), new Vector2(S / 2f - 18, Y(112)), new Vector2(S / 2f - 18, Y(76)), new Vector2(28, Y(76)));
    });
}
