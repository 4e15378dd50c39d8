/*
 * Holds the colours that AR_Art paints into its sprites and AR_SceneBuilder sets on images and
 * labels, so a change here shows in both players' views. Entries with an alpha below 1 let what
 * lies beneath show through.
 */
using Podium.Engine;

namespace Podium.Game.Games.Aim.AR;

/// <summary>The colours of the archery range.</summary>
public static class AR_Palette
{
    public static readonly Color SkyHigh = Color.Hex("#4FC3F7");
    public static readonly Color SkyLow = Color.Hex("#E1F5FE");
    public static readonly Color Hills = Color.Hex("#81C784");
    public static readonly Color Trees = Color.Hex("#388E3C");
    public static readonly Color GrassFar = Color.Hex("#7CB342");
    public static readonly Color GrassNear = Color.Hex("#558B2F");
    /// <summary>
    /// At 9% white the grass gradient painted before it still shows, so a stripe only lightens it.
    /// </summary>
    public static readonly Color Stripe = new(1f, 1f, 1f, 0.09f);
    public static readonly Color Divider = Color.Hex("#FFFFFF");

    /// <summary>Target faces, from the outer ring (0 points) in to the gold (20).</summary>
    public static readonly Color RingOuter = Color.Hex("#FAFAFA");
    /// <summary>
    /// Board paints this disc first and the smaller ten and gold discs over it, leaving a band.
    /// </summary>
    public static readonly Color RingFive = Color.Hex("#1E88E5");
    public static readonly Color RingTen = Color.Hex("#E53935");
    public static readonly Color RingGold = Color.Hex("#FFD600");
    public static readonly Color RingLine = Color.Hex("#263238");
    /// <summary>
    /// Fills a disc of radius 128 under the 120 face, so an 8-unit rim shows.
    /// </summary>
    public static readonly Color Straw = Color.Hex("#E6C27A");
    public static readonly Color Wood = Color.Hex("#8D6E63");
    public static readonly Color WoodDark = Color.Hex("#5D4037");

    public static readonly Color BowLimb = Color.Hex("#6D4C41");
    public static readonly Color BowGrip = Color.Hex("#3E2723");
    public static readonly Color String = Color.Hex("#FFF8E1");
    public static readonly Color Shaft = Color.Hex("#A1887F");
    public static readonly Color Head = Color.Hex("#546E7A");

    public static readonly Color Panel = new(1f, 1f, 1f, 0.88f);
    public static readonly Color PanelInk = Color.Hex("#263238");
    public static readonly Color Wave = Color.Hex("#29B6F6");
    public static readonly Color BarBack = new(0.15f, 0.2f, 0.22f, 0.18f);
    /// <summary>
    /// Lies over the pale timer disc and under the fill, darkening the part of the dial already
    /// spent.
    /// </summary>
    public static readonly Color TimerTrack = new(0.15f, 0.2f, 0.22f, 0.2f);
    public static readonly Color TimerFill = Color.Hex("#FFB300");
    /// <summary>Opaque, unlike the corner panels: the points popup's colours need all of the white to read.</summary>
    public static readonly Color PopupPlate = Color.white;
}
