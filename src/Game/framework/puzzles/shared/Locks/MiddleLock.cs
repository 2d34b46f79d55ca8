using Engine;

/// <summary>
/// The lock contract of the middle copies: the fields every copy's <c>LockBase</c> sets in its
/// template (the union of the copies' fields; a copy's template sets only its own) and the life of
/// a puzzle. At <see cref="Init"/> a puzzle whose flag is saved shows its solved look at once
/// (<c>OpenInit</c>), else its triggers are wired to <c>Btn_TriggerClick</c> (<c>CloseInit</c>);
/// <see cref="LockOpen"/> is the one success path: flags, items, the solved look, the finish
/// message, the dialogue, the delayed close and the withdrawn skip and reset buttons, in the
/// copy's order (<see cref="MiddleLockCopy"/>). A copy's <c>LockBase</c> holds one as <c>m_Lock</c>
/// and forwards its virtual steps here.
/// <para>
/// A solve runs once: a call while the lock is solved or while its solve is running is logged
/// and ignored. The delayed close closes only the pop-up that was solved, in the opening in which
/// it was solved, while it is the top pop-up (a window-shown lock: while it still shows); otherwise
/// it is logged and dropped. A blink still running when the pop-up goes away is finished at once,
/// so its end (entry cleared, triggers tappable, touch blocker down) is never lost.
/// </para>
/// </summary>
[Serializable]
public class MiddleLock
{
    /// <summary>Shown outside the mission manager's pop-up stack: after success it closes itself.</summary>
    public bool m_isWindows;

    /// <summary>The puzzle's operation flag.</summary>
    public string m_OpreationName = "";

    /// <summary>Further flags saved on success, in order.</summary>
    public string[] m_OpreationCompleteName = [];

    /// <summary>Further flags saved on success, empty entries passed over (Brasko's form).</summary>
    public string[] m_OtherOpreationName = [];

    /// <summary>Close the pop-up by itself after success.</summary>
    public bool m_CompleteClose;

    /// <summary>Bag items removed on success.</summary>
    public string[] m_DeleteItemNames = [];

    /// <summary>The hint step solving reaches (Quellin's).</summary>
    public int m_TipIndex;

    /// <summary>The tappable parts; trigger i calls <c>Btn_TriggerClick</c>(i).</summary>
    public Image?[] m_Triggers = [];

    public Image?[] m_HideImages = [];
    public Image?[] m_RayCastFalseImages = [];
    public Image?[] m_ShowImages = [];
    public Image?[] m_RayCastTrueImages = [];
    public Image?[] m_InVisiableImages = [];
    public Image?[] m_VisiableImages = [];

    /// <summary>Made half transparent in the solved look.</summary>
    public Image?[] m_TranslucentImages = [];

    public Text?[] m_showTexts = [];
    public Text?[] m_hideTexts = [];

    /// <summary>True once the puzzle is solved or shows its solved look.</summary>
    public bool m_LockOpend;

    public SceneObject?[] m_hideObject = [];
    public SceneObject?[] m_showObject = [];

    /// <summary>Bag items given on success.</summary>
    public string[] m_GetItemName = [];

    /// <summary>Top message on success (empty: none); Brasko's is <see cref="m_finishTip"/>.</summary>
    public string m_finishTextId = "";
    public string m_finishTip = "";

    /// <summary>Dialogue started on success (empty: none).</summary>
    public string m_DramaTextId = "";

    /// <summary>Invoked as the last step of success.</summary>
    public EventTriggerCore? m_CompleteCall;

    /// <summary>Seconds before the close (Veskaro's and Brasko's).</summary>
    public float delayedTime;
    public float timeClose;

    [NonSerialized] private ILockPop? _host;
    [NonSerialized] private Component? _pop;
    [NonSerialized] private MiddleLockCopy? _copy;
    [NonSerialized] private bool _solving;
    [NonSerialized] private int _openings;
    [NonSerialized] private readonly List<(Button Button, Action Listener)> _wired = [];
    [NonSerialized] private readonly List<LockEffect> _effects = [];

    /// <summary>The copy's profile; set by <see cref="Init"/>.</summary>
    public MiddleLockCopy Copy => _copy ?? throw new InvalidOperationException("The lock has not been initialised.");

    /// <summary>True once <see cref="Init"/> has run.</summary>
    public bool Initialised => _copy != null;

    /// <summary>The lock pop-up; set by <see cref="Init"/>.</summary>
    public ILockPop Host => _host ?? throw new InvalidOperationException("The lock has not been initialised.");

    /// <summary>The pop-up's openings so far; a close asked for in an earlier one is dropped.</summary>
    public int Openings => _openings;

    private MissionPanelLook Look => new(m_HideImages, m_RayCastFalseImages, m_ShowImages, m_RayCastTrueImages,
        m_InVisiableImages, m_VisiableImages, m_showTexts, m_hideTexts, m_showObject, m_hideObject, m_TranslucentImages);

    // ---- set-up ----

    /// <summary>
    /// The lock's <c>Init</c>: (by the copy) <c>m_LockOpend</c> false, then the solved look when the
    /// flag is saved, else the wiring; then the close-up's own <paramref name="baseInit"/>.
    /// </summary>
    public void Init<TPop>(TPop pop, MiddleLockCopy copy, Action baseInit) where TPop : Component, ILockPop
    {
        _host = pop;
        _pop = pop;
        _copy = copy;
        LockWatch.Watch(pop.GameObject, this);
        if (copy.ResetsSolvedAtInit) m_LockOpend = false;
        if (copy.IsDone(m_OpreationName)) pop.OpenInit();
        else pop.CloseInit();
        baseInit();
    }

    /// <summary>The base solved look, at once, between the puzzle's own steps: triggers untappable, the look lists, solved.</summary>
    public void OpenInit(LockPuzzle? puzzle)
    {
        puzzle?.BeforeSolvedLook(this);
        SetTappable(false);
        Look.ApplyAtOnce();
        m_LockOpend = true;
        puzzle?.AfterSolvedLook(this);
    }

    /// <summary>
    /// Wires trigger j's button to <c>Btn_TriggerClick</c>(j); a trigger without a button is passed
    /// over. Wiring again replaces this lock's own listeners, so it never doubles them. The puzzle's
    /// own steps come before and after.
    /// </summary>
    public void CloseInit(LockPuzzle? puzzle)
    {
        puzzle?.BeforeWiring(this);
        Wire();
        puzzle?.AfterWiring(this);
    }

    private void Wire()
    {
        var copy = Copy;
        if (copy.Wiring == TriggerWiring.LogsName) EngineLog.Info("====LockBase CloseInit====" + Host.GameObject.Name);
        Unwire();
        bool reports = copy.Wiring == TriggerWiring.ClearsAndReports;
        for (int j = 0; j < m_Triggers.Length; j++)
        {
            var trigger = m_Triggers[j];
            if (trigger == null)
            {
                if (reports) EngineLog.Warning("Triggers == null");
                continue;
            }
            var button = trigger.GetComponent<Button>();
            if (button == null)
            {
                if (reports) EngineLog.Warning("m_Triggers[i].GetComponent<Button>( == null");
                continue;
            }
            if (reports) button.OnClick.RemoveAllListeners();
            int index = j;
            Action listener = () => Host.Btn_TriggerClick(index);
            button.OnClick.AddListener(listener);
            _wired.Add((button, listener));
        }
    }

    private void Unwire()
    {
        foreach (var (button, listener) in _wired)
            if (button != null) button.OnClick.RemoveListener(listener);
        _wired.Clear();
    }

    /// <summary>Each trigger's button keeps its picture's colours (disabled white) and stops being interactable.</summary>
    public void LockOpenInit()
    {
        foreach (var trigger in m_Triggers)
        {
            var button = trigger == null ? null : trigger.GetComponent<Button>();
            if (button == null) continue;
            var colors = button.Colors;
            button.Colors = new ColorBlock
            {
                NormalColor = colors.NormalColor,
                HighlightedColor = colors.HighlightedColor,
                PressedColor = colors.PressedColor,
                ColorMultiplier = colors.ColorMultiplier,
                DisabledColor = Color.White,
            };
            button.Interactable = false;
        }
    }

    // ---- the solve ----

    /// <summary>
    /// True when a solve may run now; otherwise logs why not. Overrides of <c>LockOpen</c> that add
    /// steps ask this first, so an ignored call skips their steps too.
    /// </summary>
    public bool MayOpen()
    {
        if (_solving || m_LockOpend)
        {
            EngineLog.Warning("LockOpen of " + (_pop == null ? "a gone lock" : _pop.GameObject.Name) + " ignored: " + (_solving ? "its solve is running" : "it is solved"));
            return false;
        }
        return true;
    }

    /// <summary>The success path, in the copy's order, then the puzzle's own step; runs once (see <see cref="MayOpen"/>).</summary>
    public void LockOpen(LockPuzzle? puzzle) => LockOpen(puzzle, null);

    /// <summary>
    /// The success path with its own ending: after the solved look the lock's
    /// <paramref name="ending"/> hides the offers, then the finish text shows, the finger hint
    /// restarts and the ending ends it; no drama dialogue, no close and no event of its own.
    /// </summary>
    public void LockOpen(LockPuzzle? puzzle, SolveEnding? ending)
    {
        if (!MayOpen()) return;
        puzzle?.BeforeSolve(this);
        _solving = true;
        try
        {
            Solve(ending);
        }
        finally
        {
            _solving = false;
        }
        puzzle?.Solved(this);
    }

    private void Solve(SolveEnding? ending)
    {
        var copy = Copy;
        var host = Host;
        host.PlaySolved();
        copy.Save(m_OpreationName);
        foreach (var flag in m_OpreationCompleteName) copy.Save(flag);
        foreach (var flag in m_OtherOpreationName)
            if (!string.IsNullOrEmpty(flag)) copy.Save(flag);
        RaiseTipIndex(copy);
        if (copy.FreezesTriggers) host.LockOpenInit();
        foreach (var item in m_DeleteItemNames) copy.DeleteItem(item);
        if (copy.GivesItems)
            foreach (var item in m_GetItemName) copy.GiveItem(item);
        SetTappable(false);
        Look.Animate();
        m_LockOpend = true;
        ending?.HideOffers();
        var finish = m_finishTextId.Length > 0 ? m_finishTextId : m_finishTip;
        if (finish.Length > 0) copy.ShowTop(finish);
        if (ending != null)
        {
            copy.RestartFingerHint();
            ending.End();
            return;
        }
        if (m_DramaTextId.Length > 0) copy.StartChat(m_DramaTextId);
        if (m_CompleteClose) ScheduleClose(copy);
        copy.HideSkipAndReset();
        copy.RestartFingerHint();
        m_CompleteCall.Fire();
    }

    /// <summary>Quellin: a solve that reaches a later hint step than "TipIndex" stores it.</summary>
    private void RaiseTipIndex(MiddleLockCopy copy)
    {
        if (!copy.MovesTipIndex) return;
        if (m_TipIndex > copy.ReadTipIndex()) copy.SaveTipIndex(m_TipIndex);
    }

    private void ScheduleClose(MiddleLockCopy copy)
    {
        int opening = _openings;
        Action close = () => CloseIfStill(opening);
        switch (copy.Close)
        {
            case LockClose.AfterDelayedTime: copy.Delay(delayedTime, close); break;
            case LockClose.AfterTimeClose: copy.Delay(timeClose, close); break;
            default: copy.NextFrame(close); break;
        }
    }

    private void CloseIfStill(int opening)
    {
        var pop = _pop;
        if (pop == null) return;
        bool sameOpening = opening == _openings;
        if (m_isWindows)
        {
            if (sameOpening && pop.GameObject.ActiveInHierarchy) Host.Close();
            else EngineLog.Warning("The close of " + pop.GameObject.Name + " is dropped: it no longer shows as it was solved");
            return;
        }
        var missions = Copy.Missions();
        if (sameOpening && missions is not null && missions.IsTopPop(pop)) missions.ClosePop();
        else EngineLog.Warning("The close of " + pop.GameObject.Name + " is dropped: it is not the top pop-up of the opening in which it was solved");
    }

    /// <summary>Ends the puzzle without success: the triggers stop being tappable and the skip and reset buttons hide.</summary>
    public void LockOver()
    {
        SetTappable(false);
        Copy.HideSkipAndReset();
    }

    // ---- what the pop-up and the puzzles use ----

    /// <summary>The pop-up shows once more (its object became active): a new opening.</summary>
    internal void Opened() => _openings++;

    /// <summary>Every trigger starts or stops catching taps.</summary>
    public void SetTappable(bool tappable)
    {
        foreach (var trigger in m_Triggers)
            if (trigger != null) trigger.RaycastTarget = tappable;
    }

    /// <summary>Plays the copy's sound of that moment.</summary>
    public void Play(LockTap tap) => Host.Play(Copy.SoundOf(tap));

    /// <summary>
    /// True when <paramref name="index"/> is within <paramref name="count"/>; otherwise logs that the
    /// tap is ignored (a template whose lists are shorter than its triggers).
    /// </summary>
    public bool Within(int index, int count, string list)
    {
        if (index >= 0 && index < count) return true;
        EngineLog.Warning("A tap on trigger " + index + " of " + (_pop == null ? "a gone lock" : _pop.GameObject.Name) + " is past its " + list + " (" + count + "); ignored");
        return false;
    }

    /// <summary>Runs a feedback tween whose <paramref name="end"/> must happen even when the pop-up goes away first.</summary>
    public void Run(Tween tween, Action end)
    {
        var effect = new LockEffect(tween, end);
        _effects.Add(effect);
        tween.WhenDone(() =>
        {
            _effects.Remove(effect);
            effect.End();
        });
    }

    /// <summary>Finishes every running feedback tween at once (the pop-up is closing or going away).</summary>
    public void CutShort()
    {
        foreach (var effect in _effects.ToArray())
        {
            _effects.Remove(effect);
            if (effect.Tween.IsAlive) effect.Tween.Complete(withCallbacks: true);
            effect.End();
        }
    }

    /// <summary>A feedback tween and its end, which runs once.</summary>
    private sealed class LockEffect(Tween tween, Action end)
    {
        private bool _ended;

        public Tween Tween => tween;

        public void End()
        {
            if (_ended) return;
            _ended = true;
            end();
        }
    }
}
