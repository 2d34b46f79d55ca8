using Engine;

namespace KWPT;

/// <summary>
/// A KWPT disc the player turns: a drag turns it by d.x + 0.5 d.y degrees; let go with its angle
/// (0 up to 360) within [<see cref="m_MinAngle"/>, <see cref="m_MaxAngle"/>] it stops taking taps
/// and runs the action its room gave <see cref="Init"/>. It stays where it was let go.
/// </summary>
public class RotateBase : Behaviour, IDragHandler, IEndDragHandler
{
    [NonSerialized] public Image? m_RotateImage;

    public int m_MaxAngle;
    public int m_MinAngle;

    [NonSerialized] public Transform? m_trans;
    [NonSerialized] public Action? m_SuccessCallBack;

    public void Init(Action success)
    {
        m_RotateImage = GetComponent<Image>();
        m_trans = Transform;
        m_SuccessCallBack = success;
    }

    public virtual void OnDrag(PointerEventData eventData) => OldGenRoulette.Turn(Transform, eventData.Delta);

    public virtual void OnEndDrag(PointerEventData eventData)
    {
        float z = OldGenRoulette.Angle(Transform);
        if (z < m_MinAngle || z > m_MaxAngle) return;
        if (m_RotateImage != null) m_RotateImage.RaycastTarget = false;
        m_SuccessCallBack?.Invoke();
    }
}
