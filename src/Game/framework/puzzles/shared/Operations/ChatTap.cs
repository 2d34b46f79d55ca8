/// <summary>
/// The talking spot's tap: with the needed item selected (or none needed) and its prerequisite
/// done, its paragraph starts, recorded, and completes the spot when it ends (at once without a
/// paragraph). A watched paragraph does not start, so the spot never completes: content gives
/// each such spot a paragraph of its own.
/// </summary>
public static class ChatTap
{
    public static void Tap(MiddleOperationBase op, OperationServices s, string chatId, string needPreOperation, Action ok)
    {
        if (!OperationFeedback.ItemMet(op, s))
        {
            s.Top(op.m_FailedTopTextId);
            return;
        }
        if (!string.IsNullOrEmpty(needPreOperation) && !s.IsDone(needPreOperation)) return;
        if (string.IsNullOrEmpty(chatId)) ok();
        else s.StartChat(chatId, ok, true);
    }

    /// <summary>The end of the paragraph: items given and taken, the completion, then state 1.</summary>
    public static void Ok(MiddleOperationBase op, OperationServices s)
    {
        OperationFeedback.Give(op, s);
        OperationFeedback.Delete(op, s);
        op.CompleteTween();
        op.m_Value = 1;
    }
}
