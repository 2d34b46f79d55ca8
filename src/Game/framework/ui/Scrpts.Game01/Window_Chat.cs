using System.Globalization;
using Engine;

namespace Scrpts.Game01;

/// <summary>
/// The Quellin dialogue window (see <see cref="DialogueCore"/>). Callers take it with
/// <see cref="GetWindow"/> and start a paragraph of "Chats" on it; it tests no mark (callers test
/// their own flags) and, when the dialogue saves, saves the paragraph id itself as the flag at the
/// end. A start hides the tutorial finger and marks a window open over the scene; every tap plays
/// the button sound. The main role (3001) speaks on the right (<see cref="RightCodePlacement"/>).
/// The finish callback, cleared at each start, gets the paragraph id.
/// </summary>
public class Window_Chat : WindowBase, IChatWindow
{
    /// <summary>The error of a paragraph the table lacks or whose line list is empty, before its id.</summary>
    public const string MissingLog = "=====没有对话ID=====:";

    /// <summary>The story flag after which the main role's lines raise the dust.</summary>
    public const string CarMoveFlag = "CarMove";

    /// <summary>The picture of a place without a speaker, in "px_textures".</summary>
    public const string EmptyPicture = "Mask_a";

    /// <summary>The built-in picture of the main role while the game list starts with Ostrevik.</summary>
    public const string OwnMainRolePicture = "Role3001";

    public const string OstrevikFirst = "OV_Game";

    private static readonly ChatCopyProfile Profile = new()
    {
        Services = CopyServices.Shared,
        Lines = id => GameDataManager.m_ChatParagraphDic.TryGetValue(id, out var lines) && lines.Length > 0 ? lines : null,
        MarkPrefix = "",
        TapSound = ChatTapSound.BeforeBegin,
        Starting = CopyServices.Shared.DialogueStarting,
    };

    private static readonly RightCodeRules Speakers = new()
    {
        Text = CopyServices.Shared.Text,
        Code = id => GameDataManager.m_ChatManDic.GetValueOrDefault(id),
        Picture = code => code == RightCodePlacement.MainRole && Game.DataManager.gameConfig?.GetFirstItem()?.GameID == OstrevikFirst
            ? Resources.Load<Sprite>(OwnMainRolePicture)
            : Texture(code.ToString(CultureInfo.InvariantCulture)),
        Empty = () => Texture(EmptyPicture),
        DustRaised = () => GameDataManager.GetOpreationData(CarMoveFlag),
    };

    public Image? m_MaskImage;
    public Image?[] m_ChImages = [];
    public Text?[] m_ChNameTexts = [];
    public Transform?[] m_ChNameBgTrans = [];
    public Text? m_ContentText;
    public Transform? m_CursorTrans;
    public float m_PerWordSpeed = 0.05f;

    /// <summary>The dust overlay over the speakers.</summary>
    public Image? Dust;

    /// <summary>The finish callback of the running dialogue, handed the paragraph id; cleared at each start.</summary>
    [NonSerialized] public Action<string>? m_FinishedCallBack;

    private DialogueCore? _chat;

    public DialogueCore Chat => _chat ??= new DialogueCore(this, new ChatView(m_MaskImage, m_ChImages, m_ChNameTexts, m_ChNameBgTrans, m_ContentText, m_CursorTrans),
        Profile, chat => new RightCodePlacement(Speakers, chat.View, Dust), CloseChat)
    { PerWordSpeed = m_PerWordSpeed };

    public override void Init(WindowName Name)
    {
        base.Init(Name);
        Chat.Init();
    }

    /// <summary>Opens the window (made on first use) and answers it; null when it cannot be made.</summary>
    /// <summary>Switches the first speaker's portrait, plate and name on or off (the ending speaks without them; a new game's opening brings them back).</summary>
    public void ShowFirstSlot(bool shown)
    {
        var portrait = m_ChImages.FirstOrDefault();
        if (portrait != null) portrait.Enabled = shown;
        var plate = m_ChNameBgTrans.FirstOrDefault();
        var plateImage = plate == null ? null : plate.GetComponent<Image>();
        if (plateImage != null) plateImage.Enabled = shown;
        var name = m_ChNameTexts.FirstOrDefault();
        if (name != null) name.Enabled = shown;
    }

    public static Window_Chat? GetWindow() => CopyServices.Shared.OpenWindow<Window_Chat>(WindowName.Window_Chat);

    /// <summary>
    /// Starts the paragraph with a fresh callback. A paragraph the table lacks, or one without
    /// lines, logs an error, hands its id to the callback, closes the window and gives null.
    /// </summary>
    public Window_Chat? StartChat(string ParagraphId, Action<string>? FinishedCallBack, bool IsSave) => Begin(ParagraphId, FinishedCallBack, IsSave, "");

    /// <summary>As <see cref="StartChat(string, Action{string}, bool)"/> without a callback and saving, with <paramref name="addStr"/> before every line until the end.</summary>
    public Window_Chat? StartChat(string addStr, string ParagraphId) => Begin(ParagraphId, null, true, addStr);

    private Window_Chat? Begin(string id, Action<string>? finished, bool isSave, string addStr)
    {
        m_FinishedCallBack = null;
        m_FinishedCallBack += finished;
        var lines = Profile.Lines(id);
        if (lines is null)
        {
            EngineLog.Error(MissingLog + id);
            finished?.Invoke(id);
            Close();
            return null;
        }
        Chat.ShowMask(null);
        Chat.Start(id, lines, isSave);
        Chat.m_AddStr = addStr;
        return this;
    }

    void IChatWindow.StartChat(string ParagraphId, IReadOnlyList<string> ChatTextsId, bool IsSave) => Chat.Start(ParagraphId, ChatTextsId, IsSave);

    /// <summary>Bound to the full-window button.</summary>
    [Bindable]
    public void Btn_ContentClick() => Chat.Tap();

    /// <summary>Ends the dialogue: the id saved as a flag when it saves, the places cleared, the dust hidden, the window closed, then the callback with the id.</summary>
    public void CloseChat()
    {
        string paragraph = Chat.m_ParagraphId;
        Chat.End(() =>
        {
            HideDust();
            Close();
        }, () => m_FinishedCallBack?.Invoke(paragraph));
    }

    /// <summary>Closes the window; no window covers the scene any more.</summary>
    public override void Close()
    {
        base.Close();
        GameDataManager.OtherOpen = false;
    }

    /// <summary>The dust overlay at full alpha, at once.</summary>
    public void ShowDust() => UiFade.Set(Dust, 1f);

    /// <summary>The dust overlay transparent, at once.</summary>
    public void HideDust() => UiFade.Set(Dust, 0f);

    private static Sprite? Texture(string name) => CopyServices.Shared.Picture(name);
}
