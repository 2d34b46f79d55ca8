namespace Engine;

/// <summary>The corner the first cell of a grid goes in.</summary>
public enum GridCorner { UpperLeft, UpperRight, LowerLeft, LowerRight }

/// <summary>Whether a grid fills rows first (horizontal) or columns first (vertical).</summary>
public enum GridAxis { Horizontal, Vertical }

/// <summary>How a grid decides its number of columns or rows.</summary>
public enum GridConstraint { Flexible, FixedColumnCount, FixedRowCount }

/// <summary>
/// Places children in cells of one size with spacing, in sibling order from the start corner
/// along the start axis: with a fixed column count of 14, children 0..13 make the first row.
/// A flexible grid takes as many columns as fit its width. The block of cells is aligned inside
/// the padding by the child alignment.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize = new(100, 100);
    public Vector2 Spacing;
    public GridCorner StartCorner = GridCorner.UpperLeft;
    public GridAxis StartAxis = GridAxis.Horizontal;
    public GridConstraint Constraint = GridConstraint.Flexible;
    public int ConstraintCount = 2;

    /// <summary>Columns and rows for <paramref name="count"/> cells in the current rectangle.</summary>
    public (int Columns, int Rows) Shape(int count)
    {
        if (count == 0) return (0, 0);
        int fixedCount = Math.Max(1, ConstraintCount);
        switch (Constraint)
        {
            case GridConstraint.FixedColumnCount: return (fixedCount, Ceil(count, fixedCount));
            case GridConstraint.FixedRowCount: return (Ceil(count, fixedCount), fixedCount);
        }
        var inner = InnerSize;
        if (StartAxis == GridAxis.Horizontal)
        {
            int cols = Math.Clamp(Fit(inner.x, CellSize.x, Spacing.x), 1, count);
            return (cols, Ceil(count, cols));
        }
        int rows = Math.Clamp(Fit(inner.y, CellSize.y, Spacing.y), 1, count);
        return (Ceil(count, rows), rows);
    }

    private static int Ceil(int a, int b) => (a + b - 1) / b;
    private static int Fit(float space, float cell, float spacing) => cell + spacing <= 0 ? 1 : (int)MathF.Floor((space + spacing + 0.001f) / (cell + spacing));

    internal override void Arrange(List<ChildPlacement> result)
    {
        var children = ArrangedChildren();
        var (cols, rows) = Shape(children.Count);
        if (children.Count == 0) return;
        var inner = InnerSize;
        float blockW = cols * CellSize.x + (cols - 1) * Spacing.x, blockH = rows * CellSize.y + (rows - 1) * Spacing.y;
        float startX = Padding.Left + (inner.x - blockW) * AnchorMaths.Horizontal(ChildAlignment);
        float startY = Padding.Top + (inner.y - blockH) * AnchorMaths.DownFromTop(ChildAlignment);
        bool flipX = StartCorner is GridCorner.UpperRight or GridCorner.LowerRight;
        bool flipY = StartCorner is GridCorner.LowerLeft or GridCorner.LowerRight;
        for (int i = 0; i < children.Count; i++)
        {
            int x = StartAxis == GridAxis.Horizontal ? i % cols : i / rows;
            int y = StartAxis == GridAxis.Horizontal ? i / cols : i % rows;
            if (flipX) x = cols - 1 - x;
            if (flipY) y = rows - 1 - y;
            result.Add(new ChildPlacement(children[i], new Vector2(startX + x * (CellSize.x + Spacing.x), startY + y * (CellSize.y + Spacing.y)), CellSize));
        }
    }

    private float Extent(int cells, float cell, float spacing, int padding) => padding + (cells <= 0 ? 0 : cells * cell + (cells - 1) * spacing);

    private int PreferredColumns(int count) => Constraint switch
    {
        GridConstraint.FixedColumnCount => Math.Max(1, ConstraintCount),
        GridConstraint.FixedRowCount => Ceil(count, Math.Max(1, ConstraintCount)),
        _ => (int)MathF.Ceiling(MathF.Sqrt(count)),
    };

    public override float MinWidth => Extent(Constraint == GridConstraint.Flexible ? 1 : PreferredColumns(LayoutChildren().Count), CellSize.x, Spacing.x, Padding.Horizontal);
    public override float PreferredWidth => Extent(PreferredColumns(LayoutChildren().Count), CellSize.x, Spacing.x, Padding.Horizontal);
    public override float MinHeight => PreferredHeight;
    public override float PreferredHeight => Extent(Shape(LayoutChildren().Count).Rows, CellSize.y, Spacing.y, Padding.Vertical);
}
