using Engine;

namespace Veskaro;

/// <summary>The dialogue window (minimal stand-in, see <see cref="ChatStandIn"/>): a paragraph shows as its id until the window is closed.</summary>
public class Window_Chat : WindowBase
{
    /// <summary>The label that shows the paragraph id.</summary>
    public Text? m_ParagraphText;

    private readonly ChatPlaceholder _chat = new();

    /// <summary>
    /// Starts the paragraph and answers true; false, with nothing started and the callback never
    /// run, when "WatchChat" + id is saved or the dialogue table lacks the paragraph. With
    /// <paramref name="isSave"/> its close saves "WatchChat" + id; then the callback runs.
    /// </summary>
    public static bool ChargeStartChat(string id, Action? callback = null, bool isSave = true) =>
        ChatStandIn.Start(GameDataManager.GetWatchChat(id) || !Known(id), Opened, id, callback, ChatStandIn.Watched(isSave, GameDataManager.SaveOperationData));

    /// <summary>As <see cref="ChargeStartChat"/>, not recorded as watched.</summary>
    public static bool ChargeStartChatNoSave(string id, Action? callback = null) => ChargeStartChat(id, callback, false);

    /// <summary>Starts the paragraph whether watched or not; the window, or null when the dialogue table lacks it.</summary>
    public static Window_Chat? StartChatByID(string id, Action? callback, bool IsSave)
    {
        if (!ChatStandIn.Start(!Known(id), Opened, id, callback, ChatStandIn.Watched(IsSave, GameDataManager.SaveOperationData))) return null;
        var windows = WindowManager.Instance;
        return windows == null ? null : windows.GetWindow<Window_Chat>(WindowName.Window_Chat);
    }

    private static bool Known(string id) => GameDataManager.m_ChatParagraphDic.ContainsKey(id);

    private static (ChatPlaceholder, Text?)? Opened()
    {
        var windows = WindowManager.Instance;
        var window = windows == null ? null : windows.OpenWindow<Window_Chat>(WindowName.Window_Chat);
        return window == null ? null : (window._chat, window.m_ParagraphText);
    }

    public override void Close()
    {
        base.Close();
        _chat.Closed();
    }
}
