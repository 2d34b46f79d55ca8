namespace Mirelund;

/// <summary>The clue manager (minimal: the save-data manager starts it; it holds nothing yet).</summary>
public sealed class ClueManager
{
    public static ClueManager Instance { get; } = new();

    private ClueManager() { }

    /// <summary>Loads its tables (minimal: nothing).</summary>
    public void Init() { }

    /// <summary>Announces the clue that <paramref name="key"/> completes, with its picture pop-up when <paramref name="isPop"/> (minimal: nothing).</summary>
    public void ShowClue(string key, bool isPop) { }

    /// <summary>True when every clue of the open mission is found or fixed (minimal: no clue table yet, so never).</summary>
    public bool IsCompleteLenght() => false;
}
