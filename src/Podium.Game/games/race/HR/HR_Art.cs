using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Race.HR;

/// <summary>
/// Horse riding's vector art: a show-jumping arena seen from the side (sky, hills, the arena rail, striped turf,
/// a hedge along the front), the horse facing right with its rider in the team's jacket, the striped fence with
/// its falling rail, the jump-point flag, and the run and jump buttons.
/// <para>The horse is drawn in horse units: <see cref="HorseWidth"/> × <see cref="HorseHeight"/>, hooves at the
/// bottom centre, y up in the joint positions.</para>
/// </summary>
public static class HR_Art
{
    public const int TrackPieceWidth = 512, TrackPieceHeight = 320;
    /// <summary>Where the hooves meet the turf, and where the hedge begins, as fractions of a piece's height from the top.</summary>
    public const float Ground = 0.8f, HedgeTop = 0.86f;

    public const int HorseWidth = 640, HorseHeight = 560;
    // the horse's joints in horse units above the hooves; legs hang straight down from them
    public static readonly Vector2 Shoulder = new(118f, 250f);
    public static readonly Vector2 Hip = new(-122f, 250f);
    public const float LegLength = 250f, LegWidth = 34f;

    public const int FenceWidth = 128, FenceHeight = 160;
    /// <summary>The falling rail's rectangle in the fence picture's pixels (y down from its top).</summary>
    public static readonly Rect TopRail = new(10, 30, 108, 18);

    private static readonly Color Shade = new(0, 0, 0, 0.22f);
    private static readonly Color Light = new(1, 1, 1, 0.35f);

    /// <summary>A track piece: sky and hills, the arena rail, the turf the horse gallops on, the hedge at the front.</summary>
    public static Sprite TrackPiece() => Sprite.Create("HR_TrackPiece", TrackPieceWidth, TrackPieceHeight, p =>
    {
        const float W = TrackPieceWidth, H = TrackPieceHeight;
        p.Gradient(new Rect(0, 0, W, 150), HR_Palette.Sky, HR_Palette.SkyLow);
        p.Ellipse(new Vector2(120, 40), 46, 14, Color.white.WithAlpha(0.85f));
        p.Ellipse(new Vector2(150, 32), 30, 14, Color.white.WithAlpha(0.85f));
        p.Ellipse(new Vector2(390, 64), 38, 11, Color.white.WithAlpha(0.75f));
        p.Ellipse(new Vector2(100, 150), 190, 52, HR_Palette.HillsFar);
        p.Ellipse(new Vector2(420, 155), 170, 60, HR_Palette.HillsFar);
        p.Ellipse(new Vector2(280, 165), 200, 44, HR_Palette.Hills);
        foreach (var x in new[] { 60f, 230f, 440f })
        {
            p.Rect(new Rect(x - 4, 110, 8, 40), HR_Palette.Trunk);
            p.Circle(new Vector2(x, 102), 24, HR_Palette.Tree);
            p.Circle(new Vector2(x - 12, 114), 16, HR_Palette.Tree);
        }
        var top = H * 0.5f;
        var hedge = H * HedgeTop;
        p.Rect(new Rect(0, top, W, hedge - top), HR_Palette.Turf);
        const int Stripes = 4;
        for (var i = 0; i < Stripes; i++) p.Rect(new Rect(i * W / Stripes, top, W / Stripes / 2f, hedge - top), HR_Palette.TurfStripe);
        // the arena's rail behind the course
        p.Rect(new Rect(0, top - 22, W, 7), HR_Palette.Rail);
        p.Rect(new Rect(0, top - 8, W, 7), HR_Palette.Rail);
        for (var x = 16f; x < W; x += 64f) p.Rect(new Rect(x, top - 28, 8, 28), HR_Palette.Rail);
        p.Rect(new Rect(0, top - 1, W, 3), HR_Palette.RailShade);
        p.Rect(new Rect(0, H * Ground, W, 4), Shade);
        p.Rect(new Rect(0, hedge, W, H - hedge), HR_Palette.Tree);
        for (var x = 0f; x < W; x += 32f) p.Circle(new Vector2(x + 16, hedge + 2), 16, HR_Palette.Tree);
        for (var x = 24f; x < W; x += 96f) p.Circle(new Vector2(x, hedge + 6), 4, HR_Palette.Flower);
    });

    /// <summary>The horse's body, neck, head and tail with the rider in the saddle; the legs are separate.</summary>
    public static Sprite HorseBody(Color jacket) => Sprite.Create($"HR_HorseBody_{jacket.ToHex()}", HorseWidth, HorseHeight, p =>
    {
        Vector2 At(float x, float y) => new(HorseWidth / 2f + x, HorseHeight - y);
        // tail, behind everything
        p.Polyline(30, false, HR_Palette.Mane, At(-175, 345), At(-215, 300), At(-230, 215));
        p.Polyline(18, false, HR_Palette.Mane, At(-180, 330), At(-240, 250));
        // neck and head
        p.Polygon(HR_Palette.Coat, At(60, 300), At(100, 380), At(175, 470), At(225, 480), At(215, 400), At(170, 300));
        p.Polygon(HR_Palette.Coat, At(190, 488), At(235, 470), At(305, 420), At(318, 395), At(290, 380), At(215, 410));
        p.Circle(At(305, 400), 20, HR_Palette.Coat);
        p.Polygon(HR_Palette.Coat, At(200, 480), At(210, 520), At(228, 482));
        p.Polyline(16, false, HR_Palette.Mane, At(95, 385), At(150, 450), At(205, 492));
        p.Polyline(9, false, HR_Palette.Blaze, At(250, 450), At(300, 410));
        p.Circle(At(238, 450), 8, HR_Palette.Ink);
        p.Circle(At(312, 398), 4, HR_Palette.Ink);
        // body: barrel, chest and quarters
        p.Ellipse(At(0, 300), 175, 78, HR_Palette.Coat);
        p.Circle(At(118, 300), 72, HR_Palette.Coat);
        p.Circle(At(-122, 305), 80, HR_Palette.Coat);
        p.Ellipse(At(-10, 255), 140, 22, HR_Palette.CoatShade.WithAlpha(0.5f));
        // saddle, cloth in the team colour, reins
        p.RoundedRect(new Rect(At(-70, 390).X, At(-70, 390).Y, 120, 50), 14, jacket);
        p.RoundedRect(new Rect(At(-55, 385).X, At(-55, 385).Y, 95, 22), 10, HR_Palette.Saddle);
        p.Polyline(5, false, HR_Palette.Saddle, At(95, 445), At(200, 445), At(290, 405));
        Rider(p, At, jacket);
    });

    private static void Rider(SpritePainter p, Func<float, float, Vector2> at, Color jacket)
    {
        // leg: breeches to the knee, the boot down the horse's side
        p.Polyline(30, false, HR_Palette.Breeches, at(-10, 380), at(45, 325));
        p.Polyline(26, false, HR_Palette.Boot, at(45, 325), at(30, 262));
        p.RoundedRect(new Rect(at(20, 262).X, at(20, 262).Y - 6, 40, 14), 6, HR_Palette.Boot);
        // torso leaning forward, arm to the reins
        p.Polyline(44, false, jacket, at(-15, 392), at(35, 480));
        p.Circle(at(35, 480), 22, jacket);
        p.Polyline(16, false, jacket, at(40, 470), at(100, 440));
        p.Circle(at(104, 440), 9, HR_Palette.Skin);
        // head with the riding helmet
        var head = at(62, 520);
        p.Circle(head, 24, HR_Palette.Skin);
        p.Arc(head, 0, 27, 180, 360, HR_Palette.Helmet);
        p.Rect(new Rect(head.X - 2, head.Y - 4, 36, 6), HR_Palette.Helmet);
        p.Circle(head + new Vector2(12, 2), 3.5f, HR_Palette.Ink);
    }

    /// <summary>Where a leg picture's joint is, as its pivot: centred across, half the leg's width below its top.</summary>
    public static Vector2 JointPivot(Sprite leg) => new(0.5f, 1f - LegWidth / 2f / leg.height);

    /// <summary>A leg hanging from its joint at the top centre, with its fetlock and dark hoof; drawn white to be tinted.</summary>
    public static Sprite Leg() => Sprite.Create("HR_Leg", (int)LegWidth + 16, (int)(LegLength + LegWidth), p =>
    {
        var x = (LegWidth + 16) / 2f;
        var top = new Vector2(x, LegWidth / 2f);
        var fetlock = new Vector2(x, LegWidth / 2f + LegLength - 26f);
        p.Polyline(LegWidth, false, Color.white, top, top + new Vector2(0, LegLength * 0.45f));
        p.Polyline(LegWidth * 0.62f, false, Color.white, top + new Vector2(0, LegLength * 0.4f), fetlock);
        p.Circle(top, LegWidth / 2f, Color.white);
        p.Circle(fetlock, LegWidth * 0.36f, Color.white);
        p.RoundedRect(new Rect(x - LegWidth * 0.42f, fetlock.Y, LegWidth * 0.9f, 26f), 5, HR_Palette.Hoof);
    });

    /// <summary>The fence without its top rail: two striped wings and the lower rail, flowers at the foot.</summary>
    public static Sprite Fence() => Sprite.Create("HR_Fence", FenceWidth, FenceHeight, p =>
    {
        const float H = FenceHeight;
        foreach (var x in new[] { 0f, FenceWidth - 16f })
        {
            p.Rect(new Rect(x, 0, 16, H), HR_Palette.Post);
            for (var y = 8f; y < H; y += 32f) p.Rect(new Rect(x, y, 16, 14), HR_Palette.FenceColour);
            p.Rect(new Rect(x + 12, 0, 4, H), HR_Palette.PostShade);
        }
        Rail(p, new Rect(10, H - 70, 108, 16));
        p.RoundedRect(new Rect(14, H - 22, 100, 22), 6, HR_Palette.Tree);
        for (var x = 26f; x < FenceWidth - 16; x += 20f) p.Circle(new Vector2(x, H - 22), 7, HR_Palette.Flower);
    });

    /// <summary>The top rail on its own, to fall when it is knocked.</summary>
    public static Sprite FenceRail() => Sprite.Create("HR_FenceRail", (int)TopRail.width, (int)TopRail.height, p =>
        Rail(p, new Rect(0, 0, TopRail.width, TopRail.height)));

    private static void Rail(SpritePainter p, Rect r)
    {
        p.RoundedRect(r, r.height / 2f, HR_Palette.FenceStripe);
        const int Bands = 4;
        for (var i = 0; i < Bands; i++) p.Rect(new Rect(r.x + r.width * (i * 2 + 1) / (Bands * 2 + 1), r.y, r.width / (Bands * 2 + 1), r.height), HR_Palette.FenceColour);
        p.RoundedRectOutline(r, r.height / 2f, 2, Shade);
    }

    /// <summary>The jump point on the turf: a small yellow flag on a pole.</summary>
    public static Sprite JumpPoint() => Sprite.Create("HR_JumpPoint", 48, 96, p =>
    {
        p.Rect(new Rect(6, 6, 5, 88), HR_Palette.Post);
        p.Polygon(HR_Palette.Marker, new Vector2(11, 8), new Vector2(44, 22), new Vector2(11, 36));
        p.Polyline(2, true, HR_Palette.Ink.WithAlpha(0.5f), new Vector2(11, 8), new Vector2(44, 22), new Vector2(11, 36));
        p.Ellipse(new Vector2(9, 92), 8, 3, Shade);
    });

    /// <summary>The run button: a wide face in the player's colour with a white horseshoe, open at the top, and speed lines.</summary>
    public static Sprite RunButton(Color face) => ButtonFace($"HR_RunButton_{face.ToHex()}", face, p =>
    {
        var centre = new Vector2(290, 124);
        p.Arc(centre, 38, 66, 300, 600, Color.white);
        for (var a = -30f; a <= 210f; a += 60f) p.Circle(ArcPoint(centre, a, 52f), 5, face);
        for (var i = 0; i < 3; i++) p.RoundedRect(new Rect(120 - i * 12, 80 + i * 32, 64, 11), 5, Color.white.WithAlpha(0.7f));
    });

    /// <summary>The jump button: a small white fence with an arrow arching over it.</summary>
    public static Sprite JumpButton(Color face) => ButtonFace($"HR_JumpButton_{face.ToHex()}", face, p =>
    {
        p.Rect(new Rect(222, 130, 12, 70), Color.white);
        p.Rect(new Rect(278, 130, 12, 70), Color.white);
        p.RoundedRect(new Rect(212, 146, 88, 12), 6, Color.white);
        var centre = new Vector2(256, 196);
        p.Arc(centre, 112, 128, 200, 330, Color.white);
        var tip = ArcPoint(centre, 340, 120);
        p.Polygon(Color.white, tip + new Vector2(-20, -12), tip + new Vector2(20, -12), tip + new Vector2(0, 24));
    });

    /// <summary>The point of an arc at <paramref name="degrees"/>, as <see cref="SpritePainter.Arc"/> measures them (0 right, clockwise).</summary>
    private static Vector2 ArcPoint(Vector2 centre, float degrees, float radius)
    {
        var r = degrees * MathF.PI / 180f;
        return centre + new Vector2(MathF.Cos(r), MathF.Sin(r)) * radius;
    }

    private static Sprite ButtonFace(string name, Color face, Action<SpritePainter> symbol) => Sprite.Create(name, 512, 256, p =>
    {
        p.RoundedRect(new Rect(8, 20, 496, 228), 64, face * new Color(0.7f, 0.7f, 0.7f));
        p.RoundedRect(new Rect(8, 8, 496, 222), 64, face);
        p.RoundedRectOutline(new Rect(8, 8, 496, 222), 64, 6, Light);
        symbol(p);
    });
}
