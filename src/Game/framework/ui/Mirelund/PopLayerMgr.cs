namespace Mirelund;

/// <summary>
/// A pop-up layer of the root canvas (minimal: nothing opens on it yet, so closing and clearing
/// find nothing). One instance each, released when the sub-game is left.
/// </summary>
public abstract class PopLayerMgr<T> : Corvane.Core.Singleton<T> where T : PopLayerMgr<T>
{
    /// <summary>Closes the pop-up opened last.</summary>
    public void ClosePop() { }

    /// <summary>Closes every open pop-up of the layer.</summary>
    public void CloseAllPop() { }

    /// <summary>Forgets every pop-up of the layer.</summary>
    public void ClearAll() { }
}
