namespace tolvann;

/// <summary>The current bag: the list of item keys in the file <see cref="m_BagFileName"/>.</summary>
public partial class GameDataManager
{
    /// <summary>Reads the list of the current bag file.</summary>
    public void InitBagData() => _bag.Load(m_BagFileName);

    /// <summary>Appends the item and rewrites the bag file.</summary>
    public void SaveGetBagData(string key) => _bag.Add(key);

    /// <summary>Removes the item's first entry and rewrites the bag file.</summary>
    public void SaveUseBagData(string key) => _bag.RemoveFirst(key);

    /// <summary>Empties the bag list, deletes the current bag file and empties the bag window.</summary>
    public void ClearBag()
    {
        _bag.Clear();
        FileManager.DeleteFile(m_BagFileName);
        CopyServices.Shared.ClearBagWindow();
    }
}
