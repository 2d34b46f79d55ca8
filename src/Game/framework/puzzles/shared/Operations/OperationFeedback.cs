/// <summary>
/// The feedback rules every item spot shares, named once: the wrong-item refusal (in full, or by
/// its top text only), the missing-item and missing-step feedback, the item and step requirements,
/// and giving and deleting. The item operation and its variants compose them.
/// </summary>
public static class OperationFeedback
{
    /// <summary>The refused item selected: its dialogue (not recorded) and stop, else its top text and stop, else the tap goes on. True when it stopped the tap.</summary>
    public static bool Refused(MiddleOperationBase op, OperationServices s)
    {
        if (!s.Selected(op.m_assignFailedSelectItemName)) return false;
        if (!string.IsNullOrEmpty(op.m_assignFailedChatId))
        {
            s.StartChat(op.m_assignFailedChatId, null, false);
            return true;
        }
        return RefusedByTop(op, s);
    }

    /// <summary>The refused item selected and its top text set: that text and stop. True when it stopped the tap.</summary>
    public static bool RefusedByTop(MiddleOperationBase op, OperationServices s)
    {
        if (!s.Selected(op.m_assignFailedSelectItemName) || string.IsNullOrEmpty(op.m_assignFailedTopId)) return false;
        s.ShowTop(op.m_assignFailedTopId);
        return true;
    }

    /// <summary>The needed item missing: the failure dialogue (recorded as its field says) when it starts; else "632" (or the spot's own text) for another item, or the failure text for none.</summary>
    public static void MissingItem(MiddleOperationBase op, OperationServices s)
    {
        if (!string.IsNullOrEmpty(op.m_FailedChatId) && s.StartChat(op.m_FailedChatId, static () => { }, op.m_failedIsSave)) return;
        s.Top(s.AnySelected() ? op.m_bagNotChooseItemTipId : op.m_FailedTopTextId);
    }

    /// <summary>The prerequisite missing: the failure text, and the failure dialogue unrecorded.</summary>
    public static void MissingStep(MiddleOperationBase op, OperationServices s)
    {
        s.Top(op.m_FailedTopTextId);
        if (!string.IsNullOrEmpty(op.m_FailedChatId)) s.StartChat(op.m_FailedChatId, null, false);
    }

    /// <summary>The item requirement, then the step requirement, each with its feedback when missing. True when both are met.</summary>
    public static bool Met(MiddleOperationBase op, OperationServices s)
    {
        if (!ItemMet(op, s))
        {
            MissingItem(op, s);
            return false;
        }
        if (StepMet(op, s)) return true;
        MissingStep(op, s);
        return false;
    }

    /// <summary>The item requirement: none needed, or it is the selected one.</summary>
    public static bool ItemMet(MiddleOperationBase op, OperationServices s) => !NeedMissing(op.m_NeedSelectItemName, s);

    /// <summary>The step requirement: no prerequisite, or its flag done.</summary>
    public static bool StepMet(MiddleOperationBase op, OperationServices s) => string.IsNullOrEmpty(op.m_lastOperationName) || s.IsDone(op.m_lastOperationName);

    /// <summary>True when an item is needed and it is not the selected one.</summary>
    public static bool NeedMissing(string? need, OperationServices s) => !string.IsNullOrEmpty(need) && !s.Selected(need);

    /// <summary>Each item of <c>m_GetItemNames</c> flown into the bag and saved.</summary>
    public static void Give(MiddleOperationBase op, OperationServices s) => s.GiveAll(op.m_GetItemNames);

    /// <summary>Each item of <c>m_DeleteItemNames</c> taken out of the bag.</summary>
    public static void Delete(MiddleOperationBase op, OperationServices s) => s.RemoveAll(op.m_DeleteItemNames);
}
