using Podium.Engine;

namespace Podium.Game.Games.Table.HO;

/// <summary>The colours of the air hockey scene; the players' own colours come from <see cref="PlayerColors"/>.</summary>
public static class HO_Palette
{
    public static readonly Color Backdrop = Color.Hex("#26C6DA");
    public static readonly Color Rim = Color.Hex("#37474F");
    public static readonly Color RimLight = Color.Hex("#546E7A");
    public static readonly Color Field = Color.Hex("#E0F7FA");
    public static readonly Color AirHole = Color.Hex("#B2EBF2");
    public static readonly Color Line = Color.Hex("#80DEEA");
    public static readonly Color GoalSlot = Color.Hex("#1C262B");
    public static readonly Color Puck = Color.Hex("#212121");
    public static readonly Color PuckTop = Color.Hex("#424242");
    public static readonly Color Shadow = new(0f, 0f, 0f, 0.25f);
    /// <summary>The key hints' words, on the backdrop: ink, since white on the bright cyan read at 2:1.</summary>
    public static readonly Color HintText = Color.Hex("#263238");
}
