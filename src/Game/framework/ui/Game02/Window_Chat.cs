using Engine;
using System.Collections.Immutable;

namespace Game02;

/// <summary>
/// The Brasko dialogue window (see <see cref="DialogueCore"/>): callers start a paragraph of
/// "Chats" through the statics, a watched one ("WatchChat" + id) refused. Seven fixed speakers
/// keep the side they entered on (<see cref="SevenSpeakerPlacement"/>); taps make no sound.
/// After the last line a pending <see cref="m_ChatFinishedCallBack"/> runs once and the window
/// stays for one more tap; otherwise <see cref="Close"/> ends the dialogue: the mark, the places
/// cleared, the window closed, then the chained finish callbacks run once and are cleared. Starting
/// never clears them, so one added after a refused start runs when the next dialogue closes.
/// </summary>
public class Window_Chat : WindowBase, IChatWindow
{
    /// <summary>The seven speakers by index: their name text ids and pictures in "wd_textures".</summary>
    public static readonly ImmutableArray<string> SpeakerNames = ["1131", "1132", "1133", "1134", "1135", "1136", "1130"];
    public static readonly ImmutableArray<string> SpeakerPictures = ["PCMBoy", "SoldierA", "SoldierB", "Headquarters", "Caleb", "PCMNicholas", "PCMGirl"];

    static Window_Chat() => StaticState.OnReset(() => m_FinishedCallBack = m_ChatFinishedCallBack = null);

    private static readonly ChatCopyProfile Profile = new()
    {
        Services = CopyServices.Shared,
        Lines = id => GameDataManager.m_ChatParagraphDic.TryGetValue(id, out var lines) ? lines : null,
        FirstLastSide = ChatView.Left,
    };

    public Image? m_MaskImage;
    public Image?[] m_ChImages = [];
    public Text?[] m_ChNameTexts = [];
    public Transform?[] m_ChNameBgTrans = [];

    /// <summary>The images of the two name plates, tinted with their speakers.</summary>
    public Image?[] m_ChNameBg = [];

    public Text? m_ContentText;
    public Transform? m_CursorTrans;
    public float m_PerWordSpeed = 0.05f;

    /// <summary>The speakers' name text ids, by index.</summary>
    public string[] m_ChNames = [.. SpeakerNames];

    /// <summary>The speakers' pictures, by index, loaded once when the window is made.</summary>
    [NonSerialized] public Sprite?[] m_ChSprites = [];

    /// <summary>The finish callbacks, chained; run once when a dialogue closes, then cleared.</summary>
    public static Action? m_FinishedCallBack;

    /// <summary>Runs once after the last line instead of the close; the window stays for one more tap.</summary>
    public static Action? m_ChatFinishedCallBack;

    private DialogueCore? _chat;

    public DialogueCore Chat => _chat ??= new DialogueCore(this, new ChatView(m_MaskImage, m_ChImages, m_ChNameTexts, m_ChNameBgTrans, m_ContentText, m_CursorTrans),
        Profile, chat => new SevenSpeakerPlacement(new SevenSpeakerRules
        {
            Text = CopyServices.Shared.Text,
            Speaker = id => GameDataManager.m_ChatManDic.TryGetValue(id, out int speaker) ? speaker : null,
            NameIds = m_ChNames,
            Picture = index => index < m_ChSprites.Length ? m_ChSprites[index] : null,
        }, chat.View), AfterLastLine)
    { PerWordSpeed = m_PerWordSpeed };

    /// <summary>The base's step, the seven pictures from "wd_textures", then the shared set-up.</summary>
    public override void Init(WindowName Name)
    {
        base.Init(Name);
        m_ChSprites = [.. SpeakerPictures.Select(CopyServices.Shared.Picture)];
        Chat.Init();
    }

    /// <summary>Starts the paragraph unless it was watched or is not in the table; false when it did not start.</summary>
    public static bool ChargeStartChat(string ParagraphId, bool IsSave) => DialogueCore.Charge(Profile, ParagraphId, testMark: true, IsSave) is not null;

    /// <summary>As <see cref="ChargeStartChat(string, bool)"/> over <paramref name="BgSprite"/> in full colour.</summary>
    public static bool ChargeStartChat(string ParagraphId, Sprite BgSprite, bool IsSave) =>
        DialogueCore.Charge(Profile, ParagraphId, testMark: true, IsSave, BgSprite) is not null;

    /// <summary>Chains the action onto the finish callbacks.</summary>
    public static void SetFinishCallBack(Action action) => m_FinishedCallBack += action;

    /// <summary>Chains the action onto what runs after the last line in place of the close.</summary>
    public static void SetChatFinishCallBack(Action action) => m_ChatFinishedCallBack += action;

    public void StartChat(string ParagraphId, IReadOnlyList<string> ChatTextsId, bool IsSave) => Chat.Start(ParagraphId, ChatTextsId, IsSave);

    /// <summary>Bound to the full-window button.</summary>
    [Bindable]
    public void Btn_ContentClick() => Chat.Tap();

    /// <summary>A pending after-the-last-line action runs (taken first, so one it sets waits for the next tap); otherwise the window closes.</summary>
    private void AfterLastLine()
    {
        var then = m_ChatFinishedCallBack;
        if (then is null)
        {
            Close();
            return;
        }
        m_ChatFinishedCallBack = null;
        then();
    }

    /// <summary>
    /// The end of a running dialogue: its mark when it saves, the places cleared, the window
    /// closed, then the finish callbacks run and are cleared (one added while they run goes with
    /// them). Without a running dialogue it only closes.
    /// </summary>
    public override void Close()
    {
        if (!Chat.IsRunning)
        {
            base.Close();
            return;
        }
        Chat.End(base.Close, () =>
        {
            m_FinishedCallBack?.Invoke();
            m_FinishedCallBack = null;
        });
    }
}
