using Podium.Engine;

namespace Podium.Game.Games.Table.TE;

/// <summary>The colours of the table tennis scene; the players' own come from <see cref="PlayerColors"/>.</summary>
public static class TE_Palette
{
    public static readonly Color Floor = Color.Hex("#FFF3E0");
    public static readonly Color FloorStripe = Color.Hex("#FFE0B2");
    public static readonly Color Table = Color.Hex("#2E9D5B");
    public static readonly Color TableEdge = Color.Hex("#1B5E20");
    public static readonly Color Line = Color.Hex("#FFFFFF");
    public static readonly Color Net = Color.Hex("#37474F");
    public static readonly Color NetPost = Color.Hex("#263238");

    public static readonly Color Ball = Color.Hex("#FF9800");
    public static readonly Color BallLight = Color.Hex("#FFE0B2");
    public static readonly Color BallRim = Color.Hex("#E65100");
    public static readonly Color Shadow = new(0f, 0f, 0f, 0.28f);

    public static readonly Color Handle = Color.Hex("#A1887F");
    public static readonly Color HandleDark = Color.Hex("#6D4C41");
    public static readonly Color Outline = Color.Hex("#263238");

    /// <summary>The serve hint: white on a near-opaque dark pill, readable over the table's green.</summary>
    public static readonly Color HintBack = Color.Hex("#263238").WithAlpha(0.88f);
    public static readonly Color HintText = Color.Hex("#FFFFFF");

    public static readonly Color Spark = Color.Hex("#FFD600");
    public static readonly Color SparkCore = Color.Hex("#FFFFFF");

    public static readonly Color P1Dark = PlayerColors.Player1Deep;
    public static readonly Color P2Dark = PlayerColors.Player2Deep;

    /// <summary>Paddle and button colours by paddle: 1 the top paddle (match player 2, blue), 2 the bottom one (red).</summary>
    public static Color Rubber(bool top) => PlayerColors.Of(!top);
    public static Color RubberDark(bool top) => top ? P2Dark : P1Dark;
}
