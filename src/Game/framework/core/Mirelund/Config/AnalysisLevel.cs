namespace Mirelund;

/// <summary>One level of a <see cref="Config_AnalysisLevel"/> table, reached at its key point.</summary>
public sealed class AnalysisLevel
{
    public int Level;
    public string KeyPoint = "";
}
