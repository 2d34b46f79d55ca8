/// <summary>
/// The item operation's tap. Veskaro's rules, in order: the refused item (its dialogue, else its
/// text, else on); further refused items with their texts; the needed item missing (its failure
/// dialogue when it starts, else "632" for another item or the failure text for none); with the
/// prerequisite done, items given and taken, the gated removals, state 1 and the completion;
/// without it, the failure text and the unrecorded dialogue. The other copies keep parts of it
/// (<see cref="OperationRules"/>). It never tests its own state: a done spot stops taking taps only
/// through its look lists.
/// </summary>
public static class ItemTap
{
    /// <summary>A tap on an item operation of the contract.</summary>
    public static void Tap(MiddleOperationBase op, OperationCopy copy, IReadOnlyList<string>? otherRefused, IReadOnlyList<string>? otherRefusedTop)
    {
        var s = copy.Services;
        switch (copy.Rules)
        {
            case OperationRules.Veskaro:
                if (Refused(op, s) || OtherRefused(s, otherRefused, otherRefusedTop) || Missing(op, s)) return;
                if (Ready(op, s))
                {
                    s.GiveAll(op.m_GetItemNames);
                    s.RemoveAll(op.m_DeleteItemNames);
                    RemoveGated(op, s);
                    Done(op);
                    return;
                }
                s.Top(op.m_FailedTopTextId);
                if (!string.IsNullOrEmpty(op.m_FailedChatId)) s.StartChat(op.m_FailedChatId, null, false);
                return;

            case OperationRules.Ostrevik:
                s.PlayButton();
                if (s.Selected(op.m_assignFailedSelectItemName) && !string.IsNullOrEmpty(op.m_assignFailedTopId))
                {
                    s.ShowTop(op.m_assignFailedTopId);
                    return;
                }
                if (NeedMissing(op.m_NeedSelectItemName, s))
                {
                    s.Top(op.m_FailedTopTextId);
                    if (!string.IsNullOrEmpty(op.m_FailedChatId)) s.StartChat(op.m_FailedChatId, null, false);
                    return;
                }
                if (!Ready(op, s)) return;
                s.GiveAll(op.m_GetItemNames);
                s.RemoveAll(op.m_DeleteItemNames);
                Done(op);
                return;

            default:
                if (NeedMissing(op.m_NeedSelectItemName, s))
                {
                    s.Top(op.m_FailedTopTextId);
                    return;
                }
                s.GiveAll(op.m_GetItemNames, s.ShowTopItem);
                s.RemoveAll(op.m_DeleteItemNames);
                Done(op);
                return;
        }
    }

    /// <summary>
    /// A tap on a Brasko item operation: with the needed item selected (or none needed) it gives,
    /// takes, runs the completion and only then writes 1, since the completion raises its delayed
    /// event only while the state is below 1; otherwise the failure text, then the failure dialogue.
    /// </summary>
    public static void TapNew(IItemSpot spot, OperationServices s, string failedChat, bool failedChatSaved)
    {
        if (NeedMissing(spot.NeedItem, s))
        {
            s.Top(spot.FailedTop);
            if (!string.IsNullOrEmpty(failedChat)) s.StartChat(failedChat, null, failedChatSaved);
            return;
        }
        s.GiveAll(spot.GetItems);
        s.RemoveAll(spot.DeleteItems);
        spot.CompleteTween();
        spot.m_Value = 1;
    }

    /// <summary>True when an item is needed and it is not the selected one.</summary>
    public static bool NeedMissing(string? need, OperationServices s) => !string.IsNullOrEmpty(need) && !s.Selected(need);

    /// <summary>The prerequisite: none, or its flag done.</summary>
    public static bool Ready(MiddleOperationBase op, OperationServices s) => string.IsNullOrEmpty(op.m_lastOperationName) || s.IsDone(op.m_lastOperationName);

    /// <summary>The refused item selected: its dialogue (not recorded) and stop, else its text and stop, else on.</summary>
    private static bool Refused(MiddleOperationBase op, OperationServices s)
    {
        if (!s.Selected(op.m_assignFailedSelectItemName)) return false;
        if (!string.IsNullOrEmpty(op.m_assignFailedChatId))
        {
            s.StartChat(op.m_assignFailedChatId, null, false);
            return true;
        }
        if (string.IsNullOrEmpty(op.m_assignFailedTopId)) return false;
        s.ShowTop(op.m_assignFailedTopId);
        return true;
    }

    /// <summary>A further refused item selected whose text is set: its text and stop. A missing text entry counts as empty.</summary>
    private static bool OtherRefused(OperationServices s, IReadOnlyList<string>? items, IReadOnlyList<string>? tops)
    {
        for (int i = 0; i < (items?.Count ?? 0); i++)
        {
            string? top = tops is not null && i < tops.Count ? tops[i] : null;
            if (!s.Selected(items![i]) || string.IsNullOrEmpty(top)) continue;
            s.ShowTop(top);
            return true;
        }
        return false;
    }

    /// <summary>The needed item missing: the failure dialogue when it starts; else "632" for another item or the failure text for none. Stops the tap.</summary>
    private static bool Missing(MiddleOperationBase op, OperationServices s)
    {
        if (!NeedMissing(op.m_NeedSelectItemName, s)) return false;
        if (!string.IsNullOrEmpty(op.m_FailedChatId) && s.StartChat(op.m_FailedChatId, static () => { }, op.m_failedIsSave)) return true;
        s.Top(s.AnySelected() ? op.m_bagNotChooseItemTipId : op.m_FailedTopTextId);
        return true;
    }

    /// <summary>The gated removals: the one item under its flag, and the other items once per done flag (an item no longer held is skipped).</summary>
    public static void RemoveGated(MiddleOperationBase op, OperationServices s)
    {
        if (!string.IsNullOrEmpty(op.m_DeleteItemOperationName) && s.IsDone(op.m_DeleteItemOperationName)) s.RemoveAll([op.m_DeleteItemName]);
        foreach (var flag in op.m_DeleteItemOperationNames)
            if (!string.IsNullOrEmpty(flag) && s.IsDone(flag)) s.RemoveAll(op.m_DeleteOtherItemName);
    }

    private static void Done(MiddleOperationBase op)
    {
        op.m_Value = 1;
        op.CompleteTween();
    }
}
