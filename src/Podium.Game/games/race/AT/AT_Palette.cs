/*
 * Holds the sprint's fixed colours, each parsed from its hex text once, when the class is
 * initialised, and then shared by the drawing and scene-building code.
 */
using Podium.Engine;

namespace Podium.Game.Games.Race.AT;

/// <summary>The colours of the sprint scene.</summary>
public static class AT_Palette
{
    /// <summary>
    /// AT_SceneBuilder passes this to GameScene.Open when it opens the scene.
    /// </summary>
    public static readonly Color Backdrop = Color.Hex("#E8F5E9");
    public static readonly Color Sky = Color.Hex("#B3E5FC");
    public static readonly Color Stand = Color.Hex("#546E7A");
    public static readonly Color StandStep = Color.Hex("#607D8B");
    public static readonly Color Board = Color.Hex("#2E7D32");
    public static readonly Color BoardStripe = Color.Hex("#FFFFFF");
    public static readonly Color Grass = Color.Hex("#66BB6A");
    public static readonly Color GrassDark = Color.Hex("#43A047");
    // deep enough that the white distance numbers read on both shades of the track
    public static readonly Color Track = Color.Hex("#B85430");
    public static readonly Color TrackShade = Color.Hex("#A84A2A");
    public static readonly Color LaneLine = Color.Hex("#FFFFFF");
    public static readonly Color Skin = Color.Hex("#F6C9A0");
    /// <summary>
    /// The runner's back arm and leg are built with this colour where the front ones get white,
    /// which sets the two pairs apart.
    /// </summary>
    public static readonly Color SkinShade = Color.Hex("#D9A577");
    public static readonly Color Hair = Color.Hex("#4E342E");
    public static readonly Color Shorts = Color.Hex("#263238");
    public static readonly Color Shoe = Color.Hex("#FAFAFA");
    public static readonly Color Ink = Color.Hex("#263238");
    /// <summary>
    /// The last two entries come from PlayerColors, so they follow any change there; readonly fixes
    /// the array reference, not its elements.
    /// </summary>
    public static readonly Color[] Crowd =
    {
        Color.Hex("#FDD835"), Color.Hex("#43A047"), Color.Hex("#8E24AA"), Color.Hex("#FB8C00"), Color.Hex("#EC407A"),
        Color.Hex("#FFFFFF"), PlayerColors.Player1, PlayerColors.Player2,
    };
}
