namespace Mirelund;

/// <summary>The manager of the top pop-up layer (minimal: nothing opens on it yet).</summary>
public sealed class TopPopMgr
{
    public static TopPopMgr Instance { get; } = new();

    private TopPopMgr() { }

    /// <summary>Closes the pop-up opened last (minimal: none is ever open).</summary>
    public void ClosePop() { }
}
