/// <summary>
/// A combination or split rule set on a bag window's template: two parts, whether each is used
/// up, and what they make (first result first). A split rule names the split item as
/// <see cref="m_Part1Name"/> and leaves <see cref="m_Part2Name"/> empty.
/// </summary>
public abstract class CombinationRule
{
    public string m_Part1Name = "";
    public bool m_Destroy1 = true;
    public string m_Part2Name = "";
    public bool m_Destroy2 = true;
    public string[] m_CombiName = [];
}
