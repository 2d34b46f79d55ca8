using System.Text;
using Engine;

namespace Veskaro;

/// <summary>
/// The sliding-block mechanism of Veskaro's bar puzzles on a shared <see cref="SlideBoard"/>
/// (<see cref="m_CheckBoard"/>, [column, row], rows down the screen): bars one cell thick (the
/// triggers, each with a <see cref="VkLockKlotskiDragItem"/>) are dragged along their own axis
/// into free cells, the finger's screen pixels turned into the board's units, and dropped on
/// whole cells: back under 10 units, else at least one cell that way, held to the free reach
/// measured when the drag began. Drags act only while at most one touch is down. Each member says
/// when it may be dragged and when it is solved.
/// </summary>
public abstract class VkSlideBlockLock : LockBase
{
    public int m_SizeX = 6, m_SizeY = 6;

    /// <summary>A cell's size in the board's units.</summary>
    public float m_GridSize = 80;

    /// <summary>The bars, one per trigger.</summary>
    [NonSerialized] public VkLockKlotskiDragItem?[] m_AllItems = [];

    /// <summary>The bar being dragged.</summary>
    [NonSerialized] public Transform? m_trans;

    /// <summary>The dragged bar's position at drag start, then where it dropped.</summary>
    [NonSerialized] public Vector2 m_regionPos;

    [NonSerialized] public float minX, maxX, minY, maxY;

    private SlideBoard _board = new(0, 0);
    private SlideDrag _drag;

    /// <summary>Occupancy [column, row]: 1 occupied, 0 free.</summary>
    public int[,] m_CheckBoard => _board.Cells;

    /// <summary>True while drags act.</summary>
    protected virtual bool MayDrag => true;

    public override void Init(List<string> itemName)
    {
        if (itemName.Count > 0) m_BagItemName = itemName[0];
        _board = new SlideBoard(m_SizeX, m_SizeY);
        m_AllItems = new VkLockKlotskiDragItem?[m_Lock.m_Triggers.Length];
        for (int i = 0; i < m_AllItems.Length; i++)
        {
            var trigger = m_Lock.m_Triggers[i];
            var item = trigger == null ? null : trigger.GetComponent<VkLockKlotskiDragItem>();
            m_AllItems[i] = item;
            if (item == null) continue;
            item.Init(this);
            Mark(item, 1);
        }
        // Two fingers would drag two bars into one cell; the desktop has one pointer anyway.
        Input.MultiTouchEnabled = false;
        base.Init(itemName);
        // After the contract's set-up, which gives the flags the lights read.
        InitLights();
    }

    /// <summary>The lights at set-up; none in the base.</summary>
    protected virtual void InitLights() { }

    /// <summary>Every bar lit (white).</summary>
    public void SetLight()
    {
        foreach (var trigger in m_Lock.m_Triggers)
            if (trigger != null) trigger.Color = Color.White;
    }

    public void DragBegin(VkLockKlotskiDragItem bar)
    {
        if (!MayDrag) return;
        m_trans = bar.Transform;
        m_regionPos = m_trans.AnchoredPosition;
        _drag = SlideDrag.For(bar.m_MoveType, m_regionPos, _board, bar.m_PosX, bar.m_PosY, bar.m_SizeX, bar.m_SizeY, m_GridSize);
        (minX, maxX, minY, maxY) = (_drag.MinX, _drag.MaxX, _drag.MinY, _drag.MaxY);
    }

    /// <summary>The finger's movement in screen pixels, along the bar's axis only.</summary>
    public void DragMove(VkLockKlotskiDragItem bar, Vector2 pixels)
    {
        if (!MayDrag || m_trans != bar.Transform) return;
        var units = pixels / PixelsPerUnit(bar.Transform);
        m_trans.AnchoredPosition = _drag.Follow(bar.m_MoveType, m_trans.AnchoredPosition, units.x, units.y);
    }

    public void DragEnd(VkLockKlotskiDragItem bar)
    {
        if (!MayDrag || m_trans != bar.Transform) return;
        m_trans = null;
        bool vertical = bar.m_MoveType == SlideDrag.UpDown;
        if (vertical || bar.m_MoveType == SlideDrag.Across)
        {
            if (_drag.Drop(bar.Transform, vertical, _board, ref bar.m_PosX, ref bar.m_PosY, bar.m_SizeX, bar.m_SizeY, m_GridSize) is null) return;
            m_regionPos = bar.Transform.AnchoredPosition;
        }
        ChargeOpen();
    }

    /// <summary>The solve test after a drop.</summary>
    public abstract void ChargeOpen();

    /// <summary>Every bar back on its start cell and place; the board rebuilt.</summary>
    [Bindable]
    public override void LockReset()
    {
        _board.Clear();
        foreach (var item in m_AllItems)
        {
            if (item == null) continue;
            item.InitPoint();
            Mark(item, 1);
        }
        EngineLog.Info("The sliding board after the reset:\n" + Describe());
    }

    /// <summary>The board, row by row, as 1 and 0.</summary>
    public string Describe()
    {
        var text = new StringBuilder();
        for (int row = 0; row < _board.Rows; row++)
        {
            for (int column = 0; column < _board.Columns; column++) text.Append(_board.Cells[column, row]);
            if (row + 1 < _board.Rows) text.Append('\n');
        }
        return text.ToString();
    }

    private void Mark(VkLockKlotskiDragItem item, int value) => _board.Mark(item.m_PosX, item.m_PosY, item.m_SizeX, item.m_SizeY, value);

    /// <summary>
    /// Screen pixels per unit of the bar's board: the root canvas's pixels per canvas unit, times
    /// the board's own scale inside the pop-up, so the bar stays under the finger on a scaled board.
    /// </summary>
    private float PixelsPerUnit(Transform bar)
    {
        var root = UIRoot.Instance;
        float perUnit = root != null && root.m_screenMovescale > 0f ? root.m_screenMovescale : 1f;
        for (var t = bar.Parent; t != null && t != Transform; t = t.Parent) perUnit *= t.LocalScale.y;
        return perUnit <= 0f ? 1f : perUnit;
    }
}
