namespace Mirelund;

/// <summary>The hint manager (minimal: the save-data manager starts it; it holds nothing yet).</summary>
public sealed class TipManager
{
    public static TipManager Instance { get; } = new();

    private TipManager() { }

    /// <summary>Loads the hint table, its words and the bought hints (minimal: nothing).</summary>
    public void Init(string tipConfigName, string tipswordName, string saveName) { }
}
