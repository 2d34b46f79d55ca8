namespace Mirelund;

/// <summary>The manager of the normal pop-up layer.</summary>
public sealed class PopMgr : PopLayerMgr<PopMgr>
{
    private PopMgr() { }
}
