namespace Ostrevik;

/// <summary>The Ostrevik sub-game's on-screen log console.</summary>
public sealed class LogToScreen : MiddleLogToScreen<LogToScreen>;
