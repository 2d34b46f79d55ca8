namespace tolvann;

/// <summary>A combination or split rule of the bag window: two parts, whether each is used up, the result and the story step it reaches.</summary>
public sealed class CSInfo
{
    public string m_Part1Name = "";
    public bool m_Destroy1 = true;
    public string m_Part2Name = "";
    public bool m_Destroy2 = true;

    /// <summary>The result.</summary>
    public string m_CombiName = "";

    /// <summary>The story step of the combination; -1 for none.</summary>
    public int m_Step = -1;

    /// <summary>The result as a bag item: its record from the bag-item table, else (after the table's error line) a plain item of that name without pictures.</summary>
    public ItemInfo ToItemInfo() => CopyServices.Shared.ItemInfo(m_CombiName) ?? new ItemInfo(m_CombiName, ItemType.Normal);
}
