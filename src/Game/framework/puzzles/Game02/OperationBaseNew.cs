using System.Globalization;
using Engine;

namespace Game02;

/// <summary>
/// The newer operation base of this copy, under its item, toggle and animation operations and
/// the mission pieces that derive from it directly. Its completion fades its image lists and
/// switches its tap targets and objects, raises <see cref="m_EventTriggerCompleteTween"/> 0.1 s
/// later while the state is still below 1, starts its closing dialogue (whose closing raises
/// <see cref="m_EventChatComplete"/>) and shows its finish text; its done look sets the same at once, raises
/// <see cref="m_EventTriggerComplete"/> and plays its sound. Every one made joins the mission-part registry.
/// </summary>
public class OperationBaseNew : SceneOperation, IItemSpot
{
    /// <summary>Why 0.1 s: the delayed completion event lets the kind write the state first.</summary>
    public const float CompleteEventDelay = 0.1f;

    public string m_NeedSelectItemName = "";
    public string m_FailedTopTextId = "";
    public string m_FailedChatTextId = "";

    /// <summary>The failure dialogue is recorded as watched.</summary>
    public bool m_isRepetitionFailedChat;

    public string[] m_GetItemNames = [];
    public string[] m_DeleteItemNames = [];

    public Image?[] m_HideImages = [];
    public Image?[] m_RayCastFalseImages = [];
    public Image?[] m_ShowImages = [];
    public Image?[] m_RayCastTrueImages = [];
    public Image?[] m_InVisiableImages = [];
    public Image?[] m_VisiableImages = [];
    public SceneObject?[] m_ActiveTure = [];
    public SceneObject?[] m_ActiveFalse = [];

    /// <summary>Raised 0.1 s after a completion that ran while the state was below 1.</summary>
    public EventTrigger? m_EventTriggerCompleteTween;

    /// <summary>Raised by the done look.</summary>
    public EventTrigger? m_EventTriggerComplete;

    /// <summary>Raised when the completion dialogue closes.</summary>
    public EventTrigger? m_EventChatComplete;

    /// <summary>Dialogue started on completion, recorded as watched.</summary>
    public string m_DramaTextId = "";

    /// <summary>Top message of the completion, shown when it and <see cref="m_finishOperaionName"/> are set.</summary>
    public string m_finishTopTextId = "";
    public string m_finishOperaionName = "";

    /// <summary>The <see cref="SoundName"/> of the done look (0: none).</summary>
    public SoundName m_soundName;

    public OperationBaseNew() => MissionManagerEx.Instance.AddOperationNew(this);

    /// <summary>What the copy's operations reach.</summary>
    private protected static OperationServices Services => SceneOperations.Services;

    private OperationLook Look => new(this, m_OperationName, Services.Images);

    public override int m_Value
    {
        get => GameDataManager.GetMissionData(m_OperationName, 0);
        set => GameDataManager.SaveMissionData(m_OperationName, value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The done look at once when the state is 1.</summary>
    public override void Init()
    {
        if (m_Value == 1) Complete();
    }

    public virtual void CompleteTween()
    {
        Look.Apply(Lists, fade: true, switchShownOn: true);
        if (m_Value < 1) Services.Delay(CompleteEventDelay, () => { if (IsAlive) m_EventTriggerCompleteTween.Fire(); });
        if (!string.IsNullOrEmpty(m_DramaTextId))
        {
            Services.StartChat(m_DramaTextId, null, true);
            // Registered even when the dialogue was watched and does not start: the next dialogue to close runs it.
            Window_Chat.SetFinishCallBack(() => { if (IsAlive) m_EventChatComplete.Fire(); });
        }
        if (!string.IsNullOrEmpty(m_finishTopTextId) && !string.IsNullOrEmpty(m_finishOperaionName)) Services.ShowTop(m_finishTopTextId);
    }

    public virtual void Complete()
    {
        Look.Apply(Lists, fade: false, switchShownOn: true);
        m_EventTriggerComplete.Fire();
        if (m_soundName > 0) Services.PlaySound((int)m_soundName);
    }

    [KeptForTemplates("Other code calls it; it does nothing in this copy.")]
    public void CompleteShowChat() { }

    /// <summary>The reverse look: hidden images fade back in, shown ones out, the rest reversed.</summary>
    public virtual void FlipTween() => Look.Reverse(Lists);

    private LookLists Lists => new(m_HideImages, m_ShowImages, m_VisiableImages, m_InVisiableImages, m_RayCastTrueImages, m_RayCastFalseImages,
        m_ActiveTure, m_ActiveFalse, nameof(m_ActiveTure), nameof(m_ActiveFalse));

    string IItemSpot.OperationName => m_OperationName;
    string IItemSpot.NeedItem => m_NeedSelectItemName;
    string IItemSpot.FailedTop => m_FailedTopTextId;
    IReadOnlyList<string> IItemSpot.GetItems => m_GetItemNames;
    IReadOnlyList<string> IItemSpot.DeleteItems => m_DeleteItemNames;
}
