namespace Mirelund;

/// <summary>The negotiation window (minimal: its paragraph plays in the dialogue window).</summary>
public class Window_Negotiate : WindowBase
{
    /// <summary>Starts the paragraph; <paramref name="end"/> gets each end with the paragraph it ended on (minimal: the dialogue window, replayed even when saved).</summary>
    public static void StartChat(string paragraph, Action<ChatEndItem> end, bool isSave) =>
        Window_Chat.StartChat(paragraph, end, false, false, false);
}
