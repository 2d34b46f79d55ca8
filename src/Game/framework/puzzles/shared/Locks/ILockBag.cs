/// <summary>The bag window as the item puzzles (maze token, set-item slots) use it, whatever the copy.</summary>
public interface ILockBag
{
    /// <summary>The key of the selected item; null while none is selected.</summary>
    string? SelectedName { get; }

    /// <summary>True when the selected item has that key.</summary>
    bool IsSelect(string name);

    /// <summary>Unselects the selected item and, with <paramref name="destroy"/>, takes it out of the bag.</summary>
    void UseItem(bool destroy);

    /// <summary>Gives the item (back) with its pickup flight, saved as got; nothing for an item the copy's table lacks.</summary>
    void GiveBack(string name);

    /// <summary>Takes the first slot of that item out; nothing when the bag has none.</summary>
    void DeleteItem(string name);
}
