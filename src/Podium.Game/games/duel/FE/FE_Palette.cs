/*
 * Holds the fixed colours of the fencing scene, each parsed from its hex string once, when the
 * class is initialised, and read-only from then on. FE_SceneBuilder reads the backdrop and parry
 * spark colours from here, while the point lamps' lit and unlit colours sit in FE_ScoreLight and
 * the players' own colours come from their seats.
 */
using Podium.Engine;

namespace Podium.Game.Games.Duel.FE;

/// <summary>The colours of the fencing hall.</summary>
public static class FE_Palette
{
    public static readonly Color Floor = Color.Hex("#F3D9A4");
    public static readonly Color FloorPlank = Color.Hex("#E6C58A");
    public static readonly Color Piste = Color.Hex("#4E6472");
    public static readonly Color PisteSheen = Color.Hex("#6C8593");
    public static readonly Color PisteEdge = Color.Hex("#37474F");
    public static readonly Color Line = Color.Hex("#FFFFFF");
    public static readonly Color WarningZone = Color.Hex("#FF8F00");
    public static readonly Color Jacket = Color.Hex("#FAFAFA");
    public static readonly Color JacketShade = Color.Hex("#CFD8DC");
    /// <summary>
    /// Same value as PisteEdge but a separate field, so retinting one leaves the other as it is.
    /// </summary>
    public static readonly Color Mask = Color.Hex("#37474F");
    public static readonly Color MaskMesh = Color.Hex("#78909C");
    public static readonly Color Steel = Color.Hex("#ECEFF1");
    public static readonly Color SteelShade = Color.Hex("#90A4AE");
    /// <summary>
    /// End colour of the parry sparks, which start at SparkHot; the scene builder applies it with
    /// alpha 0, so its own opacity has no effect there.
    /// </summary>
    public static readonly Color Spark = Color.Hex("#FFF59D");
    public static readonly Color SparkHot = Color.Hex("#FFD600");
    public static readonly Color Socket = Color.Hex("#263238");
    /// <summary>
    /// Equal to SteelShade, yet set on its own, so a change to the blade's shade does not reach it.
    /// </summary>
    public static readonly Color SocketRim = Color.Hex("#90A4AE");
    public static readonly Color StrikeLamp = Color.Hex("#FFB300");
}
