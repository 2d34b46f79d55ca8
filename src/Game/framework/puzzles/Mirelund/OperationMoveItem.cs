using Engine;

namespace Mirelund;

/// <summary>
/// The drag-to-target operation: once its checks pass the player drags <see cref="m_Trans"/> inside
/// its box; dropped strictly within <see cref="m_Excursion"/> of <see cref="m_MoveTrans"/> on both
/// axes it saves its place (under the name + "X" and + "Y") and plays the completion. With
/// <see cref="m_IsInitialize"/> the picture jumps back after every drop.
/// </summary>
public class OperationMoveItem : OperationBase, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerClickHandler
{
    public Transform? m_Trans;
    public Transform? m_MoveTrans;
    public float m_Excursion;
    public int minX, minY, maxX, maxY;
    [NonSerialized] public bool m_IsBeginTouch;
    public string m_SoundName = "";
    public EventTrigger? m_TouchBeginCall;
    public bool m_IsInitialize;
    [NonSerialized] public Vector2 m_InitPoint;
    public bool m_IsSavePosition = true;
    public EventTrigger? m_FailCall;

    public override void Init()
    {
        base.Init();
        if (m_Trans == null) return;
        m_InitPoint = m_Trans.AnchoredPosition;
        if (m_IsSavePosition) m_Trans.AnchoredPosition = SavedPlace(m_OperationName, m_InitPoint);
    }

    /// <summary>The place saved under the name + "X" and + "Y", each defaulting to <paramref name="current"/>'s.</summary>
    public static Vector2 SavedPlace(string name, Vector2 current) =>
        new(DataMgr.GetFloat(name + "X", current.x), DataMgr.GetFloat(name + "Y", current.y));

    public static void SavePlace(string name, Vector2 place)
    {
        DataMgr.SaveFloat(name + "X", place.x);
        DataMgr.SaveFloat(name + "Y", place.y);
    }

    /// <summary>Adds the pointer's movement in canvas units to the place, clamped to the box.</summary>
    public static Vector2 Dragged(Vector2 place, Vector2 delta, int minX, int minY, int maxX, int maxY)
    {
        var moved = place + BoardDrop.Moved(delta);
        return new Vector2(Math.Clamp(moved.x, minX, maxX), Math.Clamp(moved.y, minY, maxY));
    }

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (m_Value != 0 || m_Trans == null) return;
        if (IsItemSelect(true) && IsHandstand())
        {
            m_Trans.SetAsLastSibling();
            m_IsBeginTouch = true;
            m_TouchBeginCall.Fire();
        }
        else m_FailCall.Fire();
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!m_IsBeginTouch || m_Trans == null) return;
        m_Trans.AnchoredPosition = Dragged(m_Trans.AnchoredPosition, eventData.Delta, minX, minY, maxX, maxY);
        if (m_SoundName.Length > 0) PlayEffectNoSuccession(m_SoundName);
    }

    public virtual void OnEndDrag(PointerEventData eventData)
    {
        if (!m_IsBeginTouch || m_Trans == null) return;
        if (OnTarget() && IsItemSelect(true))
        {
            if (m_IsSavePosition) SavePlace(m_OperationName, m_Trans.AnchoredPosition);
            CompleteTween(null);
        }
        if (m_IsInitialize) m_Trans.AnchoredPosition = m_InitPoint;
        m_IsBeginTouch = false;
    }

    /// <summary>The picture lies strictly within the tolerance of the target on both axes.</summary>
    public bool OnTarget()
    {
        if (m_Trans == null || m_MoveTrans == null) return false;
        var at = m_Trans.AnchoredPosition;
        var target = m_MoveTrans.AnchoredPosition;
        return Math.Abs(at.x - target.x) < m_Excursion && Math.Abs(at.y - target.y) < m_Excursion;
    }

    /// <summary>A tap does the work of nothing: a done operation logs it, a refused one raises <see cref="m_FailCall"/>.</summary>
    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (LogIfDone()) return;
        if (!(IsItemSelect(true) && IsHandstand())) m_FailCall.Fire();
    }

    [Bindable]
    public void SaveName()
    {
        m_Value = 1;
        WriteFlags(m_DeleteOperationName, m_SaveOperationName);
    }

    [Bindable]
    public void OnPointerClickSave(bool isHaveItem)
    {
        if (isHaveItem && !IsItemSelect(true))
        {
            m_FailCall.Fire();
            return;
        }
        SaveName();
        CompleteTween(null);
    }

    [Bindable]
    public void OnPointerClick(bool isHaveItem)
    {
        LogIfDone();
        if (isHaveItem && !IsItemSelect(true))
        {
            m_FailCall.Fire();
            return;
        }
        CompleteTween(null);
    }

    [Bindable]
    public void SetAsLastSibling()
    {
        if (m_Trans != null) m_Trans.SetAsLastSibling();
    }

    public float GetPointY() => m_Trans == null ? 0f : m_Trans.AnchoredPosition.y;
}
