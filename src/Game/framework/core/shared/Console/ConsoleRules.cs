/// <summary>How one form of the on-screen console behaves; <see cref="Middle"/> and <see cref="Old"/> are the two there are.</summary>
public sealed record ConsoleRules
{
    /// <summary>Takes the log while enabled (registers on enable, unregisters on disable); otherwise from creation on.</summary>
    public bool RegistersOnEnable { get; init; }

    /// <summary>An error or exception line shows a hidden window (in developer mode only).</summary>
    public bool OpensOnError { get; init; }

    /// <summary>Sets the GUI skin's sizes in every GUI pass, shown or not.</summary>
    public bool SetsSkin { get; init; }

    public int WindowId { get; init; }

    /// <summary>An error line shows its stack trace under its message.</summary>
    public bool ErrorTraces { get; init; }

    /// <summary>Lines take their colour through the GUI's content colour (white again after the list), not as their own text colour.</summary>
    public bool ContentColorLines { get; init; }

    /// <summary>The "Collapse" toggle stretches to the toolbar's width.</summary>
    public bool ToggleExpands { get; init; }

    /// <summary>The console of the middle framework generation.</summary>
    public static readonly ConsoleRules Middle = new() { OpensOnError = true, SetsSkin = true, WindowId = 1, ErrorTraces = true, ToggleExpands = true };

    /// <summary>The older variant: bound to its enabled state, never opens itself, capped on request.</summary>
    public static readonly ConsoleRules Old = new() { RegistersOnEnable = true, WindowId = 123456, ContentColorLines = true };
}
