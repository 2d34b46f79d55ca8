using Engine;

namespace Mirelund;

/// <summary>
/// The sliding-bars close-up: the bars (a <see cref="LockKlotskiDragItem"/> on each trigger, the
/// target bar first) follow the finger along their own lane on a <see cref="SlideBoard"/>, within
/// the free cells at the drag's begin, and snap to whole cells on release; the lock opens when the
/// target bar's first cell reaches (<see cref="m_TargetX"/>, <see cref="m_TargetY"/>). Nothing of a
/// half-played board is saved, and a reset leaves the bars where they are.
/// </summary>
public class LockKlotskiBase : LockBase
{
    public int m_SizeX = 6, m_SizeY = 6;
    public float m_GridSize = 60;
    public int m_TargetX, m_TargetY;

    [NonSerialized] public LockKlotskiDragItem?[] m_AllItems = [];
    [NonSerialized] public LockKlotskiDragItem? m_TargetItem;
    [NonSerialized] public Transform? m_trans;
    [NonSerialized] public Vector2 m_regionPos;
    [NonSerialized] public float minX, maxX, minY, maxY;

    [NonSerialized] private SlideBoard _board = new(0, 0);

    /// <summary>Occupancy [column, row]: 1 where a bar's first row or first column stands.</summary>
    public int[,] m_CheckBoard => _board.Cells;

    public override void CloseInit()
    {
        base.CloseInit();
        BuildBoard();
        m_TargetItem = m_AllItems.Length > 0 ? m_AllItems[0] : null;
    }

    public override void OpenInit()
    {
        base.OpenInit();
        BuildBoard();
    }

    /// <summary>A fresh board with every trigger's bar bound and marked, in trigger order.</summary>
    public void BuildBoard()
    {
        _board = new SlideBoard(m_SizeX, m_SizeY);
        m_AllItems = new LockKlotskiDragItem?[m_Triggers.Length];
        for (int i = 0; i < m_Triggers.Length; i++)
        {
            var trigger = m_Triggers[i];
            var item = trigger == null ? null : trigger.GetComponent<LockKlotskiDragItem>();
            m_AllItems[i] = item;
            if (item == null) continue;
            item.Init(this);
            Mark(item, 1);
        }
    }

    /// <summary>The drag limits from the free cells along the bar's lane (both lanes for a two-way piece).</summary>
    public void DragBegin(LockKlotskiDragItem item)
    {
        m_trans = item.Transform;
        m_regionPos = m_trans.AnchoredPosition;
        (minX, maxX, minY, maxY) = (m_regionPos.x, m_regionPos.x, m_regionPos.y, m_regionPos.y);
        if (item.m_MoveType is LockKlotskiDragItem.Horizontal or LockKlotskiDragItem.BothWays)
        {
            var (left, right) = _board.HorizontalRoom(item.m_PosX, item.m_PosY, item.m_SizeX);
            (minX, maxX) = (m_regionPos.x - m_GridSize * left, m_regionPos.x + m_GridSize * right);
        }
        if (item.m_MoveType is LockKlotskiDragItem.Vertical or LockKlotskiDragItem.BothWays)
        {
            var (up, down) = _board.VerticalRoom(item.m_PosX, item.m_PosY, item.m_SizeY);
            // Down on screen lowers the anchored y.
            (minY, maxY) = (m_regionPos.y - m_GridSize * down, m_regionPos.y + m_GridSize * up);
        }
    }

    /// <summary>The pointer's movement is added unscaled, along the bar's lane, within the limits.</summary>
    public void DragMove(LockKlotskiDragItem item, float dx, float dy)
    {
        var t = item.Transform;
        var at = t.AnchoredPosition;
        bool across = item.m_MoveType is LockKlotskiDragItem.Horizontal or LockKlotskiDragItem.BothWays;
        bool upDown = item.m_MoveType is LockKlotskiDragItem.Vertical or LockKlotskiDragItem.BothWays;
        if (!across && !upDown) return;
        t.AnchoredPosition = new Vector2(across ? Math.Clamp(at.x + dx, minX, Math.Max(minX, maxX)) : at.x, upDown ? Math.Clamp(at.y + dy, minY, Math.Max(minY, maxY)) : at.y);
    }

    /// <summary>
    /// The snap: a bar released under 10 units from its start goes back; else it moves whole cells
    /// away from the start and the goal test runs. A two-way piece steps across when only its
    /// horizontal travel reaches 10 units, else up or down by any travel at all (none: it stays).
    /// </summary>
    public void DragEnd(LockKlotskiDragItem item)
    {
        var t = item.Transform;
        var d = t.AnchoredPosition - m_regionPos;
        switch (item.m_MoveType)
        {
            case LockKlotskiDragItem.Horizontal:
                if (SlideBoard.Steps(d.x, m_GridSize) is not int across) break;
                StepAcross(item, across);
                ChargeOpen();
                return;
            case LockKlotskiDragItem.Vertical:
                if (SlideBoard.Steps(d.y, m_GridSize) is not int upDown) break;
                StepUpDown(item, upDown);
                ChargeOpen();
                return;
            case LockKlotskiDragItem.BothWays:
                if (MathF.Abs(d.x) >= SlideBoard.BackWithin && MathF.Abs(d.y) < SlideBoard.BackWithin) StepAcross(item, AwayFromZero(d.x));
                else StepUpDown(item, AwayFromZero(d.y));
                ChargeOpen();
                return;
            default:
                return;
        }
        t.AnchoredPosition = m_regionPos;
    }

    /// <summary>The goal test: the target bar's first cell on the goal opens the lock.</summary>
    public void ChargeOpen()
    {
        if (m_TargetItem == null || m_TargetItem.m_PosX != m_TargetX || m_TargetItem.m_PosY != m_TargetY) return;
        LockOpen();
    }

    // Whole cells away from zero; 0 stays 0.
    private int AwayFromZero(float d) => d > 0 ? (int)MathF.Ceiling(d / m_GridSize) : (int)MathF.Floor(d / m_GridSize);

    private void StepAcross(LockKlotskiDragItem item, int n)
    {
        m_regionPos.x += m_GridSize * n;
        item.Transform.AnchoredPosition = m_regionPos;
        _board.Mark(item.m_PosX, item.m_PosY, item.m_SizeX, 1, 0);
        item.m_PosX += n;
        _board.Mark(item.m_PosX, item.m_PosY, item.m_SizeX, 1, 1);
    }

    private void StepUpDown(LockKlotskiDragItem item, int n)
    {
        m_regionPos.y += m_GridSize * n;
        item.Transform.AnchoredPosition = m_regionPos;
        _board.Mark(item.m_PosX, item.m_PosY, 1, item.m_SizeY, 0);
        // Up raises the anchored y and lowers the row.
        item.m_PosY -= n;
        _board.Mark(item.m_PosX, item.m_PosY, 1, item.m_SizeY, 1);
    }

    private void Mark(LockKlotskiDragItem item, int value) => _board.Mark(item.m_PosX, item.m_PosY, item.m_SizeX, item.m_SizeY, value);
}
