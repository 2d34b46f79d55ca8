/// <summary>A copy's dialogue window as the shared starts see it: its flow, and its own start of a paragraph.</summary>
public interface IChatWindow
{
    DialogueCore Chat { get; }

    /// <summary>Resets the window to the paragraph and starts its delayed first line.</summary>
    void StartChat(string ParagraphId, IReadOnlyList<string> ChatTextsId, bool IsSave);
}
