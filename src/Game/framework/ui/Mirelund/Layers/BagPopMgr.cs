namespace Mirelund;

/// <summary>
/// The full-screen pop-up layer: no mask, no frame and no scale-in; a pop-up that moves the scene
/// opens behind a 0.7 s black fade while the scene zooms, and every close fades through black for 0.3 s.
/// </summary>
public sealed class BagPopMgr : PopLayerMgr<BagPopMgr>
{
    public const string NothingLog = "========没有可关闭的Bagpop了===========";

    private static readonly PopLayerProfile Full = new(NothingLog, PopLayerZoom.BehindBlack, BringsSceneBack: true, ShowsBagArrow: false,
        LocksGuidePop: false, FullScreen: true, c => new(c.m_BagPopScaleTrans, null, null, null, null));

    private BagPopMgr() { }

    protected override PopLayerProfile Profile => Full;

    /// <summary>The registry of this layer, by object name.</summary>
    public Dictionary<string, PopBase> m_BagPopDic => m_PopDic;

    /// <summary>Registers and places the pop-up, then opens it, behind the fade when it moves the scene.</summary>
    public void OpenBagPop(PopBase pop) => OpenPop(pop);
}
