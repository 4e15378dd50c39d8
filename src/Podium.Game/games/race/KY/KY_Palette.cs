/*
 * Holds the kayak scene's colours as constants parsed from hex strings, plus three hull shades
 * that are chosen per seat on each call; the scene builder takes its backdrop and the band between
 * the rivers from here.
 */
using Podium.Engine;

namespace Podium.Game.Games.Race.KY;

/// <summary>The colours of the kayak scene.</summary>
public static class KY_Palette
{
    public static readonly Color Backdrop = Color.Hex("#7CB342");
    public static readonly Color Grass = Color.Hex("#8BC34A");
    /// <summary>
    /// Also fills the band between the two rivers, so a change here shows outside the banks too.
    /// </summary>
    public static readonly Color GrassDark = Color.Hex("#689F38");
    public static readonly Color Sand = Color.Hex("#E6D3A3");
    public static readonly Color Water = Color.Hex("#29B6F6");
    public static readonly Color WaterDeep = Color.Hex("#039BE5");
    public static readonly Color Wave = Color.Hex("#81D4FA");
    public static readonly Color Foam = Color.Hex("#FFFFFF");
    public static readonly Color Rope = Color.Hex("#FFF59D");
    public static readonly Color Rock = Color.Hex("#78909C");
    public static readonly Color RockDark = Color.Hex("#546E7A");
    public static readonly Color RockLight = Color.Hex("#B0BEC5");
    /// <summary>
    /// Inside this class the plain name Log means this colour and hides the engine's logger, so a
    /// logging call here would need a qualified name.
    /// </summary>
    public static readonly Color Log = Color.Hex("#8D6E63");
    public static readonly Color LogDark = Color.Hex("#5D4037");
    public static readonly Color LogRing = Color.Hex("#D7CCC8");
    public static readonly Color Buoy = Color.Hex("#FDD835");
    public static readonly Color BuoyBand = Color.Hex("#FB8C00");
    public static readonly Color Gull = Color.Hex("#FAFAFA");
    /// <summary>
    /// Same value as RockLight but a separate entry, so either can change without the other.
    /// </summary>
    public static readonly Color GullWing = Color.Hex("#B0BEC5");
    public static readonly Color Beak = Color.Hex("#FFA000");
    public static readonly Color Boost = Color.Hex("#76FF03");
    public static readonly Color BoostRing = Color.Hex("#FFEB3B");
    public static readonly Color Ink = Color.Hex("#263238");
    public static readonly Color Skin = Color.Hex("#F6C9A0");
    public static readonly Color Paddle = Color.Hex("#FFCA28");
    public static readonly Color ArrowFace = Color.Hex("#FFFFFF");

    /// <summary>The kayak's hull and the paddler's helmet, in the seat's colour family.</summary>
    public static Color Hull(Seat seat) => seat.IsTop ? Color.Hex("#1E88E5") : Color.Hex("#E53935");
    /// <summary>
    /// Tests the seat as Hull does, so one kayak's shades stay in one family: blue 64B5F6 over
    /// 1E88E5 for the top seat, red EF9A9A over E53935 for the other.
    /// </summary>
    public static Color HullLight(Seat seat) => seat.IsTop ? Color.Hex("#64B5F6") : Color.Hex("#EF9A9A");
    /// <summary>
    /// The darkest of the three shades; a new seat colour has to be changed in all three methods
    /// together.
    /// </summary>
    public static Color HullDark(Seat seat) => seat.IsTop ? Color.Hex("#1565C0") : Color.Hex("#C62828");
}
