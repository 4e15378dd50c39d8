using System.Numerics;

namespace Podium.Engine;

/// <summary>
/// Places the active children in a grid of <see cref="cellSize"/> cells, <see cref="spacing"/> apart,
/// inside the <see cref="padding"/>, starting at <see cref="startCorner"/> and filling along
/// <see cref="startAxis"/>; the block of cells sits in the rectangle by <see cref="childAlignment"/>.
/// With a flexible constraint as many cells fit across (or down) as the rectangle allows. Children are
/// anchored to the grid's top-left corner and sized to the cell. Layout runs before touches are routed and
/// after LateUpdate; <see cref="SetLayout"/> applies it at once. With <see cref="fitContent"/> the grid's
/// own height (filling horizontally) or width (filling vertically) grows to hold all cells.
/// </summary>
public sealed class GridLayout : Behaviour, ILayoutGroup
{
    public Vector2 cellSize = new(100, 100);
    public Vector2 spacing;
    public Padding padding;
    public GridConstraint constraint = GridConstraint.Flexible;
    public int constraintCount = 2;
    public GridCorner startCorner = GridCorner.UpperLeft;
    public GridAxis startAxis = GridAxis.Horizontal;
    public TextAlignment childAlignment = TextAlignment.TopLeft;
    public bool fitContent;

    // the children placed by the last layout, kept to spare a list each frame
    private readonly List<RectTransform> laidOut = new();

    protected override void Awake() => UiSystem.Current.LayoutGroupAwoke();

    protected override void OnDestroy() => UiSystem.Current.LayoutGroupDestroyed();

    public void SetLayout()
    {
        if (!isActiveAndEnabled || transform is not RectTransform rt) return;
        var children = laidOut;
        children.Clear();
        foreach (var c in rt.Children)
            if (c.gameObject.activeSelf && c is RectTransform child) children.Add(child);
        if (children.Count == 0) return;
        var (columns, rows) = Counts(rt.rect.size, children.Count);
        var required = new Vector2(columns * cellSize.X + (columns - 1) * spacing.X, rows * cellSize.Y + (rows - 1) * spacing.Y);
        if (fitContent) Fit(rt, required);

        var available = rt.rect.size - new Vector2(padding.horizontal, padding.vertical);
        var start = new Vector2(
            padding.left + (available.X - required.X) * childAlignment.Horizontal(),
            padding.top + (available.Y - required.Y) * (1f - childAlignment.Vertical()));
        var alongRows = startAxis == GridAxis.Horizontal;
        var perLine = alongRows ? columns : rows;
        for (var i = 0; i < children.Count; i++)
        {
            var x = alongRows ? i % perLine : i / perLine;
            var y = alongRows ? i / perLine : i % perLine;
            if (startCorner is GridCorner.UpperRight or GridCorner.LowerRight) x = columns - 1 - x;
            if (startCorner is GridCorner.LowerLeft or GridCorner.LowerRight) y = rows - 1 - y;
            Place(children[i], start + new Vector2(x * (cellSize.X + spacing.X), y * (cellSize.Y + spacing.Y)));
        }
    }

    /// <summary>Columns and rows for <paramref name="count"/> cells in a rectangle of <paramref name="size"/>.</summary>
    private (int columns, int rows) Counts(Vector2 size, int count)
    {
        int Fitting(float room, float cell, float gap) => Math.Max(1, (int)MathF.Floor((room + gap + 0.001f) / (cell + gap)));
        int Lines(int per) => (count + per - 1) / per;
        var fixedCount = Math.Max(1, constraintCount);
        switch (constraint)
        {
            case GridConstraint.FixedColumnCount:
                return (Math.Min(fixedCount, count), Lines(fixedCount));
            case GridConstraint.FixedRowCount:
                return (Lines(fixedCount), Math.Min(fixedCount, count));
        }
        if (startAxis == GridAxis.Horizontal)
        {
            var columns = Math.Min(count, Fitting(size.X - padding.horizontal, cellSize.X, spacing.X));
            return (columns, Lines(columns));
        }
        var rows = Math.Min(count, Fitting(size.Y - padding.vertical, cellSize.Y, spacing.Y));
        return (Lines(rows), rows);
    }

    private void Fit(RectTransform rt, Vector2 required)
    {
        if (startAxis == GridAxis.Horizontal) rt.SetSizeWithCurrentAnchors(false, required.Y + padding.vertical);
        else rt.SetSizeWithCurrentAnchors(true, required.X + padding.horizontal);
    }

    /// <summary>Puts a child's cell with its top-left corner at <paramref name="topLeft"/> (from the grid's top-left, y down).</summary>
    private void Place(RectTransform child, Vector2 topLeft)
    {
        child.anchorMin = child.anchorMax = new Vector2(0, 1);
        child.sizeDelta = cellSize;
        child.anchoredPosition = new Vector2(topLeft.X + child.pivot.X * cellSize.X, -(topLeft.Y + (1f - child.pivot.Y) * cellSize.Y));
    }
}
