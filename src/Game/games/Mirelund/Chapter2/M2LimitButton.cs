using Engine;

namespace Mirelund;

/// <summary>A cell of the coloured paths: a press starts or cuts a path, the pointer entering it while pressed draws on.</summary>
public class M2LimitButton : Behaviour, IPointerDownHandler, IPointerEnterHandler
{
    [NonSerialized] private M2LinesBoxLock? _lock;

    public M2LinesBoxLock? m_Lock { get => _lock; set => _lock = value; }

    /// <summary>0, or the 1-based colour of the endpoint on the cell.</summary>
    [NonSerialized] public int m_BlankTypeValue;
    [NonSerialized] public int m_IndexValue, m_RowValue, m_ColumnValue;

    public int m_BlankType { get => m_BlankTypeValue; set => m_BlankTypeValue = value; }
    public int m_Index { get => m_IndexValue; set => m_IndexValue = value; }
    public int m_Row { get => m_RowValue; set => m_RowValue = value; }
    public int m_Column { get => m_ColumnValue; set => m_ColumnValue = value; }

    /// <summary>The cells directly left, right, above and below, inside the board.</summary>
    [NonSerialized] public List<int> m_AdjacentIndex = [];

    public void InitGrid(int SetIndex, int SetRow, int SetColumn)
    {
        (m_Index, m_Row, m_Column) = (SetIndex, SetRow, SetColumn);
        ResetInfo();
    }

    /// <summary>Appends the neighbours to the list (it is not cleared first).</summary>
    public void ResetInfo() => m_AdjacentIndex.AddRange(PathSegment.Neighbours(m_Index, m_Row, m_Column));

    public void Init(M2LinesBoxLock Lock) => m_Lock = Lock;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (m_Lock != null) m_Lock.KeyDown(this);
    }

    public void OnPointerEnter(PointerEventData eventData)
    {
        if (m_Lock != null) m_Lock.KeyEnter(this);
    }
}

/// <summary>A picture holder of the coloured paths; nothing reads it.</summary>
public class M2LimitLine : Behaviour
{
    public Image? m_image;
}
