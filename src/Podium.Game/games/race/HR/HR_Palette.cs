/*
 * Names the horse riding scene's colours in one place, each parsed from its hex string once, when
 * the class is initialised. HR_SceneBuilder takes the backdrop and the two coat tones from here
 * while it builds the scene.
 */
using Podium.Engine;

namespace Podium.Game.Games.Race.HR;

/// <summary>The colours of the horse riding scene.</summary>
public static class HR_Palette
{
    /// <summary>
    /// Handed to GameScene.Open at the start of the build, before the lanes and buttons exist.
    /// </summary>
    public static readonly Color Backdrop = Color.Hex("#E8F5E9");
    public static readonly Color Sky = Color.Hex("#B3E5FC");
    public static readonly Color SkyLow = Color.Hex("#E1F5FE");
    public static readonly Color Hills = Color.Hex("#81C784");
    public static readonly Color HillsFar = Color.Hex("#A5D6A7");
    public static readonly Color Tree = Color.Hex("#2E7D32");
    public static readonly Color Trunk = Color.Hex("#6D4C41");
    public static readonly Color Rail = Color.Hex("#FFFFFF");
    public static readonly Color RailShade = Color.Hex("#CFD8DC");
    public static readonly Color Turf = Color.Hex("#66BB6A");
    public static readonly Color TurfStripe = Color.Hex("#5CAF60");
    public static readonly Color Sand = Color.Hex("#D7B57A");
    public static readonly Color SandShade = Color.Hex("#C49F62");
    /// <summary>
    /// Tints the near legs: all four share one leg picture, and the builder's Leg method sets its
    /// colour.
    /// </summary>
    public static readonly Color Coat = Color.Hex("#8D5A3B");
    /// <summary>
    /// Darker tint for the far legs, which are added before the body picture so that they lie
    /// behind it.
    /// </summary>
    public static readonly Color CoatShade = Color.Hex("#6F4329");
    public static readonly Color Mane = Color.Hex("#3E2723");
    /// <summary>
    /// Equal to Helmet and Ink but held separately, so changing one leaves the others alone.
    /// </summary>
    public static readonly Color Hoof = Color.Hex("#263238");
    public static readonly Color Blaze = Color.Hex("#FFF8E1");
    public static readonly Color Saddle = Color.Hex("#4E342E");
    public static readonly Color Breeches = Color.Hex("#FAFAFA");
    public static readonly Color Boot = Color.Hex("#212121");
    public static readonly Color Skin = Color.Hex("#F6C9A0");
    public static readonly Color Helmet = Color.Hex("#263238");
    public static readonly Color FenceStripe = Color.Hex("#FFFFFF");
    public static readonly Color FenceColour = Color.Hex("#FB8C00");
    public static readonly Color Post = Color.Hex("#ECEFF1");
    public static readonly Color PostShade = Color.Hex("#90A4AE");
    public static readonly Color Flower = Color.Hex("#F06292");
    public static readonly Color Marker = Color.Hex("#FFEB3B");
    public static readonly Color Ink = Color.Hex("#263238");
}
