using Engine;
using System.Collections.Immutable;

namespace Veskaro;

/// <summary>
/// The Veskaro dialogue window: the Ostrevik one (see <see cref="Ostrevik.Window_Chat"/>) without
/// the banner advert, over "ChatIDs". A speaker's side is fixed by its picture id (the four in
/// <see cref="LeftSpeakers"/> and an empty one stand on the left, every other on the right), its
/// name is the text of that id, the speech bubble turns toward the speaker and the text moves
/// 66 units to the speaker's side. Once the police work permit is used, a paragraph of two or more
/// lines offers the root canvas's skip button, which ends it at once with every end step.
/// </summary>
public class Window_Chat : WindowBase, IChatWindow
{
    /// <summary>The warning of <see cref="StartChatByID"/> for a paragraph the table lacks.</summary>
    public const string MissingLog = "=======没有对应的ID========";

    /// <summary>The setting of the story point from which dialogues can be skipped.</summary>
    public const string SkipSetting = "VkUsePoliceWorkPermit";

    /// <summary>Speakers who stand on the left; every other non-empty picture id stands on the right.</summary>
    public static readonly ImmutableArray<string> LeftSpeakers = ["R10000", "R10002", "R10006", "R10007"];

    /// <summary>How far the text box moves toward the speaker's side.</summary>
    public const float TextOffset = 66f;

    static Window_Chat() => StaticState.OnReset(() => m_FinishedCallBack = null);

    private static readonly ChatCopyProfile Profile = new()
    {
        Services = CopyServices.Shared,
        Lines = id => GameDataManager.m_ChatParagraphDic.TryGetValue(id, out var paragraph) ? paragraph.ChatID : null,
        TapSound = ChatTapSound.AfterBegin,
        EndBagItem = id => GameDataManager.m_ChatParagraphDic.GetValueOrDefault(id)?.EndGetSetBagItem,
    };

    private static readonly TableSideRules Speakers = TableSideRules.Named<LanguageManager, ChatRolelData>(
        row => new SpeakerLine(row.text, row.RoleImageID, row.RolePlace, row.RoleImageID, row.Shake), CopyServices.Shared) with
    {
        Side = line => line.RoleImageID.Length == 0 || LeftSpeakers.Contains(line.RoleImageID) ? ChatView.Left : ChatView.Right,
        TextOffset = TextOffset,
    };

    public Image? m_MaskImage;
    public Image?[] m_ChImages = [];
    public Text?[] m_ChNameTexts = [];
    public Transform?[] m_ChNameBgTrans = [];
    public Text? m_ContentText;
    public Transform? m_CursorTrans;
    public float m_PerWordSpeed = 0.05f;

    /// <summary>The speech bubble, mirrored toward a right speaker.</summary>
    public Image? m_chatBg;

    /// <summary>The finish callback of the running dialogue, shared by every dialogue of the copy; kept after the end.</summary>
    public static Action? m_FinishedCallBack;

    private DialogueCore? _chat;

    public DialogueCore Chat => _chat ??= new DialogueCore(this, new ChatView(m_MaskImage, m_ChImages, m_ChNameTexts, m_ChNameBgTrans, m_ContentText, m_CursorTrans),
        Profile, _ => new TableSidePlacement(Speakers, m_chatBg), ChatClose)
    { PerWordSpeed = m_PerWordSpeed };

    public override void Init(WindowName Name)
    {
        base.Init(Name);
        Chat.Init();
    }

    private static bool SkipAllowed => GameDataManager.GetSetttingData(SkipSetting, false);

    /// <summary>Starts the paragraph unless it was watched or is not in the table; the callback replaces the one before. False when it did not start (the callback never runs then).</summary>
    public static bool ChargeStartChat(string ParagraphId, Action? finishedCallBack = null, bool IsSave = true) =>
        DialogueCore.Charge(Profile, ParagraphId, testMark: true, IsSave, beforeStart: () => m_FinishedCallBack = finishedCallBack) is not null;

    /// <summary>As <see cref="ChargeStartChat"/> without saving, so it plays every time.</summary>
    public static bool ChargeStartChatNoSave(string ParagraphId, Action? finishedCallBack = null) => ChargeStartChat(ParagraphId, finishedCallBack, false);

    /// <summary>As <see cref="ChargeStartChat"/> whether watched or not; the window, or null (with a warning) for a paragraph not in the table.</summary>
    public static Window_Chat? StartChatByID(string ParagraphId, Action? finishedCallBack, bool IsSave) =>
        DialogueCore.Charge(Profile, ParagraphId, testMark: false, IsSave, beforeStart: () => m_FinishedCallBack = finishedCallBack, missingWarning: MissingLog) as Window_Chat;

    /// <summary>As <see cref="ChargeStartChat"/> over <paramref name="BgSprite"/> in full colour, leaving the finish callback as it is.</summary>
    public static bool ChargeStartChat2(string ParagraphId, Sprite BgSprite, bool IsSave) =>
        DialogueCore.Charge(Profile, ParagraphId, testMark: true, IsSave, BgSprite) is not null;

    /// <summary>Chains the action onto the finish callback.</summary>
    public static void SetFinishCallBack(Action action) => m_FinishedCallBack += action;

    /// <summary>Closes the window when it is open, without any end step.</summary>
    public static void CloseChat()
    {
        var window = MissionBase.WindowOf<Window_Chat>(WindowName.Window_Chat);
        if (window != null && window.GameObject.ActiveSelf) window.Close();
    }

    /// <summary>Starts the paragraph, with the skip button once the work permit is used and the paragraph has two or more lines.</summary>
    public void StartChat(string ParagraphId, IReadOnlyList<string> ChatTextsId, bool IsSave)
    {
        Chat.Start(ParagraphId, ChatTextsId, IsSave);
        var canvas = UIRoot.Instance;
        if (canvas != null && SkipAllowed && ChatTextsId.Count > 1) canvas.ShowChatBreak(ChatClose);
    }

    /// <summary>Bound to the full-window button.</summary>
    [Bindable]
    public void Btn_ContentClick() => Chat.Tap();

    /// <summary>Ends the dialogue with every end step, then hides the skip button once the work permit is used; also the skip button's action.</summary>
    public void ChatClose()
    {
        Chat.End(Close, () => m_FinishedCallBack?.Invoke());
        var canvas = UIRoot.Instance;
        if (canvas != null && SkipAllowed) canvas.CloseBreakButton();
    }

    /// <summary>Closes the window only; the idle finger may show again.</summary>
    public override void Close()
    {
        base.Close();
        CopyServices.Shared.ShowFingerHint(true);
    }
}
