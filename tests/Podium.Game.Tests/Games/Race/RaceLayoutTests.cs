/*
 * Builds one lane with RaceLayout.Lane in a stretched area under a canvas, once per seat, and
 * compares the canvas rectangles of the two. The lane must span the area's width, keep its height
 * and carry its seat's rotation.
 */
using System.Numerics;
using Podium.Engine;
using Podium.Game.Games.Race;

namespace Podium.Game.Tests.Games.Race;

public class RaceLayoutTests
{
    [Theory]
    [InlineData(Seat.Bottom)]
    [InlineData(Seat.Top)]
    public void A_lane_sits_inside_the_area_its_near_side_off_its_own_edge_and_turned_with_its_seat(Seat seat)
    {
        const float FromEdge = 250f, Height = 500f;
        using var host = new GameTestHost();
        host.Use(() =>
        {
            var canvas = new GameObject("Canvas", ui: true);
            canvas.AddComponent<Canvas>();
            var area = GameUi.Stretched("Area", canvas.rectTransform);
            var lane = RaceLayout.Lane("Lane", area, seat, FromEdge, Height);
            var bounds = UiProbe.CanvasBounds(lane);
            var room = UiProbe.CanvasBounds(area);
            // Each seat's own edge differs: the top seat measures down from the area's yMax, the
            // bottom seat up from its yMin.
            var nearSide = seat.IsTop ? room.yMax - bounds.yMax : bounds.yMin - room.yMin;
            Assert.Equal(FromEdge, nearSide, 2);
            Assert.Equal((room.xMin, room.xMax, Height), (bounds.xMin, bounds.xMax, bounds.height));
            Assert.Equal(seat.Rotation, lane.localRotationZ);
        });
    }
}
