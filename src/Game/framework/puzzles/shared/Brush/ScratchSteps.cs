using Engine;

/// <summary>
/// The scratch operation's steps, shared by the copies' <c>OperationDrawEraser</c>: the item gate
/// (an empty needed item needs none), the stroke on the component's own image, and the completion
/// (items given in order, then those taken, before the state is written). Once the operation is
/// done, live or restored, presses and releases do nothing: a completed surface never completes again.
/// </summary>
public static class ScratchSteps
{
    /// <summary>The surface over the component's own image and its sprite; null, logged, without either. Each call rebuilds the opacity sum.</summary>
    public static BrushStroke? Build(Behaviour owner, BrushShape shape, BrushMode mode, int brushScale)
    {
        var image = owner.GetComponent<Image>();
        if (image == null)
        {
            EngineLog.Error(owner.Transform.Path + ": the scratch surface has no image; it does not work.");
            return null;
        }
        return BrushStroke.Over(image, null, shape, mode, brushScale, BrushRules.Veskaro, owner.Transform.Path);
    }

    /// <summary>The press: with the gate passed a stroke starts; otherwise the failure text.</summary>
    public static void Press(MiddleOperationBase op, OperationServices s, BrushStroke? stroke)
    {
        if (stroke == null || op.m_Value == 1) return;
        if (ItemTap.NeedMissing(op.m_NeedSelectItemName, s)) s.Top(op.m_FailedTopTextId);
        else stroke.Press();
    }

    /// <summary>
    /// The release: with the gate passed the stroke ends and, past the rate, the items are given
    /// and taken; true then, and the caller writes the state and runs the completion. A failed gate
    /// leaves the stroke going.
    /// </summary>
    public static bool Release(MiddleOperationBase op, OperationServices s, BrushStroke? stroke, float rate)
    {
        if (stroke == null || op.m_Value == 1 || ItemTap.NeedMissing(op.m_NeedSelectItemName, s) || !stroke.Release(rate)) return false;
        s.GiveAll(op.m_GetItemNames);
        s.RemoveAll(op.m_DeleteItemNames);
        return true;
    }

    /// <summary>The finished look on the component's own image: a drawn picture whole, an erased cover gone.</summary>
    public static void ShowFinished(Behaviour owner, BrushMode mode, BrushStroke? stroke) =>
        BrushStroke.ShowFinished(owner.GetComponent<Image>(), mode, stroke);
}
