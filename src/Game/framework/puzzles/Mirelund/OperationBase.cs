using System.Globalization;
using Engine;

namespace Mirelund;

/// <summary>
/// A Mirelund scene operation: a picture the player taps, drags or rubs, with a saved state
/// (<see cref="m_Value"/>, 1 once done), item rules with their own messages (refused items, earlier
/// steps, the needed item), a man-or-cat gate and a completion chain that runs across frames:
/// begin sounds, the begin event, a dialogue before, the look change with the object's animations,
/// a dialogue after (between cinema bars when asked), then the bookkeeping that moves items, writes
/// flags, saves the state last and raises the follow-up rule. Game taps stay blocked from the
/// chain's start to its bookkeeping; a chain cut short by leaving the scene saves nothing.
/// </summary>
public class OperationBase : GameBase
{
    public const string DoneLog = "已经完成了:";
    public const string NoGetItemLog = "没有对应要获得的道具:";
    public const string NoDeleteItemLog = "没有对应要删除的道具:";

    /// <summary>Top message when a similar item of tip type 1 is selected.</summary>
    public const string SimilarItemText = "604";

    /// <summary>Seconds of the cinema bars and of the wait before the dialogue after.</summary>
    public const float EndChatSeconds = 1f;

    public GameBase?[] m_AfterInit = [];
    public string m_OperationName = "";
    public string[] m_GetItemNames = [];
    public OperSelectItem m_SelectItem = new();
    public LastCompleteItem[] m_LastCompleteItem = [];
    public SelectErrorTips[] m_ErrorTips = [];
    public string[] m_DeleteItemNames = [];
    public DeleteItem[] m_DeleteItems = [];
    public Image?[] m_ShowImages = [];
    public Image?[] m_HideImages = [];
    public Image?[] m_RayCastTrueImages = [];
    public Image?[] m_RayCastFalseImages = [];
    public Image?[] m_VisiableImages = [];
    public Image?[] m_InVisiableImages = [];
    public SceneObject?[] m_ObjActiveTrue = [];
    public SceneObject?[] m_ObjActiveFalse = [];
    public Text?[] m_ShowText = [];
    public Text?[] m_HideText = [];
    public Text?[] m_VisiableText = [];
    public Text?[] m_InVisiableText = [];
    public Behaviour?[] m_BehaviourTrue = [];
    public Behaviour?[] m_BehaviourFalse = [];

    /// <summary>Flags set to "0" at the end.</summary>
    public string[] m_DeleteOperationName = [];

    /// <summary>Flags marked done at the end.</summary>
    public string[] m_SaveOperationName = [];

    /// <summary>The look changes before the object's animations play (false: after them).</summary>
    public bool isTweenFirstRun;

    public string m_BeforChat = "";
    public string m_EndChat = "";

    /// <summary>The dialogue after plays between cinema bars.</summary>
    public bool m_IsEndChatMovie;

    public EventTrigger? m_BeginCall;

    /// <summary>Raised as the bookkeeping starts, before anything is saved.</summary>
    public EventTrigger? m_NoSaveDataCompleteCall;

    /// <summary>Raised once the state is saved.</summary>
    public EventTrigger? m_CompleteCall;

    /// <summary>The object's own animations, found at <see cref="Init"/>.</summary>
    [NonSerialized] public AnimationComponent? m_AnimCom;
    [NonSerialized] public EngineAnimComponent? m_EngineAnimCom;

    public CompleteConditionItem m_CompleteConditionItem = new();

    /// <summary>The state 1 is stored at the end.</summary>
    public bool m_IsSave = true;

    /// <summary>Where given items start their flight into the bag.</summary>
    public Transform? m_GetItemInitPoint;

    public PlaySound[] m_PlaySound = [];
    public string m_PlaySoundName = "";
    public float m_PlaySoundDelayed;

    /// <summary>The form the player must be in: either, the man or the cat.</summary>
    public OpenType m_OpenType = OpenType.OpenTypeNone;

    /// <summary>Shown when the cat is needed and the player is the man.</summary>
    public string m_ManTips = "674";

    /// <summary>Shown when the man is needed and the player is the cat.</summary>
    public string m_CatTips = "675";

    /// <summary>The stored integer under <see cref="m_OperationName"/> (0 when absent); written as decimal text.</summary>
    public int m_Value
    {
        get => DataMgr.GetInt(m_OperationName, 0);
        set => DataMgr.SaveDo(m_OperationName, value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Set-up: the object's animations, the done look at once when the state is 1, then <see cref="m_AfterInit"/> in order.</summary>
    public override void Init()
    {
        base.Init();
        m_EngineAnimCom = GetComponent<EngineAnimComponent>();
        m_AnimCom = GetComponent<AnimationComponent>();
        if (m_AnimCom != null) m_AnimCom.InitSequence(m_OperationName);
        if (m_Value == 1)
        {
            if (m_AnimCom != null) m_AnimCom.SetComplete();
            Complete();
        }
        for (int i = 0; i < m_AfterInit.Length; i++)
        {
            var next = m_AfterInit[i];
            if (next == null) EngineLog.Error("m_AfterInit[" + i.ToString(CultureInfo.InvariantCulture) + "] == null");
            else next.Init();
        }
    }

    // ---- gates ----

    /// <summary>The three item checks in order (refused items, earlier steps, the needed item); silently, the refused items are skipped.</summary>
    public bool IsItemSelect(bool showTip) => (!showTip || IsSelectFailedItem()) && IsLastCompleteItem() && IsSelectItem(showTip);

    /// <summary>A refused item selected, or a similar item of tip type 1 in place of the needed one, refuses with one message.</summary>
    public bool IsSelectFailedItem()
    {
        var bag = Bag;
        if (bag == null) return true;
        foreach (var tip in m_ErrorTips)
        {
            if (tip == null || tip.m_ItemName.Length == 0 || !bag.IsSelect(tip.m_ItemName)) continue;
            Refuse(tip.m_FailedChatID, tip.m_FailedChatIsSave, tip.m_FailedTopTextId);
            return false;
        }
        string need = m_SelectItem.m_ItemName;
        string? selected = SelectedName(bag);
        if (need.Length == 0 || selected == null || selected == need) return true;
        var needInfo = GameDataManager.GetItemInfo(need);
        var selectedInfo = GameDataManager.GetItemInfo(selected);
        if (needInfo == null || selectedInfo == null || needInfo.m_TipType != 1 || selectedInfo.m_TipType != 1) return true;
        ShowTop(SimilarItemText);
        return false;
    }

    /// <summary>The first earlier step not done speaks once, raises its event and refuses.</summary>
    public bool IsLastCompleteItem()
    {
        var missing = m_LastCompleteItem.FirstOrDefault(l => l != null && l.m_LastCompletesName.Length > 0 && !DataMgr.IsDo(l.m_LastCompletesName));
        if (missing == null) return true;
        Refuse(missing.m_LastCompletesFailedChatID, missing.m_LastCompletesFailedChatIsSave, missing.m_LastCompletesFailedTopTextId);
        missing.m_LastCompletesFailCall.Fire();
        return false;
    }

    /// <summary>The needed item must be the selected one; no bag window or no needed item passes.</summary>
    public bool IsSelectItem(bool showTip)
    {
        var bag = Bag;
        var rule = m_SelectItem;
        if (bag == null || rule.m_ItemName.Length == 0 || bag.IsSelect(rule.m_ItemName)) return true;
        if (showTip) Refuse(rule.m_FailedChatID, rule.m_FailedChatIsSave, bag.IsSelectItem() ? rule.m_FailedTopTextId : rule.m_NoSelectItemTextID);
        return false;
    }

    /// <summary>The man-or-cat gate: no current panel, either form, or the form the operation asks for; else its form's tip.</summary>
    public bool IsHandstand()
    {
        if (PanelMgr.Instance.GetCurrentPanel() is not MPanelBase panel || m_OpenType == OpenType.OpenTypeNone) return true;
        bool cat = panel.IsCat;
        if (m_OpenType == OpenType.OpenTypeMan && !cat || m_OpenType == OpenType.OpenTypeCat && cat) return true;
        ShowTop(m_OpenType == OpenType.OpenTypeCat ? m_ManTips : m_CatTips);
        return false;
    }

    /// <summary>One message: the dialogue when set and not done, else the top message when set.</summary>
    private void Refuse(string chatId, bool save, string topId)
    {
        if (chatId.Length > 0 && !DataMgr.IsDo(chatId)) StartChat(chatId, null, save);
        else if (topId.Length > 0) ShowTop(topId);
    }

    protected static string? SelectedName(Window_Bag bag) => ((IBagSelection)bag).SelectedItemName;

    // ---- the completion chain ----

    /// <summary>The chain without a callback, for events bound in templates.</summary>
    [Bindable]
    public void DoCompleteTween() => CompleteTween(null);

    /// <summary>
    /// The completion chain: taps blocked, the begin sounds on their own delays, the begin event,
    /// the dialogue before, the look and the object's animations, the dialogue after, then
    /// <see cref="CompleteEnd"/>, which runs <paramref name="callBack"/> near its end.
    /// </summary>
    public virtual void CompleteTween(Action? callBack)
    {
        CanTouch = false;
        foreach (var sound in m_PlaySound)
        {
            if (sound == null || sound.m_BeginSoundName.Length == 0) continue;
            string name = sound.m_BeginSoundName;
            After(sound.m_BeginSoundDelayed, () => PlayEffect(name));
        }
        m_BeginCall.Fire();
        RunBeforChat(() => RunLook(callBack));
    }

    /// <summary>The dialogue before, when set and not done, then <paramref name="next"/>; else <paramref name="next"/> at once.</summary>
    public void RunBeforChat(Action next)
    {
        if (m_BeforChat.Length == 0 || DataMgr.IsDo(m_BeforChat)) next();
        else StartChatThen(m_BeforChat, false, next);
    }

    // The look and the attached animations, in the chosen order; the chain resumes on a later frame behind the blocker again.
    private void RunLook(Action? callBack)
    {
        void Resume() => DelayAction(0f, () =>
        {
            CanTouch = false;
            RunEndChat(callBack);
        });
        if (isTweenFirstRun)
        {
            RunTween();
            DelayAction(0f, () =>
            {
                if (m_AnimCom != null) PlaySequence(Resume);
                else if (m_EngineAnimCom != null) m_EngineAnimCom.PlayAnim(Resume);
                else Resume();
            });
            return;
        }
        void LookThen()
        {
            RunTween();
            Resume();
        }
        if (m_EngineAnimCom != null && m_AnimCom != null) m_EngineAnimCom.PlayAnim(() => PlaySequence(LookThen));
        else if (m_EngineAnimCom != null) m_EngineAnimCom.PlayAnim(LookThen);
        else if (m_AnimCom != null) PlaySequence(LookThen);
        else LookThen();
    }

    private void PlaySequence(Action next)
    {
        var anim = m_AnimCom!;
        anim.OnEndCall = () =>
        {
            anim.OnEndCall = null;
            next();
        };
        anim.PlayTweener();
    }

    /// <summary>The dialogue after: bars in when asked and it is not done, 1 s later the dialogue (or nothing when done by then), then the bookkeeping.</summary>
    public void RunEndChat(Action? callBack)
    {
        if (m_EndChat.Length == 0)
        {
            CompleteEnd(callBack);
            return;
        }
        var canvas = UIRoot.Instance;
        if (!DataMgr.IsDo(m_EndChat) && m_IsEndChatMovie && canvas != null) canvas.ShowMovieBlack(EndChatSeconds, null);
        After(EndChatSeconds, () =>
        {
            CanTouch = false;
            if (DataMgr.IsDo(m_EndChat)) CompleteEnd(callBack);
            else StartChatThen(m_EndChat, m_IsEndChatMovie, () => CompleteEnd(callBack));
        });
    }

    // A saved paragraph, then next; a paragraph that does not start goes on at once so the chain never stalls behind the blocker.
    private void StartChatThen(string chatId, bool movie, Action next)
    {
        if (StartChat(chatId, _ => next(), true, false, movie) == null) next();
    }

    /// <summary>
    /// The bookkeeping: bars out, the no-save event, the items, the flag lists, the state (last),
    /// taps allowed, the completion event and <paramref name="callBack"/>, the follow-up rule, the end sound.
    /// </summary>
    public virtual void CompleteEnd(Action? callBack)
    {
        var canvas = UIRoot.Instance;
        if (m_IsEndChatMovie && canvas != null) canvas.HideMovieBlack(EndChatSeconds, null);
        m_NoSaveDataCompleteCall.Fire();
        GetDeleteItem();
        WriteFlags(m_DeleteOperationName, m_SaveOperationName);
        if (m_IsSave) m_Value = 1;
        CanTouch = true;
        m_CompleteCall.Fire();
        callBack?.Invoke();
        var rule = m_CompleteConditionItem;
        if (rule.m_NeedCompletesName.All(DataMgr.IsDo))
        {
            WriteFlags(rule.m_DeleteOperationName, rule.m_SaveOperationName);
            rule.m_CompleteCall.Fire();
        }
        if (m_PlaySoundName.Length > 0)
        {
            string name = m_PlaySoundName;
            After(m_PlaySoundDelayed, () => PlayEffect(name));
        }
    }

    /// <summary>Each non-empty flag of <paramref name="reset"/> set to "0", then each of <paramref name="done"/> marked done.</summary>
    protected static void WriteFlags(string[] reset, string[] done)
    {
        foreach (var flag in reset)
            if (!string.IsNullOrEmpty(flag)) DataMgr.SaveDo(flag, "0");
        foreach (var flag in done)
            if (!string.IsNullOrEmpty(flag)) DataMgr.SaveDo(flag);
    }

    /// <summary>
    /// The needed item removed (or the selection cleared), the given items in, the removed items
    /// out, the conditional removals; stops with false at the first unknown or missing item.
    /// </summary>
    public bool GetDeleteItem()
    {
        var bag = Bag;
        var rule = m_SelectItem;
        if (rule.m_IsUseDelete)
        {
            if (bag != null && rule.m_ItemName.Length > 0) bag.DeleteItem(rule.m_ItemName);
        }
        else if (rule.m_IsCancelChoosItem && bag != null) bag.CancelUnSelect();
        foreach (var name in m_GetItemNames)
        {
            if (GameDataManager.GetItemInfo(name) == null)
            {
                EngineLog.Error(NoGetItemLog + name);
                return false;
            }
            if (bag != null) bag.GetItem(name, m_GetItemInitPoint);
        }
        foreach (var name in m_DeleteItemNames)
            if (!Remove(bag, name)) return false;
        foreach (var entry in m_DeleteItems)
        {
            if (entry == null || entry.m_ItemName.Length == 0 || !Due(entry)) continue;
            if (!Remove(bag, entry.m_ItemName)) return false;
        }
        return true;
    }

    private static bool Due(DeleteItem entry) =>
        entry.m_OperationCompletes.All(o => o == null || o.m_Value >= 1)
        && entry.m_LockCompletes.All(l => l == null || l.m_Value)
        && entry.m_KeyCompletes.All(DataMgr.IsDo);

    private static bool Remove(Window_Bag? bag, string name)
    {
        if (bag != null && bag.DeleteItem(name)) return true;
        EngineLog.Error(NoDeleteItemLog + name);
        return false;
    }

    // ---- looks ----

    /// <summary>The animated look: fades over 1 s, the rest at once; returns 0.</summary>
    public float RunTween()
    {
        ApplyLook(now: false);
        return 0f;
    }

    /// <summary>The done look at once.</summary>
    public virtual void Complete() => ApplyLook(now: true);

    private void ApplyLook(bool now)
    {
        HideImages(m_HideImages, now);
        ShowImages(m_ShowImages, now);
        RayCastImages(m_RayCastTrueImages, true);
        RayCastImages(m_RayCastFalseImages, false);
        ActiveObject(m_ObjActiveTrue, true);
        ActiveObject(m_ObjActiveFalse, false);
        Visiable(m_VisiableImages);
        InVisiable(m_InVisiableImages);
        HideText(m_HideText, now);
        ShowText(m_ShowText, now);
        Visiable(m_VisiableText);
        InVisiable(m_InVisiableText);
        EnabledTrue(m_BehaviourTrue);
        EnabledFalse(m_BehaviourFalse);
    }

    /// <summary>The reverse look, animated; components are left as they are.</summary>
    public virtual void FlipTween()
    {
        HideImages(m_ShowImages, false);
        ShowImages(m_HideImages, false);
        RayCastImages(m_RayCastTrueImages, false);
        RayCastImages(m_RayCastFalseImages, true);
        ActiveObject(m_ObjActiveTrue, false);
        ActiveObject(m_ObjActiveFalse, true);
        Visiable(m_InVisiableImages);
        InVisiable(m_VisiableImages);
        HideText(m_ShowText, false);
        ShowText(m_HideText, false);
        Visiable(m_InVisiableText);
        InVisiable(m_VisiableText);
    }

    /// <summary>Runs <paramref name="action"/> after that many seconds of game time.</summary>
    protected static void After(float seconds, Action action)
    {
        var routines = CoroutineManager.Instance;
        if (routines != null) routines.DelayStart(seconds, action);
        else DelayCallAction.Instance.DelayStart(seconds, action);
    }

    /// <summary>The tap guard of a done operation: logs it and says so.</summary>
    protected bool LogIfDone()
    {
        if (m_Value != 1) return false;
        EngineLog.Error(DoneLog + m_OperationName);
        return true;
    }
}
