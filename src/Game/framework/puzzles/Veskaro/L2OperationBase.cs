using Engine;

namespace Veskaro;

/// <summary>
/// The base of the stage kit's steps: a kit key (<see cref="m_OperationName"/>, stored as
/// "P2_" + key), the items and earlier step it needs (read by <see cref="L2OperationItem"/>), the
/// items it gives and takes, and its done look, reached through a completion that plays a sound,
/// an optional dialogue before an optional animation (<see cref="AnimationComponent"/> on the same
/// object, touches blocked while it plays), the look with fades, an optional end dialogue and the
/// event. A scene build shows a done step's look at once and its animation at its end, silently.
/// A dialogue that cannot start (watched or unknown) never calls back, so the steps after it never run.
/// </summary>
public class L2OperationBase : GameBase
{
    public string m_OperationName = "";

    /// <summary>Played at the first tap, once (saved); empty: none.</summary>
    public string m_FirstClickChatID = "";

    /// <summary>The bag item that must be selected; empty: none needed.</summary>
    public string m_NeedSelectItemName = "";

    /// <summary>Shown when the needed item is not selected.</summary>
    public string m_FailedTopTextId = "";

    /// <summary>The kit key of the step that must be done first; empty: none.</summary>
    public string m_NeedOperationOK = "";

    /// <summary>Shown when the earlier step is not done.</summary>
    public string m_FailedTopTextId2 = "";

    public string[] m_GetItemNames = [];
    public string[] m_DeleteItemNames = [];
    public Image?[] m_ShowImages = [];
    public Image?[] m_HideImages = [];
    public Image?[] m_RayCastTrueImages = [];
    public Image?[] m_RayCastFalseImages = [];
    public Image?[] m_InVisiableImages = [];
    public Image?[] m_VisiableImages = [];
    public SceneObject?[] m_ObjActiveTrue = [];
    public SceneObject?[] m_ObjActiveFalse = [];

    /// <summary>Played (saved) before the animation; empty: none.</summary>
    public string m_BeforAnimaChat = "";

    /// <summary>Played (saved) after the done look, before the event; empty: none.</summary>
    public string m_EndChat = "";

    public EventTrigger? m_CompleteCall;

    /// <summary>Played when the completion starts.</summary>
    public SoundName m_SoundName;

    private AnimationComponent? m_AnimCom;

    /// <summary>The step's state, a kit key (0 when absent); 1 is done.</summary>
    public int m_Value
    {
        get => DataMgr.GetInt(m_OperationName, 0);
        set => DataMgr.SaveInt(m_OperationName, value);
    }

    private LookLists Look => new(m_HideImages, m_ShowImages, m_VisiableImages, m_InVisiableImages, m_RayCastTrueImages, m_RayCastFalseImages, m_ObjActiveTrue, m_ObjActiveFalse);

    private OperationLook Looks => new(this, m_OperationName, SceneOperations.Services.Images);

    /// <summary>
    /// At every scene build (and a close-up's for its steps): the animation of this object built;
    /// a done step shows its look at once without its event and its animation jumps to its end
    /// (whose own completion calls run).
    /// </summary>
    public virtual void Init()
    {
        m_AnimCom = GetComponent<AnimationComponent>();
        if (m_AnimCom != null) m_AnimCom.InitSequence();
        if (DataMgr.GetInt(m_OperationName, 0) != 1) return;
        Complete(1);
        if (m_AnimCom != null) m_AnimCom.SetComplete();
    }

    /// <summary>The animated completion: the sound, the dialogue before (when set), the animation (when there is one), then <see cref="CompleteTween1"/>.</summary>
    public virtual void CompleteTween()
    {
        CopyServices.Shared.PlayEffect(m_SoundName);
        if (string.IsNullOrEmpty(m_BeforAnimaChat)) Animate();
        else StartChat(m_BeforAnimaChat, Animate, true);
    }

    private void Animate()
    {
        if (m_AnimCom == null)
        {
            CompleteTween1();
            return;
        }
        m_AnimCom.OnEndCall = CompleteTween1;
        m_AnimCom.PlayTweener();
    }

    /// <summary>The done look with fades, then the end dialogue (when set) and the event after it.</summary>
    public void CompleteTween1()
    {
        Looks.Apply(Look, fade: true, switchShownOn: true);
        if (string.IsNullOrEmpty(m_EndChat)) m_CompleteCall.Fire();
        else StartChat(m_EndChat, () => m_CompleteCall.Fire(), true);
    }

    /// <summary>The done look at once; the event runs only for <paramref name="type"/> 0.</summary>
    public virtual void Complete(int type)
    {
        Looks.Apply(Look, fade: false, switchShownOn: true);
        if (type == 0) m_CompleteCall.Fire();
    }

    /// <summary>The reverse of the done look, with fades (bound by content; no code calls it).</summary>
    [Bindable]
    public virtual void FlipTween() => Looks.Reverse(Look);
}
