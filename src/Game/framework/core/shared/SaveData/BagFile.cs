using Game.Sdk.Helpers;

/// <summary>
/// A framework copy's bag file: item names in the order they were added, duplicates kept; every
/// change rewrites the file whole. Before the first <see cref="Load"/> there is no bag: it
/// contains nothing and changes store nothing.
/// </summary>
public sealed class BagFile(SaveFileStore files, Action<string> notice, string damagedMessage = BagFile.DamagedMessage)
{
    /// <summary>Message of a damaged bag file.</summary>
    public const string DamagedMessage = "道具存档信息损坏！";

    /// <summary>Name of the current file; null before the first load.</summary>
    public string? FileName { get; private set; }

    /// <summary>The live list; null before the first load or clear.</summary>
    public List<string>? Items { get; private set; }

    /// <summary>Makes <paramref name="fileName"/> current and replaces the list by what it holds (empty when missing or damaged).</summary>
    public void Load(string fileName)
    {
        FileName = fileName;
        Items = SavedContainer.Read<Serialization<string>>(files, fileName, damagedMessage, notice)?.ToList() ?? [];
    }

    /// <summary>A new empty list in memory; the file keeps its text until the next change.</summary>
    public void Clear() => Items = [];

    /// <summary>True when an entry equals the name exactly.</summary>
    public bool Contains(string item) => Items is not null && Items.Contains(item, StringComparer.Ordinal);

    /// <summary>Replaces the list by <paramref name="items"/> and rewrites the file; nothing before the first load.</summary>
    public void Replace(List<string> items)
    {
        if (FileName is null) return;
        Items = items;
        Write();
    }

    /// <summary>Appends the name and rewrites the file.</summary>
    public void Add(string item)
    {
        if (Items is null) return;
        Items.Add(item);
        Write();
    }

    /// <summary>Removes the first entry equal to the name (none: the list stays) and rewrites the file.</summary>
    public void RemoveFirst(string item)
    {
        if (Items is null) return;
        int index = Items.FindIndex(i => string.Equals(i, item, StringComparison.Ordinal));
        if (index >= 0) Items.RemoveAt(index);
        Write();
    }

    /// <summary>Rewrites the whole file from the list; nothing before the first load.</summary>
    public void Write()
    {
        if (Items is null || FileName is null) return;
        files.WriteFile(FileName, SaveText.Write(new Serialization<string>(Items)));
    }
}
