/*
 * Drives a PieceStrip directly, with no match around it, on a lane 1000 wide built in a bare
 * GameTestHost. Lane() makes the host and the strip, and the tests then scroll with Move and read
 * back piece centres, measured from the lane's centre. One test traces a single recycling by its
 * numbers, the other scrolls 200 times and checks the final layout.
 */
using System.Numerics;
using Podium.Engine;
using Podium.Game.Games.Race;

namespace Podium.Game.Tests.Games.Race;

public class PieceStripTests
{
    private const float LaneWidth = 1000f, PieceWidth = 300f;

    /// <summary>A lane 1000 wide with pieces 300 wide, flush with its left edge.</summary>
    private static (GameTestHost host, PieceStrip strip) Lane()
    {
        // Not disposed here, because the strip's objects live in it; the caller takes it over.
        var host = new GameTestHost();
        var strip = host.Use(() =>
        {
            var lane = new GameObject("Lane", ui: true).rectTransform;
            lane.sizeDelta = new Vector2(LaneWidth, 100f);
            var template = new GameObject("Piece", ui: true);
            var pieces = PieceStrip.Fill(lane, template, PieceStrip.CoverCount(LaneWidth, PieceWidth), PieceWidth);
            var s = new PieceStrip(pieces, PieceWidth, LaneWidth);
            // The first centre goes to 150 - 500 = -350, which puts its left edge at -500. The
            // five centres are then -350, -50, 250, 550 and 850.
            s.Place(PieceWidth / 2f - LaneWidth / 2f);
            return s;
        });
        return (host, strip);
    }

    /// <summary>
    /// In list order, which stops being left-to-right order once a piece has been recycled.
    /// </summary>
    private static float[] Xs(PieceStrip strip) => strip.Pieces.Select(p => p.anchoredPosition.X).ToArray();

    [Fact]
    public void A_piece_wholly_off_the_left_edge_goes_one_width_past_the_rightmost()
    {
        var (host, strip) = Lane();
        using var _ = host;
        Assert.Equal(5, strip.Pieces.Count);
        // The first piece's right edge now lies exactly on the lane's edge at -500, which does not
        // yet count as off, hence -1. The next 1.5 takes it past, and Move returns its index, 0.
        Assert.Equal(-1, host.Use(() => strip.Move(300f)));
        Assert.Equal(0, host.Use(() => strip.Move(1.5f)));
        // the rightmost piece sat at 850 − 301.5
        Assert.Equal(848.5f, Xs(strip)[0], 3);
        Assert.Equal(1, strip.MostLeftIndex);
    }

    [Theory]
    [InlineData(7f)]
    [InlineData(149f)]
    [InlineData(301f)]
    public void Scrolling_keeps_the_pieces_side_by_side_across_the_lane(float step)
    {
        var (host, strip) = Lane();
        using var _ = host;
        for (var i = 0; i < 200; i++)
        {
            var before = strip.MostLeftIndex;
            host.Use(() => strip.Move(step));
            // at most one piece is recycled per move, so a big step can leave the next one off-screen for a move
            Assert.True(strip.MostLeftIndex == before || strip.MostLeftIndex == (before + 1) % strip.Pieces.Count);
        }
        // Moves of zero scroll nothing, but give a piece still waiting off the left edge its turn
        // to be recycled.
        for (var i = 0; i < 10; i++) host.Use(() => strip.Move(0f));
        var xs = Xs(strip).OrderBy(x => x).ToArray();
        for (var i = 1; i < xs.Length; i++) Assert.Equal(PieceWidth, xs[i] - xs[i - 1], 2);
        Assert.True(xs[0] - PieceWidth / 2f <= -LaneWidth / 2f, "the lane's left edge is uncovered");
        Assert.True(xs[^1] + PieceWidth / 2f >= LaneWidth / 2f, "the lane's right edge is uncovered");
        // Exact float lookup works because the strip has not moved between the two readings.
        Assert.Equal(Array.IndexOf(Xs(strip), xs[0]), strip.MostLeftIndex);
    }
}
