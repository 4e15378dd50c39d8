using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Race;

/// <summary>
/// The scene pieces the side-scrolling races lay out alike. Each player has a lane: a band across the game
/// area near their own edge (above their button row), turned with their seat so each player reads their own
/// lane upright, left to right. Inside a lane, strips (<see cref="Band"/>) hold the pieces a
/// <see cref="PieceStrip"/> scrolls; pieces carry a distance number (<see cref="DistanceLabel"/>) and, on
/// the last one, the finish board (<see cref="RaceArt.FinishLine"/>).
/// </summary>
public static class RaceLayout
{
    /// <summary>
    /// The widest a lane gets: the canvas of a 3:4 tablet held upright. Strips are built to cover it, so a window
    /// widened mid-race never shows a gap at the lane's ends.
    /// </summary>
    public const float WidestLane = ScreenInfo.ReferenceHeight * 3f / 4f;

    /// <summary>The width a lane's strip must cover: its own, or the widest a resize can make it.</summary>
    public static float CoverWidth(float laneWidth) => MathF.Max(laneWidth, WidestLane);

    // the press statistics: a card in the lane's upper right corner, one line each
    private const int StatisticsLines = 3;
    private static readonly Vector2 StatisticsLineSize = new(300f, 40f);
    private const float StatisticsMargin = 16f;
    private const float StatisticsFontSize = 30f;

    /// <summary>A seat's lane, <paramref name="height"/> tall, its near side <paramref name="fromEdge"/> in from the seat's edge of <paramref name="area"/>.</summary>
    public static RectTransform Lane(string name, RectTransform area, Seat seat, float fromEdge, float height)
    {
        var lane = GameUi.Rect(name, area, new Vector2(0.5f, seat.IsTop ? 1f : 0f),
            new Vector2(0f, seat.Forward * (fromEdge + height / 2f)), new Vector2(0f, height));
        lane.anchorMin = new Vector2(0f, lane.anchorMin.Y);
        lane.anchorMax = new Vector2(1f, lane.anchorMax.Y);
        lane.localRotationZ = seat.Rotation;
        return lane;
    }

    /// <summary>
    /// A strip across the lane, <paramref name="height"/> tall, whose bottom edge sits <paramref name="y"/> above
    /// the lane's bottom (<paramref name="fromTop"/> false), or whose top edge sits <paramref name="y"/> below its top.
    /// </summary>
    public static RectTransform Band(string name, RectTransform lane, bool fromTop, float y, float height)
    {
        var band = GameUi.Rect(name, lane, new Vector2(0.5f, fromTop ? 1f : 0f),
            new Vector2(0f, fromTop ? -y - height / 2f : y + height / 2f), new Vector2(0f, height));
        band.anchorMin = new Vector2(0f, band.anchorMin.Y);
        band.anchorMax = new Vector2(1f, band.anchorMax.Y);
        return band;
    }

    /// <summary>A piece's distance number, centred on it, white and bold; empty until the race labels it.</summary>
    public static Label DistanceLabel(RectTransform piece, Vector2 size, float fontSize)
    {
        var label = GameUi.Label("Distance", piece, Vector2.Zero, size, "", fontSize, Color.white);
        label.wrap = false;
        return label;
    }

    /// <summary>
    /// A player's press statistics in the lane's upper right corner: white lines on a dark card, so they read over
    /// whatever the lane shows there. The card is hidden with its lines unless the match shows them.
    /// </summary>
    public static (GameObject card, (Label rate, Label average, Label min) lines) Statistics(RectTransform lane)
    {
        var size = new Vector2(StatisticsLineSize.X + 2 * StatisticsMargin, StatisticsLines * StatisticsLineSize.Y + 2 * StatisticsMargin);
        var card = GameUi.Picture("Statistics", lane, -size / 2f - new Vector2(StatisticsMargin), size, RaceArt.StatisticsCard()).rectTransform;
        card.anchorMin = card.anchorMax = Vector2.One;
        return (card.gameObject, (StatisticsLine(card, 0), StatisticsLine(card, 1), StatisticsLine(card, 2)));
    }

    private static Label StatisticsLine(RectTransform card, int line)
    {
        var y = ((StatisticsLines - 1) / 2f - line) * StatisticsLineSize.Y;
        var label = GameUi.Label($"Statistic{line}", card, new Vector2(0f, y), StatisticsLineSize, "", StatisticsFontSize, Color.white);
        label.alignment = TextAlignment.MiddleLeft;
        label.wrap = false;
        return label;
    }
}
