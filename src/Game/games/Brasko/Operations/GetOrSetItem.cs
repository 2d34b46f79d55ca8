using Engine;

namespace Game02;

/// <summary>
/// The main Brasko tap spot: it may need a finished flag and a selected item, gives items, saves
/// its flag, switches its pictures at once or after <see cref="m_DelayStart"/>, and calls the
/// current mission's method named after its operation ("Pre" + name at once when delayed). It
/// does not test its own flag: a spot that acts once lists its own picture in
/// <see cref="m_RayCastFalseImages"/>. Its flag restores the look at once, without the mission
/// method, texts, dialogue or pop-up closing.
/// </summary>
public class GetOrSetItem : OperationBase, IPointerClickHandler
{
    /// <summary>Why one second apart: each timed picture starts one second after the one before.</summary>
    public const float TimedGap = 1f;

    public Image?[] m_HideImages = [];
    public Image?[] m_RayCastFalseImages = [];
    public Image?[] m_ShowImages = [];
    public Image?[] m_ShowImagesTime = [];
    public Image?[] m_RayCastTrueImages = [];
    public Image?[] m_InVisiableImages = [];
    public Image?[] m_VisiableImages = [];
    public string[] m_GetItemName = [];
    public float m_DelayStart;
    public string m_finishTextId = "";
    public string m_DramaTextId = "";
    public SoundName m_soundName;
    public SceneObject?[] m_hideObject = [];
    public SceneObject?[] m_showObject = [];
    public string m_NeedOperationName = "";
    public string m_NeedOperatioTextId = "";
    [NonSerialized] public Action? m_DramaFinishedCallBack;
    public PopBase? m_closePop;

    public override void Init()
    {
        if (m_Value == 1) Handle();
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (!string.IsNullOrEmpty(m_NeedOperationName) && !GameDataManager.GetOpreationData(m_NeedOperationName))
        {
            SpotServices.Services.Top(m_NeedOperatioTextId);
            return;
        }
        if (!TakeNeededItem(withChat: true)) return;
        if (m_soundName > 0) SpotServices.Services.PlaySound((int)m_soundName);
        SpotServices.Services.GiveAll(m_GetItemName);
        GameDataManager.SaveOperationData(m_OperationName);
        RunResult();
    }

    /// <summary>
    /// With a needed item: refuses (its text, and its dialogue once with <paramref name="withChat"/>)
    /// unless it is the selected one, which is used up when the spot destroys it.
    /// </summary>
    private protected bool TakeNeededItem(bool withChat)
    {
        if (string.IsNullOrEmpty(m_NeedItemName)) return true;
        if (!SpotServices.Services.Selected(m_NeedItemName))
        {
            SpotServices.Services.Top(m_FloatingTextId);
            if (withChat && !string.IsNullOrEmpty(m_FloatingChatTextId)) Window_Chat.ChargeStartChat(m_FloatingChatTextId, true);
            return false;
        }
        if (m_ItemDestroy) SpotServices.UseSelected();
        return true;
    }

    /// <summary><see cref="SmoothHandle"/> at once, or after the delay with the mission's "Pre" method at once.</summary>
    private protected void RunResult()
    {
        if (m_DelayStart <= 0f)
        {
            SmoothHandle();
            return;
        }
        SpotServices.Later(m_DelayStart, this, SmoothHandle);
        SpotServices.CallMission("Pre" + m_OperationName);
    }

    /// <summary>The result: the look faded in, the mission's method, the finish text, the dialogue once, the pop-up closed.</summary>
    public virtual void SmoothHandle()
    {
        Apply(fade: true);
        SpotServices.CallMission(m_OperationName);
        SpotServices.Services.Top(m_finishTextId);
        if (!string.IsNullOrEmpty(m_DramaTextId))
        {
            Window_Chat.ChargeStartChat(m_DramaTextId, true);
            if (m_DramaFinishedCallBack != null) Window_Chat.SetFinishCallBack(m_DramaFinishedCallBack);
        }
        if (m_closePop != null) m_closePop.Btn_Close();
    }

    /// <summary>The result's look at once.</summary>
    public void Handle() => Apply(fade: false);

    private void Apply(bool fade)
    {
        new OperationLook(this, m_OperationName, SpotServices.Services.Images).Apply(new LookLists(m_HideImages, m_ShowImages, m_VisiableImages, m_InVisiableImages,
            m_RayCastTrueImages, m_RayCastFalseImages, m_showObject, m_hideObject, nameof(m_showObject), nameof(m_hideObject)), fade, switchShownOn: true);
        for (int i = 0; i < m_ShowImagesTime.Length; i++) Show(m_ShowImagesTime[i], fade, (i + 1) * TimedGap);
    }

    private static void Show(Image? image, bool fade, float delay)
    {
        if (image == null) return;
        image.GameObject.SetActive(true);
        if (!fade) UiFade.Set(image, 1f);
        else if (delay <= 0f) UiFade.To(image, 1f);
        else UiFade.After(image, delay, 1f);
    }
}
