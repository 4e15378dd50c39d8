/*
 * Measures the laid-out courts of a real match at several window shapes, mostly by comparing
 * rectangles on the canvas. `At` sizes the window and runs the match until play, after which each
 * test reads the `m_courtPlacer` of the match. Some tests only read the result, while others
 * change a setting and call `Place` again, or resize the window and let a step pass. Reads and
 * changes of the placer go through `Host.Use`, and `Inside` compares boxes with a small tolerance.
 */
using System.Numerics;
using Podium.Engine;
using Podium.Game.Games.Aim.BA;

namespace Podium.Game.Tests.Games.BA;

/// <summary>The court layout from the real window, at every shape the desktop allows (3:4 to 9:21).</summary>
public sealed class BA_CourtPlacerTests
{
    /// <summary>
    /// Slack in canvas units for edges that should meet; it absorbs rounding from scaling and
    /// anchors.
    /// </summary>
    private const float Tolerance = 0.5f;

    public static TheoryData<int, int> Windows() => new() { { 1440, 1920 }, { 1080, 1920 }, { 720, 1280 }, { 900, 2100 } };

    /// <summary>
    /// Sets the window size before the match runs to play, so the opening layout and the first
    /// balls already use that shape. The caller owns the match and must dispose it.
    /// </summary>
    private static BasketballMatch At(int width, int height)
    {
        var m = new BasketballMatch(PlayerAmount.TWO_PLAYERS);
        m.Host.Host.Screen.SetSize(width, height);
        m.RunUntilPlaying();
        return m;
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_court_is_as_wide_as_its_picture_and_shows_its_basket_ball_area_and_scoreboard_on_screen(int width, int height)
    {
        using var m = At(width, height);
        m.Host.Use(() =>
        {
            var placer = m.Match.m_courtPlacer;
            var area = UiProbe.CanvasBounds(placer.m_RT);
            var court = placer.m_botCourtBackgroundRT.rect;
            var sprite = placer.m_botCourtBackgroundImg.sprite;
            // The width follows from the height and the picture's aspect: a court 1000 units high
            // with an 800 by 400 picture must be 2000 wide. Stretching the picture to the window
            // would break this.
            Assert.Equal(court.height * sprite.width / sprite.height, court.width, 2);
            Assert.Equal(court.width, placer.m_topCourtBackgroundRT.rect.width, 2);
            foreach (var seat in SeatFacts.Both)
            {
                var frame = UiProbe.CanvasBounds(m.Host.Find($"P{seat.Player}Court").rectTransform);
                foreach (var name in new[] { "Basket", "Scoreboard" })
                {
                    // Searching below the seat's own court keeps the two courts' equally named
                    // pieces apart, and inactive children are included so a hidden piece is still
                    // measured.
                    var box = UiProbe.CanvasBounds(m.Host.Find($"P{seat.Player}Court").GetComponentsInChildren<RectTransform>(includeInactive: true).First(t => t.gameObject.name == name));
                    Assert.True(Inside(box, frame), $"{seat}'s {name} {box} leaves its court {frame}");
                }
                // the picture covers the whole court on screen: no bare edge beside it
                Assert.True(Inside(frame, UiProbe.CanvasBounds(seat.IsTop ? placer.m_topCourtBackgroundRT : placer.m_botCourtBackgroundRT)));
            }
            // every ball placed inside its court, clear of the floor
            var limits = placer.m_botLimits.Select(l => UiProbe.CanvasCentre(l.gameObject)).ToArray();
            // `m_ballRadius` is a fraction of the court's width, not a length, so it has to be
            // scaled before it can be added to a position.
            var radius = placer.m_ballRadius * court.width;
            var bottom = UiProbe.CanvasBounds(m.Host.Find("P1Court").rectTransform);
            // The limits mark ball centres, so the radius is added before comparing with the edge.
            // `limits[1]` bounds the right side here, and `limits[0]` bounds the bottom in the
            // next check.
            Assert.True(limits[1].X + radius <= bottom.xMax + Tolerance, $"a ball at {limits[1]} sticks out of {bottom}");
            Assert.True(limits[0].Y - radius >= bottom.yMin + court.height * placer.m_ballSpawnerMinY - Tolerance);
            Assert.True(area.width > 0);
        });
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_floor_is_as_high_as_the_gap_under_the_ball_area_and_the_trigger_boxes_fit_their_rectangles(int width, int height)
    {
        using var m = At(width, height);
        m.Host.Use(() =>
        {
            var placer = m.Match.m_courtPlacer;
            var h = placer.m_botCourtBackgroundRT.rect.height;
            var floor = placer.m_botGroundCol;
            // The floor collider fills the strip below the lowest ball height: with
            // `m_ballSpawnerMinY` at 0.2 and a court 1000 high, it is 200 high.
            Assert.Equal(h * placer.m_ballSpawnerMinY, floor.size.Y, 2);
            Assert.Equal(placer.m_botCourtBackgroundRT.rect.width, floor.size.X, 2);
            // The offset runs from the court's centre to the floor's centre. With a height of 1000
            // and a floor of 200 it is 100 - 500 = -400, so the floor covers -500 to -300 and
            // rests on the court's lower edge.
            Assert.Equal(floor.size.Y / 2f - h / 2f, floor.offset.Y, 2);
            Assert.True(placer.m_botSpawnerRT.anchorMin.Y > placer.m_ballSpawnerMinY);
            // One trigger box is taken from each court, so a box that is sized on the bottom court
            // only would be noticed.
            foreach (var (box, rt) in new[] { (placer.m_botTopBasketCol, placer.m_botTopBasketColliderRT), (placer.m_topBotBasketCol, placer.m_topBotBasketColliderRT) })
            {
                Assert.Equal(rt.rect.width, box.size.X, 2);
                Assert.Equal(rt.rect.height, box.size.Y, 2);
                // The right side is the ball's diameter, twice the radius fraction times the
                // court's width.
                Assert.True(box.size.Y > 2f * placer.m_ballRadius * placer.m_botCourtBackgroundRT.rect.width, "a ball fits in the trigger area's height");
            }
            Assert.Equal(1, placer.m_botColliders.m_basketBoardCol.pathCount);
            Assert.True(placer.m_topColliders.m_ringCol.radius > 0f);
        });
    }

    /// <summary>Game-area width, the widest court that stays put, and where the court's left edge goes (in court widths, then units).</summary>
    [Theory]
    [InlineData(1440, 1920, 900f)]
    [InlineData(1080, 1920, 900f)]
    [InlineData(1080, 1920, 1440f)]
    public void A_game_area_wider_than_the_limit_moves_the_courts_right_by_the_excess_and_the_human_ball_area_follows_the_screen(int width, int height, float limit)
    {
        using var m = At(width, height);
        m.Host.Use(() =>
        {
            var placer = m.Match.m_courtPlacer;
            // Kept so the last check can show that placing again with another limit leaves the
            // CPU's ball area alone.
            var cpuBefore = (placer.m_IASpawnerRT.anchorMin, placer.m_IASpawnerRT.anchorMax);
            // The limit is only read when the courts are placed, so `Place` has to be called for
            // the new value to show.
            placer.m_maxCourtWidth = limit;
            placer.Place();
            var w = placer.m_RT.rect.width;
            var cw = placer.m_botCourtBackgroundRT.rect.width;
            // The court's left edge starts from the excess of the area over the limit, then moves
            // left by the basket's share of the court's width. An area 1080 wide has an excess of
            // 180 under a limit of 900 and 0 under 1440, because `Max` stops a narrow area from
            // pulling the courts left.
            var c = MathF.Max(0f, w - limit) - cw * placer.m_basketPosNorm;
            Assert.Equal(c, placer.m_botCourtBackgroundRT.anchoredPosition.X, 2);
            Assert.Equal(c, placer.m_topCourtBackgroundRT.anchoredPosition.X, 2);
            // A ball's radius plus a tenth, kept free between the ball area and the screen's right
            // edge.
            var d = cw * placer.m_ballRadius * 1.1f;
            // Anchors are fractions of the court's width. With the court's left edge at c = -300,
            // an area 1080 wide ends 1380 units into the court; for a court 1500 wide that is
            // 0.92, less the margin `d / cw`.
            Assert.Equal((w + MathF.Abs(c)) / cw - d / cw, placer.m_botSpawnerRT.anchorMax.X, 4);
            Assert.Equal(placer.m_botSpawnerRT.anchorMax, placer.m_topSpawnerRT.anchorMax);
            Assert.Equal(cpuBefore, (placer.m_IASpawnerRT.anchorMin, placer.m_IASpawnerRT.anchorMax));
        });
    }

    [Fact]
    public void A_window_changing_shape_mid_match_lays_the_courts_and_their_boxes_out_again()
    {
        using var m = At(1080, 1920);
        m.Host.Host.Screen.SetSize(900, 2100);
        // No test code calls `Place` here, so one step after the resize must be enough for the
        // match to lay out the courts and refit their boxes.
        m.Step();
        m.Host.Use(() =>
        {
            var placer = m.Match.m_courtPlacer;
            var court = placer.m_botCourtBackgroundRT.rect;
            var sprite = placer.m_botCourtBackgroundImg.sprite;
            Assert.Equal(court.height * sprite.width / sprite.height, court.width, 2);
            Assert.Equal(court.height * placer.m_ballSpawnerMinY, placer.m_topGroundCol.size.Y, 2);
            Assert.Equal(placer.m_botTopBasketColliderRT.rect.size, placer.m_botTopBasketCol.size, new VectorNear(0.01f));
            Assert.Equal(placer.m_topCeilingRT.rect.size, placer.m_topCeilingRT.GetComponent<BoxCollider2D>().size, new VectorNear(0.01f));
        });
    }

    [Fact]
    public void A_missing_piece_lays_out_nothing_at_all()
    {
        using var m = At(1080, 1920);
        m.Host.Use(() =>
        {
            var placer = m.Match.m_courtPlacer;
            var before = (placer.m_botCourtBackgroundRT.anchoredPosition, placer.m_botSpawnerRT.anchorMax, placer.m_botGroundCol.size);
            // A limit this small would move the courts if the layout ran, so unchanged values show
            // that `Place` stopped, not that it merely arrived at the same result.
            placer.m_maxCourtWidth = 100f;
            // With this reference missing, `Place` must give up before its first change, or the
            // courts would be left half moved.
            placer.m_iaTargetRT = null;
            placer.Place();
            Assert.Equal(before, (placer.m_botCourtBackgroundRT.anchoredPosition, placer.m_botSpawnerRT.anchorMax, placer.m_botGroundCol.size));
        });
    }

    /// <summary>
    /// Edges may coincide or overshoot by up to `Tolerance`; all four sides are tested, so a box
    /// that is too large fails even when it is centred.
    /// </summary>
    private static bool Inside(Rect inner, Rect outer) =>
        inner.xMin >= outer.xMin - Tolerance && inner.xMax <= outer.xMax + Tolerance && inner.yMin >= outer.yMin - Tolerance && inner.yMax <= outer.yMax + Tolerance;
}
