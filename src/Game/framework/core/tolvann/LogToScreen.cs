namespace tolvann;

/// <summary>The Tolvann sub-game's on-screen log console.</summary>
public sealed class LogToScreen : MiddleLogToScreen<LogToScreen>;
