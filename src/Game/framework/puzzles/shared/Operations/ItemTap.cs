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
                if (OperationFeedback.Refused(op, s) || OtherRefused(s, otherRefused, otherRefusedTop)) return;
                if (!OperationFeedback.Met(op, s)) return;
                OperationFeedback.Give(op, s);
                OperationFeedback.Delete(op, s);
                RemoveGated(op, s);
                Done(op);
                return;

            case OperationRules.Ostrevik:
                s.PlayButton();
                if (OperationFeedback.RefusedByTop(op, s)) return;
                if (!OperationFeedback.ItemMet(op, s))
                {
                    OperationFeedback.MissingStep(op, s);
                    return;
                }
                if (!OperationFeedback.StepMet(op, s)) return;
                OperationFeedback.Give(op, s);
                OperationFeedback.Delete(op, s);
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
    public static bool NeedMissing(string? need, OperationServices s) => OperationFeedback.NeedMissing(need, s);

    /// <summary>The prerequisite: none, or its flag done.</summary>
    public static bool Ready(MiddleOperationBase op, OperationServices s) => OperationFeedback.StepMet(op, s);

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
