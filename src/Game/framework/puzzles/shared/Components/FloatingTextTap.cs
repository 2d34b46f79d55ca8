/// <summary>
/// A tap on a hint spot: with its item selected, its dialogue (not recorded, so it plays every
/// time); otherwise its text as the top message. Copies without the item fields pass none.
/// </summary>
public static class FloatingTextTap
{
    public static void Tap(OperationServices s, string textId, string? needItem = null, string? needItemChat = null)
    {
        if (!string.IsNullOrEmpty(needItemChat) && s.Selected(needItem))
        {
            s.StartChat(needItemChat, static () => { }, false);
            return;
        }
        s.Top(textId);
    }
}
