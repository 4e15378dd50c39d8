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
}
