using System.Globalization;
using Engine;

/// <summary>
/// The scene operation contract of the middle copies (each copy's <c>OperationBase</c> is a thin
/// leaf that names its <see cref="OperationCopy"/>). It owns the operation's state (<see cref="m_Value"/>),
/// the done look (the look lists) and the completion steps: sound, fades, follow-up flags, a
/// closing dialogue, a top message and the completion event. The kinds decide when it is carried
/// out, write the state and then run <see cref="CompleteTween"/>. The fields are Veskaro's, the
/// fullest copy; a copy reads those its <see cref="OperationCopy.Steps"/> name.
/// </summary>
public abstract class MiddleOperationBase : SceneOperation, IItemSpot
{
    /// <summary>Second key; receives the same state value whenever the state is written (empty: none).</summary>
    public string m_SaveOtherOperationName = "";

    /// <summary>Key set to "0" as the last completion step (reopens another operation).</summary>
    public string m_DeleteOperationName = "";

    /// <summary>The kinds' prerequisite flag: the operation acts only once it is done.</summary>
    public string m_lastOperationName = "";

    /// <summary>The item that must be the bag's selected one.</summary>
    public string m_NeedSelectItemName = "";

    /// <summary>Top message of a failure.</summary>
    public string m_FailedTopTextId = "";

    /// <summary>Dialogue paragraph started on a failure.</summary>
    public string m_FailedChatId = "";

    /// <summary>Top message when some other item than the needed one is selected.</summary>
    public string m_bagNotChooseItemTipId = "632";

    /// <summary>The failure dialogue is recorded as watched.</summary>
    public bool m_failedIsSave;

    /// <summary>Top message for the refused item.</summary>
    public string m_assignFailedTopId = "";

    /// <summary>The refused item: while it is selected the operation refuses.</summary>
    public string m_assignFailedSelectItemName = "";

    /// <summary>Dialogue for the refused item.</summary>
    public string m_assignFailedChatId = "";

    /// <summary>Items put into the bag on completion.</summary>
    public string[] m_GetItemNames = [];

    /// <summary>Items taken from the bag on completion.</summary>
    public string[] m_DeleteItemNames = [];

    public Image?[] m_HideImages = [];
    public Image?[] m_RayCastFalseImages = [];
    public Image?[] m_ShowImages = [];
    public Image?[] m_RayCastTrueImages = [];
    public Image?[] m_InVisiableImages = [];
    public Image?[] m_VisiableImages = [];
    public SceneObject?[] m_ObjActiveTrue = [];
    public SceneObject?[] m_ObjActiveFalse = [];

    /// <summary>When this flag is done, <see cref="m_DeleteItemName"/> is removed as well.</summary>
    public string m_DeleteItemOperationName = "";
    public string m_DeleteItemName = "";

    /// <summary>Flags that gate the removal of <see cref="m_DeleteOtherItemName"/>.</summary>
    public string[] m_DeleteItemOperationNames = [];
    public string[] m_DeleteOtherItemName = [];

    /// <summary>Dialogue started on completion.</summary>
    public string m_EndChat = "";

    /// <summary>Dialogue started instead when <see cref="m_EndChat"/> does not start.</summary>
    public string m_EndChat2 = "";

    /// <summary>Top message shown on completion.</summary>
    public string m_EndTopId = "";

    /// <summary>Raised when the closing dialogue ends.</summary>
    public EventTriggerCore? m_EndChatCompleteCall;

    /// <summary>Raised on completion.</summary>
    public EventTriggerCore? m_CompleteCall;

    public Text?[] m_ShowText = [];
    public Text?[] m_HideText = [];

    /// <summary>The <c>SoundName</c> value played first on completion (0: none).</summary>
    public int m_beginSound;

    /// <summary>The closing dialogues are recorded as watched.</summary>
    public bool m_isSaveChat = true;

    /// <summary>Set by <see cref="Init"/> (Veskaro); the scene walk skips operations already initialised.</summary>
    [NonSerialized] public bool isInit;

    /// <summary>Flags marked done on completion.</summary>
    public string[] m_completeSaveOperationName = [];

    /// <summary>Flags set to "0" on completion.</summary>
    public string[] m_completeDeleteOperationName = [];

    /// <summary>The <c>SoundName</c> value of a tap without the needed item (0: none).</summary>
    public int m_touchFaileSound;

    /// <summary>That sound plays only once per operation.</summary>
    public bool m_isOnePlay = true;

    /// <summary>The copy this operation belongs to.</summary>
    private protected abstract OperationCopy Copy { get; }

    /// <summary>What the copy's operations reach.</summary>
    private protected OperationServices Services => Copy.Services;

    private protected OperationLook Look => new(this, m_OperationName, Copy.Services.Images);

    /// <summary>
    /// The mission-save value under <see cref="m_OperationName"/> (0 when absent or not a whole
    /// number); writing stores it as decimal text there and, where the copy has it, under
    /// <see cref="m_SaveOtherOperationName"/> too. Each write rewrites the mission file.
    /// </summary>
    public override int m_Value
    {
        get => Services.ReadValue(m_OperationName, 0);
        set
        {
            string text = value.ToString(CultureInfo.InvariantCulture);
            Services.WriteValue(m_OperationName, text);
            if (Copy.Has(OperationSteps.WritesOther) && !string.IsNullOrEmpty(m_SaveOtherOperationName)) Services.WriteValue(m_SaveOtherOperationName, text);
        }
    }

    /// <summary>Set-up by the holder: marks itself initialised (where the copy does) and shows the done look at once when the state is 1, raising nothing.</summary>
    public override void Init()
    {
        if (Copy.Has(OperationSteps.MarksInit)) isInit = true;
        if (m_Value == 1) Complete(1);
    }

    /// <summary>
    /// The completion steps, in order: begin sound; hidden images fade out; shown ones switch on and
    /// fade in; visible and invisible at once; tap targets; objects; texts; the flag lists; the
    /// closing dialogue (or the second one); the closing top message; the completion event; last
    /// the other operation reopened. The kinds write the state themselves.
    /// </summary>
    public virtual void CompleteTween()
    {
        var copy = Copy;
        var look = Look;
        if (copy.Has(OperationSteps.BeginSound) && m_beginSound > 0) Services.PlaySound(m_beginSound);
        look.Apply(Lists, fade: true, copy.Has(OperationSteps.SwitchesShownOn));
        if (copy.Has(OperationSteps.Texts))
        {
            look.ShowTexts(m_ShowText, nameof(m_ShowText));
            look.HideTexts(m_HideText, nameof(m_HideText));
        }
        if (copy.Has(OperationSteps.FlagLists))
        {
            foreach (var flag in m_completeSaveOperationName)
                if (!string.IsNullOrEmpty(flag)) Services.MarkDone(flag);
            foreach (var flag in m_completeDeleteOperationName)
                if (!string.IsNullOrEmpty(flag)) Services.WriteValue(flag, "0");
        }
        if (copy.Has(OperationSteps.EndChat)) StartEndChat(copy);
        if (copy.Has(OperationSteps.EndTop)) Services.Top(m_EndTopId);
        if (copy.Has(OperationSteps.Events)) m_CompleteCall.Fire();
        if (copy.Has(OperationSteps.ReopensOther) && !string.IsNullOrEmpty(m_DeleteOperationName)) Services.WriteValue(m_DeleteOperationName, "0");
    }

    private void StartEndChat(OperationCopy copy)
    {
        bool save = copy.Has(OperationSteps.EndChatAlwaysSaved) || m_isSaveChat;
        bool started = !string.IsNullOrEmpty(m_EndChat) && Services.StartChat(m_EndChat, EndChatDone, save);
        if (!started && copy.Has(OperationSteps.EndChat2) && !string.IsNullOrEmpty(m_EndChat2)) Services.StartChat(m_EndChat2, EndChatDone, save);
    }

    private void EndChatDone()
    {
        if (Copy.Has(OperationSteps.Events)) m_EndChatCompleteCall.Fire();
    }

    /// <summary>
    /// The done look at once: hidden images transparent, shown ones switched on (where the copy
    /// does) and opaque, visible and invisible, tap targets, objects, texts (where the copy sets
    /// them); with <paramref name="type"/> 0 it also raises <see cref="m_CompleteCall"/>. No sound,
    /// dialogue, top message or save.
    /// </summary>
    public virtual void Complete(int type)
    {
        var copy = Copy;
        var look = Look;
        look.Apply(Lists, fade: false, copy.Has(OperationSteps.SwitchesShownOn));
        if (copy.Has(OperationSteps.DoneTexts))
        {
            look.VisiableTexts(m_ShowText, nameof(m_ShowText));
            look.InVisiableTexts(m_HideText, nameof(m_HideText));
        }
        if (type == 0 && copy.Has(OperationSteps.Events)) m_CompleteCall.Fire();
    }

    /// <summary>The reverse look of an undo: hidden images fade back in, shown ones out (objects not switched), the rest reversed; texts stay.</summary>
    public virtual void FlipTween() => Look.Reverse(Lists);

    /// <summary>The look lists, the objects only where the copy has them.</summary>
    private LookLists Lists => Copy.Has(OperationSteps.Objects)
        ? new(m_HideImages, m_ShowImages, m_VisiableImages, m_InVisiableImages, m_RayCastTrueImages, m_RayCastFalseImages, m_ObjActiveTrue, m_ObjActiveFalse)
        : new(m_HideImages, m_ShowImages, m_VisiableImages, m_InVisiableImages, m_RayCastTrueImages, m_RayCastFalseImages);

    string IItemSpot.OperationName => m_OperationName;
    string IItemSpot.NeedItem => m_NeedSelectItemName;
    string IItemSpot.FailedTop => m_FailedTopTextId;
    IReadOnlyList<string> IItemSpot.GetItems => m_GetItemNames;
    IReadOnlyList<string> IItemSpot.DeleteItems => m_DeleteItemNames;
}
