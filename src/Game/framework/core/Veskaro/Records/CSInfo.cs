namespace Veskaro;

/// <summary>
/// One two-part combination or split rule of the bag window. A split rule names the split item
/// as <see cref="m_Part1Name"/> and leaves <see cref="m_Part2Name"/> empty.
/// </summary>
public sealed class CSInfo
{
    public string m_Part1Name = "";

    /// <summary>The first part is used up.</summary>
    public bool m_Destroy1 = true;

    public string m_Part2Name = "";

    /// <summary>The second part is used up.</summary>
    public bool m_Destroy2 = true;

    /// <summary>The resulting items; the first becomes the selected item and names the combination.</summary>
    public List<string> m_CombiName = [];
}
