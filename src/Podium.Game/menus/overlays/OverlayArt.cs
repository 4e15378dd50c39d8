/*
 * Paints the overlays' shapes in code, so a sprite comes from a painter lambda. A painter sits in
 * a private Lazy field and runs when the matching public property is first read; later reads hand
 * back the same Sprite, so a change made to it shows wherever it is used. Painters work in pixels
 * with y growing downwards, and later shapes cover earlier ones. Shapes drawn in white take their
 * colour from the Image that shows them, while the badge, crown, trophy, sad face and tie have
 * colours painted in. A painter that throws is not retried, as Lazy keeps the exception.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The overlays' flat vector art: cards, round buttons, ribbons, crowns, the progress ball and the button
/// symbols. Each sprite is made once per run and shared by every scene.
/// </summary>
public static class OverlayArt
{
    public static readonly Color Ink = Color.Hex("#263238");
    public static readonly Color Card = Color.Hex("#FFFFFF");
    public static readonly Color CardEdge = Color.Hex("#ECEFF1");
    /// <summary>
    /// Translucent, so the scene still shows through; it colours plain images that have no sprite.
    /// </summary>
    public static readonly Color Dim = new(0.07f, 0.09f, 0.12f, 0.62f);
    // the button faces carry white labels, and the grey is a text colour on the white card: all read at 4.5:1 or better
    public static readonly Color Go = Color.Hex("#2E7D32");
    public static readonly Color Replay = Color.Hex("#C43E00");
    public static readonly Color Home = Color.Hex("#5C6BC0");
    public static readonly Color Gold = Color.Hex("#FFC107");
    /// <summary>
    /// Serves both as text on the white card and as the fill of the sad face, so a change must suit
    /// both.
    /// </summary>
    public static readonly Color Lose = Color.Hex("#546E7A");

    /// <summary>
    /// Must stay above twice the widest slice border, or no middle is left to stretch: the card
    /// keeps 128 - 2 * 44 = 40 pixels, the sticker 128 - 2 * 48 = 32.
    /// </summary>
    private const int CardSize = 128;
    /// <summary>The cards' corner radius in canvas units (the sliced border is drawn one sprite pixel a unit).</summary>
    public const int CardRadius = 44;
    /// <summary>How deep the notch cut into a ribbon tail's outer end is, as a share of the tail's width.</summary>
    public const float RibbonTailNotch = 0.25f;
    private const int RibbonTailWidth = 200, RibbonTailHeight = 140;

    /// <summary>
    /// The border equals the corner radius, so the curves lie wholly in the unstretched corners.
    /// OverlayWidgets.Image switches to sliced drawing because the border is not zero.
    /// </summary>
    private static readonly Lazy<Sprite> card = new(() => Sprite.Create("OverlayCard", CardSize, CardSize, p =>
    {
        p.RoundedRect(p.Full, CardRadius, Color.white);
    }, new Vector4(CardRadius)));

    /// <summary>Clear pixels round the tilted sticker's card: a turned picture's edges come out smooth only inside it.</summary>
    private const int StickerMargin = 4;

    /// <summary>
    /// The border adds the margin to the radius, 44 + 4 = 48, because the corner curves start 4
    /// pixels further in than the card's.
    /// </summary>
    private static readonly Lazy<Sprite> sticker = new(() => Sprite.Create("OverlaySticker", CardSize, CardSize, p =>
    {
        p.RoundedRect(new Rect(StickerMargin, StickerMargin, CardSize - 2 * StickerMargin, CardSize - 2 * StickerMargin), CardRadius, Color.white);
    }, new Vector4(CardRadius + StickerMargin)));

    private static readonly Lazy<Sprite> pill = new(() => Sprite.Create("OverlayPill", 160, 160, p =>
    {
        // The shadow goes first and ends at y 160, while the face over it ends at 150, leaving a
        // 10 pixel rim below. The border of 70 exceeds the corner radius of 64 and leaves a 20
        // pixel middle to stretch.
        p.RoundedRect(new Rect(0, 8, 160, 152), 64, new Color(0, 0, 0, 0.18f));
        p.RoundedRect(new Rect(0, 0, 160, 150), 64, Color.white);
        p.RoundedRect(new Rect(10, 10, 140, 56), 40, new Color(1, 1, 1, 0.22f));
    }, new Vector4(70)));

    private static readonly Lazy<Sprite> gaugeStep = new(() => Sprite.Create("GaugeStep", 32, 64, p =>
    {
        p.RoundedRect(p.Full, 8, Color.white);
    }));

    private static readonly Lazy<Sprite> disc = new(() => Sprite.Create("OverlayDisc", 256, 256, p =>
    {
        p.Circle(p.Center, 128, Color.white);
    }));

    private static readonly Lazy<Sprite> badge = new(() => Sprite.Create("CountdownBadge", 512, 512, p =>
    {
        // Centred 12 pixels below the face and 4 larger, the shadow reaches 268 + 244 = 512,
        // exactly the bottom edge; moving or enlarging it would clip it.
        p.Circle(new Vector2(256, 268), 244, new Color(0, 0, 0, 0.16f));
        p.Circle(p.Center, 240, Color.white);
        p.Ring(p.Center, 214, 14, Gold);
    }));

    private static readonly Lazy<Sprite> ribbon = new(() => Sprite.Create("RibbonFront", 800, 180, p =>
    {
        p.Polygon(Color.white, new(0, 20), new(800, 20), new(760, 90), new(800, 160), new(0, 160), new(40, 90));
        p.Rect(new Rect(40, 20, 720, 10), new Color(1, 1, 1, 0.35f));
    }));

    private static readonly Lazy<Sprite> ribbonTail = new(() => Sprite.Create("RibbonTail", RibbonTailWidth, RibbonTailHeight, p =>
    {
        // The last point makes the notch in the left end: 200 * 0.25 = 50 pixels in, at half
        // height, y 70. The right end stays straight.
        p.Polygon(Color.white, new(0, 0), new(RibbonTailWidth, 0), new(RibbonTailWidth, RibbonTailHeight), new(0, RibbonTailHeight),
            new(RibbonTailWidth * RibbonTailNotch, RibbonTailHeight / 2f));
    }));

    private static readonly Lazy<Sprite> crown = new(() => Sprite.Create("Crown", 256, 200, p =>
    {
        p.Polygon(Gold, new(20, 180), new(20, 50), new(80, 110), new(128, 20), new(176, 110), new(236, 50), new(236, 180));
        p.Rect(new Rect(20, 160, 216, 30), Color.Hex("#FFA000"));
        // The knobs sit on the crown's three tips, the middle one higher at y 20, so they must
        // move with the polygon's points. With radius 16 they stay 4 pixels inside the sprite.
        foreach (var x in new[] { 20f, 128f, 236f }) p.Circle(new Vector2(x, x == 128f ? 20f : 50f), 16, Color.Hex("#FFA000"));
    }));

    private static readonly Lazy<Sprite> ball = new(() => Sprite.Create("ProgressBall", 128, 128, p =>
    {
        p.Circle(p.Center, 60, Color.white);
        p.Circle(new Vector2(48, 44), 16, new Color(1, 1, 1, 0.5f));
    }));

    private static readonly Lazy<Sprite> ballRing = new(() => Sprite.Create("ProgressBallMarker", 160, 160, p =>
    {
        p.Ring(p.Center, 72, 10, Color.white);
    }));

    private static readonly Lazy<Sprite> trophy = new(() => Sprite.Create("Trophy", 256, 256, p =>
    {
        var dark = Color.Hex("#FFA000");
        // The handles are painted first so that the cup covers their inner halves.
        p.Ring(new Vector2(62, 86), 34, 16, dark);
        p.Ring(new Vector2(194, 86), 34, 16, dark);
        p.Rect(new Rect(64, 30, 128, 70), Gold);
        p.Ellipse(new Vector2(128, 100), 64, 66, Gold);
        // The stem runs from y 160 to 200, overlapping the bowl's end at 166 and the base's start
        // at 196, so no gaps show between the parts.
        p.Rect(new Rect(114, 160, 28, 40), dark);
        p.RoundedRect(new Rect(76, 196, 104, 22), 8, Gold);
        p.RoundedRect(new Rect(60, 214, 136, 28), 10, dark);
        p.Polygon(Color.white.WithAlpha(0.85f), new(128, 62), new(138, 84), new(162, 86), new(144, 101), new(150, 124),
            new(128, 111), new(106, 124), new(112, 101), new(94, 86), new(118, 84));
    }));

    private static readonly Lazy<Sprite> sadFace = new(() => Sprite.Create("SadFace", 256, 256, p =>
    {
        p.Circle(p.Center, 116, Lose);
        p.Circle(new Vector2(90, 104), 16, Color.white);
        p.Circle(new Vector2(166, 104), 16, Color.white);
        // The arc's centre lies below the mouth and only the quarter around the top, 270 degrees,
        // is drawn, which turns the corners down.
        p.Arc(new Vector2(128, 200), 44, 60, 225, 315, Color.white);
    }));

    private static readonly Lazy<Sprite> tie = new(() => Sprite.Create("Tie", 256, 256, p =>
    {
        p.Circle(new Vector2(92, 128), 80, PlayerColors.Player1);
        // Slightly transparent and painted second, so player 1's colour shows through where the
        // discs overlap, from x 84 to 172. The white bars lie within that overlap.
        p.Circle(new Vector2(164, 128), 80, PlayerColors.Player2.WithAlpha(0.9f));
        p.RoundedRect(new Rect(96, 104, 64, 16), 8, Color.white);
        p.RoundedRect(new Rect(96, 136, 64, 16), 8, Color.white);
    }));

    private static readonly Lazy<Sprite> pauseSymbol = new(() => Sprite.Create("PauseSymbol", 128, 128, p =>
    {
        p.RoundedRect(new Rect(30, 24, 24, 80), 8, Color.white);
        p.RoundedRect(new Rect(74, 24, 24, 80), 8, Color.white);
    }));

    private static readonly Lazy<Sprite> playSymbol = new(() => Sprite.Create("PlaySymbol", 128, 128, p =>
    {
        // The box spans x 40 to 108, right of centre, but the triangle's centre of mass is near x
        // 63, so it looks centred.
        p.Polygon(Color.white, new(40, 22), new(108, 64), new(40, 106));
    }));

    private static readonly Lazy<Sprite> replaySymbol = new(() => Sprite.Create("ReplaySymbol", 128, 128, p =>
    {
        // The sweep leaves a 70 degree gap, and the arrowhead below sits on the -40 degree end,
        // near (93, 40); change the two together.
        p.Arc(new Vector2(64, 64), 30, 46, -40, 250, Color.white);
        p.Polygon(Color.white, new(88, 12), new(118, 40), new(80, 50));
    }));

    private static readonly Lazy<Sprite> homeSymbol = new(() => Sprite.Create("HomeSymbol", 128, 128, p =>
    {
        p.Polygon(Color.white, new(64, 14), new(118, 60), new(10, 60));
        // Starts 2 pixels above the roof's lower edge so no seam shows between them.
        p.Rect(new Rect(26, 58, 76, 56), Color.white);
        // Translucent black rather than a fixed colour, so the door stays a darker shade of
        // whatever tint the symbol gets.
        p.Rect(new Rect(54, 78, 20, 36), new Color(0, 0, 0, 0.25f));
    }));

    /// <summary>A white rounded card, sliced so it stretches to any size.</summary>
    public static Sprite CardSprite => card.Value;
    /// <summary>The card's shape inside a clear margin, for a card shown tilted.</summary>
    public static Sprite StickerSprite => sticker.Value;
    /// <summary>A white rounded button face with a soft shadow and highlight, sliced.</summary>
    public static Sprite PillSprite => pill.Value;
    public static Sprite Disc => disc.Value;
    /// <summary>One step of a level gauge: a small rounded bar.</summary>
    public static Sprite GaugeStep => gaugeStep.Value;
    public static Sprite CountdownBadge => badge.Value;
    public static Sprite Ribbon => ribbon.Value;
    public static Sprite RibbonTail => ribbonTail.Value;
    public static Sprite Crown => crown.Value;
    public static Sprite Ball => ball.Value;
    public static Sprite BallMarker => ballRing.Value;
    public static Sprite Trophy => trophy.Value;
    public static Sprite SadFace => sadFace.Value;
    public static Sprite Tie => tie.Value;
    public static Sprite PauseSymbol => pauseSymbol.Value;
    public static Sprite PlaySymbol => playSymbol.Value;
    public static Sprite ReplaySymbol => replaySymbol.Value;
    public static Sprite HomeSymbol => homeSymbol.Value;
}
