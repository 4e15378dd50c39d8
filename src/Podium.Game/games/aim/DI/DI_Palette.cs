/*
 * Holds the diving scene's fixed colours, each built once when the class is initialised and
 * read-only afterwards; DI_SceneBuilder tints lights, bars and badges from here, while the green
 * and red of a press come from DI_GameManager.
 */
using Podium.Engine;

namespace Podium.Game.Games.Aim.DI;

/// <summary>The colours of the diving scene.</summary>
public static class DI_Palette
{
    public static readonly Color SkyHigh = Color.Hex("#29B6F6");
    public static readonly Color SkyLow = Color.Hex("#B3E5FC");
    public static readonly Color Cloud = Color.Hex("#FFFFFF");
    public static readonly Color CloudShade = Color.Hex("#E1F5FE");
    public static readonly Color Tower = Color.Hex("#ECEFF1");
    public static readonly Color TowerShade = Color.Hex("#B0BEC5");
    public static readonly Color Board = Color.Hex("#FFFFFF");
    public static readonly Color BoardEdge = Color.Hex("#00ACC1");
    public static readonly Color Water = Color.Hex("#26C6DA");
    public static readonly Color WaterDeep = Color.Hex("#00838F");
    public static readonly Color Foam = Color.Hex("#E0F7FA");
    public static readonly Color Deck = Color.Hex("#FFE0B2");
    public static readonly Color Skin = Color.Hex("#F6C9A0");
    public static readonly Color Hair = Color.Hex("#4E342E");
    public static readonly Color Panel = Color.Hex("#FFFFFF");
    public static readonly Color ArrowInk = Color.Hex("#263238");
    /// <summary>
    /// Tint an entry light's disc gets at build time, kept until DI_Light.TurnOn overwrites it with
    /// the press result.
    /// </summary>
    public static readonly Color LightOff = Color.Hex("#90A4AE");
    /// <summary>
    /// Shared by the memorize bars and the input-time bar, so a change here recolours both.
    /// </summary>
    public static readonly Color TimeBar = Color.Hex("#FFB300");
    /// <summary>
    /// Black at quarter opacity: the scene behind stays visible where the bar has shrunk away from
    /// its track.
    /// </summary>
    public static readonly Color TrackBar = new(0f, 0f, 0f, 0.25f);
    /// <summary>The card under an entry time: opaque, so the players' colours on it read over the deep water too.</summary>
    public static readonly Color Badge = Color.white;
    /// <summary>
    /// Alpha 0.22 lets about 78% of what lies beneath show through.
    /// </summary>
    public static readonly Color Shade = new(0f, 0f, 0f, 0.22f);
    /// <summary>The line between the two views.</summary>
    public static readonly Color Divider = Color.Hex("#FFFFFF");
}
