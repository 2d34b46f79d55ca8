namespace Mirelund;

/// <summary>The manager of the item close-up layer.</summary>
public sealed class ItemPopMgr : PopLayerMgr<ItemPopMgr>
{
    private ItemPopMgr() { }
}
