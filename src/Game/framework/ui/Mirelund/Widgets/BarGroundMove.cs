using Engine;

namespace Mirelund;

/// <summary>
/// An on-screen joystick: dragging puts the knob under the pointer, kept within
/// <see cref="radius"/> of the centre, and points <see cref="dirV2"/> that way at length 1;
/// releasing centres the knob and stops. Each frame the heart moves by the direction, so a short
/// pull moves it as fast as a long one.
/// </summary>
public class BarGroundMove : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public Transform? rockerOnOff;
    public Transform? rockerStick;
    public Transform? rockerFather;
    public float radius = 50f;
    [NonSerialized] public Vector2 dirV2;
    [NonSerialized] public Vector3 dirV3;
    public M1DTSEludeHeart? m_M1DTSEludeHeart;

    /// <summary>A press alone changes nothing; taking it makes the release come here.</summary>
    public void OnPointerDown(PointerEventData eventData) { }

    public void OnDrag(PointerEventData eventData)
    {
        if (rockerOnOff == null || !RectUtility.ScreenPointToLocalPointInRectangle(rockerOnOff, eventData.Position, eventData.PressEventCamera, out var local)) return;
        dirV2 = local.Normalized;
        var knob = local.Magnitude > radius ? dirV2 * radius : local;
        if (rockerStick != null) rockerStick.LocalPosition = new Vector3(knob.x, knob.y, 0f);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (rockerStick != null) rockerStick.LocalPosition = Vector3.Zero;
        dirV2 = Vector2.Zero;
    }

    protected override void Update()
    {
        dirV3 = new Vector3(dirV2.x, dirV2.y, 0f);
        if (m_M1DTSEludeHeart != null) m_M1DTSEludeHeart.HeartMove(dirV3);
    }
}
