using Engine;

namespace Mirelund;

/// <summary>Which form of the player character may open a pop-up.</summary>
public enum OpenType { OpenTypeNone = 0, OpenTypeMan = 1, OpenTypeCat = 2 }

/// <summary>The pop-up layer a pop-up opens on.</summary>
public enum PopType { PopNormal = 0, PopFull = 1, PopTop = 2, PopItem = 3 }

/// <summary>
/// A close-up pop-up of a Mirelund mission. Its open button checks what is left to do ("535") and the
/// player's form (man or cat), then hands it to the layer manager of its <see cref="m_PopType"/>,
/// which places it and calls <see cref="Open"/>; <see cref="Close"/> puts it back where it was.
/// </summary>
public class PopBase : GameBase
{
    public const string NothingLeftText = "535";
    public const float PopInSeconds = 0.5f, MaskAlpha = 0.8f;

    public bool m_ShowFg = true;
    public bool m_IsMask = true;
    public string OpenSoundName = nameof(SoundName.TouchButton);
    public string[] m_Precondition = [];
    public string[] m_SaveOperationName = [];
    public string m_OpenChatIDNoCondition = "";
    public string m_OpenChatIDCondition = "";
    public string m_OpenChatID = "";
    [NonSerialized] public Transform? m_InitTransform;
    [NonSerialized] public PopComponent? m_PopComponent;
    public OpenType m_OpenType = OpenType.OpenTypeMan;
    public NoEnterTips m_NoEnterTips = new();
    /// <summary>Set by the open button and never cleared: from then on closing is silent.</summary>
    [NonSerialized] public bool m_IsBall;
    [NonSerialized] public bool m_IsOpen;
    public PopType m_PopType = PopType.PopNormal;
    public bool m_IsMoveScene = true;
    public string m_OpenPlaySoundName = "";
    public float m_OpenPlaySoundDelayed;
    /// <summary>The mission's start-up hides the pop-up.</summary>
    public bool m_IsHide = true;
    public bool IsOpenAmin;
    [NonSerialized] public Tween? m_PopScaleTweener;
    public Transform? m_PopScaleTrans;
    public Image? m_Mask2dImage;
    [NonSerialized] public Tween? m_MaskTweener;
    public CompleteMPopBase m_CompletePopBase = new();

    /// <summary>True from <see cref="ShowOpen"/> to <see cref="Close"/>.</summary>
    public bool IsOpen => m_IsOpen;

    /// <summary>Called once by the mission: remembers the parent and builds the paused pop-in tweens.</summary>
    public virtual void Init(string[] strs)
    {
        Init();
        m_InitTransform = Transform.Parent;
        m_PopComponent = GetComponent<PopComponent>();
        if (m_PopScaleTrans != null)
            m_PopScaleTweener = m_PopScaleTrans.ScaleTo(Vector3.One, PopInSeconds).Eased(Ease.OutBack).KeepAfterEnd().Paused();
        if (m_Mask2dImage != null)
            m_MaskTweener = m_Mask2dImage.FadeTo(MaskAlpha, PopInSeconds).Eased(Ease.OutBack).KeepAfterEnd().Paused();
    }

    /// <summary>Bound to the spot that opens the pop-up.</summary>
    [Bindable]
    public virtual void Btn_Open()
    {
        m_IsBall = true;
        PlayEffectNoSuccession(OpenSoundName);
        if (NothingLeft)
        {
            ShowTop(NothingLeftText);
            return;
        }
        if (IsFormAllowed()) OpenOnLayer();
        else RefuseForm();
    }

    /// <summary>Bound to the pop-up's close control: closes it, then the top-most pop-up left in its layer.</summary>
    [Bindable]
    public virtual void Btn_Close()
    {
        switch (m_PopType)
        {
            case PopType.PopItem: ItemPopMgr.Instance.ClosePop(this); ItemPopMgr.Instance.ClosePop(); break;
            case PopType.PopTop: TopPopMgr.Instance.ClosePop(this); TopPopMgr.Instance.ClosePop(); break;
            case PopType.PopFull:
                BagPopMgr.Instance.ClosePop(this);
                PlayEffect(nameof(SoundName.TouchButton));
                if (IsOpenAmin)
                {
                    m_PopScaleTweener?.Rewind();
                    m_MaskTweener?.Rewind();
                }
                BagPopMgr.Instance.ClosePop();
                break;
            default: PopMgr.Instance.ClosePop(this); PopMgr.Instance.ClosePop(); break;
        }
    }

    /// <summary>Called by the layer manager: the open sound and, after the same delay, the second test of what is left.</summary>
    public virtual void Open()
    {
        if (m_OpenPlaySoundName.Length > 0) DelayStart(m_OpenPlaySoundDelayed, () => PlayEffect(m_OpenPlaySoundName));
        DelayStart(m_OpenPlaySoundDelayed, () =>
        {
            if (NothingLeft) ShowTop(NothingLeftText);
            else ShowOpen();
        });
    }

    /// <summary>Shows the pop-up when the player's form allows it: saves its keys, tells its component and runs the completion incident.</summary>
    public void ShowOpen()
    {
        if (!IsFormAllowed())
        {
            RefuseForm();
            return;
        }
        if (m_PopType == PopType.PopFull && IsOpenAmin)
        {
            m_PopScaleTweener?.Restart();
            m_MaskTweener?.Restart();
        }
        m_IsOpen = true;
        Transform.SetAsLastSibling();
        GameObject.SetActive(true);
        foreach (var key in m_SaveOperationName) SaveDo(key);
        if (m_PopComponent != null) m_PopComponent.Open();
        var hud = Window_Common.GetWindow();
        if (hud != null) hud.PlayTipsAnimation();
        CompleteIncident();
    }

    /// <summary>Called by the layer manager: silent once opened by its button, back under its former parent.</summary>
    public virtual void Close()
    {
        m_IsOpen = false;
        if (!m_IsBall) PlayEffectNoSuccession(nameof(SoundName.TouchButton));
        GameObject.SetActive(false);
        if (m_InitTransform != null) Transform.SetParent(m_InitTransform, true);
        Transform.LocalScale = Vector3.One;
        Transform.LocalPosition = Vector3.Zero;
        if (m_PopComponent != null) m_PopComponent.Close();
    }

    /// <summary>The view gate: no current panel, a form-free pop-up, or the form the pop-up asks for.</summary>
    public bool IsFormAllowed()
    {
        if (PanelMgr.Instance.GetCurrentPanel() == null) return true;
        bool cat = MPanelBase.CatForm;
        return m_OpenType == OpenType.OpenTypeNone
            || !cat && m_OpenType == OpenType.OpenTypeMan
            || cat && m_OpenType == OpenType.OpenTypeCat;
    }

    /// <summary>The refusal for the player's form <paramref name="type"/>: the no-entry dialogue when it is set and unseen, else the form's tip.</summary>
    public void ShowManCat(OpenType type)
    {
        var tips = m_NoEnterTips;
        if (tips.m_NoEnterChatID.Length > 0 && !IsDo(tips.m_NoEnterChatID))
        {
            StartChat(tips.m_NoEnterChatID, null, tips.m_NoEnterChatIsSave);
            return;
        }
        string tip = type == OpenType.OpenTypeMan ? tips.m_ManTips : tips.m_CatTips;
        if (tip.Length > 0) ShowTop(tip);
    }

    // ---- dialogues ----

    /// <summary>Starts the saved paragraph: it plays once.</summary>
    [Bindable]
    public new void ShowChat(string str) => Window_Chat.StartChat(str, null, true, false, false);

    public void ShowChatNoSave(string str) => Window_Chat.StartChat(str, null, false, false, false);

    public void ShowChat(string str, Action action) => Window_Chat.StartChat(str, _ => action(), true, false, false);

    public void ShowChatOnce(string str) => Window_Chat.StartChat(str, null, true, false, false);

    public void OpenStartChat() => Window_Chat.StartChat(m_OpenChatID, null, true, false, false);

    private bool NothingLeft => m_Precondition.Length > 0 && m_Precondition.All(DataMgr.IsDo);

    private void OpenOnLayer()
    {
        switch (m_PopType)
        {
            case PopType.PopFull: BagPopMgr.Instance.OpenBagPop(this); break;
            case PopType.PopTop: TopPopMgr.Instance.OpenPop(this); break;
            case PopType.PopItem: ItemPopMgr.Instance.OpenPop(this); break;
            default: PopMgr.Instance.OpenPop(this); break;
        }
    }

    // The player is in the other form than the pop-up asks for.
    private void RefuseForm()
    {
        if (m_OpenType == OpenType.OpenTypeCat) ShowManCat(OpenType.OpenTypeMan);
        else if (m_OpenType == OpenType.OpenTypeMan) ShowManCat(OpenType.OpenTypeCat);
    }

    private void CompleteIncident()
    {
        if (m_CompletePopBase.AllDone && m_CompletePopBase.m_CompletesChatId.Length > 0) m_CompletePopBase.Run(this);
    }
}
