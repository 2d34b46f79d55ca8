namespace Mirelund;

/// <summary>
/// The Mirelund dialogue window (minimal: a saved paragraph already seen does not start, any other
/// opens the window on it and ends at once: saved as seen when asked, its finished action run; the
/// lines are not built yet).
/// </summary>
public class Window_Chat : WindowBase
{
    /// <summary>The paragraph that never counts as seen in <see cref="StartChat1"/>.</summary>
    public const string AlwaysReplayed = "D1_001";

    /// <summary>The paragraph the window was last started on.</summary>
    [NonSerialized] public string m_ChatId = "";

    /// <summary>The created dialogue window, open or closed; none before it is made.</summary>
    public static Window_Chat? GetWindow()
    {
        var windows = WindowManager.Instance;
        return windows == null ? null : windows.Existing<Window_Chat>(WindowName.Window_Chat);
    }

    /// <summary>Starts the paragraph and returns the window; none when it is saved and already seen in the mission store.</summary>
    public static new Window_Chat? StartChat(string ChatId, Action<ChatEndItem>? EndAction, bool IsSave, bool IsPureText, bool IsMovie)
    {
        if (IsSave && DataMgr.IsDo(ChatId)) return null;
        // An empty paragraph ends at once: callers start one without testing for it.
        if (string.IsNullOrEmpty(ChatId))
        {
            EndAction?.Invoke(new ChatEndItem());
            return null;
        }
        var windows = WindowManager.Instance;
        var chat = windows == null ? null : windows.OpenWindow<Window_Chat>(WindowName.Window_Chat);
        if (chat != null) chat.m_ChatId = ChatId;
        if (IsSave) DataMgr.SaveDo(ChatId);
        EndAction?.Invoke(new ChatEndItem { ChatId = ChatId });
        return chat;
    }

    /// <summary>As <see cref="StartChat"/>, except that <see cref="AlwaysReplayed"/> is never treated as seen.</summary>
    public static Window_Chat? StartChat1(string ChatId, Action<ChatEndItem>? EndAction, bool IsSave, bool IsPureText, bool IsMovie) =>
        StartChat(ChatId, EndAction, IsSave && ChatId != AlwaysReplayed, IsPureText, IsMovie);

    /// <summary>Starts the paragraph without the seen test and without saving it as seen.</summary>
    public static Window_Chat? StartChatNoSave(string ChatId, Action<ChatEndItem>? EndAction, bool IsPureText, bool IsMovie) =>
        StartChat(ChatId, EndAction, false, IsPureText, IsMovie);

    /// <summary>Moves the window back to the middle of the screen (minimal: it never leaves it).</summary>
    public void HideMoveCenter(bool isAnim) { }
}
