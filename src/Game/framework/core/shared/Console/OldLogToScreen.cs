using Engine;

/// <summary>
/// The older on-screen console: it takes the log only while enabled, never shows itself, is drawn
/// in every GUI pass while enabled ("Close" disables it), leaves the GUI skin alone and draws
/// window 123456 without traces. With <see cref="restrictLogCount"/> it keeps the newest
/// <see cref="maxLogs"/> lines.
/// </summary>
public abstract class OldLogToScreen : ConsoleCore
{
    public bool restrictLogCount;

    public int maxLogs = 1000;

    private Rect _windowRect;

    protected override ConsoleRules Rules => ConsoleRules.Old;

    protected override bool Shown { get => Enabled; set => Enabled = value; }

    public override Rect WindowRect { get => _windowRect; set => _windowRect = value; }

    protected override int? LineLimit => restrictLogCount ? maxLogs : null;
}
