using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Table.HO;

/// <summary>
/// Air hockey's vector art, seen from straight above: the table (a dark rim round a pale field with air holes,
/// the centre line and circle, face-off dots and a crease in each player's colour before each goal slot), the
/// mallets in the players' colours and the black puck. Pictures are painted at half the scene's size.
/// </summary>
public static class HO_Art
{
    /// <summary>Picture pixels per canvas unit.</summary>
    public const float Resolution = 0.5f;
    private const float AirHoleSpacing = 60f, AirHoleRadius = 3f;
    private const float LineWidth = 10f, CentreCircleRadius = 120f, FaceOffDotRadius = 14f;
    private const float CreaseRadius = 200f, CreaseWidth = 8f;

    /// <summary>
    /// The whole table in canvas units: a field of <paramref name="field"/> with corners of
    /// <paramref name="cornerRadius"/>, a rim of <paramref name="rim"/> round it and a goal slot of
    /// <paramref name="goalWidth"/> in each end, face-off dots <paramref name="faceOffY"/> from the centre.
    /// Player 1's (top) crease is blue, player 2's (bottom) red.
    /// </summary>
    public static Sprite Table(Vector2 field, float rim, float cornerRadius, float goalWidth, float faceOffY) =>
        Sprite.Create($"HO_Table_{field.X}x{field.Y}", Px(field.X + 2 * rim), Px(field.Y + 2 * rim), p =>
        {
            var outer = p.Full;
            var c = p.Center;
            var f = new Rect(Px(rim), Px(rim), Px(field.X), Px(field.Y));
            p.RoundedRect(outer, Px(rim + cornerRadius), HO_Palette.Rim);
            p.RoundedRectOutline(new Rect(outer.x + 3, outer.y + 3, outer.width - 6, outer.height - 6), Px(rim + cornerRadius) - 3, 4, HO_Palette.RimLight);
            p.RoundedRect(f, Px(cornerRadius), HO_Palette.Field);
            for (var x = f.x + Px(AirHoleSpacing) / 2; x < f.xMax; x += Px(AirHoleSpacing))
                for (var y = f.y + Px(AirHoleSpacing) / 2; y < f.yMax; y += Px(AirHoleSpacing))
                    p.Circle(new Vector2(x, y), Px(AirHoleRadius), HO_Palette.AirHole);
            // picture y runs down: the top of the table is the small y
            Crease(p, new Vector2(c.X, f.y), PlayerColors.Player2, down: true);
            Crease(p, new Vector2(c.X, f.yMax), PlayerColors.Player1, down: false);
            p.Rect(new Rect(f.x, c.Y - Px(LineWidth) / 2, f.width, Px(LineWidth)), HO_Palette.Line);
            p.Ring(c, Px(CentreCircleRadius), Px(LineWidth), HO_Palette.Line);
            p.Circle(c, Px(FaceOffDotRadius), HO_Palette.Line);
            p.Circle(c - new Vector2(0, Px(faceOffY)), Px(FaceOffDotRadius), PlayerColors.Player2.WithAlpha(0.6f));
            p.Circle(c + new Vector2(0, Px(faceOffY)), Px(FaceOffDotRadius), PlayerColors.Player1.WithAlpha(0.6f));
            var slot = new Vector2(Px(goalWidth), Px(rim) * 0.7f);
            p.RoundedRect(new Rect(c.X - slot.X / 2, 0, slot.X, slot.Y), slot.Y / 2, HO_Palette.GoalSlot);
            p.RoundedRect(new Rect(c.X - slot.X / 2, outer.yMax - slot.Y, slot.X, slot.Y), slot.Y / 2, HO_Palette.GoalSlot);
        });

    /// <summary>A half circle before a goal, opening into the field.</summary>
    private static void Crease(SpritePainter p, Vector2 centre, Color color, bool down)
    {
        var (from, to) = down ? (0f, 180f) : (180f, 360f);
        p.Arc(centre, Px(CreaseRadius) - Px(CreaseWidth), Px(CreaseRadius), from, to, color.WithAlpha(0.55f));
    }

    /// <summary>A mallet from above: a coloured disc with a raised rim and the round handle in the middle.</summary>
    public static Sprite Mallet(Color color) => Sprite.Create($"HO_Mallet_{color.ToHex()}", 160, 160, p =>
    {
        var c = p.Center;
        var dark = color * new Color(0.62f, 0.62f, 0.62f);
        p.Circle(c + new Vector2(4, 6), 74, HO_Palette.Shadow);
        p.Circle(c, 74, dark);
        p.Circle(c, 62, color);
        p.Circle(c + new Vector2(2, 4), 34, HO_Palette.Shadow);
        p.Circle(c, 32, dark);
        p.Circle(c, 26, color);
        p.Circle(c + new Vector2(-9, -9), 10, Color.white.WithAlpha(0.45f));
        p.Ellipse(c + new Vector2(-30, -34), 16, 9, Color.white.WithAlpha(0.3f));
    });

    /// <summary>The puck from above: a black disc with a grey top and a thin light ring.</summary>
    public static Sprite Puck() => Sprite.Create("HO_Puck", 112, 112, p =>
    {
        var c = p.Center;
        p.Circle(c + new Vector2(3, 5), 52, HO_Palette.Shadow);
        p.Circle(c, 52, HO_Palette.Puck);
        p.Circle(c, 42, HO_Palette.PuckTop);
        p.Ring(c, 30, 3, Color.white.WithAlpha(0.35f));
    });

    /// <summary>A round score badge, tinted with the player's colour.</summary>
    public static Sprite Badge() => Sprite.Create("HO_Badge", 128, 128, p =>
    {
        p.Circle(p.Center, 64, Color.white);
        p.Ring(p.Center, 60, 5, new Color(1f, 1f, 1f, 0.6f));
    });

    private static int Px(float canvasUnits) => (int)MathF.Round(canvasUnits * Resolution);
}
