/// <summary>The bag as the operations use it: the selection, and items given and taken by name.</summary>
public interface IOperationBag
{
    /// <summary>True when that item is the selected one.</summary>
    bool IsSelect(string name);

    /// <summary>True when some item is selected.</summary>
    bool IsSelectItem();

    /// <summary>Puts the item into the bag with the pickup presentation, saved.</summary>
    void Give(string name);

    /// <summary>Takes one item of that name out of the bag; nothing when it has none.</summary>
    void Remove(string name);

    /// <summary>True while the bag holds that item.</summary>
    bool IsContain(string name);
}

/// <summary>An <see cref="IOperationBag"/> over a copy's bag window.</summary>
public sealed class OperationBag(Func<string, bool> isSelect, Func<bool> isSelectItem, Action<string> give, Action<string> remove, Func<string, bool> isContain) : IOperationBag
{
    public bool IsSelect(string name) => isSelect(name);
    public bool IsSelectItem() => isSelectItem();
    public void Give(string name) => give(name);
    public void Remove(string name) => remove(name);
    public bool IsContain(string name) => isContain(name);
}
