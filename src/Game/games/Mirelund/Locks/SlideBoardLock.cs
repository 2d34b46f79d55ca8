using Engine;

namespace Mirelund;

/// <summary>The lock a sliding piece hands its drags to.</summary>
public interface ISlideBoardLock<in TItem>
{
    void DragBegin(TItem item);

    void DragMove(TItem item, float dx, float dy);
}

/// <summary>
/// A piece of a sliding board: its first cell, its size in cells and whether it is the piece to
/// bring out; its start cell and place recorded when the lock places it. Begin-drag and drag steps
/// go to the lock while at most one finger touches; the end of a drag is the piece's own.
/// </summary>
public abstract class SlideBoardItem<TItem> : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler where TItem : SlideBoardItem<TItem>
{
    public int m_PosX, m_PosY;
    public int m_SizeX = 1, m_SizeY = 1;

    [NonSerialized] public int m_initPosX, m_initPosY;
    [NonSerialized] public Vector2 m_initPoint;

    /// <summary>The lock it is bound to, none before.</summary>
    protected abstract ISlideBoardLock<TItem>? Board { get; }

    /// <summary>Placed at <paramref name="at"/>, which with its cell becomes its start.</summary>
    protected void PlaceStart(Vector2 at)
    {
        Transform.AnchoredPosition = at;
        (m_initPosX, m_initPosY, m_initPoint) = (m_PosX, m_PosY, at);
    }

    /// <summary>Back on its start cell and place.</summary>
    public void InitPoint()
    {
        Transform.KillTweens(false);
        (m_PosX, m_PosY) = (m_initPosX, m_initPosY);
        Transform.AnchoredPosition = m_initPoint;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (Board != null && Input.TouchCount <= 1) Board.DragBegin((TItem)this);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (Board != null && Input.TouchCount <= 1) Board.DragMove((TItem)this, eventData.Delta.x, eventData.Delta.y);
    }

    public abstract void OnEndDrag(PointerEventData eventData);
}

/// <summary>
/// A sliding-board lock over the shared <see cref="SlideBoard"/>: the board's size and cell, the
/// place of cell (0, 0), the goal, the prepared layouts, the piece to bring out, the layout drawn,
/// the piece dragged and where its drag began. Multi-touch is off while it is set up.
/// </summary>
public abstract class SlideBoardLock<TItem> : LockBase, ISlideBoardLock<TItem> where TItem : SlideBoardItem<TItem>
{
    public int m_SizeX, m_SizeY;
    public float m_GridSize;

    /// <summary>The anchored position of cell (0, 0).</summary>
    public Vector2 m_ExcursionPoint;
    public int m_TargetX, m_TargetY;

    /// <summary>The prepared layouts, each its pieces' images.</summary>
    public M3KlotskiLayout?[] m_AllChunkArray = [];

    [NonSerialized] public TItem? m_TargetItem;
    [NonSerialized] public int m_RandomIndex;
    [NonSerialized] public Transform? m_trans;
    [NonSerialized] public Vector2 m_regionPos;

    protected SlideBoardLock(int columns, int rows, float cell) => (m_SizeX, m_SizeY, m_GridSize) = (columns, rows, cell);

    /// <summary>The occupancy, rebuilt by the lock.</summary>
    protected SlideBoard Board { get; set; } = new(0, 0);

    /// <summary>Occupancy [column, row]: 1 where a piece stands.</summary>
    public int[,] m_CheckBoard => Board.Cells;

    public override void Init(string[] itemName)
    {
        Input.MultiTouchEnabled = false;
        base.Init(itemName);
    }

    public abstract void DragBegin(TItem item);

    public abstract void DragMove(TItem item, float dx, float dy);
}
