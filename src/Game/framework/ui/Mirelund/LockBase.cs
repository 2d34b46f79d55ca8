using System.Globalization;
using Engine;

namespace Mirelund;

/// <summary>
/// A Mirelund puzzle close-up. The answer (<see cref="m_Key"/>) and the player's entry
/// (<see cref="m_MyKey"/>) are integer arrays, fixed in the template or drawn once and kept in the
/// mission store under <see cref="m_OpreationName"/> + "m_MyKey" / "m_Key", so a puzzle stays the
/// same from one launch to the next. Every trigger tap passes a touch gate (prerequisite flags and a
/// tap limit). Success (<see cref="LockOpen"/>) runs over time behind the scene blocker: lock sound,
/// timed sounds, begin event, the dialogue before, the animations, the dialogue after, then
/// <see cref="CompleteEnd"/>, which saves the flags and moves the items; a second later the solved
/// look fades in and the close-up closes through its layer. It runs once per solve.
/// </summary>
public class LockBase : BagPopBase
{
    public const string BothRandomLog = "m_RandomMyKeyType 和 m_RandomKeyType不能都随机！！！！！！！！！！ ";
    public const string RepeatLog = "====重复!!!";
    public const string NoGetItemLog = "没有对应要获得的道具:";
    public const string OpenPrefix = "Open", UseSkipSuffix = "UseSkip", MyKeySuffix = "m_MyKey", KeySuffix = "m_Key";

    /// <summary>One step of the failure flicker: on, off, on, 0.3 s apart.</summary>
    public const float FlickerStepSeconds = 0.3f;

    /// <summary>The wait before the dialogue after, and from the completion to the solved look and the close.</summary>
    public const float CompleteSeconds = 1f;

    /// <summary>Draws of a random key that must differ from the other before the last one is taken as it is.</summary>
    public const int MaxDraws = 100;

    public string m_OpreationName = "";

    /// <summary>The start entry: 0 fixed; 1 independent values; 2 distinct values; other values a shuffle of the template's.</summary>
    public int m_RandomMyKeyType;

    /// <summary>The start entry as <see cref="RandomInit"/> made it; puzzles reset their entry from it.</summary>
    public int[] m_InitKey = [];

    public int[] m_MyKey = [];

    /// <summary>The answer drawn the same ways as <see cref="m_RandomMyKeyType"/> (0: the template's).</summary>
    public int m_RandomKeyType;

    public int[] m_Key = [];

    /// <summary>The last draw.</summary>
    [NonSerialized] public int[] m_RandomKey = [];

    /// <summary>The template entry's length, the length of drawn keys.</summary>
    [NonSerialized] public int m_MyKeyLenght;

    /// <summary>Values are drawn from 0 to this - 1; the code locks wrap their digits at it.</summary>
    public int m_MaxKey;

    public string[] m_OpreationCompleteName = [];
    public bool m_CompleteClose;
    public string[] m_GetItemNames = [];
    public string[] m_DeleteItemNames = [];
    public Image?[] m_Triggers = [];
    public string m_TriggersSound = nameof(SoundName.TouchButton);
    public Image?[] m_ShowImages = [];
    public Image?[] m_HideImages = [];
    public Image?[] m_RayCastTrueImages = [];
    public Image?[] m_RayCastFalseImages = [];
    public Image?[] m_InVisiableImages = [];
    public Image?[] m_VisiableImages = [];
    public SceneObject?[] m_ObjActiveTrue = [];
    public SceneObject?[] m_ObjActiveFalse = [];
    public Behaviour?[] m_BehaviourTrue = [];
    public Behaviour?[] m_BehaviourFalse = [];
    public string m_LockSound = "Unlocking";
    public PlaySound[] m_PlaySound = [];
    public string m_LockOpenSound = "";
    public float m_LockOpenSoundTimes = 1f;

    /// <summary>Solved, or showing the solved look.</summary>
    [NonSerialized] public bool m_LockOpend;

    public EventTrigger? m_CompleteBeforeCall;
    public EventTrigger? m_CompleteCall;
    public string m_BeforChat = "";
    public string m_EndChat = "";
    public EventTrigger? m_BeginCall;

    /// <summary>The tween animation plays first (the next frame); false: the engine animation first.</summary>
    public bool isTweenFirstRun;

    [NonSerialized] public AnimationComponent? m_AnimCom;
    public EngineAnimComponent? m_EngineAnimCom;

    /// <summary>Comma list of flags: until all are done, taps are refused.</summary>
    public string m_completeLastOpreationNameTouch = "";
    public string m_TouchFailTipsId = "";
    public string m_TouchFailChatId = "";
    public bool m_TouchFailedChatIsSave;

    /// <summary>Until this flag is done the completion saves nothing and the puzzle stays playable.</summary>
    public string m_completeLastOpreationNameComplete = "";

    public TouchNumberRestriction m_TouchNumber = new();
    public Transform? m_GetItemInitPoint;

    /// <summary>The puzzle is being solved by the skip button.</summary>
    [NonSerialized] public bool m_IsSkip;

    public string m_FailFlickerSoundName = "Error";

    [NonSerialized] private bool _solving;
    [NonSerialized] private bool _flickering;
    [NonSerialized] private readonly List<(Button Button, Action Listener)> _wired = [];

    /// <summary>The puzzle's flag is done.</summary>
    public bool m_Value => DataMgr.IsDo(m_OpreationName);

    /// <summary>True from <see cref="LockOpen"/> to the end of <see cref="CompleteEnd"/>.</summary>
    public bool IsSolving => _solving;

    /// <summary>
    /// A solve or the failure flicker runs: the puzzle takes no taps. The scene blocker they raise
    /// lies under the pop-up layers, so the lock refuses the taps itself.
    /// </summary>
    public bool IsBusy => _solving || _flickering;

    // ---- set-up ----

    /// <summary>Multi-touch off, the animation, the keys, the solved look or the wiring, then the close-up's own set-up.</summary>
    public override void Init(string[] itemName)
    {
        Input.MultiTouchEnabled = false;
        m_AnimCom = GetComponent<AnimationComponent>();
        if (m_AnimCom != null) m_AnimCom.InitSequence(m_OpreationName);
        RandomInit();
        if (m_Value)
        {
            OpenInit();
            if (m_AnimCom != null) m_AnimCom.SetComplete();
        }
        else CloseInit();
        base.Init(itemName);
    }

    /// <summary>Shown as a close-up is; each opening is marked "Open" + the flag.</summary>
    public override void Open()
    {
        base.Open();
        DataMgr.SaveDo(OpenPrefix + m_OpreationName);
    }

    /// <summary>The start entry and the answer, from the template or drawn once and stored; <see cref="m_InitKey"/> a copy of the entry.</summary>
    public virtual void RandomInit()
    {
        if (m_RandomMyKeyType > 0 && m_RandomKeyType > 0) EngineLog.Error(BothRandomLog);
        m_MyKeyLenght = m_MyKey.Length;
        if (m_RandomMyKeyType != 0) m_MyKey = [.. Stored(MyKeySuffix, m_Key.Length, RandomMyKey)];
        if (m_RandomKeyType != 0) m_Key = [.. Stored(KeySuffix, m_MyKey.Length, RandomKey)];
        m_InitKey = [.. m_MyKey];
    }

    // The stored array under the flag + suffix while its length is right; else a new draw, stored.
    private int[] Stored(string suffix, int length, Func<int[]> draw)
    {
        string key = m_OpreationName + suffix;
        var stored = DataMgr.GetArray(key, null);
        if (stored != null && stored.Length == length) return stored;
        var drawn = draw();
        DataMgr.SaveArray(key, drawn);
        return drawn;
    }

    /// <summary>The solved look at once: triggers dead, the look lists applied, solved.</summary>
    public virtual void OpenInit()
    {
        SetTriggersTappable(false);
        InVisiable(m_HideImages);
        Visiable(m_ShowImages);
        Visiable(m_VisiableImages);
        InVisiable(m_InVisiableImages);
        ApplyRest();
        m_LockOpend = true;
    }

    /// <summary>Each trigger with a button taps through the touch gate; set up again, a trigger keeps one listener.</summary>
    public virtual void CloseInit()
    {
        foreach (var (button, listener) in _wired)
            if (button != null) button.OnClick.RemoveListener(listener);
        _wired.Clear();
        for (int i = 0; i < m_Triggers.Length; i++)
        {
            var trigger = m_Triggers[i];
            var button = trigger == null ? null : trigger.GetComponent<Button>();
            if (button == null) continue;
            int index = i;
            Action listener = () => Btn_TouchTriggerClick(index);
            button.OnClick.AddListener(listener);
            _wired.Add((button, listener));
        }
    }

    // ---- the touch gate ----

    /// <summary>Every trigger's listener: an allowed tap reaches <see cref="Btn_TriggerClick"/>; a refused one plays the button sound and <see cref="TouchMaxFail"/>.</summary>
    public void Btn_TouchTriggerClick(int index)
    {
        if (IsBusy) return;
        if (IsTouch()) Btn_TriggerClick(index);
        else
        {
            PlayEffect(nameof(SoundName.TouchButton));
            TouchMaxFail();
        }
    }

    /// <summary>Called after a refused tap.</summary>
    public virtual void TouchMaxFail() { }

    /// <summary>The touch gate: prerequisites done and the tap limit not reached; a refusal says why.</summary>
    public bool IsTouch()
    {
        if (IsNeedComplete(m_completeLastOpreationNameTouch)) return !IsShowTouchNumber();
        bool chatted = m_TouchFailChatId.Length > 0 && StartChat(m_TouchFailChatId, null, m_TouchFailedChatIsSave) != null;
        if (!chatted && m_TouchFailTipsId.Length > 0) ShowTop(m_TouchFailTipsId);
        return false;
    }

    /// <summary>True when the tap limit is reached, with its dialogue or else its message.</summary>
    public bool IsShowTouchNumber()
    {
        var limit = m_TouchNumber;
        if (limit == null || IsNeedComplete(limit.m_RestrictionName) || limit.m_TouchCount < limit.m_MaxTouchCount || limit.m_MaxTouchCount == 0) return false;
        bool chatted = limit.m_TouchFailChatId.Length > 0 && StartChat(limit.m_TouchFailChatId, null, limit.m_TouchFailedChatIsSave) != null;
        if (!chatted && limit.m_TouchFailTipsId.Length > 0) ShowTop(limit.m_TouchFailTipsId);
        return true;
    }

    /// <summary>Every non-empty flag of the comma list is done (an empty list is).</summary>
    public static bool IsNeedComplete(string needStr) =>
        string.IsNullOrEmpty(needStr) || needStr.Split(',').All(flag => flag.Length == 0 || DataMgr.IsDo(flag));

    /// <summary>An accepted tap: counted, with the trigger sound; puzzles call this first.</summary>
    public virtual void Btn_TriggerClick(int index)
    {
        if (m_TouchNumber != null) m_TouchNumber.m_TouchCount++;
        if (m_TriggersSound.Length > 0) PlayEffect(m_TriggersSound);
    }

    // ---- success ----

    /// <summary>
    /// The success path behind the scene blocker: lock sound, triggers dead, the timed sounds, the
    /// begin event, the dialogue before, the animations, the dialogue after, then <see cref="CompleteEnd"/>.
    /// A call while a solve runs or after it is logged and ignored. A scene's confirm control may be bound to it.
    /// </summary>
    [Bindable]
    public virtual void LockOpen()
    {
        if (!MayOpen()) return;
        _solving = true;
        CanTouch = false;
        if (m_LockSound.Length > 0) PlayEffect(m_LockSound);
        SetTriggersTappable(false);
        foreach (var sound in m_PlaySound)
        {
            if (sound == null || sound.m_BeginSoundName.Length == 0) continue;
            string name = sound.m_BeginSoundName;
            DelayStart(sound.m_BeginSoundDelayed, () => PlayEffect(name));
        }
        m_BeginCall.Fire();
        RunBeforChat(RunAnimations);
    }

    /// <summary>True when a solve may start now; otherwise logs why not.</summary>
    public bool MayOpen()
    {
        if (!_solving && !m_LockOpend) return true;
        EngineLog.Warning("LockOpen of " + GameObject.Name + " ignored: " + (_solving ? "its solve is running" : "it is solved"));
        return false;
    }

    /// <summary>The dialogue before, when set and not done, then <paramref name="next"/>; else <paramref name="next"/> at once.</summary>
    public void RunBeforChat(Action next)
    {
        if (m_BeforChat.Length == 0 || DataMgr.IsDo(m_BeforChat)) next();
        else ChatThen(m_BeforChat, next);
    }

    /// <summary>The dialogue after: none, <see cref="CompleteEnd"/> at once; else a second later, the dialogue unless done, then <see cref="CompleteEnd"/>.</summary>
    public void RunEndChat()
    {
        if (m_EndChat.Length == 0)
        {
            CompleteEnd();
            return;
        }
        DelayStart(CompleteSeconds, () =>
        {
            if (DataMgr.IsDo(m_EndChat)) CompleteEnd();
            else ChatThen(m_EndChat, CompleteEnd);
        });
    }

    // A saved paragraph, then next; one that does not start goes on at once, so the solve never stalls behind the blocker.
    private void ChatThen(string chatId, Action next)
    {
        if (StartChat(chatId, _ => next(), true, false, false) == null) next();
    }

    // The tween and engine animations in the template's order, then the dialogue after (the animation's end frees taps; the solve blocks them again).
    private void RunAnimations()
    {
        void After()
        {
            CanTouch = false;
            RunEndChat();
        }
        var tween = m_AnimCom;
        var engine = m_EngineAnimCom;
        if (isTweenFirstRun)
        {
            DelayStart(0f, () =>
            {
                if (tween != null) PlayTween(tween, After);
                else if (engine != null) engine.PlayAnim(After);
                else After();
            });
            return;
        }
        if (engine != null && tween != null) engine.PlayAnim(() => PlayTween(tween, After));
        else if (engine != null) engine.PlayAnim(After);
        else if (tween != null) PlayTween(tween, After);
        else After();
    }

    private static void PlayTween(AnimationComponent tween, Action next)
    {
        tween.OnEndCall = () =>
        {
            tween.OnEndCall = null;
            next();
        };
        tween.PlayTweener();
    }

    /// <summary>
    /// The completion: refused while its prerequisite is missing (the blocker goes down and the
    /// triggers take taps again); else the flags, the items, solved, and a second later the solved
    /// look and the close; the skip and reset buttons hide at once.
    /// </summary>
    public virtual void CompleteEnd()
    {
        if (m_completeLastOpreationNameComplete.Length > 0 && !DataMgr.IsDo(m_completeLastOpreationNameComplete))
        {
            CanTouch = true;
            EngineLog.Info("CompleteEnd CanTouch");
            SetTriggersTappable(true);
            _solving = false;
            return;
        }
        m_CompleteBeforeCall.Fire();
        DataMgr.SaveDo(m_OpreationName);
        foreach (var flag in m_OpreationCompleteName)
            if (!string.IsNullOrEmpty(flag)) DataMgr.SaveDo(flag);
        MoveItems();
        m_LockOpend = true;
        _solving = false;
        m_CompleteCall.Fire();
        DelayStart(CompleteSeconds, AfterComplete);
        HideOffers();
        if (m_LockOpenSound.Length > 0)
        {
            string sound = m_LockOpenSound;
            DelayStart(m_LockOpenSoundTimes, () => PlayEffect(sound));
        }
    }

    private void MoveItems()
    {
        var bag = Bag;
        foreach (var name in m_DeleteItemNames)
            if (bag != null && !string.IsNullOrEmpty(name)) bag.DeleteItem(name);
        foreach (var name in m_GetItemNames)
        {
            if (GameDataManager.GetItemInfo(name) == null) EngineLog.Error(NoGetItemLog + name);
            else if (bag != null) bag.GetItem(name, m_GetItemInitPoint);
        }
    }

    private static void HideOffers()
    {
        var hud = Window_Common.GetWindow();
        if (hud != null)
        {
            hud.HideSkipBtn();
            hud.HideReset();
            hud.HideGamesArePlayed();
        }
        var canvas = UIRoot.Instance;
        if (canvas != null)
        {
            canvas.HideReset();
            canvas.HideSkipBtn();
        }
    }

    // A second after the completion: taps back, the solved look, and the close through the layer's manager.
    private void AfterComplete()
    {
        EngineLog.Info("CompleteEnd DelayStart CanTouch");
        CanTouch = true;
        SetData();
        if (!m_CompleteClose) return;
        switch (m_PopType)
        {
            case PopType.PopFull: BagPopMgr.Instance.ClosePop(); break;
            case PopType.PopTop: TopPopMgr.Instance.ClosePop(); break;
            case PopType.PopItem:
                var bag = Bag;
                if (bag != null) bag.CancelUnSelect();
                ItemPopMgr.Instance.ClosePop();
                break;
            default: PopMgr.Instance.ClosePop(); break;
        }
    }

    /// <summary>The solved look, animated: the lid fades out and the open picture in over a second, the rest at once; triggers untouched.</summary>
    public void SetData()
    {
        HideImages(m_HideImages, false);
        ShowImages(m_ShowImages, false);
        Visiable(m_VisiableImages);
        InVisiable(m_InVisiableImages);
        ApplyRest();
    }

    private void ApplyRest()
    {
        RayCastImages(m_RayCastTrueImages, true);
        RayCastImages(m_RayCastFalseImages, false);
        ActiveObject(m_ObjActiveTrue, true);
        ActiveObject(m_ObjActiveFalse, false);
        EnabledTrue(m_BehaviourTrue);
        EnabledFalse(m_BehaviourFalse);
    }

    /// <summary>Every trigger catches taps or not.</summary>
    public void SetTriggersTappable(bool tappable)
    {
        foreach (var trigger in m_Triggers)
            if (trigger != null) trigger.RaycastTarget = tappable;
    }

    // ---- reset, failure, skip ----

    /// <summary>The tap count back to 0 and the button sound; puzzles put their parts back and call this.</summary>
    public virtual void LockReset()
    {
        if (m_TouchNumber != null) m_TouchNumber.m_TouchCount = 0;
        var sound = SoundManager.Instance;
        if (sound != null) sound.PlayButtonEffect();
    }

    /// <summary>Shows or hides the puzzle's light, which blinks on failure; none in the base.</summary>
    public virtual void SetLightActive(bool isActive) { }

    /// <summary>The failure flicker behind the blocker: the light on, off, on, 0.3 s apart, then <paramref name="callback"/> and taps back.</summary>
    public void FlickerAction(Action? callback)
    {
        EngineLog.Info("FlickerAction CanTouch");
        CanTouch = false;
        _flickering = true;
        if (m_FailFlickerSoundName.Length > 0) PlayEffect(m_FailFlickerSoundName);
        new Sequence()
            .CallAt(0f, () => SetLightActive(true))
            .CallAt(FlickerStepSeconds, () => SetLightActive(false))
            .CallAt(2 * FlickerStepSeconds, () => SetLightActive(true))
            .Wait(FlickerStepSeconds) // the timeline runs past its last point: 0.9 s in all
            .WhenDone(() =>
            {
                _flickering = false;
                callback?.Invoke();
                CanTouch = true;
                EngineLog.Info("FlickerAction CanTouch true");
            });
    }

    /// <summary>Marks the puzzle as skipped; a skip is saved as the flag + "UseSkip".</summary>
    public void SetIsSkip(bool skip)
    {
        if (skip) DataMgr.SaveDo(m_OpreationName + UseSkipSuffix);
        m_IsSkip = skip;
    }

    /// <summary>The completion would be refused now (its prerequisite flag is not done).</summary>
    public bool CompletionRefused => m_completeLastOpreationNameComplete.Length > 0 && !DataMgr.IsDo(m_completeLastOpreationNameComplete);

    // ---- keys ----

    /// <summary>A start entry drawn with <see cref="m_RandomMyKeyType"/> that differs from the answer.</summary>
    public int[] RandomMyKey() => DrawDiffering(m_RandomMyKeyType, m_MyKey, m_Key, logRepeats: false);

    /// <summary>An answer drawn with <see cref="m_RandomKeyType"/> that differs from the start entry; each repeat is logged.</summary>
    public int[] RandomKey() => DrawDiffering(m_RandomKeyType, m_Key, m_MyKey, logRepeats: true);

    // Draws until the result differs from other in one of its positions; after MaxDraws the last draw is taken, logged once.
    private int[] DrawDiffering(int type, int[] own, int[] other, bool logRepeats)
    {
        for (int draw = 1; ; draw++)
        {
            m_RandomKey = type switch
            {
                1 => GetRandom(m_MyKeyLenght, m_MaxKey),
                2 => GetNotRandom(m_MyKeyLenght, m_MaxKey),
                _ => GetNotRandomAssignment(own),
            };
            if (Differs(m_RandomKey, other)) return m_RandomKey;
            if (draw >= MaxDraws)
            {
                EngineLog.Warning("The random key of " + m_OpreationName + " still equals the other after " + MaxDraws.ToString(CultureInfo.InvariantCulture) + " draws; the last one is kept");
                return m_RandomKey;
            }
            if (logRepeats) EngineLog.Info(RepeatLog + m_OpreationName);
        }
    }

    // True when the draw differs from other in one of other's positions (with nothing to compare, it does).
    private static bool Differs(int[] drawn, int[] other)
    {
        if (other.Length == 0) return true;
        for (int i = 0; i < other.Length; i++)
            if (i >= drawn.Length || drawn[i] != other[i]) return true;
        return false;
    }

    /// <summary>Each of <paramref name="length"/> values drawn from 0 to <paramref name="max"/> - 1; repeats allowed.</summary>
    public static int[] GetRandom(int length, int max)
    {
        var key = new int[Math.Max(0, length)];
        for (int i = 0; i < key.Length; i++) key[i] = max > 0 ? RandomSource.Shared.Range(0, max) : 0;
        return key;
    }

    /// <summary>The first <paramref name="length"/> of 0 .. <paramref name="max"/> - 1 in a random order: distinct values (at most <paramref name="max"/> of them).</summary>
    public static int[] GetNotRandom(int length, int max)
    {
        var values = C_SDK.Tools.RandomSort(Enumerable.Range(0, Math.Max(0, max)).ToArray(), RandomSource.Shared);
        if (length > values.Length) EngineLog.Error("A key of " + length.ToString(CultureInfo.InvariantCulture) + " distinct values cannot be drawn below " + max.ToString(CultureInfo.InvariantCulture));
        return values[..Math.Clamp(length, 0, values.Length)];
    }

    /// <summary>The same values in a random order.</summary>
    public static int[] GetNotRandomAssignment(int[] key) => C_SDK.Tools.RandomSort(key, RandomSource.Shared);

    /// <summary>The first index holding <paramref name="value"/>; 0 when none does.</summary>
    public static int GetArrayIndex(int[] array, int value) => Math.Max(0, Array.IndexOf(array, value));

    /// <summary>
    /// The elements whose value is in <paramref name="noArray"/> keep their index, the others are
    /// shuffled among the rest; <paramref name="noArray"/> is sorted in place.
    /// </summary>
    public static int[] RandomSortHaveArray(int[] array, int[] noArray)
    {
        Array.Sort(noArray);
        var kept = new List<(int Index, int Value)>();
        var moving = new List<int>();
        for (int i = 0; i < array.Length; i++)
            if (Array.BinarySearch(noArray, array[i]) >= 0) kept.Add((i, array[i]));
            else moving.Add(array[i]);
        moving.RandomSortList();
        foreach (var (index, value) in kept) moving.Insert(index, value);
        return [.. moving];
    }

    /// <summary>The entry becomes the answer, over the entry's length.</summary>
    public void MyKeyEqualKey()
    {
        for (int i = 0; i < m_MyKey.Length && i < m_Key.Length; i++) m_MyKey[i] = m_Key[i];
    }

    /// <summary>The elements' decimal texts joined without separator.</summary>
    public static string GetArrayForString(int[] key) => string.Concat(key.Select(k => k.ToString(CultureInfo.InvariantCulture)));
}
