namespace Mirelund;

/// <summary>The item close-up layer: no zoom, no return of the scene.</summary>
public sealed class ItemPopMgr : PopLayerMgr<ItemPopMgr>
{
    public const string NothingLog = "========没有可关闭的Itempop了===========";

    private static readonly PopLayerProfile Item = new(NothingLog, PopLayerZoom.None, BringsSceneBack: false, ShowsBagArrow: false,
        LocksGuidePop: false, FullScreen: false, c => new(c.m_ItemPopPanel, c.m_ItemPopScaleTrans, c.m_ItemPopCloseMask, c.m_ItemPopFg, c.m_ItemPopCloseButton));

    private ItemPopMgr() { }

    protected override PopLayerProfile Profile => Item;
}
