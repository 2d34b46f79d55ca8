namespace Mirelund;

/// <summary>The manager of the item close-up layer (minimal: nothing opens on it yet).</summary>
public sealed class ItemPopMgr
{
    public static ItemPopMgr Instance { get; } = new();

    private ItemPopMgr() { }

    /// <summary>Closes the pop-up opened last (minimal: none is ever open).</summary>
    public void ClosePop() { }
}
