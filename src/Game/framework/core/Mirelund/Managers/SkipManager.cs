namespace Mirelund;

/// <summary>The skip-price manager (minimal: the save-data manager starts it; it holds nothing yet).</summary>
public sealed class SkipManager
{
    public static SkipManager Instance { get; } = new();

    private SkipManager() { }

    /// <summary>Loads its tables (minimal: nothing).</summary>
    public void Init() { }
}
