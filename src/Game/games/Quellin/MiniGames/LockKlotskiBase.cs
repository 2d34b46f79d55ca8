using Engine;

namespace Scrpts.Game01;

/// <summary>
/// Mini-game 1 of the hall: bars (the triggers, each with a <see cref="LockKlotskiDragItem"/>)
/// slide along their own line on a <see cref="SlideBoard"/>, stopped by other bars and the edge;
/// the puzzle opens when the target bar's first cell reaches (<see cref="m_TargetX"/>,
/// <see cref="m_TargetY"/>), and the solved bar stands at <see cref="TrueTrans"/>. Nothing of a
/// half-played board is saved; the fixed flag "LockGame1" shows the solved look.
/// </summary>
public class LockKlotskiBase : LockBase
{
    public const string SolvedFlag = "LockGame1";

    /// <summary>A board holds at most this many bars (the start arrays' length).</summary>
    public const int Capacity = 11;

    /// <summary>Where the solved target bar stands.</summary>
    public Transform? TrueTrans;

    public int m_SizeX = 6, m_SizeY = 6;
    public float m_GridSize = 80;
    public LockKlotskiDragItem? m_TargetItem;
    public int m_TargetX, m_TargetY;

    /// <summary>Set when solved; nothing reads it.</summary>
    public bool isComplete;

    public Vector2[] BeginPos = new Vector2[Capacity];
    public int[] BeginX = new int[Capacity], BeginY = new int[Capacity];

    private LockKlotskiDragItem?[] _items = [];
    private SlideBoard _board = new(0, 0);
    private SlideDrag _drag;

    /// <summary>The bar of each trigger, in trigger order.</summary>
    public LockKlotskiDragItem?[] m_AllItems => _items;

    /// <summary>Occupancy [column, row]: 1 occupied, 0 free.</summary>
    public int[,] m_CheckBoard => _board.Cells;

    public override void Init(List<string> itemName)
    {
        if (itemName.Count > 0) m_BagItemName = itemName[0];
        _board = new SlideBoard(m_SizeX, m_SizeY);
        _items = new LockKlotskiDragItem?[m_Lock.m_Triggers.Length];
        for (int i = 0; i < _items.Length; i++)
        {
            var item = ItemOf(i);
            _items[i] = item;
            if (item == null) continue;
            item.Init(this);
            Mark(item, 1);
            if (i < Capacity) (BeginX[i], BeginY[i]) = (item.m_PosX, item.m_PosY);
        }
        base.Init([]);
    }

    protected override void Start()
    {
        base.Start();
        StartPlaces.Record(m_Lock.m_Triggers, BeginPos);
        if (GameDataManager.GetOpreationData(SolvedFlag)) PlaceTarget();
    }

    public void DragBegin(LockKlotskiDragItem item)
    {
        _drag = SlideDrag.For(item.m_MoveType, item.Transform.AnchoredPosition, _board, item.m_PosX, item.m_PosY, item.m_SizeX, item.m_SizeY, m_GridSize);
    }

    /// <summary>The pointer's movement is added as it comes (screen units, unscaled), along the bar's own line only.</summary>
    public void DragMove(LockKlotskiDragItem item, float dx, float dy)
    {
        var t = item.Transform;
        t.AnchoredPosition = _drag.Follow(item.m_MoveType, t.AnchoredPosition, dx, dy);
    }

    public void DragEnd(LockKlotskiDragItem item)
    {
        bool vertical = item.m_MoveType == LockKlotskiDragItem.Vertical;
        if (!vertical && item.m_MoveType != LockKlotskiDragItem.Horizontal)
        {
            ChargeOpen();
            return;
        }
        if (_drag.Drop(item.Transform, vertical, _board, ref item.m_PosX, ref item.m_PosY, item.m_SizeX, item.m_SizeY, m_GridSize) is null) return;
        ChargeOpen();
    }

    /// <summary>The solved test: the target bar alone, whichever bar was released.</summary>
    public void ChargeOpen()
    {
        if (m_TargetItem == null || m_TargetItem.m_PosX != m_TargetX || m_TargetItem.m_PosY != m_TargetY) return;
        PlaceTarget();
        isComplete = true;
        LockOpen();
    }

    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        base.LockOpen();
        PlaceTarget();
    }

    /// <summary>Every bar back at its start place and cell; nothing saved, no solved test.</summary>
    public override void LockReset()
    {
        StartPlaces.Restore(m_Lock.m_Triggers, BeginPos);
        _board.Clear();
        for (int i = 0; i < _items.Length; i++)
        {
            var item = ItemOf(i);
            _items[i] = item;
            if (item == null) continue;
            if (i < Capacity) (item.m_PosX, item.m_PosY) = (BeginX[i], BeginY[i]);
            item.Init(this);
            Mark(item, 1);
        }
    }

    /// <summary>
    /// The target bar onto the marker: by anchored position when they are siblings, since on the
    /// first frame the pop-up may still be scaled to nothing and a world position says nothing then.
    /// </summary>
    private void PlaceTarget()
    {
        if (m_TargetItem == null || TrueTrans == null) return;
        var bar = m_TargetItem.Transform;
        if (bar.Parent == TrueTrans.Parent) bar.AnchoredPosition = TrueTrans.AnchoredPosition;
        else bar.Position = TrueTrans.Position;
    }

    private void Mark(LockKlotskiDragItem item, int value) => _board.Mark(item.m_PosX, item.m_PosY, item.m_SizeX, item.m_SizeY, value);

    private LockKlotskiDragItem? ItemOf(int i)
    {
        var trigger = m_Lock.m_Triggers[i];
        return trigger == null ? null : trigger.GetComponent<LockKlotskiDragItem>();
    }
}
