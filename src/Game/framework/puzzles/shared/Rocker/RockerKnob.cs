using Engine;

/// <summary>
/// The rocker's knob (<c>RockerPart</c>): pushed one cell left, right, up or down on a grid of
/// cells <see cref="m_OffsetDis"/> apart. A drag is held within one cell of the current one on the
/// grid; past 15 % of a cell it locks to the axis it moved most on (a tie is vertical). At the end
/// a push of at least that much settles on the next cell, at twice the cell distance per second,
/// and reports the cell's index (column + <see cref="m_RowCount"/> × row) to the lock; a shorter one
/// settles back. The knob takes no touches from the drag's start until it has settled.
/// </summary>
[Serializable]
public class RockerKnob : DragRole
{
    public int m_RowCount = 3;
    public int m_ColCount = 3;

    /// <summary>Distance between the centres of neighbouring cells.</summary>
    public int m_OffsetDis = 100;

    /// <summary>The current row (0 at the top) and column (0 at the left).</summary>
    public int m_NowRowIndex = 1;
    public int m_NowColIndex = 1;

    /// <summary>The knob's image, off for touches while it moves; found at set-up.</summary>
    [NonSerialized] public Image? m_Trigger;

    /// <summary>The least drag that counts as a push; set at set-up.</summary>
    public float m_MinMoveDis;

    /// <summary>Settling speed in UI units per second; set at set-up.</summary>
    public float m_MoveSpeed;

    public int m_DefaultRowIndex;
    public int m_DefaultColIndex;
    public Vector2 m_DefaultPos;

    /// <summary>The current cell's centre.</summary>
    public Vector2 m_RegionPos;

    /// <summary>Every set-up takes the knob's current cell and place as its start.</summary>
    public override void Init(MiddleDragBase drag)
    {
        m_MinMoveDis = 0.15f * m_OffsetDis;
        m_MoveSpeed = 2 * m_OffsetDis;
        m_DefaultPos = m_RegionPos = drag.Transform.AnchoredPosition;
        m_DefaultRowIndex = m_NowRowIndex;
        m_DefaultColIndex = m_NowColIndex;
        m_Trigger = drag.GetComponent<Image>();
        CalculateMinMax(drag);
    }

    /// <summary>The drag limits: the current cell's centre, widened by one cell towards each neighbour on the grid.</summary>
    public void CalculateMinMax(MiddleDragBase drag) =>
        (drag.m_Min, drag.m_Max) = Limits(m_RegionPos, m_NowRowIndex, m_NowColIndex, m_RowCount, m_ColCount, m_OffsetDis);

    /// <summary>
    /// The grid's drag limits around the cell at <paramref name="row"/>, <paramref name="col"/>
    /// whose centre is <paramref name="region"/>: the centre, widened by <paramref name="offset"/>
    /// towards each neighbour the grid has (rows count downwards, so a row below lowers y).
    /// </summary>
    public static (Vector2 Min, Vector2 Max) Limits(Vector2 region, int row, int col, int rowCount, int colCount, float offset)
    {
        var (x, y) = (region.x, region.y);
        var max = new Vector2(x, y);
        var min = new Vector2(x, y);
        if (col < colCount - 1) max.x = x + offset;
        if (col > 0) min.x = x - offset;
        if (row < rowCount - 1) min.y = y - offset;
        if (row > 0) max.y = y + offset;
        return (min, max);
    }

    /// <summary>A cell's number: column + row × the row count (the row count, not the column count, is the multiplier).</summary>
    public static int CellNumber(int row, int col, int rowCount) => col + rowCount * row;

    public override void BeginDrag(MiddleDragBase drag)
    {
        m_RegionPos = drag.Transform.AnchoredPosition;
        SetTouchable(false);
    }

    public override void Drag(MiddleDragBase drag)
    {
        var (dx, dy) = Moved(drag);
        if (MathF.Abs(dx) > m_MinMoveDis || MathF.Abs(dy) > m_MinMoveDis)
        {
            if (MathF.Abs(dx) > MathF.Abs(dy)) drag.m_NowPos.y = m_RegionPos.y;
            else drag.m_NowPos.x = m_RegionPos.x;
        }
        drag.Transform.AnchoredPosition = drag.m_NowPos;
    }

    public override void EndDrag(MiddleDragBase drag)
    {
        var (dx, dy) = Moved(drag);
        bool horizontal = MathF.Abs(dx) > MathF.Abs(dy);
        float moved = MathF.Abs(horizontal ? dx : dy);
        if (moved < m_MinMoveDis)
        {
            Settle(drag, moved / m_MoveSpeed).WhenDone(() => SetTouchable(true));
            return;
        }
        if (horizontal)
        {
            m_NowColIndex += dx > 0 ? 1 : -1;
            m_RegionPos.x += dx > 0 ? m_OffsetDis : -m_OffsetDis;
        }
        else
        {
            // Rows count downwards: a push up is a row less.
            m_NowRowIndex += dy > 0 ? -1 : 1;
            m_RegionPos.y += dy > 0 ? m_OffsetDis : -m_OffsetDis;
        }
        var settle = Settle(drag, (m_OffsetDis - moved) / m_MoveSpeed);
        settle.WhenDone(() => SetTouchable(true));
        CalculateMinMax(drag);
        if (drag is IRockerPart part) part.Pushed(CellNumber(m_NowRowIndex, m_NowColIndex, m_RowCount), settle);
    }

    /// <summary>Back to the start cell, touchable, with its limits.</summary>
    public void ResetRocker(MiddleDragBase drag)
    {
        SetTouchable(true);
        m_NowRowIndex = m_DefaultRowIndex;
        m_NowColIndex = m_DefaultColIndex;
        m_RegionPos = m_DefaultPos;
        drag.Transform.AnchoredPosition = m_DefaultPos;
        CalculateMinMax(drag);
    }

    /// <summary>
    /// The knob at once on the first cell (row by row) numbered <paramref name="cell"/>, placed from
    /// its start cell and position, with that cell's limits; false, and nothing moved, when no cell has the number.
    /// </summary>
    public bool GoTo(int cell, MiddleDragBase drag)
    {
        for (int row = 0; row < m_RowCount; row++)
            for (int col = 0; col < m_ColCount; col++)
            {
                if (CellNumber(row, col, m_RowCount) != cell) continue;
                (m_NowRowIndex, m_NowColIndex) = (row, col);
                // Rows count downwards: a later row lies lower.
                m_RegionPos = m_DefaultPos + new Vector2((col - m_DefaultColIndex) * m_OffsetDis, -(row - m_DefaultRowIndex) * m_OffsetDis);
                drag.Transform.AnchoredPosition = m_RegionPos;
                CalculateMinMax(drag);
                return true;
            }
        return false;
    }

    public void SetTouchable(bool touchable)
    {
        if (m_Trigger != null) m_Trigger.RaycastTarget = touchable;
    }

    private (float Dx, float Dy) Moved(MiddleDragBase drag) => (drag.m_NowPos.x - m_RegionPos.x, drag.m_NowPos.y - m_RegionPos.y);

    private Tween Settle(MiddleDragBase drag, float seconds) => drag.Transform.AnchorMoveTo(m_RegionPos, seconds).Eased(Ease.Linear);
}
