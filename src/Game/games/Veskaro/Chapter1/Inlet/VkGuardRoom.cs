using Engine;
using K = Veskaro.VkKeys.Chapter1;

namespace Veskaro;

/// <summary>
/// The guard room's close look: outside first, then, on entering, the room zooms in while the
/// outside view fades; its back button steps out again before it closes.
/// </summary>
public class VkGuardRoom : MissionPanelBase
{
    /// <summary>The zoom and the fades, and the outside view's fade lagging the zoom.</summary>
    public const float ZoomSeconds = 0.5f, FadeLag = 0.3f, OpenDelay = 1f;

    /// <summary>The outside view's scale when inside, and the room's scale when outside.</summary>
    public static readonly Vector3 OutdoorInside = new(1.25f, 1.25f, 1.3f), IndoorOutside = new(0.85f, 0.85f, 0.85f);

    public Image? m_indoorImage;

    /// <summary>The outside view; its fade group fades it.</summary>
    public Image? m_outdoorImage;

    /// <summary>The room's tap areas.</summary>
    public SceneObject? m_indoorTouch;

    /// <summary>The room view shows (not saved).</summary>
    public bool m_isEnter;

    private CanvasGroup? OutdoorFade => m_outdoorImage == null ? null : m_outdoorImage.GetComponent<CanvasGroup>();

    [Bindable]
    public void EnterAnimation()
    {
        HoldsTouches = true;
        var sequence = new Sequence();
        if (m_outdoorImage != null) sequence.At(0, m_outdoorImage.Transform.ScaleTo(OutdoorInside, ZoomSeconds));
        if (m_indoorImage != null) sequence.At(0, m_indoorImage.Transform.ScaleTo(Vector3.One, ZoomSeconds));
        var fade = OutdoorFade;
        if (fade != null) sequence.At(FadeLag, fade.FadeTo(0, ZoomSeconds));
        sequence.CallAt(FadeLag + ZoomSeconds, Inside);
    }

    [Bindable]
    public void OutAnimation()
    {
        if (m_outdoorImage != null) m_outdoorImage.GameObject.SetActive(true);
        if (m_indoorTouch != null) m_indoorTouch.SetActive(false);
        HoldsTouches = true;
        var sequence = new Sequence();
        if (m_outdoorImage != null) sequence.At(0, m_outdoorImage.Transform.ScaleTo(Vector3.One, ZoomSeconds));
        if (m_indoorImage != null) sequence.At(0, m_indoorImage.Transform.ScaleTo(IndoorOutside, ZoomSeconds));
        var fade = OutdoorFade;
        if (fade != null) sequence.At(0, fade.FadeTo(1, ZoomSeconds));
        sequence.CallAt(ZoomSeconds, () =>
        {
            m_isEnter = false;
            HoldsTouches = false;
        });
    }

    /// <summary>The back button: out of the room, or the panel closed from outside.</summary>
    [Bindable]
    public void GetBack()
    {
        if (m_isEnter) OutAnimation();
        else Close();
    }

    /// <summary>The panel opened straight inside the room, a second after the tap, with its remark.</summary>
    [Bindable]
    public void OpenInterior()
    {
        HoldsTouches = true;
        // The panel is inactive until it opens, so the wait runs on the scene's routines.
        var routines = CopyServices.Shared.Coroutines;
        if (routines != null) routines.DelayStart(OpenDelay, Interior);
        else Interior();
    }

    private void Interior()
    {
        Btn_Open();
        if (m_outdoorImage != null) m_outdoorImage.Transform.LocalScale = OutdoorInside;
        if (m_indoorImage != null) m_indoorImage.Transform.LocalScale = Vector3.One;
        Inside();
        Window_Chat.ChargeStartChat(K.GuardRoomChat);
    }

    private void Inside()
    {
        m_isEnter = true;
        HoldsTouches = false;
        if (m_indoorTouch != null) m_indoorTouch.SetActive(true);
        if (m_outdoorImage != null) m_outdoorImage.GameObject.SetActive(false);
    }
}
