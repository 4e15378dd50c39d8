using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Race.AT;

/// <summary>
/// The sprint's vector art: a stadium seen from the side (stands, the trackside board, a terracotta track with
/// white lane lines), the runner facing right in his team's vest, and the run button with a running figure.
/// The runner's pictures are drawn in the units of <see cref="RunnerBox"/>, feet at the bottom centre.
/// </summary>
public static class AT_Art
{
    /// <summary>Width and height of the runner's pictures, and of the box its parts are laid out in.</summary>
    public const int RunnerBox = 300;

    public const int TrackPieceWidth = 512, TrackPieceHeight = 320;
    /// <summary>Where the track begins and ends in a piece, as fractions of its height from the top.</summary>
    public const float TrackTop = 0.53f, TrackBottom = 0.97f;

    private static readonly Color Shade = new(0, 0, 0, 0.22f);
    private static readonly Color Light = new(1, 1, 1, 0.35f);

    // the runner's joints in runner-box units above the feet, and the lengths and widths of his limbs
    public static readonly Vector2 Hip = new(0f, 150f);
    public static readonly Vector2 Shoulder = new(10f, 232f);
    public const float LimbLength = 76f, ArmLength = 54f;
    private const float LegWidth = 30f, ArmWidth = 21f;
    private const int ShoeReach = 26;

    /// <summary>A track piece: stands and crowd at the top, the trackside board, the track with its lane lines.</summary>
    public static Sprite TrackPiece() => Sprite.Create("AT_TrackPiece", TrackPieceWidth, TrackPieceHeight, p =>
    {
        const float W = TrackPieceWidth, H = TrackPieceHeight;
        p.Rect(new Rect(0, 0, W, 40), AT_Palette.Sky);
        p.Rect(new Rect(0, 30, W, 104), AT_Palette.Stand);
        for (var row = 0; row < 4; row++)
        {
            var y = 52f + row * 24f;
            p.Rect(new Rect(0, y + 10, W, 5), AT_Palette.StandStep);
            // one seat beyond each edge, so the half figures on the seams of two pieces meet
            for (var i = -1; i <= 16; i++)
            {
                var x = 16f + i * 32f + row % 2 * 16f;
                p.RoundedRect(new Rect(x - 11, y, 22, 16), 7, AT_Palette.Crowd[((i + 16) % 16 * 5 + row * 3) % AT_Palette.Crowd.Length]);
                p.Circle(new Vector2(x, y - 5), 8, ((i + 16) % 16 + row) % 3 == 0 ? AT_Palette.SkinShade : AT_Palette.Skin);
            }
        }
        p.Rect(new Rect(0, 134, W, 24), AT_Palette.Board);
        p.Rect(new Rect(0, 143, W, 6), AT_Palette.BoardStripe);
        p.Rect(new Rect(0, 158, W, H * TrackTop - 158), AT_Palette.Grass);
        var top = H * TrackTop;
        var bottom = H * TrackBottom;
        p.Rect(new Rect(0, top, W, bottom - top), AT_Palette.Track);
        const int Lanes = 3;
        var laneHeight = (bottom - top) / Lanes;
        for (var i = 0; i < Lanes; i++) p.Rect(new Rect(0, top + i * laneHeight + laneHeight * 0.55f, W, laneHeight * 0.45f), AT_Palette.TrackShade);
        for (var i = 0; i <= Lanes; i++) p.Rect(new Rect(0, top + i * laneHeight - 2, W, 4), AT_Palette.LaneLine);
        p.Rect(new Rect(0, bottom, W, H - bottom), AT_Palette.GrassDark);
        // a distance mark across the track where the piece's number sits
        p.Rect(new Rect(W / 2 - 3, top, 6, bottom - top), AT_Palette.LaneLine.WithAlpha(0.7f));
    });

    /// <summary>The runner standing at ease, arms by his sides.</summary>
    public static Sprite StandingRunner(Color vest) => Sprite.Create($"AT_Standing_{vest.ToHex()}", RunnerBox, RunnerBox, p =>
    {
        var o = new Vector2(RunnerBox / 2f, RunnerBox);
        Leg(p, o, -9f, -4f, AT_Palette.SkinShade);
        Arm(p, o, -14f, -6f, AT_Palette.SkinShade);
        Torso(p, o, vest);
        Leg(p, o, 9f, 4f, AT_Palette.Skin);
        Arm(p, o, 16f, 8f, AT_Palette.Skin);
    });

    /// <summary>The head and the vest down to the shorts; the limbs hang from its joints.</summary>
    public static Sprite Torso(Color vest) => Sprite.Create($"AT_Torso_{vest.ToHex()}", RunnerBox, RunnerBox, p =>
        Torso(p, new Vector2(RunnerBox / 2f, RunnerBox), vest));

    public const float ThighWidth = LegWidth, ShinWidth = LegWidth - 4f, UpperArmWidth = ArmWidth, ForearmWidth = ArmWidth - 2f;

    /// <summary>A thigh in the shorts, hanging down from its hip at the top centre.</summary>
    public static Sprite Thigh() => LimbPicture("AT_Thigh", LimbLength, ThighWidth, AT_Palette.Skin, AT_Palette.Shorts, 0.45f, null);

    /// <summary>A shin with its running shoe, hanging from the knee.</summary>
    public static Sprite Shin() => LimbPicture("AT_Shin", LimbLength, ShinWidth, AT_Palette.Skin, null, 0f, AT_Palette.Shoe);

    public static Sprite UpperArm(Color vest) => LimbPicture($"AT_UpperArm_{vest.ToHex()}", ArmLength, UpperArmWidth, AT_Palette.Skin, vest, 0.3f, null);

    public static Sprite Forearm() => LimbPicture("AT_Forearm", ArmLength, ForearmWidth, AT_Palette.Skin, null, 0f, null);

    /// <summary>The run button: a wide rounded face in the player's colour, a darker lip, a white running figure.</summary>
    public static Sprite RunButton(Color face) => Sprite.Create($"AT_RunButton_{face.ToHex()}", 512, 256, p =>
    {
        p.RoundedRect(new Rect(8, 20, 496, 228), 64, face * new Color(0.7f, 0.7f, 0.7f));
        p.RoundedRect(new Rect(8, 8, 496, 222), 64, face);
        p.RoundedRectOutline(new Rect(8, 8, 496, 222), 64, 6, Light);
        RunningFigure(p, new Vector2(256, 214), 0.62f, Color.white);
        for (var i = 0; i < 3; i++) p.RoundedRect(new Rect(112 - i * 10, 80 + i * 30, 60, 10), 5, Color.white.WithAlpha(0.6f));
    });

    private static void Torso(SpritePainter p, Vector2 feet, Color vest)
    {
        var hip = At(feet, Hip);
        var shoulder = At(feet, Shoulder);
        p.Polyline(50f, false, AT_Palette.Shorts, hip + new Vector2(0, -4), hip + new Vector2(2, -26));
        p.Polyline(54f, false, vest, hip + new Vector2(2, -24), shoulder + new Vector2(0, 8));
        p.Circle(shoulder + new Vector2(0, 8), 27, vest);
        // the race bib on the chest
        p.RoundedRect(new Rect(shoulder.X - 14, shoulder.Y + 18, 30, 26), 4, Color.white);
        p.Rect(new Rect(shoulder.X - 7, shoulder.Y + 25, 16, 4), AT_Palette.Ink);
        p.Rect(new Rect(shoulder.X - 7, shoulder.Y + 33, 16, 4), AT_Palette.Ink);
        var head = shoulder + new Vector2(8, -38);
        p.Circle(head, 27, AT_Palette.Skin);
        p.Arc(head, 0, 28, 150, 330, AT_Palette.Hair);
        p.Circle(head + new Vector2(14, -4), 4, AT_Palette.Ink);
    }

    /// <summary>
    /// A limb hanging from its joint at the picture's top centre (length × width, plus the round end): skin,
    /// its top <paramref name="sleeve"/> share clothed, a shoe at its foot when given.
    /// </summary>
    private static Sprite LimbPicture(string name, float length, float width, Color skin, Color? cloth, float sleeve, Color? shoe)
    {
        // the joint stays at the picture's centre across, so a shoe reaching forward widens it both ways
        var w = (int)MathF.Ceiling(width + 8f) + (shoe == null ? 0 : 2 * ShoeReach);
        var h = (int)MathF.Ceiling(length + width);
        return Sprite.Create(name, w, h, p =>
        {
            var x = w / 2f;
            var top = new Vector2(x, width / 2f);
            var end = new Vector2(x, width / 2f + length);
            p.Polyline(width, false, skin, top, end);
            p.Circle(top, width / 2f, skin);
            p.Circle(end, width / 2f, skin);
            if (cloth is { } c)
            {
                p.Circle(top, width / 2f + 2f, c);
                p.Polyline(width + 4f, false, c, top, top + new Vector2(0, length * sleeve));
            }
            if (shoe is { } s) p.RoundedRect(new Rect(x - width / 2f - 2f, end.Y - 4f, width / 2f + ShoeReach, width / 2f + 8f), 8, s);
        });
    }

    /// <summary>A whole figure mid-stride in one colour, for pictograms; <paramref name="feet"/> is the ground under its hip.</summary>
    private static void RunningFigure(SpritePainter p, Vector2 feet, float scale, Color c)
    {
        var hip = feet + new Vector2(0, -Hip.Y * scale);
        var shoulder = feet + new Vector2(Shoulder.X * scale + 14f * scale, -Shoulder.Y * scale);
        void Bone(Vector2 from, float degrees, float length, out Vector2 end)
        {
            end = from + Direction(degrees) * length * scale;
            p.Polyline(22f * scale, false, c, from, end);
            p.Circle(end, 11f * scale, c);
        }
        Bone(hip, 40f, LimbLength, out var knee);
        Bone(knee, -20f, LimbLength, out _);
        Bone(hip, -45f, LimbLength, out var backKnee);
        Bone(backKnee, -110f, LimbLength, out _);
        p.Polyline(34f * scale, false, c, hip, shoulder);
        Bone(shoulder, 45f, ArmLength, out var elbow);
        Bone(elbow, 130f, ArmLength, out _);
        Bone(shoulder, -50f, ArmLength, out var backElbow);
        Bone(backElbow, 30f, ArmLength, out _);
        p.Circle(shoulder + new Vector2(14f, -40f) * scale, 26f * scale, c);
    }

    private static void Leg(SpritePainter p, Vector2 feet, float dx, float lean, Color skin)
    {
        var hip = At(feet, Hip) + new Vector2(dx, 0);
        var foot = new Vector2(hip.X + lean, feet.Y - LegWidth / 2f);
        p.Polyline(LegWidth, false, skin, hip, foot);
        p.Circle(hip, LegWidth / 2f, AT_Palette.Shorts);
        p.RoundedRect(new Rect(foot.X - LegWidth / 2f - 2f, feet.Y - LegWidth / 2f - 6f, LegWidth + 26f, LegWidth / 2f + 6f), 8, AT_Palette.Shoe);
    }

    private static void Arm(SpritePainter p, Vector2 feet, float dx, float lean, Color skin)
    {
        var shoulder = At(feet, Shoulder) + new Vector2(dx, 0);
        var hand = shoulder + new Vector2(lean, 2f * ArmLength);
        p.Polyline(ArmWidth, false, skin, shoulder, hand);
        p.Circle(hand, ArmWidth / 2f + 1f, skin);
    }

    /// <summary>A point given in runner units above the feet, in picture pixels (y down).</summary>
    private static Vector2 At(Vector2 feet, Vector2 up) => feet + new Vector2(up.X, -up.Y);

    /// <summary>The direction of a limb turned <paramref name="degrees"/> forward from hanging straight down, in picture pixels.</summary>
    private static Vector2 Direction(float degrees)
    {
        var r = degrees * MathF.PI / 180f;
        return new Vector2(MathF.Sin(r), MathF.Cos(r));
    }
}
