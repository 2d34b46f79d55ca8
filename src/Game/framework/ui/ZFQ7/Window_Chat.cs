using Engine;

namespace ZFQ7;

/// <summary>
/// The ZFQ7 dialogue window the rooms keep (see <see cref="OldGenChat"/>): <see cref="StartChat"/>
/// plays a paragraph of "ChatIDs", whose lines and speakers the language manager read, and runs
/// its callback when the window closes.
/// </summary>
public sealed class Window_Chat : WindowBase, IOldGenChat
{
    public ChatRole? m_LeftRole, m_RightRole;
    public Image? m_MaskImage;
    public Text? m_ContentText;
    public Transform? m_CursorTrans;

    /// <summary>The main character, who speaks on the right.</summary>
    public string m_MainRoleID = OldGenChat.MainRoleID;

    private OldGenChat? _chat;

    /// <summary>A start is opening the window.</summary>
    private bool _starting;

    public OldGenChat Chat => _chat ??= new(this,
        OldGenChatRole.View(m_MaskImage, m_LeftRole, m_RightRole, m_ContentText, m_CursorTrans),
        id => GameDataManager.m_ChatParagraphDic.TryGetValue(id, out var paragraph) && paragraph.ChatID.Length > 0 ? paragraph.ChatID : null,
        line => GameDataManager.m_ChatManDic.GetValueOrDefault(line),
        LanguageManager.GetText, CopyServices.Shared.Picture, () => CopyServices.Shared.Close(WindowName.Window_Chat));

    public override void Init(WindowManager manager, WindowName Name)
    {
        base.Init(manager, Name);
        Chat.Core.Init();
    }

    /// <summary>Opened by a room, the window stays hidden until a dialogue plays, so it catches no tap meanwhile.</summary>
    public override void Open()
    {
        base.Open();
        if (!_starting && !Chat.Core.IsRunning) GameObject.SetActive(false);
    }

    /// <summary>Plays the paragraph, opening the window first when it is hidden; <paramref name="FinishedCallBack"/> runs at its end.</summary>
    public void StartChat(string chatID, Action? FinishedCallBack)
    {
        _starting = true;
        if (!GameObject.ActiveSelf) CopyServices.Shared.OpenWindow<Window_Chat>(WindowName.Window_Chat);
        _starting = false;
        Chat.StartChat(chatID, FinishedCallBack);
    }

    /// <summary>Bound to the full-window button: completes the typing line, or shows the next.</summary>
    [Bindable]
    public void Btn_ContentClick() => Chat.Core.Tap();

    public override void Close() => Chat.Closing(base.Close);
}
