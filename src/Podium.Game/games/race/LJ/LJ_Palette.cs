/*
 * Holds the long jump's fixed colours, each parsed from its hex string once when the type is
 * initialised; LJ_SceneBuilder takes the backdrop, text and skin colours from here, but the suit
 * colours from each player's seat.
 */
using Podium.Engine;

namespace Podium.Game.Games.Race.LJ;

/// <summary>The colours of the long jump scene.</summary>
public static class LJ_Palette
{
    public static readonly Color Backdrop = Color.Hex("#E3F2FD");
    public static readonly Color Sky = Color.Hex("#B3E5FC");
    public static readonly Color Stand = Color.Hex("#455A64");
    public static readonly Color StandStep = Color.Hex("#546E7A");
    public static readonly Color Board = Color.Hex("#1565C0");
    public static readonly Color BoardStripe = Color.Hex("#FFFFFF");
    public static readonly Color Grass = Color.Hex("#66BB6A");
    public static readonly Color GrassDark = Color.Hex("#43A047");
    public static readonly Color Runway = Color.Hex("#D9825B");
    public static readonly Color RunwayShade = Color.Hex("#C8714B");
    public static readonly Color Line = Color.Hex("#FFFFFF");
    public static readonly Color TakeOffBoard = Color.Hex("#FAFAFA");
    public static readonly Color FoulStrip = Color.Hex("#E53935");
    public static readonly Color Sand = Color.Hex("#F2D38B");
    public static readonly Color SandShade = Color.Hex("#E0BC6A");
    public static readonly Color SandRim = Color.Hex("#8D6E63");
    /// <summary>
    /// Colours the front arm and leg; its hex also goes into the limb sprites' names, so a new
    /// value gives new names.
    /// </summary>
    public static readonly Color Skin = Color.Hex("#C68B59");
    /// <summary>
    /// The back limbs take this darker tone, which sets them apart from the front ones as they
    /// cross.
    /// </summary>
    public static readonly Color SkinShade = Color.Hex("#A86F42");
    public static readonly Color Hair = Color.Hex("#3E2723");
    public static readonly Color Shoe = Color.Hex("#FAFAFA");
    /// <summary>
    /// Shared by the metre numbers and the result text, so a change shows in both.
    /// </summary>
    public static readonly Color Ink = Color.Hex("#263238");
    public static readonly Color Card = Color.Hex("#FFFFFF");
    /// <summary>
    /// The last two entries follow the player colours; readonly protects the array reference, not
    /// its elements.
    /// </summary>
    public static readonly Color[] Crowd =
    {
        Color.Hex("#FDD835"), Color.Hex("#43A047"), Color.Hex("#8E24AA"), Color.Hex("#FB8C00"), Color.Hex("#EC407A"),
        Color.Hex("#FFFFFF"), PlayerColors.Player1, PlayerColors.Player2,
    };
}
