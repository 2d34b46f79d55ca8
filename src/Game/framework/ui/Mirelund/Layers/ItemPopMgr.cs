using Engine;

namespace Mirelund;

/// <summary>The item close-up layer: no zoom, no return of the scene. The bag opens and closes its items' close-ups here.</summary>
public sealed class ItemPopMgr : PopLayerMgr<ItemPopMgr>, IBagMissions
{
    public const string NothingLog = "========没有可关闭的Itempop了===========";

    private static readonly PopLayerProfile Item = new(NothingLog, PopLayerZoom.None, BringsSceneBack: false, ShowsBagArrow: false,
        LocksGuidePop: false, FullScreen: false, c => new(c.m_ItemPopPanel, c.m_ItemPopScaleTrans, c.m_ItemPopCloseMask, c.m_ItemPopFg, c.m_ItemPopCloseButton));

    private ItemPopMgr() { }

    protected override PopLayerProfile Profile => Item;

    /// <summary>No Mirelund item opens a chapter.</summary>
    void IBagMissions.OpenMission(string name) { }

    void IBagMissions.OpenBagPop(string BagPopName) => OpenBagPop(BagPopName);

    /// <summary>Closes the newest close-up unless it is the one of <paramref name="selfName"/>.</summary>
    public void CloseOtherPop(string selfName)
    {
        if (m_OpenedPops.Count > 0 && m_OpenedPops[^1].GameObject.Name != selfName + CloneSuffix) ClosePop();
    }

    public bool IsTopPop(Component pop) => m_OpenedPops.Count > 0 && m_OpenedPops[^1] == pop;
}
