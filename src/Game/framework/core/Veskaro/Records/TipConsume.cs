namespace Veskaro;

/// <summary>One scene's row of the hint list: the prices of its hints and their text ids.</summary>
public sealed class TipConsume
{
    public int[] m_TipConsumes = [];
    public string[] m_TipNamesID = [];
}
