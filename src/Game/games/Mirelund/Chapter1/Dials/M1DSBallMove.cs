using Engine;

namespace Mirelund;

/// <summary>
/// One of the snuffbox's joysticks: a press on its knob arms it, and the drag's movement since
/// then gives one direction (<see cref="RouteInput.Direction"/>), pushed through the snuffbox's
/// touch gate; the end of the drag disarms it.
/// </summary>
public class M1DSBallMove : Behaviour, IPointerDownHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public M1DSnuffboxLock? m_rocker;
    public Image? m_RockerImage;
    public int m_BallIndex;

    [NonSerialized] public bool m_IsCanMove;
    [NonSerialized] public Vector2 m_MoveValue;
    [NonSerialized] public Vector2 beginPos;

    public void OnPointerDown(PointerEventData eventData)
    {
        var pressed = eventData.PointerCurrentRaycast.GameObject;
        if (m_RockerImage != null && pressed != null && pressed == m_RockerImage.GameObject) m_IsCanMove = true;
    }

    public void OnBeginDrag(PointerEventData eventData) => beginPos = eventData.Position;

    public void OnDrag(PointerEventData eventData)
    {
        if (!m_IsCanMove) return;
        m_MoveValue += eventData.Delta;
        if (RouteInput.Direction(m_MoveValue.x, m_MoveValue.y) is not int direction) return;
        m_MoveValue = Vector2.Zero;
        m_IsCanMove = false;
        Btn_TouchTriggerClick(direction);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        m_MoveValue = Vector2.Zero;
        m_IsCanMove = false;
    }

    /// <summary>The snuffbox's touch gate passed: this joystick pushes; else the button sound.</summary>
    public void Btn_TouchTriggerClick(int direction)
    {
        if (m_rocker == null) return;
        if (!m_rocker.IsBusy && m_rocker.IsTouch()) m_rocker.Btn_TriggerClick(direction, m_BallIndex);
        else m_rocker.PlayEffect(nameof(SoundName.TouchButton));
    }
}
