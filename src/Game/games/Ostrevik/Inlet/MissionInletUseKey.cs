using Engine;

namespace Ostrevik;

/// <summary>
/// The gate opened with the key: with the needed item selected (or none needed) the gate opens
/// behind a touch block (the closed door fades, the open door shows, the view zooms in on the
/// guard) and the items and the state change at once; the completion runs and the touches are
/// freed when the view has settled. Without it, the failure text and the unrecorded dialogue.
/// </summary>
public class MissionInletUseKey : OperationItem
{
    /// <summary>Where the background moves and how far it scales as the view closes in on the guard.</summary>
    public static readonly Vector3 ZoomTo = new(30, -217, 0);
    public const float ZoomScale = 1.8f;

    public Image? m_doorOpen;
    public Image? m_door;
    public Image? m_bgImage;
    public Image? m_openDoorBg;
    public Image? m_policeImage;

    [NonSerialized] private Sequence? _opening;

    /// <summary>The done look at once; an opened gate also keeps the view closed in on the guard.</summary>
    public override void Init()
    {
        base.Init();
        if (m_Value != 1 || m_bgImage == null) return;
        m_bgImage.Transform.LocalPosition = ZoomTo;
        m_bgImage.Transform.LocalScale = new Vector3(ZoomScale, ZoomScale, ZoomScale);
    }

    public override void OnPointerClick(PointerEventData eventData)
    {
        if (_opening != null) return;
        var s = Services;
        if (OperationFeedback.NeedMissing(m_NeedSelectItemName, s))
        {
            OperationFeedback.MissingStep(this, s);
            return;
        }
        LockAction();
        s.GiveAll(m_GetItemNames);
        s.RemoveAll(m_DeleteItemNames);
        m_Value = 1;
    }

    /// <summary>The gate's opening as one sequence, ending with the completion and the touches freed.</summary>
    public void LockAction()
    {
        InletTouches.Block(true);
        if (m_door != null) m_door.FadeTo(0f, 1f);
        var opening = new Sequence();
        if (m_doorOpen != null) opening.Then(m_doorOpen.FadeTo(1f, 1f));
        opening.Wait(0.5f);
        if (m_bgImage != null)
        {
            opening.Then(m_bgImage.Transform.LocalMoveTo(ZoomTo, 1.5f));
            opening.With(m_bgImage.Transform.ScaleTo(ZoomScale, 1.5f));
        }
        else opening.Wait(1.5f);
        if (m_openDoorBg != null) opening.Then(m_openDoorBg.FadeTo(1f, 1f));
        if (m_policeImage != null)
        {
            if (m_openDoorBg != null) opening.With(m_policeImage.FadeTo(1f, 1f));
            else opening.Then(m_policeImage.FadeTo(1f, 1f));
        }
        _opening = opening.WhenDone(Opened);
    }

    private void Opened()
    {
        _opening = null;
        CompleteTween();
        InletTouches.Block(false);
    }

    protected override void OnDestroy() => _opening?.Kill();
}
