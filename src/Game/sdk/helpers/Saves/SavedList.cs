namespace Game.Sdk.Helpers;

/// <summary>
/// A save file's list as the field mapper writes it: {"target":[...]}, in list order with
/// duplicates kept; a missing member reads as an empty list. Every framework copy's wrapper is a
/// thin subclass.
/// </summary>
public abstract class SavedList<T>
{
    public List<T> target;

    protected SavedList() => target = [];

    /// <summary>Wraps the live list itself, not a copy.</summary>
    protected SavedList(List<T> target) => this.target = target;

    public List<T> ToList() => target;
}
