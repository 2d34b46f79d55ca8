/// <summary>An oldest copy's dialogue window as rooms reach it.</summary>
public interface IOldGenChat
{
    /// <summary>Plays the paragraph; <paramref name="FinishedCallBack"/> runs at its end (at once for a paragraph the table lacks).</summary>
    void StartChat(string chatID, Action? FinishedCallBack);
}
