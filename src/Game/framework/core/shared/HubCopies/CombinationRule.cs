/// <summary>A combination rule set on a bag window's template: two parts, whether each is used up, and what they make.</summary>
public abstract class CombinationRule
{
    public string m_Part1Name = "";
    public bool m_Destroy1 = true;
    public string m_Part2Name = "";
    public bool m_Destroy2 = true;
    public string[] m_CombiName = [];
}
