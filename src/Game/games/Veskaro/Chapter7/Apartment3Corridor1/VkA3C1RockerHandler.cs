using Engine;

namespace Veskaro;

/// <summary>The swipes over the stick of <see cref="VkA3C1Rocker"/>: a press on the stick picture lets one swipe fire, measured from where the drag began.</summary>
public class VkA3C1RockerHandler : Behaviour, IPointerDownHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public VkA3C1Rocker? m_rocker;

    public Image? m_RockerImage;

    /// <summary>A swipe may still fire.</summary>
    public bool canMove;

    /// <summary>The pointer's screen position at the press, then at the drag's start.</summary>
    public Vector2 beginPos;

    public void OnPointerDown(PointerEventData eventData)
    {
        canMove = m_RockerImage != null && eventData.PointerCurrentRaycast.GameObject == m_RockerImage.GameObject;
        beginPos = eventData.Position;
    }

    public void OnBeginDrag(PointerEventData eventData) => beginPos = eventData.Position;

    public void OnDrag(PointerEventData eventData)
    {
        if (!canMove || m_rocker == null) return;
        var move = eventData.Position - beginPos;
        int direction = SwipeDirection.Of(move.x, move.y);
        if (direction < 0) return;
        canMove = false;
        m_rocker.Btn_TriggerClick(direction);
    }

    public void OnEndDrag(PointerEventData eventData) => canMove = false;
}
