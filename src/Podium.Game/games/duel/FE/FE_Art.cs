using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Duel.FE;

/// <summary>
/// Fencing's vector art, the hall seen from straight above. A fencer is drawn facing down the picture, as
/// player 2 at the top stands; player 1's fencer is the same picture turned. Lit and unlit lamps differ in
/// brightness and glow, never in hue alone.
/// </summary>
public static class FE_Art
{
    private static readonly Color Shade = new(0, 0, 0, 0.25f);
    private static readonly Color Gloss = new(1, 1, 1, 0.55f);

    /// <summary>Light floorboards around the piste.</summary>
    public static Sprite Floor() => Sprite.Create("FE_Floor", 256, 256, p =>
    {
        p.Rect(p.Full, FE_Palette.Floor);
        for (var x = 0; x < 256; x += 64) p.Rect(new Rect(x, 0, 3, 256), FE_Palette.FloorPlank);
        foreach (var (x, y) in new[] { (0, 90), (64, 200), (128, 40), (192, 150) }) p.Rect(new Rect(x, y, 64, 3), FE_Palette.FloorPlank);
    });

    /// <summary>
    /// The piste along the picture's length: the centre line, the two on-guard lines, the warning zones before
    /// the end lines, all in white and amber on a slate strip.
    /// </summary>
    public static Sprite Piste() => Sprite.Create("FE_Piste", 320, 640, p =>
    {
        const float Edge = 10f, LineWidth = 6f;
        p.RoundedRect(p.Full, 18, FE_Palette.PisteEdge);
        var strip = new Rect(Edge, Edge, p.Width - 2 * Edge, p.Height - 2 * Edge);
        p.RoundedRect(strip, 12, FE_Palette.Piste);
        p.Gradient(new Rect(strip.x + strip.width * 0.3f, strip.y, strip.width * 0.4f, strip.height), FE_Palette.Piste, FE_Palette.PisteSheen, vertical: false);
        var mid = p.Height / 2f;
        foreach (var sign in new[] { -1f, 1f })
        {
            // warning zone, end line, on-guard line
            var end = mid + sign * (mid - Edge - 14f);
            var warn = mid + sign * (mid - Edge - 84f);
            p.Rect(new Rect(strip.x, Math.Min(end, warn), strip.width, Math.Abs(end - warn)), FE_Palette.WarningZone.WithAlpha(0.8f));
            p.Rect(new Rect(strip.x, end - LineWidth / 2f, strip.width, LineWidth), FE_Palette.Line);
            p.Rect(new Rect(strip.x + strip.width * 0.25f, mid + sign * 130f - LineWidth / 2f, strip.width * 0.5f, LineWidth), FE_Palette.Line);
        }
        p.Rect(new Rect(strip.x, mid - LineWidth / 2f, strip.width, LineWidth), FE_Palette.Line);
        p.RoundedRectOutline(strip, 12, 4, FE_Palette.Line.WithAlpha(0.5f));
    });

    /// <summary>
    /// A fencer's shoulders and masked head from above, facing down: the jacket in white with the player's
    /// colour on the shoulders, the back arm raised behind, and the mask's mesh with its white bib in front.
    /// </summary>
    public static Sprite Body(Color team) => Sprite.Create($"FE_Body_{team.ToHex()}", 256, 256, p =>
    {
        var c = p.Center;
        // the free arm lifted behind the left shoulder (picture right, as the fencer faces down)
        Limb(p, 30, FE_Palette.Jacket, c + new Vector2(70, -4), c + new Vector2(92, -70), c + new Vector2(62, -104));
        p.Circle(c + new Vector2(62, -104), 19, team);
        p.Ellipse(c + new Vector2(4, 8), 108, 62, Shade);
        p.Ellipse(c, 104, 58, FE_Palette.Jacket);
        p.Arc(c, 0, 104, 150, 210, team);
        p.Arc(c, 0, 104, -30, 30, team);
        p.Ellipse(c, 70, 58, FE_Palette.Jacket);
        p.Ellipse(c + new Vector2(0, -20), 60, 26, FE_Palette.JacketShade);
        // the mask: bib first, the mesh over it
        p.Ellipse(c + new Vector2(0, 30), 40, 26, FE_Palette.Jacket);
        p.Circle(c + new Vector2(0, 10), 44, FE_Palette.Mask);
        for (var i = -2; i <= 2; i++) p.Rect(new Rect(c.X + i * 15 - 1.5f, c.Y - 24, 3, 64), FE_Palette.MaskMesh);
        p.Ring(c + new Vector2(0, 10), 44, 5, FE_Palette.MaskMesh);
        p.Ellipse(c + new Vector2(-14, -6), 12, 8, Gloss.WithAlpha(0.3f));
    });

    /// <summary>
    /// The weapon arm and foil, pointing straight down from the shoulder at the picture's top: sleeve, glove in
    /// the player's colour, the bell guard and the long thin blade with its button.
    /// </summary>
    public static Sprite WeaponArm(Color team) => Sprite.Create($"FE_Arm_{team.ToHex()}", 64, 512, p =>
    {
        const float X = 32f;
        Limb(p, 30, FE_Palette.Jacket, new Vector2(X, 16), new Vector2(X, 110));
        p.Circle(new Vector2(X, 124), 17, team);
        p.Rect(new Rect(X - 3.5f, 130, 7, 364), FE_Palette.SteelShade);
        p.Rect(new Rect(X - 2f, 130, 3, 364), FE_Palette.Steel);
        p.Circle(new Vector2(X, 496), 7, FE_Palette.SteelShade);
        p.Circle(new Vector2(X + 3, 150), 27, Shade);
        p.Circle(new Vector2(X, 146), 27, FE_Palette.SteelShade);
        p.Circle(new Vector2(X - 3, 143), 20, FE_Palette.Steel);
    });

    /// <summary>The front leg, pointing down from the hip at the picture's top: white breeches, a grey sock and the shoe.</summary>
    public static Sprite FrontLeg() => Sprite.Create("FE_FrontLeg", 64, 256, p =>
    {
        const float X = 32f;
        Limb(p, 40, FE_Palette.Jacket, new Vector2(X, 20), new Vector2(X, 120));
        Limb(p, 30, FE_Palette.JacketShade, new Vector2(X, 124), new Vector2(X, 196));
        p.Ellipse(new Vector2(X, 222), 20, 30, FE_Palette.Mask);
    });

    /// <summary>The round button in the player's colour, a darker lip below.</summary>
    public static Sprite ButtonFace(Color team) => Sprite.Create($"FE_Button_{team.ToHex()}", 256, 256, p =>
    {
        var c = p.Center;
        p.Circle(c + new Vector2(0, 8), 120, team * new Color(0.65f, 0.65f, 0.65f));
        p.Circle(c, 120, team);
        p.Ring(c, 114, 6, new Color(1, 1, 1, 0.35f));
    });

    /// <summary>The attack icon: a foil pointing up and forward.</summary>
    public static Sprite BladeIcon() => Sprite.Create("FE_BladeIcon", 256, 256, p =>
    {
        var pommel = new Vector2(62, 194);
        var tip = new Vector2(206, 50);
        var along = Vector2.Normalize(tip - pommel);
        var guard = pommel + along * 46f;
        Limb(p, 12, Color.white, guard, tip);
        p.Circle(tip, 10, Color.white);
        Limb(p, 22, Color.white, pommel, guard);
        p.Circle(guard, 34, Color.white);
        p.Circle(guard, 22, new Color(1, 1, 1, 0.6f));
    });

    /// <summary>The defence icon: a shield, flat along the top and pointed below, with a band across.</summary>
    public static Sprite ShieldIcon() => Sprite.Create("FE_ShieldIcon", 256, 256, p =>
    {
        p.Polygon(Color.white, new Vector2(52, 44), new Vector2(204, 44), new Vector2(204, 118), new Vector2(188, 168),
            new Vector2(128, 226), new Vector2(68, 168), new Vector2(52, 118));
        p.Polygon(new Color(1, 1, 1, 0.55f), new Vector2(128, 62), new Vector2(186, 62), new Vector2(186, 116),
            new Vector2(172, 160), new Vector2(128, 204));
        p.Rect(new Rect(52, 104, 152, 22), new Color(1, 1, 1, 0.75f));
    });

    /// <summary>A point lamp's lens: white, so the lamp's colour tints it green when lit and black when not.</summary>
    public static Sprite LampLens() => Sprite.Create("FE_LampLens", 128, 128, p =>
    {
        p.Circle(p.Center, 52, Color.white);
        p.Ellipse(p.Center + new Vector2(-16, -18), 16, 11, new Color(1, 1, 1, 0.9f));
    });

    /// <summary>The lamp's metal socket, behind the lens.</summary>
    public static Sprite LampSocket() => Sprite.Create("FE_LampSocket", 128, 128, p =>
    {
        p.Circle(p.Center + new Vector2(0, 4), 62, Shade);
        p.Circle(p.Center, 62, FE_Palette.SocketRim);
        p.Circle(p.Center, 54, FE_Palette.Socket);
    });

    /// <summary>The halo round a lit point lamp.</summary>
    public static Sprite LampGlow() => Sprite.Create("FE_LampGlow", 128, 128, p =>
        p.RadialGradient(p.Center, 64, FE_ScoreLight.Lit.WithAlpha(0.85f), FE_ScoreLight.Lit.WithAlpha(0f)));

    /// <summary>
    /// A fault lamp's empty socket: a square, so fault lamps never read as point lamps. The picture's outer
    /// quarter on each side is empty, as the lamps are laid out closer than their cells.
    /// </summary>
    public static Sprite StrikeSocket() => Sprite.Create("FE_StrikeSocket", 128, 128, p =>
    {
        p.RoundedRect(new Rect(32, 34, 64, 64), 14, Shade);
        p.RoundedRect(new Rect(32, 30, 64, 64), 14, FE_Palette.SocketRim);
        p.RoundedRect(new Rect(38, 36, 52, 52), 10, FE_Palette.Socket);
    });

    /// <summary>A fault lamp lit: bright amber with a white spark mark, drawn over its socket.</summary>
    public static Sprite StrikeLamp() => Sprite.Create("FE_StrikeLamp", 128, 128, p =>
    {
        p.RoundedRect(new Rect(24, 22, 80, 80), 20, FE_Palette.StrikeLamp.WithAlpha(0.35f));
        p.RoundedRect(new Rect(38, 36, 52, 52), 10, FE_Palette.StrikeLamp);
        p.Polygon(Color.white, ArtShapes.Star(new Vector2(64, 62), 17, 7, 4, -90));
    });

    /// <summary>The flash where the blades meet.</summary>
    public static Sprite ParryFlash() => Sprite.Create("FE_ParryFlash", 256, 256, p =>
    {
        p.RadialGradient(p.Center, 128, FE_Palette.Spark.WithAlpha(0.9f), FE_Palette.Spark.WithAlpha(0f));
        p.Polygon(FE_Palette.SparkHot, ArtShapes.Star(p.Center, 118, 34, 8, -90));
        p.Polygon(Color.white, ArtShapes.Star(p.Center, 70, 22, 8, -67.5f));
    });

    private static void Limb(SpritePainter p, float thickness, Color color, params Vector2[] points)
    {
        p.Polyline(thickness, false, color, points);
        foreach (var point in points) p.Circle(point, thickness / 2f, color);
    }
}
