namespace Mirelund;

/// <summary>The mail manager (minimal: the save-data manager starts it; it holds nothing yet).</summary>
public sealed class MailManager
{
    public static MailManager Instance { get; } = new();

    private MailManager() { }

    /// <summary>Loads its tables (minimal: nothing).</summary>
    public void Init() { }
}
