/*
 * Lays children out in a grid of equal cells and reports how much room that grid needs. Arrange
 * and the size properties both go through ActualCounts, so the reported size and the placing agree
 * on columns and rows. CellCounts first turns the constraint into raw counts, which ActualCounts
 * then limits to the number of children. Each setter goes through Set, which lays a live group out
 * again at once.
 */
namespace Olympiad.Engine;

/// <summary>
/// Puts its children in cells of one size, filling rows (or columns) from a start corner; the block of cells sits in the
/// group by the child alignment. Spacing may be negative, so cells overlap.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public enum Corner
    {
        UpperLeft,
        UpperRight,
        LowerLeft,
        LowerRight,
    }

    public enum Axis
    {
        /// <summary>Fill a row, then start the next one.</summary>
        Horizontal,
        Vertical,
    }

    public enum Constraint
    {
        /// <summary>As many columns as fit the width.</summary>
        Flexible,
        FixedColumnCount,
        FixedRowCount,
    }

    private Vector2 _cellSize = new(100, 100);
    private Vector2 _spacing;
    private Corner _startCorner = Corner.UpperLeft;
    private Axis _startAxis = Axis.Horizontal;
    private Constraint _constraint = Constraint.Flexible;
    private int _constraintCount = 2;

    public Vector2 cellSize { get => _cellSize; set => Set(ref _cellSize, value); }
    public Vector2 spacing { get => _spacing; set => Set(ref _spacing, value); }
    public Corner startCorner { get => _startCorner; set => Set(ref _startCorner, value); }
    public Axis startAxis { get => _startAxis; set => Set(ref _startAxis, value); }
    public Constraint constraint { get => _constraint; set => Set(ref _constraint, value); }
    /// <summary>
    /// At least 1, because CeilDivide divides by it.
    /// </summary>
    public int constraintCount { get => _constraintCount; set => Set(ref _constraintCount, Math.Max(1, value)); }

    /// <summary>
    /// Minimum and preferred are the same, so a parent group finds no range to shrink this one
    /// within.
    /// </summary>
    public override float minWidth => Required(0) + padding.horizontal;
    public override float preferredWidth => minWidth;
    public override float minHeight => Required(1) + padding.vertical;
    public override float preferredHeight => minHeight;

    protected internal override void Arrange()
    {
        var children = rectChildren;
        // ActualCounts needs at least one child: Math.Clamp throws when its upper bound of 0 is
        // below 1.
        if (children.Count == 0)
        {
            return;
        }
        var (columns, rows, perLine) = ActualCounts(children.Count);
        float startX = StartOffset(0, Span(columns, 0));
        float startY = StartOffset(1, Span(rows, 1));
        bool fromRight = startCorner is Corner.UpperRight or Corner.LowerRight;
        bool fromBottom = startCorner is Corner.LowerLeft or Corner.LowerRight;
        for (int i = 0; i < children.Count; i++)
        {
            // With three per line along rows, child 4 lands in column 1 (4 % 3) of row 1 (4 / 3);
            // along columns the two results swap.
            int column = startAxis == Axis.Horizontal ? i % perLine : i / perLine;
            int row = startAxis == Axis.Horizontal ? i / perLine : i % perLine;
            // Starting from the right or bottom mirrors the index, so in three columns 0 becomes
            // 2. A part-filled last line then leaves its gap on the opposite side.
            column = fromRight ? columns - 1 - column : column;
            row = fromBottom ? rows - 1 - row : row;
            SetChildAlongAxis(children[i], 0, startX + (cellSize.x + spacing.x) * column, cellSize.x);
            SetChildAlongAxis(children[i], 1, startY + (cellSize.y + spacing.y) * row, cellSize.y);
        }
    }

    /// <summary>
    /// There is one gap fewer than cells: three cells of 100 with spacing 10 span 320.
    /// </summary>
    private float Span(int cells, int axis) =>
        axis == 0 ? cells * cellSize.x + (cells - 1) * spacing.x : cells * cellSize.y + (cells - 1) * spacing.y;

    private float Required(int axis)
    {
        int count = rectChildren.Count;
        if (count == 0)
        {
            return 0;
        }
        var (columns, rows, _) = ActualCounts(count);
        return Span(axis == 0 ? columns : rows, axis);
    }

    /// <summary>Columns and rows in use, and how many cells fill one line along the start axis; lines beyond the room still get cells.</summary>
    private (int Columns, int Rows, int PerLine) ActualCounts(int count)
    {
        var (columns, rows) = CellCounts(count);
        if (startAxis == Axis.Horizontal)
        {
            // Caps the line at the child count, so four children with room for ten columns make a
            // block four wide that still aligns properly. It also tames the int.MaxValue that
            // Fitting may return.
            int usedColumns = Math.Clamp(columns, 1, count);
            return (usedColumns, CeilDivide(count, usedColumns), usedColumns);
        }
        int usedRows = Math.Clamp(rows, 1, count);
        return (CeilDivide(count, usedRows), usedRows, usedRows);
    }

    private (int Columns, int Rows) CellCounts(int count)
    {
        switch (constraint)
        {
            case Constraint.FixedColumnCount:
                return (constraintCount, CeilDivide(count, constraintCount));
            case Constraint.FixedRowCount:
                return (CeilDivide(count, constraintCount), constraintCount);
            default:
                // Flexible counts come from the group's current rectangle, so its reported size
                // changes as it is resized.
                var size = transform.rect.size;
                return (Fitting(size.x - padding.horizontal, cellSize.x, spacing.x), Fitting(size.y - padding.vertical, cellSize.y, spacing.y));
        }
    }

    /// <summary>
    /// One gap is added to the room because the last cell needs none after it: room 320, cell 100
    /// and gap 10 give 330 / 110 = 3. The 0.001 keeps rounding from losing a cell that fits
    /// exactly. A step of zero or less would never fill the room, so it counts as unlimited.
    /// </summary>
    private static int Fitting(float room, float cell, float gap) =>
        cell + gap <= 0 ? int.MaxValue : Math.Max(1, (int)MathF.Floor((room + gap + 0.001f) / (cell + gap)));

    /// <summary>
    /// Rounds up without floating point: 5 children at 3 per line give 7 / 3 = 2 lines.
    /// </summary>
    private static int CeilDivide(int count, int per) => (count + per - 1) / per;
}
