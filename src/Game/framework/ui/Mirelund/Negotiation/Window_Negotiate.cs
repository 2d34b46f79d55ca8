/*
 * Plays a negotiation paragraph line by line and keeps its running success rate. StartChat finds
 * or opens the window, StartChat1 loads the paragraph, and the Begin routine shows the first line;
 * after that each tap in Btn_ContentClick finishes the typing, shows the next line, or moves on to
 * the break paragraph, the answers or CloseChat. SetContentText runs LeftTurn or RightTurn only
 * when the speaker differs from nowChID. The turns block taps through CanUITouch until a figure's
 * tween ends, and Update plays the bubble's dissolve that they start. CloseChat stores the score
 * and resets the state for the next negotiation, whereas Close only shuts the window.
 */
using System.Collections;
using Engine;

namespace Mirelund;

/// <summary>
/// The negotiation: the detective (left) and the other role (right) as figures, the speaker
/// growing while the other steps back; lines typed out with shocked or talking faces; up to three
/// answers closing a paragraph, some locked until a clue or an attribute opens them or gold buys
/// them. Each chosen answer moves the success rate at the other side's next line; the rate at
/// the end is the mission's negotiation score, and the caller's callback hears how it ended.
/// </summary>
public partial class Window_Negotiate : WindowBase
{
    public const string Music = "Talk", NoParagraphLog = "=====没有对话ID=====:", NoLineLog = "=====没有对话分类ID=====:", NextLog = "下个对话", RateLog = "累积获得m_SuccessRate ";
    public const string FigureChild = "Role", ShockAnimation = "Shock", TalkAnimation = "Talk", IdleAnimation = "Idle";
    public const int StartRate = 30, MaxRate = 100, AnswerCount = 3;
    /// <summary>
    /// RevealStep is taken off once per Update, not per second: from 1 down to 0 takes about 34
    /// updates.
    /// </summary>
    public const float TurnSeconds = 0.5f, IdleAfter = 2f, RevealStep = 0.03f;

    // ---- the template ----
    public Text? m_NameText;
    public Transform? m_NameBg;
    public Text? m_ContentText;
    public Transform? m_CursorTrans;
    public SceneObject? m_AnswerObj;
    public AnswerItem?[] m_AnswerItems = [];
    public SceneObject?[] m_AnswerUnlockBtns = [];
    public Image?[] m_BuyUnlockBtns = [];
    public Text? m_LeftTopText;
    public Transform? m_LeftParent;
    public Transform? m_RightParent;
    public Transform? answerMask;
    public Image? m_ChatBg;

    // ---- set in code ----
    [NonSerialized] public float m_PerWordSpeed = 0.05f;
    [NonSerialized] public int m_SuccessRate = StartRate;
    /// <summary>
    /// Answer whose rate is still to be applied, or -1 when none is waiting.
    /// </summary>
    [NonSerialized] public int m_ChooseIndex = -1;
    /// <summary>
    /// A line with this role id belongs to the left figure; any other id is treated as the right
    /// side.
    /// </summary>
    [NonSerialized] public string m_RoleId = "Role01";
    [NonSerialized] public Vector3 m_LeftScale = Vector3.One * 1.5f;
    [NonSerialized] public Vector2 m_LeftPoint = new(360, 0);
    /// <summary>
    /// The left figure's pose during the other side's turn: scale 2, against 1.5 on its own turn.
    /// </summary>
    [NonSerialized] public Vector3 m_LeftBigScale = Vector3.One * 2f;
    [NonSerialized] public Vector2 m_LeftBigPoint = new(34, -66);
    [NonSerialized] public Vector3 m_RightScale = Vector3.One;
    [NonSerialized] public Vector2 m_RightPoint = new(-360, 0);
    /// <summary>
    /// The right figure's pose on its own turn; m_RightScale and m_RightPoint serve the left turn
    /// and the answers.
    /// </summary>
    [NonSerialized] public Vector3 m_RightBigScale = Vector3.One * 1.5f;
    [NonSerialized] public Vector2 m_RightBigPoint = new(-360, 0);
    /// <summary>
    /// True for the rows that Btn_Answer lets the player choose.
    /// </summary>
    [NonSerialized] public bool[] m_IsUnlockBtns = new bool[AnswerCount];
    [NonSerialized] public string[] m_AnswerTexts = new string[AnswerCount];
    /// <summary>
    /// Paragraphs passed through so far; they are written to the save only when CloseChat runs.
    /// </summary>
    [NonSerialized] public List<string> m_SaveChatIDs = [];
    /// <summary>
    /// While false, StartChat1 ignores a request for the paragraph already running; set to true
    /// before leading on, so the next start is accepted.
    /// </summary>
    [NonSerialized] public bool isClose = true;
    /// <summary>
    /// False until the first left turn, which therefore leaves the right figure where it is.
    /// </summary>
    [NonSerialized] public bool m_IsOne;
    /// <summary>
    /// Role of the last line shown; empty forces a turn at the next line that has a role.
    /// </summary>
    [NonSerialized] public string nowChID = "";

    /// <summary>The caller's finish callback, one for all windows.</summary>
    public static Action<ChatEndItem>? m_FinishedCallBack;

    [NonSerialized] public ChatEndItem chatEndItem = new();
    [NonSerialized] public string m_ParagraphId = "";
    [NonSerialized] public bool m_IsSave;
    [NonSerialized] public bool m_IsBegin;
    [NonSerialized] public bool m_IsAnswer;
    [NonSerialized] public bool m_IsUnlockAnim;
    [NonSerialized] public SceneObject? m_LeftRole;
    [NonSerialized] public SceneObject? m_RightRole;

    [NonSerialized] private string[] _lines = [];
    /// <summary>
    /// Index of the next line to show, so it equals the line count once the last one is up.
    /// </summary>
    [NonSerialized] private int _line;
    [NonSerialized] private bool _typing;
    [NonSerialized] private TextTween? _tween;
    [NonSerialized] private bool _revealing;
    /// <summary>
    /// Paragraph in which m_ChooseIndex was picked, whose rates apply to it.
    /// </summary>
    [NonSerialized] private string _chosenIn = "";

    /// <summary>Runs the paragraph in the open negotiation, opening the window first when it is not.</summary>
    public static Window_Negotiate? StartChat(string ChatId, Action<ChatEndItem>? FinishedCallBack, bool IsSave)
    {
        var windows = WindowManager.Instance;
        if (windows == null) return null;
        var window = windows.GetWindow<Window_Negotiate>(WindowName.Window_Negotiate);
        if (window == null || !window.IsOpen) window = windows.OpenWindow<Window_Negotiate>(WindowName.Window_Negotiate);
        return window == null ? null : window.StartChat1(ChatId, FinishedCallBack, IsSave);
    }

    public override void Init(WindowName Name)
    {
        base.Init(Name);
        m_SaveChatIDs = [];
        chatEndItem = new ChatEndItem();
        m_IsUnlockBtns = new bool[AnswerCount];
    }

    public override void Open()
    {
        base.Open();
        PlayBGM(Music);
        // The meter is opened only to be given the current rate and is closed again straight away.
        var meter = Window_Consciousness.OpenWindow();
        if (meter != null)
        {
            meter.SetConsciousness(m_SuccessRate);
            meter.Close();
        }
        // The canvas stays orthographic while this window is open; Close switches it back.
        OnCanvas(canvas => canvas.IsOrthographic(true));
    }

    public override void Close()
    {
        isClose = true;
        if (m_ContentText != null) m_ContentText.Content = "";
        base.Close();
        OnCanvas(canvas => canvas.IsOrthographic(false));
    }

    public int GetSuccessRate() => m_SuccessRate;

    private static void OnCanvas(Action<UIRoot> action)
    {
        var canvas = UIRoot.Instance;
        if (canvas != null) action(canvas);
    }

    private static ChatDataInfo? Row(string id) => id.Length == 0 ? null : GameDataManager.ConfigChatData?.GetChatDataInfoById(id);

    // ---- the paragraph and its lines ----

    public Window_Negotiate? StartChat1(string ChatId, Action<ChatEndItem>? FinishedCallBack, bool IsSave)
    {
        // A repeated request for the running paragraph changes nothing: the lines do not restart
        // and the callback passed with it is not taken over.
        if (!isClose && ChatId == m_ParagraphId) return this;
        isClose = false;
        // Cleared before the lookup, so a start that fails leaves no earlier callback behind; the
        // caller's own is still invoked below through the parameter.
        m_FinishedCallBack = null;
        var row = Row(ChatId);
        // A paragraph without lines is refused here, which is what lets SetContentText read the
        // first line without a range check.
        if (row is null || row.ChatIDS.Length == 0)
        {
            EngineLog.Warning(NoParagraphLog + ChatId);
            FinishedCallBack?.Invoke(Cleared(m_ParagraphId));
            Close();
            return null;
        }
        m_FinishedCallBack = FinishedCallBack;
        (m_ParagraphId, m_IsSave, _lines, _line) = (ChatId, IsSave, row.ChatIDS, 0);
        StartRoutine(Begin());
        return this;
    }

    private IEnumerator Begin()
    {
        if (m_CursorTrans != null) m_CursorTrans.GameObject.SetActive(true);
        // The first line waits past this yield, so a caller such as Btn_Answer can finish hiding
        // its rows before the line is set up.
        yield return null;
        SetContentText();
        // Taps on the text are ignored until the first line has been set up.
        m_IsBegin = true;
    }

    private ChatEndItem Cleared(string id)
    {
        chatEndItem.Clear();
        chatEndItem.ChatId = id;
        return chatEndItem;
    }

    /// <summary>Shows the next line: the speaker's turn, the chosen answer's rate at the other side's line, the typing, the shake, the sound and the face.</summary>
    public void SetContentText()
    {
        // Needs _line below _lines.Length; Btn_ContentClick checks this before each call.
        string id = _lines[_line];
        var line = GameDataManager.ConfigChatText?.GetChatTextById(id);
        // Advanced before the null check, so a line missing from the table is passed over at the
        // next tap instead of being asked for again.
        _line++;
        if (line is null)
        {
            EngineLog.Warning(NoLineLog + id);
            return;
        }
        string role = line.RoleID ?? "";
        // Role ids shorter than three characters, "0" among them, show no name.
        string name = role.Length < 3 || role == "0" ? "" : GameDataManager.ConfigRoleData?.GetRoleNameById(role, true) ?? "";
        // Made at the first line whoever speaks, because the right turn moves the left figure too.
        if (m_LeftRole == null) m_LeftRole = Figure(m_LeftParent, m_RoleId, m_LeftScale, local: true);
        if (role != nowChID)
        {
            if (role == m_RoleId) LeftTurn();
            else
            {
                SetName(name);
                // Made only while there is none, so the figure stays through the following
                // paragraphs until CloseChat destroys it.
                if (m_RightRole == null && role.Length > 0) m_RightRole = Figure(m_RightParent, role, Vector3.One, local: false);
                if (m_RightRole != null) RightTurn();
                // Runs only when the turn passes to the other side, so a choice followed by the
                // detective's own line waits until the other role answers.
                ApplyChosenRate();
            }
            nowChID = role;
        }
        if (m_NameText != null) m_NameText.Content = name;
        if (m_ContentText != null)
        {
            string text = line.GetText();
            m_ContentText.Content = "";
            _typing = true;
            // The duration grows with the text: 20 characters at 0.05 take 1 second.
            _tween = m_ContentText.TextTo(text, m_PerWordSpeed * text.Length);
            _tween.WhenDone(() => _typing = false);
        }
        if (line.Shake > 0) DoShake(UIRoot.ShakeSeconds);
        if (line.SoundName.Length > 1) PlayEffect(line.SoundName);
        var speaker = role == m_RoleId ? m_LeftRole : m_RightRole;
        var child = speaker == null ? null : speaker.Transform.Find(FigureChild);
        var skeleton = child == null ? null : child.GameObject.GetComponent<SkeletalAnimation>();
        if (skeleton != null)
        {
            // FaceType 1 loops the shocked face; any other value loops talking and queues idle
            // with a delay of 2 seconds.
            if (line.FaceType == 1) skeleton.SetAnimation(0, ShockAnimation, true);
            else
            {
                skeleton.SetAnimation(0, TalkAnimation, true);
                skeleton.AddAnimation(0, IdleAnimation, true, IdleAfter);
            }
        }
    }

    private void SetName(string name)
    {
        if (m_NameText == null) return;
        m_NameText.Content = name;
        // The plate follows the name's width plus 100 and keeps its height: a name 120 wide gives
        // 220.
        if (m_NameBg != null) m_NameBg.SizeDelta = new Vector2(m_NameText.PreferredWidth + 100, m_NameBg.SizeDelta.y);
    }

    /// <summary>The chosen answer's rate, capped at 100 with no floor, queued on the meter when it changes anything.</summary>
    private void ApplyChosenRate()
    {
        // The rate of the answer chosen, in the paragraph it was chosen in.
        var rates = Row(_chosenIn)?.SuccessRate ?? [];
        // With no choice waiting, or no rate listed for that answer, the success rate stays as it
        // is.
        if (m_ChooseIndex < 0 || m_ChooseIndex >= rates.Length) return;
        var meter = Window_Consciousness.OpenWindow();
        // At the starting rate the meter is first set to 30, so the change is shown from there.
        if (meter != null && m_SuccessRate == StartRate) meter.SetConsciousness(StartRate);
        int change = rates[m_ChooseIndex];
        // For example 90 + 20 gives 100, while 10 - 20 gives -10.
        m_SuccessRate = Math.Min(MaxRate, m_SuccessRate + change);
        if (change != 0 && meter != null) meter.ShowConsciousness(m_SuccessRate);
        // Marks the choice as used, so later turns of the other side do not add its rate again.
        m_ChooseIndex = -1;
    }

    private SceneObject? Figure(Transform? parent, string role, Vector3 scale, bool local)
    {
        if (parent == null) return null;
        // Clears whatever the parent still holds; the copy made by ToArray keeps the loop
        // independent of children being removed.
        foreach (var child in parent.Children.ToArray()) EngineObject.Destroy(child.GameObject);
        var template = AssetBundleManager.GetPrefabs(role);
        if (template == null) return null;
        var made = EngineObject.Instantiate(template, parent);
        if (local) made.Transform.LocalPosition = Vector3.Zero;
        else made.Transform.AnchoredPosition = Vector2.Zero;
        made.Transform.LocalScale = scale;
        return made;
    }

    private static void Move(SceneObject? figure, Vector3 scale, Vector2 point, Action? done = null)
    {
        // A missing figure still runs the callback, because callers use it to allow taps again or
        // to show the answers.
        if (figure == null)
        {
            done?.Invoke();
            return;
        }
        figure.Transform.ScaleTo(scale, TurnSeconds);
        var move = figure.Transform.AnchorMoveTo(point, TurnSeconds);
        // The callback hangs on the move alone; the scaling runs for the same 0.5 seconds.
        if (done != null) move.WhenDone(done);
    }

    private void Front(params Transform?[] order)
    {
        // Each part becomes the last sibling in turn, so the final argument ends up last of all.
        foreach (var part in order)
            if (part != null) part.SetAsLastSibling();
    }

    private DissolveEffect? Dissolve => m_ChatBg == null ? null : m_ChatBg.GameObject.GetComponent<DissolveEffect>();

    /// <summary>
    /// Starts the bubble's dissolve at 1 and leaves the countdown to Update.
    /// </summary>
    private void Reveal()
    {
        _revealing = true;
        var dissolve = Dissolve;
        if (dissolve != null) dissolve.Amount = 1f;
    }

    private void LeftTurn()
    {
        // Taps stay blocked until the left figure's move at the end of this method is done.
        CanUITouch = false;
        if (m_ChatBg != null)
        {
            m_ChatBg.Transform.ScaleTo(1f, TurnSeconds);
            m_ChatBg.Transform.AnchorMoveTo(new Vector2(0, -178), TurnSeconds).WhenDone(() => Front(m_RightParent, answerMask, m_LeftParent));
            m_ChatBg.FadeTo(1f, TurnSeconds);
        }
        Reveal();
        // The first left turn only sets the flag; later ones also send the right figure back to
        // its resting pose.
        if (!m_IsOne) m_IsOne = true;
        else Move(m_RightRole, m_RightScale, m_RightPoint);
        Move(m_LeftRole, m_LeftScale, m_LeftPoint, () => CanUITouch = true);
    }

    private void RightTurn()
    {
        CanUITouch = false;
        if (m_ChatBg != null)
        {
            // The bubble is hidden while the figures move and comes back only when the right one
            // has arrived.
            UiFade.Set(m_ChatBg, 0f);
            m_ChatBg.Transform.LocalScale = Vector3.One;
        }
        var dissolve = Dissolve;
        if (dissolve != null) dissolve.Amount = 1f;
        Move(m_RightRole, m_RightBigScale, m_RightBigPoint, () =>
        {
            CanUITouch = true;
            Reveal();
            if (m_ChatBg != null)
            {
                m_ChatBg.Transform.LocalMoveTo(new Vector3(-150, 150, 0), TurnSeconds);
                m_ChatBg.FadeTo(1f, TurnSeconds);
            }
            // The reverse of the left turn's order: the right parent goes last, with the mask
            // between the two.
            Front(m_LeftParent, answerMask, m_RightParent);
        });
        Move(m_LeftRole, m_LeftBigScale, m_LeftBigPoint);
    }

    protected override void Update()
    {
        if (!_revealing) return;
        var dissolve = Dissolve;
        // Without a dissolve effect, or once it has reached 0, the countdown switches itself off.
        if (dissolve == null || dissolve.Amount <= 0f)
        {
            _revealing = false;
            return;
        }
        dissolve.Amount = Math.Max(0f, dissolve.Amount - RevealStep);
    }

    /// <summary>A tap on the text: completes the typed line, or the next line, or what follows the last.</summary>
    [Bindable]
    public void Btn_ContentClick()
    {
        // Ignored before the first line and while answers are up, when only an answer can lead on.
        if (!m_IsBegin || m_IsAnswer) return;
        if (_typing)
        {
            // The first tap during typing only completes the text; another one is needed to go on.
            _tween?.Complete(true);
            _typing = false;
            return;
        }
        PlayEffect(nameof(SoundName.TouchButton));
        if (_line < _lines.Length)
        {
            SetContentText();
            return;
        }
        var row = Row(m_ParagraphId);
        // A break paragraph goes before answers: if a row has both, its answers are not shown. The
        // finish callback is handed on here, not called.
        if (row is not null && row.BreakID.Length > 1)
        {
            nowChID = "";
            m_SaveChatIDs.Add(m_ParagraphId);
            m_ParagraphId = "";
            m_IsOne = true;
            EngineLog.Info(NextLog);
            isClose = true;
            StartChat1(row.BreakID, m_FinishedCallBack, m_IsSave);
            HideAnswers();
            return;
        }
        if (row is not null && row.OverChoose.Length > 0)
        {
            // The answers are not shown directly; RestPose moves the figures first and then calls
            // ShowAnswerBtns.
            RestPose();
            return;
        }
        CloseChat(null);
    }

    private void RestPose()
    {
        CanUITouch = false;
        // The figures take the poses of the left side's turn, so the current speaker is set to
        // match.
        nowChID = m_RoleId;
        if (m_ChatBg != null)
        {
            m_ChatBg.Transform.LocalMoveTo(new Vector3(-26, 200, 0), TurnSeconds);
            m_ChatBg.Transform.ScaleTo(0.7f, TurnSeconds);
        }
        Move(m_RightRole, m_RightScale, m_RightPoint, () => CanUITouch = true);
        // The answers appear when the left figure has arrived, or at once if there is none.
        Move(m_LeftRole, m_LeftScale, m_LeftPoint, ShowAnswerBtns);
    }

    /// <summary>Ends the negotiation: the score stored, the rate back to 30, the bag changes, the paragraphs saved, the callback, the window closed.</summary>
    public void CloseChat(ChatEndItem? item)
    {
        nowChID = "";
        m_IsAnswer = false;
        m_SaveChatIDs.Add(m_ParagraphId);
        m_IsBegin = false;
        if (m_CursorTrans != null) m_CursorTrans.GameObject.SetActive(false);
        // Both fields are emptied after the figures are destroyed, so the next negotiation builds
        // its own.
        foreach (var figure in new[] { m_LeftRole, m_RightRole })
            if (figure != null) EngineObject.Destroy(figure);
        (m_LeftRole, m_RightRole) = (null, null);
        if (m_ChatBg != null)
        {
            m_ChatBg.Transform.AnchoredPosition = new Vector2(150, 150);
            UiFade.Set(m_ChatBg, 0f);
        }
        EngineLog.Info(RateLog + StoredText.Of(m_SuccessRate));
        // The score must be stored before the next line puts the rate back to its start.
        GameDataManager.SetNegotiateScore(GameDataManager.LastMission, m_SuccessRate);
        m_SuccessRate = StartRate;
        m_ChooseIndex = -1;
        var row = Row(m_ParagraphId);
        if (row is not null && row.EndGetSetBagItem.Length > 2) ApplyBagEffect(row.EndGetSetBagItem);
        foreach (var id in m_SaveChatIDs)
        {
            // Leading on empties m_ParagraphId, so an empty id can reach this list and is not
            // saved.
            if (id.Length == 0) continue;
            DataMgr.SaveDo(id);
            DataMgr.SaveDoNegotiate(id);
        }
        m_SaveChatIDs.Clear();
        var callback = m_FinishedCallBack;
        if (callback != null)
        {
            // Ending without a choice passes null, so the callback gets a cleared record holding
            // only the paragraph; IsLast marks this call as the final one.
            var record = item ?? Cleared(m_ParagraphId);
            record.IsLast = true;
            callback(record);
        }
        Close();
    }

    /// <summary>
    /// Does nothing when there is no bag window; otherwise the two actions let BagEffect delete
    /// items from the bag or add them by name.
    /// </summary>
    private static void ApplyBagEffect(string effects)
    {
        var bag = Window_Bag.GetWindow();
        if (bag == null) return;
        BagEffect.ApplyEach(effects, name => bag.DeleteItem(name), name => bag.GetItem(name, null));
    }
}
