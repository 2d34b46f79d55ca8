using Engine;

namespace Mirelund;

/// <summary>
/// The Mirelund dialogue window (see <see cref="DialogueCore"/>). A paragraph's done flag is its id;
/// every paragraph played and every answer chosen is recorded and, when the dialogue saves, marked
/// done in order at its end. The first speaker keeps the left side (<see cref="FirstSpeakerLeftPlacement"/>).
/// After the last line a continuation (<c>BreakID</c>) goes on, else the answers show, else the
/// dialogue ends. The end runs the finish callbacks before the window closes.
/// </summary>
public partial class Window_Chat : WindowBase, IChatWindow
{
    /// <summary>The paragraph that never counts as seen in <see cref="StartChat1"/>.</summary>
    public const string AlwaysReplayed = "D1_001";

    public const string MissingLineLog = "=====没有对话分类ID=====:";

    /// <summary>Lines whose "[num]" shows the clue window's error count.</summary>
    public static readonly string[] CountedLines = ["Z_420", "Z_421"];

    public const string CountMark = "[num]";

    /// <summary>The movie position's local y and the length of the animated move there.</summary>
    public const float MovieY = 100f, MoveSeconds = 1f;

    static Window_Chat() => StaticState.OnReset(() => (m_FinishedCallBack, m_FinishedCallBack2) = (null, null));

    private static readonly ChatCopyProfile Profile = new()
    {
        Services = ChatServices.Shared,
        Lines = id => Row(id)?.ChatIDS,
        MarkPrefix = "",
        TapSound = ChatTapSound.AfterTyping,
    };

    private static readonly FirstSpeakerRules Speakers = new()
    {
        Lookup = Line,
        Name = id => GameDataManager.ConfigRoleData?.GetRoleNameById(id, true) ?? "",
        Figure = AssetBundleManager.GetPrefabs,
        Talk = (figure, face) => OnRole(figure, role => role.SetFace(face)),
        StopTalk = figure => OnRole(figure, role => role.StopTalk()),
        MainRole = MainRoleID,
        Shake = () => OnCanvas(canvas => canvas.DoShake(UIRoot.ShakeSeconds)),
        Play = sound => OnSoundManager(manager => manager.PlayEffect(sound)),
        MissingLog = MissingLineLog,
    };

    public const string MainRoleID = "Role01";

    /// <summary>The parents of the two speaker figures, their names and name plates, and the shadow between them.</summary>
    public Transform? m_LeftImage, m_RightImage;
    public Text? m_ChNameLeftText, m_ChNameRightText;
    public Transform? m_ChNameBgLeftTrans, m_ChNameBgRightTrans;
    public Image? m_ShadowImage;

    /// <summary>Shown only when the dialogue is not pure text.</summary>
    public SceneObject? m_ManObject, m_NameObject;

    public Text? m_ContentText;
    public Transform? m_CursorTrans;
    public SceneObject? m_ChatTopCanvas;

    public float m_PerWordSpeed = 0.05f;

    /// <summary>The finish callbacks of the running dialogue, shared by every dialogue of the copy.</summary>
    public static Action<ChatEndItem>? m_FinishedCallBack;
    public static Action? m_FinishedCallBack2;

    /// <summary>The paragraph the window was last started on.</summary>
    [NonSerialized] public string m_ChatId = "";

    /// <summary>No dialogue has started since the window last closed.</summary>
    [NonSerialized] public bool isClose = true;

    [NonSerialized] public bool IsSave, IsPureText;

    /// <summary>The ids to mark done at the end, in the order they were played and chosen.</summary>
    [NonSerialized] public readonly List<string> m_SaveChatIDs = [];

    /// <summary>The window's reusable end record.</summary>
    [NonSerialized] public readonly ChatEndItem chatEndItem = new();

    private DialogueCore? _chat;
    private FirstSpeakerLeftPlacement? _speakers;

    public DialogueCore Chat => _chat ??= new DialogueCore(this,
        new ChatView(null, [], [m_ChNameLeftText, m_ChNameRightText], [m_ChNameBgLeftTrans, m_ChNameBgRightTrans], m_ContentText, m_CursorTrans),
        Profile, _ => Placement, AfterLastLine)
    { PerWordSpeed = m_PerWordSpeed };

    public FirstSpeakerLeftPlacement Placement =>
        _speakers ??= new FirstSpeakerLeftPlacement(Speakers, [m_LeftImage, m_RightImage], m_ShadowImage == null ? null : m_ShadowImage.Transform);

    /// <summary>Role ids of the figures shown; empty for none.</summary>
    public string nowLeftChID => Placement.RoleIds[ChatView.Left];
    public string nowRightChID => Placement.RoleIds[ChatView.Right];
    public SceneObject? nowLeftRoleGo => Placement.Figures[ChatView.Left];
    public SceneObject? nowRightRoleGo => Placement.Figures[ChatView.Right];

    /// <summary>The first line of the dialogue has been placed.</summary>
    public bool m_isOnes => Placement.Placed;

    public override void Init(WindowName Name)
    {
        base.Init(Name);
        Chat.Init();
    }

    /// <summary>The created dialogue window, open or closed; none before it is made.</summary>
    public static Window_Chat? GetWindow()
    {
        var windows = WindowManager.Instance;
        return windows == null ? null : windows.Existing<Window_Chat>(WindowName.Window_Chat);
    }

    /// <summary>The open window, or the window opened; none when it cannot be made.</summary>
    public static Window_Chat? OpenWindow()
    {
        var chat = GetWindow();
        if (chat != null && chat.IsOpen) return chat;
        var windows = WindowManager.Instance;
        return windows == null ? null : windows.OpenWindow<Window_Chat>(WindowName.Window_Chat);
    }

    /// <summary>Starts the paragraph; none when it saves and is done, when it has no lines, or when the window cannot be made.</summary>
    public static new Window_Chat? StartChat(string ParagraphId, Action<ChatEndItem>? FinishedCallBack, bool IsSave, bool IsPureText, bool isMmovie)
    {
        if (IsSave && DataMgr.IsDo(ParagraphId)) return null;
        var canvas = UIRoot.Instance;
        bool movie = isMmovie || (canvas != null && canvas.m_IsMovieState);
        if (EndsUnopened(ParagraphId, () => FinishedCallBack?.Invoke(new ChatEndItem()))) return null;
        var chat = OpenWindow();
        return chat == null ? null : chat.Begin(ParagraphId, FinishedCallBack, null, false, IsSave, IsPureText, movie);
    }

    /// <summary>As <see cref="StartChat"/> without saving.</summary>
    public static Window_Chat? StartChatNoSave(string ParagraphId, Action<ChatEndItem>? FinishedCallBack, bool IsPureText, bool isMmovie) =>
        StartChat(ParagraphId, FinishedCallBack, false, IsPureText, isMmovie);

    /// <summary>As <see cref="StartChat"/> with a plain callback; <see cref="AlwaysReplayed"/> never counts as done.</summary>
    public static Window_Chat? StartChat1(string ParagraphId, Action? FinishedCallBack, bool IsSave, bool IsPureText, bool isMmovie)
    {
        if (IsSave && ParagraphId != AlwaysReplayed && DataMgr.IsDo(ParagraphId)) return null;
        if (EndsUnopened(ParagraphId, () => FinishedCallBack?.Invoke())) return null;
        var chat = OpenWindow();
        return chat == null ? null : chat.Begin(ParagraphId, null, FinishedCallBack, true, IsSave, IsPureText, isMmovie);
    }

    /// <summary>
    /// A paragraph without lines while no dialogue shows ends at once without opening the window
    /// (callers start an empty id without testing for it); over an open window it closes it.
    /// </summary>
    private static bool EndsUnopened(string id, Action finished)
    {
        var chat = GetWindow();
        if (chat != null && chat.IsOpen || Row(id) is { ChatIDS.Length: > 0 }) return false;
        finished();
        return true;
    }

    /// <summary>None when the paragraph is done, whatever <paramref name="IsSave"/>; otherwise as <see cref="StartChat"/>, in the middle and with speakers.</summary>
    public static Window_Chat? CanStart(string ParagraphId, Action<ChatEndItem>? FinishedCallBack, bool IsSave) =>
        IsChat(ParagraphId) ? null : StartChat(ParagraphId, FinishedCallBack, IsSave, false, false);

    /// <summary>The paragraph's done flag.</summary>
    public static bool IsChat(string ParagraphId) => DataMgr.IsDo(ParagraphId);

    /// <summary>Chains the callback onto the finish callback.</summary>
    public static void SetFinishCallBack(Action<ChatEndItem>? action) => m_FinishedCallBack += action;

    void IChatWindow.StartChat(string ParagraphId, IReadOnlyList<string> ChatTextsId, bool IsSave) => Chat.Start(ParagraphId, ChatTextsId, false);

    /// <summary>The start on the window (see the statics); null when the paragraph has no lines.</summary>
    private Window_Chat? Begin(string id, Action<ChatEndItem>? endAction, Action? plainAction, bool plain, bool isSave, bool isPureText, bool isMovie)
    {
        // Asked again for the running paragraph: it goes on, and the new callback is not taken.
        if (!isClose && id == Chat.m_ParagraphId) return this;
        IsPureText = isPureText;
        if (m_ManObject != null) m_ManObject.SetActive(!isPureText);
        if (m_NameObject != null) m_NameObject.SetActive(!isPureText);
        if (isMovie) ShowMoveCenter(false);
        isClose = false;
        m_FinishedCallBack = null;
        if (plain)
        {
            m_FinishedCallBack2 = null;
            if (m_ContentText != null) m_ContentText.Content = "";
        }
        var row = Row(id);
        if (row is null || row.ChatIDS.Length == 0)
        {
            if (plain) plainAction?.Invoke();
            else endAction?.Invoke(Cleared(Chat.m_ParagraphId));
            Close();
            return null;
        }
        if (plain) m_FinishedCallBack2 = plainAction;
        else SetFinishCallBack(endAction);
        m_ChatId = id;
        IsSave = isSave;
        if (m_ChatTopCanvas != null) m_ChatTopCanvas.SetActive(!isPureText);
        if (m_CursorTrans != null) m_CursorTrans.GameObject.SetActive(!isPureText);
        Chat.Start(id, row.ChatIDS, false);
        bool skip = DataMgr.IsGuide && row.ChatIDS.Length > 1 && (plain || (DataMgr.IsGuide2 && row.OverChoose.Length == 0));
        if (skip) OnCanvas(canvas => canvas.ShowChatBreak(ChatClose));
        return this;
    }

    /// <summary>Bound to the full-window button.</summary>
    [Bindable]
    public void Btn_ContentClick() => Chat.Tap();

    /// <summary>A continuation goes on, else the answers show, else the dialogue ends.</summary>
    private void AfterLastLine()
    {
        var row = Row(Chat.m_ParagraphId);
        if (row is not null && row.BreakID.Length > 1)
        {
            GoOn(row.BreakID);
            return;
        }
        if (CanShowAnswer()) ShowAnswerBtns();
        else CloseChat(null);
    }

    /// <summary>The paragraph recorded, the window's paragraph emptied and <paramref name="next"/> started with the same callback and saving (nothing starts when it saves and is done).</summary>
    private void GoOn(string next)
    {
        Record(Chat.m_ParagraphId);
        Chat.m_ParagraphId = "";
        HideAnswers();
        StartChat(next, m_FinishedCallBack, IsSave, IsPureText, false);
    }

    /// <summary>Ends the dialogue without an end record.</summary>
    public void ChatClose() => CloseChat(null);

    /// <summary>
    /// The end, in order: the paragraph recorded, the first-speaker state forgotten, taps stopped and
    /// the cursor hidden; the paragraph's bag effects; the recorded ids marked done when it saves;
    /// the finish callback with <paramref name="endItem"/> (or the cleared end record of the
    /// paragraph) marked last; the plain callback, taken once; the window closed.
    /// </summary>
    public void CloseChat(ChatEndItem? endItem)
    {
        string id = Chat.m_ParagraphId;
        Record(id);
        Placement.Forget();
        if (m_CursorTrans != null) m_CursorTrans.GameObject.SetActive(false);
        Chat.End(() => { }, () =>
        {
            var row = Row(id);
            if (row is not null && row.EndGetSetBagItem.Length > 2) ApplyBagEffect(row.EndGetSetBagItem);
            if (IsSave) foreach (string done in m_SaveChatIDs) DataMgr.SaveDo(done);
            m_SaveChatIDs.Clear();
            var finished = m_FinishedCallBack;
            if (finished is not null)
            {
                var item = endItem ?? Cleared(id);
                item.IsLast = true;
                finished(item);
            }
            var plain = m_FinishedCallBack2;
            m_FinishedCallBack2 = null;
            plain?.Invoke();
            Close();
        });
    }

    /// <summary>Closes only: the text emptied, both figures removed and plates shut, the skip button hidden once the first guide is done.</summary>
    public override void Close()
    {
        isClose = true;
        if (m_ContentText != null) m_ContentText.Content = "";
        Placement.Clear(Chat.View);
        if (DataMgr.IsGuide) OnCanvas(canvas => canvas.CloseBreakButton());
        base.Close();
    }

    /// <summary>To the movie position: local y <see cref="MovieY"/>, over <see cref="MoveSeconds"/> when animated.</summary>
    public void ShowMoveCenter(bool isAnim) => MoveTo(MovieY, isAnim);

    /// <summary>Back to the middle of the screen the same way.</summary>
    public void HideMoveCenter(bool isAnim) => MoveTo(0f, isAnim);

    private void MoveTo(float y, bool isAnim)
    {
        if (isAnim) Transform.LocalMoveYTo(y, MoveSeconds);
        else Transform.AnchoredPosition = new Vector2(0f, y);
    }

    private void Record(string id)
    {
        if (id.Length > 0) m_SaveChatIDs.Add(id);
    }

    /// <summary>The window's end record, cleared, for the paragraph.</summary>
    private ChatEndItem Cleared(string id)
    {
        chatEndItem.Clear();
        chatEndItem.ChatId = id;
        return chatEndItem;
    }

    /// <summary>The ";"-separated entries given and taken through the bag window.</summary>
    private static void ApplyBagEffect(string effects)
    {
        var bag = Window_Bag.GetWindow();
        if (bag == null) return;
        BagEffect.ApplyEach(effects, name => bag.DeleteItem(name), name => bag.GetItem(name, null));
    }

    private static void OnCanvas(Action<UIRoot> action)
    {
        var canvas = UIRoot.Instance;
        if (canvas != null) action(canvas);
    }

    private static void OnSoundManager(Action<SoundManager> action)
    {
        var manager = SoundManager.Instance;
        if (manager != null) action(manager);
    }

    private static void OnRole(SceneObject figure, Action<RoleInfo> action)
    {
        var role = figure.GetComponent<RoleInfo>();
        if (role != null) action(role);
    }

    private static ChatDataInfo? Row(string id) => id.Length == 0 ? null : GameDataManager.ConfigChatData?.GetChatDataInfoById(id);

    private static FirstSpeakerRules.Line? Line(string id)
    {
        var row = GameDataManager.ConfigChatText?.GetChatTextById(id);
        if (row is null) return null;
        string text = row.GetText();
        if (CountedLines.Contains(id)) text = text.Replace(CountMark, GameDataManager.m_ClueErrorCount.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);
        return new FirstSpeakerRules.Line(text, row.RoleID, row.Shake, row.SoundName, row.FaceType);
    }
}
