namespace Mirelund;

/// <summary>The manager of the top pop-up layer.</summary>
public sealed class TopPopMgr : PopLayerMgr<TopPopMgr>
{
    private TopPopMgr() { }
}
