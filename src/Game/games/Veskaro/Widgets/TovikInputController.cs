using Engine;

namespace Veskaro;

/// <summary>
/// Watches the primary pointer each frame for a downward swipe anywhere on the screen: a press
/// starts watching; once the pointer has moved more than <see cref="fingerActionSensitivity"/>
/// (5 % of the screen width) the swipe is taken, and until the release nothing else counts. A
/// swipe whose vertical part is the larger and points down fires <see cref="m_moveDownCall"/>.
/// </summary>
public class TovikInputController : Behaviour
{
    public const int FINGER_STATE_NULL = 0, FINGER_STATE_TOUCH = 1, FINGER_STATE_ADD = 2;

    /// <summary>The threshold's share of the screen width.</summary>
    public const float WidthShare = 0.05f;

    /// <summary>Swipe threshold in pixels; taken at construction and again at start, not on a resize.</summary>
    public float fingerActionSensitivity;

    public float fingerBeginX, fingerBeginY;
    public float fingerCurrentX, fingerCurrentY;
    public float fingerSegmentX, fingerSegmentY;

    /// <summary>One of <see cref="FINGER_STATE_NULL"/>, <see cref="FINGER_STATE_TOUCH"/>, <see cref="FINGER_STATE_ADD"/>.</summary>
    public int fingerTouchState = FINGER_STATE_NULL;

    /// <summary>Fired on a downward swipe.</summary>
    public EventTrigger? m_moveDownCall;

    public TovikInputController() => fingerActionSensitivity = Threshold();

    private static float Threshold()
    {
        var world = World.Current;
        return world == null ? 0f : world.Screen.Width * WidthShare;
    }

    protected override void Start() => fingerActionSensitivity = Threshold();

    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0) && fingerTouchState == FINGER_STATE_NULL)
        {
            fingerTouchState = FINGER_STATE_TOUCH;
            var begin = Input.MousePosition;
            (fingerBeginX, fingerBeginY) = (begin.x, begin.y);
        }
        if (fingerTouchState == FINGER_STATE_TOUCH)
        {
            var current = Input.MousePosition;
            (fingerCurrentX, fingerCurrentY) = (current.x, current.y);
            fingerSegmentX = fingerCurrentX - fingerBeginX;
            fingerSegmentY = fingerCurrentY - fingerBeginY;
            if (fingerSegmentX * fingerSegmentX + fingerSegmentY * fingerSegmentY > fingerActionSensitivity * fingerActionSensitivity) toAddFingerAction();
        }
        if (Input.GetMouseButtonUp(0)) fingerTouchState = FINGER_STATE_NULL;
    }

    /// <summary>Takes the swipe (nothing more until release) and fires on a downward one; screen y grows upwards.</summary>
    public void toAddFingerAction()
    {
        fingerTouchState = FINGER_STATE_ADD;
        if (Math.Abs(fingerSegmentX) > Math.Abs(fingerSegmentY))
        {
            fingerSegmentY = 0f;
            return;
        }
        fingerSegmentX = 0f;
        if (fingerSegmentY > 0f) return;
        m_moveDownCall.Fire();
    }
}
