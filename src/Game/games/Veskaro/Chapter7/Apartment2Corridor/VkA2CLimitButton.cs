using Engine;

namespace Veskaro;

/// <summary>A touch-sensitive cell of the path board: a press on it and the finger entering it go to the lock.</summary>
public class VkA2CLimitButton : VkA2CLockMoveBlank, IPointerDownHandler, IPointerEnterHandler
{
    public VkA2CLockDragNoCross? m_Lock;

    /// <summary>The cell's type: 0 free, else the colour whose start it is.</summary>
    public int m_BlankType { get; set; }

    public void Init(VkA2CLockDragNoCross Lock) => m_Lock = Lock;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (m_Lock != null) m_Lock.KeyDown(m_Index);
    }

    public void OnPointerEnter(PointerEventData eventData)
    {
        if (m_Lock != null) m_Lock.KeyEnter(m_Index);
    }
}
