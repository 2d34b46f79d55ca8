/// <summary>A middle copy's bag as scenes, puzzles and close-ups give, test and take items (see <see cref="MiddleBag{TItem, TSlot}"/>).</summary>
public interface IMiddleBag
{
    /// <summary>The key of the selected item; null while none is selected.</summary>
    string? SelectedName { get; }

    bool IsSelectItem { get; }

    bool IsSelect(string name);

    bool HasItem(string name);

    /// <summary>Gives the item with its pickup flight, saved; a key the item table lacks gives nothing (the table's lookup logs it).</summary>
    void Give(string name);

    /// <summary>Takes the first slot of that item out; false when the bag has none.</summary>
    bool DeleteItem(string name);

    /// <summary>Unselects the selected item and, with <paramref name="destroy"/>, takes it out of the bag.</summary>
    void UseItem(bool destroy);
}
