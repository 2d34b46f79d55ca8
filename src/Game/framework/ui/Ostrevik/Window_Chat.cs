using Engine;

namespace Ostrevik;

/// <summary>
/// The Ostrevik dialogue window (see <see cref="DialogueCore"/>). Callers hold no reference to it:
/// the statics open it and start a paragraph of "ChatData", the watched ones ("WatchChat" + id)
/// refused unless asked for by <see cref="StartChatByID"/>. Each start hides the banner advert; the
/// speaker's side, picture and name come from the line's row (<see cref="TableSidePlacement"/>).
/// After the last line <see cref="ChatClose"/> saves the mark, closes the window (the idle finger
/// may show again), applies the paragraph's bag effect and runs the finish callback, which stays
/// set until the next start replaces it.
/// </summary>
public class Window_Chat : WindowBase, IChatWindow
{
    /// <summary>The warning of <see cref="StartChatByID"/> for a paragraph the table lacks.</summary>
    public const string MissingLog = "=======没有对应的ID========";

    static Window_Chat() => StaticState.OnReset(() => m_FinishedCallBack = null);

    private static readonly ChatCopyProfile Profile = new()
    {
        Services = CopyServices.Shared,
        Lines = id => GameDataManager.m_ChatParagraphDic.TryGetValue(id, out var paragraph) ? paragraph.ChatIDS : null,
        TapSound = ChatTapSound.AfterBegin,
        HidesBanner = true,
        EndBagItem = id => GameDataManager.m_ChatParagraphDic.GetValueOrDefault(id)?.EndGetSetBagItem,
    };

    private static readonly TableSideRules Speakers = TableSideRules.Named<LanguageManager, ChatRolelData>(
        row => new SpeakerLine(row.text, row.RoleImageID, row.RolePlace, row.RoleNameID, row.Shake), CopyServices.Shared);

    /// <summary>Full-screen dimming mask behind the dialogue.</summary>
    public Image? m_MaskImage;

    /// <summary>The two speaker places, index 0 left and 1 right: pictures, names, name plates.</summary>
    public Image?[] m_ChImages = [];
    public Text?[] m_ChNameTexts = [];
    public Transform?[] m_ChNameBgTrans = [];

    public Text? m_ContentText;

    /// <summary>The cursor that invites the next tap.</summary>
    public Transform? m_CursorTrans;

    /// <summary>Seconds per character of the typing.</summary>
    public float m_PerWordSpeed = 0.05f;

    /// <summary>The finish callback of the running dialogue, shared by every dialogue of the copy; kept after the end.</summary>
    public static Action? m_FinishedCallBack;

    private DialogueCore? _chat;

    public DialogueCore Chat => _chat ??= new DialogueCore(this, new ChatView(m_MaskImage, m_ChImages, m_ChNameTexts, m_ChNameBgTrans, m_ContentText, m_CursorTrans),
        Profile, _ => new TableSidePlacement(Speakers), ChatClose)
    { PerWordSpeed = m_PerWordSpeed };

    public override void Init(WindowName Name)
    {
        base.Init(Name);
        Chat.Init();
    }

    /// <summary>Starts the paragraph unless it was watched or is not in the table; the callback replaces the one before. False when it did not start (the callback never runs then).</summary>
    public static bool ChargeStartChat(string ParagraphId, Action? finishedCallBack, bool IsSave) =>
        DialogueCore.Charge(Profile, ParagraphId, testMark: true, IsSave, beforeStart: () => m_FinishedCallBack = finishedCallBack) is not null;

    /// <summary>As <see cref="ChargeStartChat"/> without a callback and without saving, so it plays every time.</summary>
    public static bool ChargeStartChatNoSave(string ParagraphId) => ChargeStartChat(ParagraphId, null, false);

    /// <summary>As <see cref="ChargeStartChat"/> whether watched or not; a paragraph not in the table logs a warning.</summary>
    public static void StartChatByID(string ParagraphId, Action? finishedCallBack, bool IsSave) =>
        DialogueCore.Charge(Profile, ParagraphId, testMark: false, IsSave, beforeStart: () => m_FinishedCallBack = finishedCallBack, missingWarning: MissingLog);

    /// <summary>As <see cref="ChargeStartChat"/> over <paramref name="BgSprite"/> in full colour, leaving the finish callback as it is.</summary>
    public static bool ChargeStartChat2(string ParagraphId, Sprite BgSprite, bool IsSave) =>
        DialogueCore.Charge(Profile, ParagraphId, testMark: true, IsSave, BgSprite) is not null;

    /// <summary>Chains the action onto the finish callback.</summary>
    public static void SetFinishCallBack(Action action) => m_FinishedCallBack += action;

    public void StartChat(string ParagraphId, IReadOnlyList<string> ChatTextsId, bool IsSave) => Chat.Start(ParagraphId, ChatTextsId, IsSave);

    /// <summary>Bound to the full-window button.</summary>
    [Bindable]
    public void Btn_ContentClick() => Chat.Tap();

    /// <summary>Ends the dialogue with every end step.</summary>
    public void ChatClose() => Chat.End(Close, () => m_FinishedCallBack?.Invoke());

    /// <summary>Closes the window only; the idle finger may show again.</summary>
    public override void Close()
    {
        base.Close();
        CopyServices.Shared.ShowFingerHint(true);
    }
}
