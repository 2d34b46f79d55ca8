using Engine;

namespace Game02;

/// <summary>An item spot on the newer base: the right item (or none needed) gives and takes items and completes; otherwise the failure text and dialogue (see <see cref="ItemTap.TapNew"/>).</summary>
public class OperationItem : OperationBaseNew, IPointerClickHandler
{
    public virtual void OnPointerClick(PointerEventData eventData) => ItemTap.TapNew(this, Services, m_FailedChatTextId, m_isRepetitionFailedChat);
}
