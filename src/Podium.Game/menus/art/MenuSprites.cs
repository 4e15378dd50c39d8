/*
 * Supplies the button, panel, ring, spinner and scenery pictures of the menus, creating each on
 * first use and returning the same sprite afterwards. Most live in lazy fields, while panels are
 * cached by pixel height under a lock because their shape depends on the caller's aspect. The
 * painters layer shapes from back to front, so a shadow or lip is whatever a later, shifted shape
 * leaves uncovered. Sky and hills take their colours from MenuPalette; the button, round, ring and
 * spinner faces use only white and grey so they can be tinted.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The vector pictures of the menus. Faces meant to be tinted are drawn in white and greys, so an image's
/// colour gives them their hue and the greys their shading.
/// </summary>
public static class MenuSprites
{
    private const int Face = 128;
    private const float FaceRadius = 44f;
    /// <summary>
    /// Height of the grey strip left visible along the button's lower edge.
    /// </summary>
    private const float Lip = 14f;
    private static readonly Color LipGrey = new(0.72f, 0.72f, 0.72f);
    private static readonly Color Shine = new(1, 1, 1, 0.35f);

    private static readonly Lazy<Sprite> button = new(() => Sprite.Create("ButtonFace", Face, Face, p =>
    {
        // Grey fills the whole face, then white covers all but the lowest 14 pixels, which makes
        // the lip. The vector passed to Sprite.Create follows these measures, with the lip added
        // in its second component (44 + 14 = 58), so change them together.
        p.RoundedRect(p.Full, FaceRadius, LipGrey);
        p.RoundedRect(new Rect(0, 0, Face, Face - Lip), FaceRadius, Color.white);
        p.RoundedRect(new Rect(14, 8, Face - 28, 22), 11, Shine);
    }, new Vector4(FaceRadius + 4, FaceRadius + Lip, FaceRadius + 4, FaceRadius + 4)));

    private static readonly Lazy<Sprite> round = new(() => Sprite.Create("RoundFace", Face, Face, p =>
    {
        // The grey disc sits 8 pixels lower than the white one of equal radius, leaving a crescent
        // as the lip.
        p.Circle(new Vector2(64, 68), 60, LipGrey);
        p.Circle(new Vector2(64, 60), 60, Color.white);
        p.Ellipse(new Vector2(64, 30), 34, 12, Shine);
    }));

    /// <summary>
    /// Keyed by height in pixels, so aspects that round to the same height share one sprite. Access
    /// it only while holding panelsLock.
    /// </summary>
    private static readonly Dictionary<int, Sprite> panels = new();
    private static readonly Lock panelsLock = new();

    private static readonly Lazy<Sprite> ring = new(() => Sprite.Create("FocusRing", Face, Face, p =>
        p.RoundedRectOutline(new Rect(5, 5, Face - 10, Face - 10), FaceRadius, 10, Color.white),
        new Vector4(FaceRadius + 6, FaceRadius + 6, FaceRadius + 6, FaceRadius + 6)));

    private static readonly Lazy<Sprite> spinner = new(() => Sprite.Create("Spinner", Face, Face, p =>
    {
        p.Arc(p.Center, 44, 60, 0, 360, new Color(1, 1, 1, 0.3f));
        // A bright third of a turn, from the top clockwise to 30 degrees, lies over the faint full
        // ring and makes the rotation visible.
        p.Arc(p.Center, 44, 60, -90, 30, Color.white);
    }));

    private static readonly Lazy<Sprite> sky = new(() => Sprite.Create("Sky", 8, 256, p =>
        p.Gradient(p.Full, MenuPalette.SkyTop, MenuPalette.SkyBottom)));

    private static readonly Lazy<Sprite> hills = new(() => Sprite.Create("Hills", 512, 160, p =>
    {
        // The centres lie below the 160 pixel canvas, so only the crests show: the dark hills peak
        // at y 60 and the lighter front one, drawn last, at y 70.
        p.Ellipse(new Vector2(110, 170), 220, 110, MenuPalette.GrassDark);
        p.Ellipse(new Vector2(420, 180), 240, 120, MenuPalette.GrassDark);
        p.Ellipse(new Vector2(256, 200), 320, 130, MenuPalette.Grass);
    }));

    private static readonly Lazy<Sprite>[] clouds =
    {
        new(() => Cloud("CloudA", new[] { (70f, 80f, 46f), (130f, 60f, 58f), (190f, 84f, 40f) })),
        new(() => Cloud("CloudB", new[] { (60f, 84f, 36f), (110f, 64f, 48f), (170f, 70f, 52f), (220f, 88f, 30f) })),
    };

    public static Sprite Button => button.Value;
    public static Sprite Round => round.Value;
    public static Sprite Panel => PanelOfAspect(1f);

    /// <summary>A white window face whose picture is <paramref name="aspect"/> times as tall as wide (popup windows size themselves by it).</summary>
    public static Sprite PanelOfAspect(float aspect)
    {
        // The width stays 128 and the height never falls below it: an aspect of 1.5 gives 192,
        // while 0.5 still gives 128.
        var height = Math.Max(Face, (int)MathF.Round(Face * aspect));
        lock (panelsLock)
        {
            // Lookup and creation share one lock, so two callers cannot both make a panel of the
            // same height.
            if (panels.TryGetValue(height, out var made)) return made;
            return panels[height] = Sprite.Create("PanelFace" + height, Face, height, p =>
            {
                // The translucent shadow reaches the bottom edge while the white face stops 8
                // pixels above it.
                p.RoundedRect(new Rect(0, 6, Face, height - 6), FaceRadius, new Color(0, 0, 0, 0.18f));
                p.RoundedRect(new Rect(0, 0, Face, height - 8), FaceRadius, Color.white);
            }, new Vector4(FaceRadius + 4, FaceRadius + 8, FaceRadius + 4, FaceRadius + 4));
        }
    }
    public static Sprite FocusRing => ring.Value;
    public static Sprite Spinner => spinner.Value;
    public static Sprite Sky => sky.Value;
    public static Sprite Hills => hills.Value;
    /// <summary>
    /// Any variant wraps round the array, and a negative one counts by its size: with two clouds,
    /// -3 gives index 1.
    /// </summary>
    public static Sprite CloudPicture(int variant) => clouds[Math.Abs(variant) % clouds.Length].Value;

    private static Sprite Cloud(string name, (float x, float y, float r)[] puffs) => Sprite.Create(name, 260, 130, p =>
    {
        // The bluish shapes are drawn first and 6 pixels lower, so they remain visible only as the
        // cloud's shaded underside.
        foreach (var (x, y, r) in puffs) p.Circle(new Vector2(x, y + 6), r, new Color(0.85f, 0.92f, 0.97f));
        p.RoundedRect(new Rect(30, 80, 200, 46), 23, new Color(0.85f, 0.92f, 0.97f));
        foreach (var (x, y, r) in puffs) p.Circle(new Vector2(x, y), r, Color.white);
        p.RoundedRect(new Rect(30, 74, 200, 46), 23, Color.white);
    });
}
