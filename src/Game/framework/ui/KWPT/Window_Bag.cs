namespace KWPT;

/// <summary>The KWPT bag window (minimal: an empty column; the bag issue brings its slots, selection and close-ups).</summary>
public sealed class Window_Bag : WindowBase, IOldGenBag
{
    /// <summary>Shows the gold as it stands (minimal: the bag issue brings its counter).</summary>
    public void RefreshTotalGold() { }

    /// <summary>Empties the slots (minimal: there are none yet).</summary>
    public void Clear() { }

    /// <summary>Closes the enlarged item (minimal: the bag issue brings it).</summary>
    public void CloseBig() { }
}
