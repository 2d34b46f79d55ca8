using System.Globalization;
using Engine;

namespace tolvann;

/// <summary>
/// The Tolvann dialogue window (see <see cref="DialogueCore"/>), held by the scenes. The instance
/// <see cref="StartChat(string, bool)"/> plays a paragraph of "Chats" unless it was watched
/// ("WatchChat" + id); each start forgets the finish callback (the caller sets it after a start
/// that succeeded), opens the window, hides the last speaker picture, pauses the current scene's
/// story check and hides the banner. One picture shows at a time beside a name plate
/// (<see cref="OnePicturePlacement"/>). <see cref="Close"/> is the end: the story check runs again,
/// the callback runs, then the mark is saved when the dialogue saves.
/// </summary>
public sealed class Window_Chat : WindowBase, IChatWindow
{
    private static readonly ChatCopyProfile Profile = new()
    {
        Services = CopyServices.Shared,
        Lines = Lines,
        TapSound = ChatTapSound.AfterBegin,
        HidesBanner = true,
    };

    private static readonly OnePictureRules Speakers = new()
    {
        Text = CopyServices.Shared.Text,
        Speaker = Speaker,
    };

    /// <summary>Full-screen dimming mask behind the dialogue.</summary>
    public Image? m_MaskImage;

    /// <summary>One speaker picture per picture index; one shows at a time.</summary>
    public SceneObject?[] m_ChGo = [];

    public Text? m_ChNameText;
    public Transform? m_ChNameBgTrans;
    public Text? m_ContentText;

    /// <summary>The cursor that invites the next tap.</summary>
    public Transform? m_CursorTrans;

    /// <summary>Seconds per character of the typing.</summary>
    public float m_PerWordSpeed = 0.05f;

    /// <summary>Runs at the end of the dialogue; forgotten at each start, so a caller sets it after a start that succeeded.</summary>
    [NonSerialized] public Action? m_FinishedCallBack;

    private DialogueCore? _chat;
    private OnePicturePlacement? _speakers;

    public DialogueCore Chat => _chat ??= new DialogueCore(this, new ChatView(m_MaskImage, [], [m_ChNameText], [m_ChNameBgTrans], m_ContentText, m_CursorTrans),
        Profile, _ => Placement, Close)
    { PerWordSpeed = m_PerWordSpeed };

    /// <summary>The picture index shown; -1 while none is.</summary>
    public int m_LastChPicIndex => Placement.LastPicture;

    private OnePicturePlacement Placement => _speakers ??= new OnePicturePlacement(Speakers, m_ChGo, m_ChNameText, m_ChNameBgTrans);

    public override void Init(WindowManager manager, WindowName name)
    {
        base.Init(manager, name);
        Chat.Init();
    }

    /// <summary>Plays the paragraph; false, opening nothing, when "Chats" lacks it or its mark is saved.</summary>
    public bool StartChat(string ParagraphId, bool Save) =>
        DialogueCore.Charge(Profile, ParagraphId, testMark: true, Save, beforeStart: Starting) is not null;

    /// <summary>Replaces the finish callback.</summary>
    public void SetFinishCallBack(Action? action) => m_FinishedCallBack = action;

    void IChatWindow.StartChat(string ParagraphId, IReadOnlyList<string> ChatTextsId, bool IsSave) => Chat.Start(ParagraphId, ChatTextsId, IsSave);

    /// <summary>Bound to the full-window button.</summary>
    [Bindable]
    public void Btn_ContentClick() => Chat.Tap();

    /// <summary>
    /// The end of a running dialogue: the window closes, the current scene's story check runs again,
    /// the finish callback runs, then the mark is saved when the dialogue saves. A window with no
    /// dialogue running only closes, so a callback never runs twice.
    /// </summary>
    public override void Close()
    {
        if (!Chat.IsRunning)
        {
            base.Close();
            return;
        }
        bool save = Chat.m_IsSave;
        string mark = Profile.Mark(Chat.m_ParagraphId);
        // The core would save before the callback; here the mark follows it.
        Chat.m_IsSave = false;
        Chat.End(base.Close, () =>
        {
            StoryCheck(true);
            m_FinishedCallBack?.Invoke();
            if (save) Profile.SaveDone(mark);
        });
    }

    /// <summary>Before the first line: the callback forgotten, the last picture hidden, the story check paused, the text, name and plate emptied.</summary>
    private void Starting()
    {
        m_FinishedCallBack = null;
        Placement.Forget();
        StoryCheck(false);
        if (m_ContentText != null) m_ContentText.Content = "";
        if (m_ChNameText != null) m_ChNameText.Content = "";
        NamePlate.Shut(m_ChNameBgTrans);
    }

    private static void StoryCheck(bool on)
    {
        var scenes = CopyServices.Shared.SceneManager;
        var scene = scenes == null ? null : scenes.m_MissionNow;
        if (scene != null) scene.m_ChargeChat = on;
    }

    private static string[]? Lines(string paragraphId)
    {
        var data = CopyServices.Shared.SaveData;
        return data != null && data.m_ChatParagraphDic.TryGetValue(paragraphId, out var lines) ? lines : null;
    }

    /// <summary>The line's name text id and picture index from the language manager's line table.</summary>
    private static (string NameId, int Picture)? Speaker(string lineId)
    {
        var data = CopyServices.Shared.SaveData;
        return data != null && data.m_ChatInfoDic.TryGetValue(lineId, out var info) && info.Length >= 2
            && int.TryParse(info[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int picture)
            ? (info[0], picture) : null;
    }
}
