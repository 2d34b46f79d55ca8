using Engine;

namespace Game02;

/// <summary>
/// A put-and-take spot for one item. With <see cref="m_FirsetGet"/> the item starts in the scene:
/// the first tap takes it (state 1), putting back needs <see cref="OperationBase.m_NeedItemName"/>
/// selected (state 0). Without it the spot starts empty and the first put needs the item. The
/// mission's method of the operation name + "1" or + "0" follows each change; a refusal shows
/// <see cref="OperationBase.m_FloatingTextId"/> and keeps the state.
/// </summary>
public class GetSetItem : OperationBase, IPointerClickHandler
{
    public Image?[] m_HideImages = [];
    public Image?[] m_RayCastFalseImages = [];
    public Image?[] m_ShowImages = [];
    public Image?[] m_RayCastTrueImages = [];
    public Image?[] m_InVisiableImages = [];
    public Image?[] m_VisiableImages = [];
    public string m_ItemName = "";
    public bool m_FirsetGet;
    [NonSerialized] public Window_Bag? m_Bag;

    public override void Init()
    {
        m_Bag = SpotServices.Bag;
        if (m_Value == 1) Handle();
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        bool done = m_Value == 1;
        // Taking is free when the item lies here (first-get and not taken, or put and taken back); putting needs it selected.
        bool takes = m_FirsetGet != done;
        if (takes)
        {
            SpotServices.Services.GiveAll([m_ItemName]);
            if (m_FirsetGet) { m_Value = 1; SmoothHandle(); }
            else { m_Value = 0; SmoothFlip(); }
            return;
        }
        if (!SpotServices.Services.Selected(m_NeedItemName))
        {
            SpotServices.Services.Top(m_FloatingTextId);
            return;
        }
        SpotServices.UseSelected();
        if (m_FirsetGet) { m_Value = 0; SmoothFlip(); }
        else { m_Value = 1; SmoothHandle(); }
    }

    /// <summary>The look of state 1 faded in, then the mission's method name + "1".</summary>
    public void SmoothHandle()
    {
        Look(done: true, fade: true);
        SpotServices.CallMission(m_OperationName + "1");
    }

    /// <summary>The look of state 0 faded in, then the mission's method name + "0".</summary>
    public void SmoothFlip()
    {
        Look(done: false, fade: true);
        SpotServices.CallMission(m_OperationName + "0");
    }

    /// <summary>The look of state 1 at once.</summary>
    public void Handle() => Look(done: true, fade: false);

    private OperationLook Looks => new(this, m_OperationName, SpotServices.Services.Images);

    private LookLists Lists => new(m_HideImages, m_ShowImages, m_VisiableImages, m_InVisiableImages, m_RayCastTrueImages, m_RayCastFalseImages);

    private void Look(bool done, bool fade)
    {
        if (done) Looks.Apply(Lists, fade, switchShownOn: false);
        else Looks.Reverse(Lists);
    }
}
