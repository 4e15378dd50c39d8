/*
 * Holds the swimming scene's fixed colours, each parsed from hex once when the type initialises;
 * SW_Art draws on them, and Of turns a SW_Color into its button's face colour.
 */
using Podium.Engine;

namespace Podium.Game.Games.Race.SW;

/// <summary>The colours of the swimming scene.</summary>
public static class SW_Palette
{
    /// <summary>
    /// Also colours crowd shirts and alternate arriving flags, so a new shade reaches beyond the
    /// buttons.
    /// </summary>
    public static readonly Color Red = Color.Hex("#E53935");
    public static readonly Color Purple = Color.Hex("#8E24AA");
    public static readonly Color Green = Color.Hex("#43A047");
    /// <summary>
    /// Of falls back to this for any value it does not name, matching the star SW_Art.Symbol draws
    /// by default.
    /// </summary>
    public static readonly Color Yellow = Color.Hex("#FDD835");

    public static readonly Color Backdrop = Color.Hex("#E3F2FD");
    public static readonly Color Hall = Color.Hex("#FFF8E1");
    public static readonly Color HallStripe = Color.Hex("#FFECB3");
    public static readonly Color Deck = Color.Hex("#B0BEC5");
    /// <summary>
    /// Colours the water behind the swimmer and, at 0.35 alpha, the tint in front, so changing it
    /// alters the submerged body too.
    /// </summary>
    public static readonly Color WaterTop = Color.Hex("#4FC3F7");
    public static readonly Color WaterDeep = Color.Hex("#0288D1");
    public static readonly Color Surface = Color.Hex("#E1F5FE");
    public static readonly Color Tile = Color.Hex("#B3E5FC");
    public static readonly Color TileGrout = Color.Hex("#81D4FA");
    public static readonly Color LaneStripe = Color.Hex("#01579B");
    public static readonly Color RopeFloat = Color.Hex("#FFFFFF");
    public static readonly Color RopeCord = Color.Hex("#37474F");
    public static readonly Color Skin = Color.Hex("#F6C9A0");
    public static readonly Color SkinShade = Color.Hex("#E0A878");
    public static readonly Color Goggles = Color.Hex("#263238");
    public static readonly Color Foam = Color.Hex("#FFFFFF");
    public static readonly Color Ink = Color.Hex("#263238");

    /// <summary>Display colours of the markers and buttons, indexed by <see cref="SW_Color"/>.</summary>
    public static Color Of(SW_Color color) => color switch
    {
        SW_Color.RED => Red,
        SW_Color.PURPLE => Purple,
        SW_Color.GREEN => Green,
        _ => Yellow,
    };
}
