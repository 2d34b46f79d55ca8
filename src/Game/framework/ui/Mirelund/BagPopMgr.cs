namespace Mirelund;

/// <summary>The manager of the full-screen bag close-up layer.</summary>
public sealed class BagPopMgr : PopLayerMgr<BagPopMgr>
{
    private BagPopMgr() { }
}
