using Engine;
using K = Mirelund.MrKeys.Street;

namespace Mirelund;

/// <summary>
/// The catch-the-mouse close-up: a tapped mouse's eyes light up, then the slider may be pulled for
/// two seconds before it bites; pulled to the bottom in time, the cat catches it and the operation
/// of the caught mouse runs. Nothing of an attempt is saved; closing stops it.
/// </summary>
public class M0HorauchiBagPop : BagPopBase, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>The eyes' fade, the pull window, each half of the red flash, the grab's fade and pauses.</summary>
    public const float EyesSeconds = 1f, PullWindow = 2f, RedHalf = 0.1f, GrabFade = 0.5f, GrabHold = 0.5f, FleeHold = 1f;

    /// <summary>How close above the bottom the knob must come.</summary>
    public const float BottomMargin = 5f;

    public Image? m_EyeImage, m_ProgressBg, m_MoveImage, m_RedImage;
    public float minY = -100f, maxY = 230f;
    public Image?[] m_MouseImage = [], m_BiteMouseImage = [], m_FleeMouseImage = [], m_GrabImage = [], m_TouchMouse = [];
    public OperationItem? m_FleeMouseItem;

    [NonSerialized] public int m_MouseIndex;
    [NonSerialized] public bool m_IsTouch, m_IsSlide;
    [NonSerialized] public Sequence? seq;

    /// <summary>Bound to each mouse: its first tap plays the saved remark first.</summary>
    [Bindable]
    public void OnClickMouse(int index)
    {
        if (DataMgr.IsDo(K.MouseChat)) TouchMouse(index);
        else StartChat(K.MouseChat, _ => TouchMouse(index));
    }

    /// <summary>The eyes light up, the slider unlocks for the pull window, then the mouse bites.</summary>
    public void TouchMouse(int index)
    {
        m_IsTouch = false;
        m_MouseIndex = index;
        seq?.Kill();
        var attempt = new Sequence();
        if (m_EyeImage != null) attempt.Then(m_EyeImage.FadeTo(1f, EyesSeconds));
        else attempt.Wait(EyesSeconds);
        attempt.ThenCall(() =>
        {
            Shown(m_ProgressBg, true);
            m_IsTouch = true;
        }).Wait(PullWindow).ThenCall(MouseBite);
        seq = attempt;
    }

    public void OnBeginDrag(PointerEventData eventData) { }

    /// <summary>While unlocked the knob follows the pointer's vertical movement within its limits; near the bottom the pull counts.</summary>
    public void OnDrag(PointerEventData eventData)
    {
        if (!m_IsTouch || m_MoveImage == null) return;
        var canvas = UIRoot.Instance;
        float scale = canvas == null || canvas.m_screenMovescale <= 0f ? 1f : canvas.m_screenMovescale;
        var place = m_MoveImage.Transform.AnchoredPosition;
        float y = Math.Clamp(place.y + eventData.Delta.y / scale, minY, maxY);
        m_MoveImage.Transform.AnchoredPosition = new Vector2(place.x, y);
        if (y - minY < BottomMargin) m_IsSlide = true;
    }

    public void OnEndDrag(PointerEventData eventData) { }

    /// <summary>The bite: the slider locked and hidden, scene taps off, the biting mouse, the knob back up, a red flash.</summary>
    public void MouseBite()
    {
        m_IsTouch = false;
        Shown(m_ProgressBg, false);
        CanTouch = false;
        Shown(At(m_MouseImage, m_MouseIndex), false);
        Shown(At(m_BiteMouseImage, m_MouseIndex), true);
        ResetKnob();
        var bite = new Sequence();
        if (m_RedImage != null) bite.Then(m_RedImage.FadeTo(1f, RedHalf)).Then(m_RedImage.FadeTo(0f, RedHalf));
        seq = bite.ThenCall(RedOver);
    }

    public void RedOver()
    {
        if (m_IsSlide) Succeed();
        else BeginGame();
    }

    /// <summary>The catch: the cat grabs, the mouse flees, the resting mice go and the caught mouse's operation runs.</summary>
    public void Succeed()
    {
        PlayEffect(MrKeys.Cat);
        m_IsSlide = false;
        int i = m_MouseIndex;
        Shown(At(m_TouchMouse, i), false);
        var grab = At(m_GrabImage, i);
        var catching = new Sequence();
        if (grab != null)
        {
            grab.GameObject.SetActive(true);
            catching.Then(grab.FadeTo(1f, GrabFade)).Wait(GrabHold).Then(grab.FadeTo(0f, GrabFade));
        }
        else catching.Wait(GrabFade + GrabHold);
        catching.ThenCall(() =>
        {
            Shown(At(m_BiteMouseImage, i), false);
            Shown(At(m_FleeMouseImage, i), true);
        }).Wait(FleeHold).ThenCall(() =>
        {
            Shown(At(m_FleeMouseImage, i), false);
            for (int rest = 0; rest < 2; rest++) Shown(At(m_MouseImage, rest), false);
            if (m_FleeMouseItem != null) m_FleeMouseItem.OnPointerClick(true);
            CanTouch = true;
        });
        seq = catching;
    }

    /// <summary>The lost attempt: the slider locked, scene taps back, the eyes out, every mouse at rest again.</summary>
    public void BeginGame()
    {
        m_IsTouch = false;
        CanTouch = true;
        if (m_EyeImage != null) m_EyeImage.FadeTo(0f, EyesSeconds);
        foreach (var mouse in m_MouseImage) Shown(mouse, true);
        foreach (var bite in m_BiteMouseImage) Shown(bite, false);
    }

    /// <summary>Kept as the template's: another try.</summary>
    public void Faile() => BeginGame();

    [Bindable]
    public override void Btn_Close()
    {
        base.Btn_Close();
        StopAttempt();
    }

    public override void Close()
    {
        base.Close();
        StopAttempt();
    }

    /// <summary>The attempt killed: no flash, no track, the knob at the top.</summary>
    private void StopAttempt()
    {
        seq?.Kill();
        seq = null;
        m_IsTouch = false;
        if (m_RedImage != null)
        {
            m_RedImage.KillTweens(complete: false);
            m_RedImage.Color = m_RedImage.Color with { a = 0f };
        }
        Shown(m_ProgressBg, false);
        ResetKnob();
    }

    private void ResetKnob()
    {
        if (m_MoveImage == null) return;
        var place = m_MoveImage.Transform.AnchoredPosition;
        m_MoveImage.Transform.AnchoredPosition = new Vector2(place.x, maxY);
    }

    private static Image? At(Image?[] images, int index) => index >= 0 && index < images.Length ? images[index] : null;

    private static void Shown(Image? image, bool shown)
    {
        if (image != null) image.GameObject.SetActive(shown);
    }
}
