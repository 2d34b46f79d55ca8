using Engine;

namespace Mirelund;

/// <summary>
/// A straight bar of the duty room's sliding box: its first cell (left-most, or top), its length
/// along its one axis (0 horizontal, 1 vertical) and whether it is the bar to bring out. Its drags
/// go to the lock while at most one finger touches.
/// </summary>
public class M1DRKlotskiItem : SlideBoardItem<M1DRKlotskiItem>
{
    public const int Horizontal = 0, Vertical = 1;

    public int m_MoveType;
    public bool m_IsOrigin;

    [NonSerialized] public M1DRKlotskiLock? m_Lock;

    protected override ISlideBoardLock<M1DRKlotskiItem>? Board => m_Lock;

    /// <summary>Bound, placed on its cell, its start recorded.</summary>
    public void Init(M1DRKlotskiLock Lock)
    {
        m_Lock = Lock;
        PlaceStart(Lock.CellPosition(this, m_PosX, m_PosY));
    }

    public override void OnEndDrag(PointerEventData eventData)
    {
        if (m_Lock != null && Input.TouchCount <= 1) m_Lock.DragEnd(this);
    }
}
