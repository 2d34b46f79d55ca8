namespace Mirelund;

/// <summary>The analytics level manager (minimal: the save-data manager starts it; it holds nothing yet).</summary>
public sealed class LevelManager
{
    public static LevelManager Instance { get; } = new();

    private LevelManager() { }

    /// <summary>Loads its tables (minimal: nothing).</summary>
    public void Init() { }
}
