using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Race;

/// <summary>The pictures every race shares.</summary>
public static class RaceArt
{
    private static readonly Color Ink = Color.Hex("#263238");
    /// <summary>The press statistics card: dark enough under white text over the lightest lane.</summary>
    public static readonly Color StatisticsCardFace = Ink.WithAlpha(0.7f);

    /// <summary>The finish: a tall chequered board in two columns, drawn standing; stretch it to the height it must reach.</summary>
    public static Sprite FinishLine() => Sprite.Create("Race_Finish", 64, 512, p =>
    {
        const int Square = 32;
        p.Rect(p.Full, Color.white);
        for (var y = 0; y < 512; y += Square)
            p.Rect(new Rect(y / Square % 2 == 0 ? 0 : Square, y, Square, Square), Ink);
        p.RoundedRectOutline(p.Full, 4, 4, new Color(0, 0, 0, 0.22f));
    });

    /// <summary>The dark card behind the press statistics.</summary>
    public static Sprite StatisticsCard() => Sprite.Create("Race_StatisticsCard", 64, 64, p => p.RoundedRect(p.Full, 14, StatisticsCardFace),
        new Vector4(16, 16, 16, 16));
}
