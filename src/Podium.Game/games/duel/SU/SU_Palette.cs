using Podium.Engine;

namespace Podium.Game.Games.Duel.SU;

/// <summary>The colours of the sumo scene.</summary>
public static class SU_Palette
{
    public static readonly Color Purple = Color.Hex("#8E24AA");
    public static readonly Color Green = Color.Hex("#43A047");
    public static readonly Color Yellow = Color.Hex("#FDD835");
    public static readonly Color Backdrop = Color.Hex("#FFE0B2");
    public static readonly Color Clay = Color.Hex("#D4965A");
    public static readonly Color Sand = Color.Hex("#F3DDB0");
    public static readonly Color Rope = Color.Hex("#C9A25E");
    public static readonly Color Skin = Color.Hex("#F6C9A0");
    public static readonly Color Hair = Color.Hex("#3E2723");

    /// <summary>Display colours of the signal and the buttons, indexed by <see cref="SU_Color"/>.</summary>
    public static Color[] Signal => new[] { Purple, Green, Yellow };
}
