using System.Text.Json.Serialization;

namespace Mirelund;

/// <summary>The bag of one chapter ("Mirelund_Bag" + chapter): item keys in the order taken, repeats kept; every change written at once.</summary>
public sealed class Save_BagData : DataBase
{
    public List<string> data = [];

    /// <summary>The bag saved in the file, or a new empty one (a damaged file moved aside first).</summary>
    public static Save_BagData Create(string fileName)
    {
        var store = Open<Save_BagData>(fileName) ?? new Save_BagData();
        store.m_DataFileName = fileName;
        store.data ??= [];
        store.data.RemoveAll(key => key is null);
        return store;
    }

    [JsonIgnore]
    public int Count => data.Count;

    public bool HaveBagData(string key) => data.Contains(key);

    /// <summary>The list itself, in order.</summary>
    public List<string> GetBagItems() => data;

    /// <summary>Appends the key and rewrites the file.</summary>
    public void AddBagData(string key)
    {
        data.Add(key);
        SaveData();
    }

    /// <summary>Removes the first occurrence and rewrites the file (also when there was none); true when the key was there.</summary>
    public bool RemoveBagData(string key)
    {
        bool removed = data.Remove(key);
        SaveData();
        return removed;
    }

    /// <summary>Empties the bag and rewrites the file.</summary>
    public void ClearData()
    {
        data.Clear();
        SaveData();
    }

    /// <summary>Rewrites the file from memory.</summary>
    public void SaveData() => WriteFile();
}
