using Engine;

/// <summary>
/// The paragraph a stand-in dialogue window shows (minimal, until the dialogue window is built):
/// the window is the placeholder "Window_Chat" labelled with the paragraph id; its close records
/// the paragraph when asked and then runs the finish action, once.
/// </summary>
public sealed class ChatStandIn
{
    private Action? _finish;
    private bool _save;

    /// <summary>The paragraph shown; null while none is.</summary>
    public string? Paragraph { get; private set; }

    /// <summary>
    /// A copy's paragraph start: false, with nothing started and the finish action never run, when
    /// <paramref name="refused"/> (watched, or not in the table) or no window opens; otherwise the
    /// window <paramref name="open"/> gives shows it.
    /// </summary>
    public static bool Start(bool refused, Func<(ChatStandIn Chat, Text? Label)?> open, string id, Action? finish, bool save)
    {
        if (refused || open() is not { } window) return false;
        window.Chat.Show(window.Label, id, finish, save);
        return true;
    }

    /// <summary>Shows the paragraph on <paramref name="label"/>, replacing one still shown (whose finish action is dropped).</summary>
    public void Show(Text? label, string id, Action? finish, bool save)
    {
        Paragraph = id;
        _finish = finish;
        _save = save;
        if (label != null) label.Content = "Dialogue " + id;
        EngineLog.Info("Window_Chat " + id);
    }

    /// <summary>The window closed: with saving, <paramref name="record"/> gets the paragraph id; then the finish action runs.</summary>
    public void Closed(Action<string> record)
    {
        if (Paragraph is not string id) return;
        var finish = _finish;
        Paragraph = null;
        _finish = null;
        if (_save) record(id);
        finish?.Invoke();
    }
}
