using Engine;

namespace Mirelund;

/// <summary>
/// A picture the player drags freely inside its box; its place is saved after every drop (under
/// <see cref="m_ItemMoveName"/> + "X" and + "Y") and restored at set-up. Touches on its nearly
/// transparent pixels pass through.
/// </summary>
public class ItemMoveBase : GameBase, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>Touches pass through pixels whose alpha is below this.</summary>
    public const float AlphaThreshold = 0.1f;

    public string m_ItemMoveName = "";
    [NonSerialized] public Transform? m_trans;
    public int minX, minY, maxX, maxY;
    [NonSerialized] public bool m_IsBeginTouch;
    public EventTrigger? m_EndDragCall;
    public string m_SoundName = "";
    public bool m_IsSave = true;
    public bool m_IsAlpha = true;

    /// <summary>A second rect that copies the picture's place.</summary>
    public Transform? m_Maintrans;

    public override void Init()
    {
        base.Init();
        var image = GetComponent<Image>();
        if (m_IsAlpha && image != null) image.AlphaHitTestMinimumThreshold = AlphaThreshold;
        m_trans = Transform;
        if (!m_IsSave) return;
        m_trans.AnchoredPosition = OperationMoveItem.SavedPlace(m_ItemMoveName, m_trans.AnchoredPosition);
        if (m_Maintrans != null) m_Maintrans.AnchoredPosition = m_trans.AnchoredPosition;
    }

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        SetAsLastSibling();
        m_IsBeginTouch = true;
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!m_IsBeginTouch || m_trans == null) return;
        m_trans.AnchoredPosition = OperationMoveItem.Dragged(m_trans.AnchoredPosition, eventData.Delta, minX, minY, maxX, maxY);
        if (m_SoundName.Length > 0) PlayEffectNoSuccession(m_SoundName);
    }

    public virtual void OnEndDrag(PointerEventData eventData)
    {
        m_IsBeginTouch = false;
        var trans = m_trans != null ? m_trans : Transform;
        if (m_IsSave) OperationMoveItem.SavePlace(m_ItemMoveName, trans.AnchoredPosition);
        if (m_Maintrans != null) m_Maintrans.AnchoredPosition = trans.AnchoredPosition;
        m_EndDragCall.Fire();
    }

    [Bindable]
    public void SetAsLastSibling() => Transform.SetAsLastSibling();

    public float GetPointY() => Transform.AnchoredPosition.y;
}
