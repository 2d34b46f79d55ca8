/// <summary>The hints of one mission as the hint list reads them: their prices and their text ids, in order.</summary>
public abstract class HintPrices
{
    public int[] m_TipConsumes = [];
    public string[] m_TipNamesID = [];
}
