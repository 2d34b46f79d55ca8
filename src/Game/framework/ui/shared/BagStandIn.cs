using Engine;

/// <summary>
/// The selection and the item moves of a copy's stand-in bag (minimal, until the bag window is
/// built): a tap on an item's label selects it, a second tap deselects it; given items are saved
/// and shown with the pickup presentation; a removed item leaves the save list and the selection.
/// </summary>
public sealed class BagStandIn(Func<List<string>> saved, Action<string> saveGot, Action<string> saveUsed, Action<string> pickedUp)
{
    /// <summary>The selected item's name; empty while none is selected.</summary>
    public string Chosen { get; private set; } = "";

    /// <summary>A tap on the item's label: selects it when the bag holds it, deselects it when it was selected.</summary>
    public void Tap(string name)
    {
        if (Chosen == name) Chosen = "";
        else Select(name);
    }

    /// <summary>Selects the item when the bag holds it, else nothing.</summary>
    public void Select(string name)
    {
        if (saved().Contains(name)) Chosen = name;
    }

    public bool IsSelect(string name) => Chosen.Length > 0 && Chosen == name;

    public bool IsSelectItem => Chosen.Length > 0;

    /// <summary>Adds the item: with <paramref name="save"/> to the save list, with <paramref name="floating"/> the pickup presentation.</summary>
    public void Give(string name, bool floating, bool save)
    {
        if (save) saveGot(name);
        if (floating) pickedUp(name);
    }

    /// <summary>Takes one item of that name out; the selection goes when none is left.</summary>
    public void Remove(string name)
    {
        saveUsed(name);
        if (Chosen == name && !saved().Contains(name)) Chosen = "";
    }
}
