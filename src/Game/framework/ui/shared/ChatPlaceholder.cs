using Engine;

/// <summary>
/// The paragraph a stand-in dialogue window shows (minimal, until the dialogue window is built):
/// the window is the placeholder "Window_Chat" labelled with the paragraph id; its close records
/// the paragraph when asked (through the copy's <c>record</c>) and then runs the finish action,
/// once. A paragraph that starts while another shows ends that one first, as its close would.
/// </summary>
public sealed class ChatPlaceholder
{
    private Action? _finish;
    private Action<string>? _record;

    /// <summary>The paragraph shown; null while none is.</summary>
    public string? Paragraph { get; private set; }

    /// <summary>Shows the paragraph on <paramref name="label"/>; <paramref name="record"/> (null: not recorded) takes its id when it ends.</summary>
    public void Show(Text? label, string id, Action? finish, Action<string>? record)
    {
        Closed();
        Paragraph = id;
        _finish = finish;
        _record = record;
        if (label != null) label.Content = "Dialogue " + id;
    }

    /// <summary>The window closed: the paragraph shown is recorded when asked, then its finish action runs.</summary>
    public void Closed()
    {
        if (Paragraph is not string id) return;
        var (finish, record) = (_finish, _record);
        (Paragraph, _finish, _record) = (null, null, null);
        record?.Invoke(id);
        finish?.Invoke();
    }
}
