using Engine;

namespace Veskaro;

/// <summary>A clock the player slides along its row, between its bounds.</summary>
public class Vk5R2ClockMove : Vk5R2Clock, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>The bounds of the anchored x.</summary>
    public float minX, maxX;

    /// <summary>The rectangle that moves.</summary>
    public Transform? m_trans;

    public void OnBeginDrag(PointerEventData eventData) { }

    public void OnDrag(PointerEventData eventData)
    {
        if (Input.TouchCount > 1 || m_trans == null) return;
        var canvas = UIRoot.Instance;
        float scale = canvas != null && canvas.m_screenMovescale > 0f ? canvas.m_screenMovescale : 1f;
        var at = m_trans.AnchoredPosition;
        m_trans.AnchoredPosition = new Vector2(Math.Clamp(at.x + eventData.Delta.x / scale, minX, maxX), at.y);
    }

    public void OnEndDrag(PointerEventData eventData) { }
}
