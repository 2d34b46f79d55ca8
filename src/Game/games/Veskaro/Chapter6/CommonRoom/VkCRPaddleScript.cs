using Engine;

namespace Veskaro;

/// <summary>The breakout's paddle: single-finger drags move <see cref="m_decorateRect"/> across, within <see cref="m_MinMaxX"/>, only while the game plays.</summary>
public class VkCRPaddleScript : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    [NonSerialized] public bool dragging;

    /// <summary>x: the leftmost, y: the rightmost anchored x.</summary>
    public Vector2 m_MinMaxX;

    public VkBreakTheBricksLock? m_lock;

    /// <summary>The rectangle the drag moves.</summary>
    public Transform? m_decorateRect;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (Input.TouchCount <= 1) dragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (Input.TouchCount > 1 || !dragging || m_lock == null || m_lock.CurrentGameState != VkBreakTheBricksLock.BTBGameState.Playing || m_decorateRect == null) return;
        var root = UIRoot.Instance;
        float s = root != null && root.m_screenMovescale > 0f ? root.m_screenMovescale : 1f;
        var at = m_decorateRect.AnchoredPosition;
        m_decorateRect.AnchoredPosition = new Vector2(Math.Clamp(at.x + eventData.Delta.x / s, m_MinMaxX.x, m_MinMaxX.y), at.y);
    }

    public void OnEndDrag(PointerEventData eventData) => dragging = false;

    public void RestInit()
    {
        if (m_decorateRect != null) m_decorateRect.AnchoredPosition = new Vector2(0f, m_decorateRect.AnchoredPosition.y);
    }
}
