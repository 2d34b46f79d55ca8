namespace Mirelund;

/// <summary>The analytics task manager (minimal: the save-data manager starts it; it holds nothing yet).</summary>
public sealed class TaskManager
{
    public static TaskManager Instance { get; } = new();

    private TaskManager() { }

    /// <summary>Loads its tables (minimal: nothing).</summary>
    public void Init() { }
}
