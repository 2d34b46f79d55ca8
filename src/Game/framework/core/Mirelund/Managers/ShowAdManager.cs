namespace Mirelund;

/// <summary>The interstitial-point manager (minimal: the save-data manager starts it; it holds nothing yet).</summary>
public sealed class ShowAdManager
{
    public static ShowAdManager Instance { get; } = new();

    private ShowAdManager() { }

    /// <summary>Loads its tables (minimal: nothing).</summary>
    public void Init() { }
}
