/// <summary>
/// The bag links of the copies that keep their save data in <see cref="HubCopyData{TSelf, TName, TTip, TItem}"/>
/// (Brasko, Quellin): save list, flags and items from the copy's data, the one-frame delay of the
/// SDK's delayed-call runner; the copy gives its sounds, root canvas and mission manager.
/// </summary>
public static class HubBagLinks
{
    public static BagLinks<TItem> For<TSelf, TName, TTip, TItem>(Action<BagSound> play, Func<ITopMessage?> topLine, Func<IBagMissions?> missions)
        where TSelf : HubCopyData<TSelf, TName, TTip, TItem>, IHubCopyData<TItem>
        where TName : struct, Enum where TTip : class where TItem : class, IBagItemInfo => new()
    {
        ItemInfo = HubCopyData<TSelf, TName, TTip, TItem>.GetItemInfo,
        SavedItems = () => HubCopyData<TSelf, TName, TTip, TItem>.m_BagData,
        SaveGot = HubCopyData<TSelf, TName, TTip, TItem>.SaveGetBagData,
        SaveUsed = HubCopyData<TSelf, TName, TTip, TItem>.SaveUseBagData,
        SaveFlag = HubCopyData<TSelf, TName, TTip, TItem>.SaveOperationData,
        IsFlag = HubCopyData<TSelf, TName, TTip, TItem>.GetOpreationData,
        Play = play,
        TopLine = topLine,
        NextFrame = action => DelayCallAction.Instance.DelayStart(1, action),
        Missions = missions,
    };
}
