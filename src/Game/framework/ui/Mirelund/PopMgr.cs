namespace Mirelund;

/// <summary>The manager of the normal pop-up layer (minimal: nothing opens on it yet).</summary>
public sealed class PopMgr
{
    public static PopMgr Instance { get; } = new();

    private PopMgr() { }

    /// <summary>Closes the pop-up opened last (minimal: none is ever open).</summary>
    public void ClosePop() { }
}
