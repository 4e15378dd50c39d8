using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Race.LJ;

/// <summary>
/// Long jump's vector art: the stadium side (stands, a board, grass) over a terracotta runway, the white
/// take-off board with its red foul strip, the sand pit, the athlete facing right in her team's colour, a
/// burst of sand, and the run and jump buttons. The athlete's pictures are drawn in the units of
/// <see cref="AthleteBox"/>, feet at the bottom centre.
/// </summary>
public static class LJ_Art
{
    public const int AthleteBox = 300;
    public const int TileWidth = 512, TileHeight = 320;
    /// <summary>Where the runway begins and ends in a tile, as fractions of its height from the top.</summary>
    public const float RunwayTop = 0.6f, RunwayBottom = 0.94f;

    // her joints in athlete-box units above the feet, and the lengths and widths of her limbs
    public static readonly Vector2 Hip = new(0f, 150f);
    public static readonly Vector2 Shoulder = new(8f, 230f);
    public const float LegLength = 76f, ArmLength = 54f;
    public const float LegWidth = 24f, ArmWidth = 16f;

    private static readonly Color Light = new(1, 1, 1, 0.35f);
    private static readonly Color Shade = new(0, 0, 0, 0.2f);

    /// <summary>A tile of the stadium side and the runway; tiles repeat along the whole track.</summary>
    public static Sprite Tile() => Sprite.Create("LJ_Tile", TileWidth, TileHeight, p =>
    {
        const float W = TileWidth, H = TileHeight;
        p.Rect(new Rect(0, 0, W, 40), LJ_Palette.Sky);
        p.Rect(new Rect(0, 30, W, 110), LJ_Palette.Stand);
        for (var row = 0; row < 4; row++)
        {
            var y = 52f + row * 24f;
            p.Rect(new Rect(0, y + 10, W, 5), LJ_Palette.StandStep);
            for (var i = 0; i < 16; i++)
            {
                var x = 16f + i * 32f + row % 2 * 16f;
                p.RoundedRect(new Rect(x - 11, y, 22, 16), 7, LJ_Palette.Crowd[(i * 3 + row * 5) % LJ_Palette.Crowd.Length]);
                p.Circle(new Vector2(x, y - 5), 8, (i + row) % 4 == 0 ? LJ_Palette.SkinShade : LJ_Palette.Skin);
            }
        }
        p.Rect(new Rect(0, 140, W, 26), LJ_Palette.Board);
        p.Rect(new Rect(0, 150, W, 6), LJ_Palette.BoardStripe);
        var top = H * RunwayTop;
        var bottom = H * RunwayBottom;
        p.Rect(new Rect(0, 166, W, top - 166), LJ_Palette.Grass);
        p.Rect(new Rect(0, top, W, bottom - top), LJ_Palette.Runway);
        p.Rect(new Rect(0, top + (bottom - top) * 0.55f, W, (bottom - top) * 0.45f), LJ_Palette.RunwayShade);
        p.Rect(new Rect(0, top - 2, W, 4), LJ_Palette.Line);
        p.Rect(new Rect(0, bottom - 2, W, 4), LJ_Palette.Line);
        p.Rect(new Rect(0, bottom, W, H - bottom), LJ_Palette.GrassDark);
    });

    /// <summary>The take-off board across the runway, its foul strip on the far side.</summary>
    public static Sprite TakeOffBoard() => Sprite.Create("LJ_TakeOffBoard", 40, 128, p =>
    {
        p.Rect(new Rect(0, 0, 30, 128), LJ_Palette.TakeOffBoard);
        p.Rect(new Rect(30, 0, 10, 128), LJ_Palette.FoulStrip);
        p.Rect(new Rect(0, 0, 2, 128), Shade);
    });

    /// <summary>The sand pit: a raked bed of sand in a wooden rim.</summary>
    public static Sprite Pit() => Sprite.Create("LJ_Pit", 1024, 128, p =>
    {
        p.RoundedRect(new Rect(0, 0, 1024, 128), 18, LJ_Palette.SandRim);
        p.RoundedRect(new Rect(8, 8, 1008, 112), 14, LJ_Palette.Sand);
        for (var i = 0; i < 12; i++)
            p.RoundedRect(new Rect(40 + i * 82, 30 + i % 3 * 26, 46, 8), 4, LJ_Palette.SandShade);
    });

    /// <summary>A metre mark at the pit's side: a white tick.</summary>
    public static Sprite MetreTick() => Sprite.Create("LJ_MetreTick", 8, 32, p => p.RoundedRect(new Rect(0, 0, 8, 32), 3, LJ_Palette.Line));

    /// <summary>The card behind a lane's result.</summary>
    public static Sprite ResultCard() => Sprite.Create("LJ_ResultCard", 256, 96, p =>
    {
        p.RoundedRect(new Rect(0, 4, 256, 92), 28, Shade);
        p.RoundedRect(new Rect(0, 0, 256, 90), 28, LJ_Palette.Card);
    });

    /// <summary>Sand thrown up in a fan.</summary>
    public static Sprite SandBurst() => Sprite.Create("LJ_SandBurst", 256, 128, p =>
    {
        for (var i = 0; i < 22; i++)
        {
            var angle = MathF.PI * (0.1f + 0.8f * i / 21f);
            var reach = 40f + (i * 37 % 60);
            var at = new Vector2(128f - MathF.Cos(angle) * reach * 1.6f, 124f - MathF.Sin(angle) * reach);
            p.Circle(at, 5f + i % 3 * 2f, i % 2 == 0 ? LJ_Palette.Sand : LJ_Palette.SandShade);
        }
    });

    /// <summary>The head with her ponytail, and the suit from the shoulders down to the hips; limbs hang from its joints.</summary>
    public static Sprite Torso(Color suit) => Sprite.Create($"LJ_Torso_{suit.ToHex()}", AthleteBox, AthleteBox, p =>
    {
        var feet = new Vector2(AthleteBox / 2f, AthleteBox);
        var hip = At(feet, Hip);
        var shoulder = At(feet, Shoulder);
        p.Polyline(44f, false, suit, hip + new Vector2(0, -2), shoulder + new Vector2(0, 8));
        p.Circle(shoulder + new Vector2(0, 8), 22, suit);
        p.Circle(hip, 23, suit * new Color(0.8f, 0.8f, 0.8f));
        p.Rect(new Rect(hip.X - 22, hip.Y - 62, 44, 6), Light);
        var head = shoulder + new Vector2(8, -36);
        p.Polyline(14f, false, LJ_Palette.Hair, head + new Vector2(-18, -12), head + new Vector2(-40, 6), head + new Vector2(-44, 22));
        p.Circle(head, 26, LJ_Palette.Skin);
        p.Arc(head, 0, 27, 160, 320, LJ_Palette.Hair);
        p.Circle(head + new Vector2(13, -4), 4, LJ_Palette.Ink);
    });

    /// <summary>
    /// A limb hanging from its joint at the picture's top centre: skin of <paramref name="length"/> between two
    /// round ends, its top <paramref name="clothed"/> share in the suit, a shoe at its foot when given.
    /// </summary>
    public static Sprite Limb(string name, float length, float width, Color skin, Color? suit, float clothed, bool shoe)
    {
        const int ShoeReach = 24;
        var w = (int)MathF.Ceiling(width) + 8 + (shoe ? 2 * ShoeReach : 0);
        var h = (int)MathF.Ceiling(length + width) + 2;
        return Sprite.Create(name, w, h, p =>
        {
            var joint = new Vector2(w / 2f, width / 2f);
            var end = joint + new Vector2(0, length);
            p.Polyline(width, false, skin, joint, end);
            p.Circle(joint, width / 2f, skin);
            p.Circle(end, width / 2f, skin);
            if (suit is { } s)
            {
                p.Polyline(width + 4f, false, s, joint, joint + new Vector2(0, length * clothed));
                p.Circle(joint, width / 2f + 2f, s);
            }
            if (shoe) p.RoundedRect(new Rect(joint.X - width / 2f - 2f, end.Y - 4f, width / 2f + ShoeReach, width / 2f + 6f), 7, LJ_Palette.Shoe);
        });
    }

    /// <summary>The run button: the player's colour, a figure mid-stride and speed lines.</summary>
    public static Sprite RunButton(Color face) => ButtonFace($"LJ_RunButton_{face.ToHex()}", face, p =>
    {
        var c = Color.white;
        var shoulder = new Vector2(318, 92);
        var hip = new Vector2(294, 148);
        Stick(p, 26f, c, shoulder, hip);
        Stick(p, 18f, c, hip, new Vector2(342, 176), new Vector2(334, 226));
        Stick(p, 18f, c, hip, new Vector2(262, 186), new Vector2(220, 194));
        Stick(p, 14f, c, shoulder, new Vector2(352, 120), new Vector2(376, 94));
        Stick(p, 14f, c, shoulder, new Vector2(284, 122), new Vector2(256, 140));
        p.Circle(new Vector2(334, 58), 22, c);
        for (var i = 0; i < 3; i++) p.RoundedRect(new Rect(110 - i * 12, 84 + i * 34, 70, 12), 6, c.WithAlpha(0.6f));
    });

    /// <summary>The jump button: the player's colour, a figure sailing over the sand, legs thrown forward.</summary>
    public static Sprite JumpButton(Color face) => ButtonFace($"LJ_JumpButton_{face.ToHex()}", face, p =>
    {
        var c = Color.white;
        p.RoundedRect(new Rect(230, 196, 200, 24), 10, LJ_Palette.Sand);
        p.Rect(new Rect(110, 200, 44, 12), c);
        foreach (var dot in new[] { new Vector2(150, 178), new Vector2(166, 146), new Vector2(186, 118), new Vector2(210, 96) })
            p.Circle(dot, 6, c.WithAlpha(0.7f));
        var shoulder = new Vector2(276, 96);
        var hip = new Vector2(294, 142);
        Stick(p, 26f, c, shoulder, hip);
        Stick(p, 16f, c, shoulder, new Vector2(318, 92), new Vector2(350, 72));
        Stick(p, 18f, c, hip, new Vector2(342, 142), new Vector2(376, 166));
        Stick(p, 18f, c, hip, new Vector2(334, 164), new Vector2(364, 188));
        p.Circle(new Vector2(266, 64), 22, c);
    });

    private static Sprite ButtonFace(string name, Color face, Action<SpritePainter> picture) => Sprite.Create(name, 512, 256, p =>
    {
        p.RoundedRect(new Rect(8, 20, 496, 228), 64, face * new Color(0.7f, 0.7f, 0.7f));
        p.RoundedRect(new Rect(8, 8, 496, 222), 64, face);
        p.RoundedRectOutline(new Rect(8, 8, 496, 222), 64, 6, Light);
        picture(p);
    });

    /// <summary>A limb of a pictogram: straight bones through the joints, rounded at each.</summary>
    private static void Stick(SpritePainter p, float width, Color c, params Vector2[] joints)
    {
        p.Polyline(width, false, c, joints);
        foreach (var joint in joints) p.Circle(joint, width / 2f, c);
    }

    /// <summary>A point given in athlete units above the feet, in picture pixels (y down).</summary>
    private static Vector2 At(Vector2 feet, Vector2 up) => feet + new Vector2(up.X, -up.Y);
}
