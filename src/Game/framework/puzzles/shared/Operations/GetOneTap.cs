/// <summary>
/// The give-once spot's tap: with the needed item selected (or none needed) it gives each listed
/// item the bag does not already hold, completes and writes 1; otherwise its failure text. No
/// sound, prerequisite or deletion, so a later tap gives again any listed item that has left the bag.
/// </summary>
public static class GetOneTap
{
    public static void Tap(MiddleOperationBase op, OperationServices s)
    {
        if (!OperationFeedback.ItemMet(op, s))
        {
            s.Top(op.m_FailedTopTextId);
            return;
        }
        var bag = s.Bag();
        foreach (var name in op.m_GetItemNames)
            if (!string.IsNullOrEmpty(name) && bag is not null && !bag.IsContain(name)) bag.Give(name);
        op.CompleteTween();
        op.m_Value = 1;
    }
}
