namespace Mirelund;

/// <summary>The phone-chat manager (minimal: the save-data manager starts it; it holds nothing yet).</summary>
public sealed class PhoneChatManager
{
    public static PhoneChatManager Instance { get; } = new();

    private PhoneChatManager() { }

    /// <summary>Loads its tables (minimal: nothing).</summary>
    public void Init() { }
}
