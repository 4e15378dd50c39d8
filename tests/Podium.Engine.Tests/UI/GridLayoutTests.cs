/*
 * Checks where GridLayout puts its child cells, by corner, axis, column limit and alignment, and
 * that a grid added late still takes effect. Grid builds the usual scene and steps one frame so
 * that the cells are placed before a case reads them. The late cases build the scene without a
 * grid, let frames pass, add one and then step a frame. Positions are compared as cell centres
 * around the canvas origin.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Engine.Tests.UI;

public class GridLayoutTests
{
    /// <summary>A 340 × 340 grid of 100-unit cells 20 apart: exactly three columns, centres at -120, 0, 120.</summary>
    private static (GridLayout grid, RectTransform[] cells) Grid(TestHost t, int count, Action<GridLayout> setup)
    {
        GridLayout grid = null;
        var cells = new RectTransform[count];
        t.Load("S", _ =>
        {
            var rt = UiFixture.Rect("Grid", UiFixture.Canvas().transform, Vector2.Zero, new Vector2(340, 340));
            grid = rt.gameObject.AddComponent<GridLayout>();
            grid.cellSize = new Vector2(100, 100);
            grid.spacing = new Vector2(20, 20);
            setup(grid);
            // Cells start at 10 × 10, so finding them at 100 × 100 later shows that the grid sets
            // size as well as position.
            for (var i = 0; i < count; i++) cells[i] = UiFixture.Rect("C" + i, rt, Vector2.Zero, new Vector2(10, 10));
        });
        t.Frames(1);
        return (grid, cells);
    }

    private static Vector2 Centre(RectTransform rt) => rt.TransformPoint(rt.rect.center);

    /// <summary>An empty scene but for a canvas, then a 340-wide rectangle with three cells and no grid yet.</summary>
    public sealed class Late
    {
        public RectTransform Area;
        public RectTransform[] Cells;
    }

    /// <summary>
    /// Each action must leave an active GridLayout on Area, because the case fetches it from there
    /// to set cell size and spacing.
    /// </summary>
    public static TheoryData<string, Action<Late>> GridsThatComeLater => new()
    {
        { "added to an active object", l => l.Area.gameObject.AddComponent<GridLayout>() },
        { "added to an inactive object that is then activated", l =>
            {
                // Switched off first, so that the component is added while its object is inactive
                // and only wakes with the activation.
                l.Area.gameObject.SetActive(false);
                l.Area.gameObject.AddComponent<GridLayout>();
                l.Area.gameObject.SetActive(true);
            } },
        { "added after another grid was destroyed", l =>
            {
                // This grid comes and goes under the same parent before the real one is added, so
                // the removal of one must not stop later ones from being laid out.
                var other = new GameObject("Other", l.Area.parent, ui: true).AddComponent<GridLayout>();
                GameObject.DestroyImmediate(other.gameObject);
                l.Area.gameObject.AddComponent<GridLayout>();
            } },
    };

    [Theory]
    [MemberData(nameof(GridsThatComeLater))]
    public void A_grid_that_comes_after_the_scene_loaded_without_one_lays_out_its_cells(string how, Action<Late> addGrid)
    {
        using var t = new TestHost();
        var late = new Late();
        t.Load("S", _ =>
        {
            late.Area = UiFixture.Rect("Area", UiFixture.Canvas().transform, Vector2.Zero, new Vector2(340, 340));
            late.Cells = Enumerable.Range(0, 3).Select(i => UiFixture.Rect("C" + i, late.Area, Vector2.Zero, new Vector2(10, 10))).ToArray();
        });
        // These frames run with no grid in the scene, so the one added next cannot lean on
        // anything set up at load.
        t.Frames(2);
        addGrid(late);
        late.Area.GetComponent<GridLayout>().cellSize = new Vector2(100, 100);
        late.Area.GetComponent<GridLayout>().spacing = new Vector2(20, 20);
        t.Frames(1);
        // Rounding lets the centres be compared exactly with whole numbers.
        var columns = late.Cells.Select(c => MathF.Round(Centre(c).X)).ToArray();
        Assert.True(columns.SequenceEqual(new[] { -120f, 0f, 120f }), $"a grid {how}: cells at {string.Join(", ", columns)}");
    }

    /// <summary>
    /// Cells count from 0. From the upper left along the horizontal axis, cell 5 is in the second
    /// row, third column: (120, 0). Along the vertical axis cell 1 goes below cell 0, to (-120, 0).
    /// From the lower left, cell 4 is the middle one either way.
    /// </summary>
    [Theory]
    [InlineData(GridCorner.UpperLeft, GridAxis.Horizontal, 1, 0, 120)]
    [InlineData(GridCorner.UpperLeft, GridAxis.Horizontal, 5, 120, 0)]
    [InlineData(GridCorner.UpperLeft, GridAxis.Vertical, 1, -120, 0)]
    [InlineData(GridCorner.LowerRight, GridAxis.Horizontal, 0, 120, -120)]
    [InlineData(GridCorner.UpperRight, GridAxis.Horizontal, 3, 120, 0)]
    [InlineData(GridCorner.LowerLeft, GridAxis.Vertical, 4, 0, 0)]
    public void Cells_fill_from_the_start_corner_along_the_start_axis(GridCorner corner, GridAxis axis, int cell, float x, float y)
    {
        using var t = new TestHost();
        var (_, cells) = Grid(t, 9, g =>
        {
            g.startCorner = corner;
            g.startAxis = axis;
        });
        var c = Centre(cells[cell]);
        Assert.Equal(x, c.X, 2);
        Assert.Equal(y, c.Y, 2);
        Assert.Equal(new Vector2(100, 100), cells[cell].rect.size);
    }

    [Fact]
    public void Fixed_columns_block_is_aligned_in_the_rectangle_and_hidden_children_leave_no_gap()
    {
        using var t = new TestHost();
        var (grid, cells) = Grid(t, 4, g =>
        {
            g.constraint = GridConstraint.FixedColumnCount;
            g.constraintCount = 2;
            g.childAlignment = TextAlignment.MiddleCenter;
        });
        cells[0].gameObject.SetActive(false);
        // Lays out at once, so no frame is needed after hiding the cell.
        grid.SetLayout();
        // Three visible cells in two columns form a block 220 wide and 220 high, so its centres
        // lie 60 from the middle. The first visible cell takes the first place, as the hidden one
        // holds none.
        Assert.Equal(new Vector2(-60, 60), Centre(cells[1]));
        Assert.Equal(new Vector2(60, 60), Centre(cells[2]));
        Assert.Equal(new Vector2(-60, -60), Centre(cells[3]));
    }

    [Fact]
    public void Fitting_grid_grows_to_hold_every_row()
    {
        using var t = new TestHost();
        var (grid, _) = Grid(t, 7, g => g.fitContent = true);
        // Seven cells in three columns need three rows: 3 × 100 + 2 × 20 = 340. Without a
        // RectTransform the height counts as 0 and the check fails.
        Assert.Equal(340, grid.GetComponent<Transform>() is RectTransform rt ? rt.rect.height : 0, 2);
    }
}
