namespace Mirelund;

/// <summary>The top pop-up layer: no zoom, no return of the scene.</summary>
public sealed class TopPopMgr : PopLayerMgr<TopPopMgr>
{
    public const string NothingLog = "========没有可关闭的Toppop了===========";

    private static readonly PopLayerProfile Top = new(NothingLog, PopLayerZoom.None, BringsSceneBack: false, ShowsBagArrow: false,
        LocksGuidePop: false, FullScreen: false, c => new(c.m_TopPopPanel, c.m_TopPopScaleTrans, c.m_TopPopCloseMask, c.m_TopPopFg, c.m_TopPopCloseButton));

    private TopPopMgr() { }

    protected override PopLayerProfile Profile => Top;
}
