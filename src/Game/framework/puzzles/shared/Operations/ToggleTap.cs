/// <summary>
/// The toggle operation's tap: done, it takes back the items it gave, gives back those it took,
/// writes 0 and plays the reverse look, needing no item; otherwise, with the needed item selected
/// (or none needed), it gives and takes, writes 1 and runs the completion, else shows the failure
/// text. No refusals, prerequisite or failure dialogue.
/// </summary>
public static class ToggleTap
{
    public static void Tap(IItemSpot spot, OperationServices services)
    {
        if (spot.m_Value == 1)
        {
            services.RemoveAll(spot.GetItems);
            services.GiveAll(spot.DeleteItems);
            spot.m_Value = 0;
            spot.FlipTween();
            return;
        }
        if (!string.IsNullOrEmpty(spot.NeedItem) && !services.Selected(spot.NeedItem))
        {
            services.Top(spot.FailedTop);
            return;
        }
        services.GiveAll(spot.GetItems);
        services.RemoveAll(spot.DeleteItems);
        spot.m_Value = 1;
        spot.CompleteTween();
    }
}
