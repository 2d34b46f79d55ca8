namespace Scrpts.Game01;

/// <summary>
/// A Quellin slot puzzle on the set-item core: a tap without one of its expected items selected
/// shows its failure text first (the tap goes on all the same: a filled slot still gives its item
/// back). The leaves name the items and add their finale.
/// </summary>
public abstract class SlotPuzzle : LockSetItemBase
{
    /// <summary>Text id of the notice; empty: none.</summary>
    public string m_FailedTopTextId = "";

    /// <summary>The items this puzzle expects.</summary>
    protected abstract IReadOnlyList<string> Expected { get; }

    public override void Btn_TriggerClick(int index)
    {
        var bag = Window_Bag.GetWindow();
        bool expected = bag != null && Expected.Any(bag.IsSelect);
        if (!expected && m_FailedTopTextId.Length > 0) QuellinPlay.Top(m_FailedTopTextId);
        base.Btn_TriggerClick(index);
    }
}
