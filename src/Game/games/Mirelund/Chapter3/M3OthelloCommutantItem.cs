using Engine;

namespace Mirelund;

/// <summary>A piece of the piece swap: its cell and colour (1 or 2); its drag's begin, steps and end go to the lock.</summary>
public class M3OthelloCommutantItem : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    [NonSerialized] public int m_Index;
    [NonSerialized] public int m_Type;
    public Image? m_SpriteImage;
    [NonSerialized] public M3OthelloCommutantLock? m_Lock;

    /// <summary>Bound to its cell and colour, showing <paramref name="sprite"/> at <paramref name="position"/>.</summary>
    public void Init(M3OthelloCommutantLock Lock, int index, int type, Sprite? sprite, Vector2 position)
    {
        (m_Lock, m_Index, m_Type) = (Lock, index, type);
        if (m_SpriteImage == null) m_SpriteImage = GetComponent<Image>();
        if (m_SpriteImage != null)
        {
            m_SpriteImage.Sprite = sprite;
            m_SpriteImage.Transform.KillTweens(false);
            m_SpriteImage.Transform.AnchoredPosition = position;
        }
        GameObject.SetActive(true);
    }

    public int GetIndex() => m_Index;

    public void SetIndex(int index) => m_Index = index;

    public new int GetType() => m_Type;

    public Image? GetImage() => m_SpriteImage;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (m_Lock != null) m_Lock.DragBegin(this);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (m_Lock != null) m_Lock.DragMove(this, eventData.Delta.x, eventData.Delta.y);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (m_Lock != null) m_Lock.DragEnd(this);
    }
}
